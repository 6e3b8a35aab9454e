using LimbToss.Engine;

namespace LimbToss.Game.Content.Effects;

/// <summary>Fades the <see cref="GlowLight"/> of an effect from its own intensity to nothing over <see cref="duration"/> game seconds from each hand-out.</summary>
public sealed class EffectGlowFade : Component
{
    /// <summary>Game seconds to fade out.</summary>
    public float duration = 0.5f;

    [NoClone] GlowLight? glow;
    [NoClone] float full = -1f;
    [NoClone] float elapsed;

    protected override void OnEnable()
    {
        glow ??= GetComponent<GlowLight>();
        if (glow is null) return;
        if (full < 0f) full = glow.Intensity;
        elapsed = 0f;
        glow.Intensity = full;
    }

    protected override void OnUpdate()
    {
        if (glow is null || full < 0f) return;
        elapsed += Time.DeltaTime;
        glow.Intensity = full * (1f - Mathf.Clamp01(elapsed / duration));
    }
}
