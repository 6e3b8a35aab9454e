using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>
/// A light sabre: a swung weapon whose blade, a glowing line on <see cref="Light"/>, grows out of the hilt
/// over half a second every time the sabre is handed out.
/// </summary>
public class LightSaber : MeleeCore
{
    /// <summary>The blade's full end point, in the frame of <see cref="Light"/>.</summary>
    public static readonly Vector3 BladeEnd = new(0f, 1.4f, 0f);

    /// <summary>Seconds the blade takes to grow.</summary>
    public const float GrowTime = 0.5f;

    /// <summary>The child holding the blade line; its local y axis runs along the blade.</summary>
    public GameObject? Light;

    [NoClone] VolumetricLine? blade;
    [NoClone] GlowLight? glow;
    [NoClone] float glowIntensity = -1f;

    /// <summary>As the base, then the blade grows from nothing to its full length.</summary>
    public override void Initialized(PoolName id, bool isReverse)
    {
        base.Initialized(id, isReverse);
        if (Light is null) return;
        blade ??= Light.GetComponent<VolumetricLine>();
        glow ??= Light.GetComponentInChildren<GlowLight>(true);
        if (glow is not null && glowIntensity < 0f) glowIntensity = glow.Intensity;
        if (blade is null) return;
        Tweens.Kill(blade);
        SetBlade(Vector3.Zero);
        Tweens.Value(blade, Vector3.Zero, BladeEnd, GrowTime, SetBlade);
    }

    /// <summary>The blade's end point; the glow around it brightens with its length.</summary>
    void SetBlade(Vector3 end)
    {
        blade!.EndPos = end;
        if (glow is not null) glow.Intensity = glowIntensity * end.Y / BladeEnd.Y;
    }
}
