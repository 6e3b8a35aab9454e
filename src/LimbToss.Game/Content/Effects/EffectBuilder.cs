using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.World;

namespace LimbToss.Game.Content.Effects;

/// <summary>
/// Builds effect templates: a root named after its pool with an <see cref="EffectHandle"/>, and one child
/// object per particle emitter, each listed in the handle so that it can be tinted. Emitters fly along
/// their local +x, so the handle's turns aim them.
/// </summary>
internal static class EffectBuilder
{
    public static GameObject Root(PoolName name)
    {
        var root = GameObject.CreateTemplate(name.ToString());
        root.AddComponent<EffectHandle>();
        return root;
    }

    /// <summary>
    /// A one-shot emitter that starts when the effect is handed out: nothing emitted by rate unless
    /// <paramref name="configure"/> asks; <paramref name="order"/> stacks emitters (higher draws on top).
    /// A one-shot of bursts alone ends its emission right after its last burst.
    /// </summary>
    public static ParticleEffect Emitter(GameObject root, string name, int order, Action<ParticleEffect> configure)
    {
        var child = GameObject.CreateChild(root, name);
        var p = child.AddComponent<ParticleEffect>();
        p.Loop = false;
        p.EmissionRate = 0f;
        p.SpreadAngle = 360f;
        p.Shape = ParticleShape.Circle;
        p.SortingOrder = order;
        configure(p);
        // A burst-only one-shot stops emitting just after its last burst, so that it counts as over once its particles are.
        if (!p.Loop && p.EmissionRate == 0f && p.Bursts.Count > 0) p.Duration = p.Bursts.Max(static b => b.Time) + 0.02f;
        var handle = root.GetComponent<EffectHandle>()!;
        handle.particleSystems = [.. handle.particleSystems, p];
        return p;
    }

    /// <summary>A light at the effect's centre that fades out over <paramref name="fade"/> game seconds from each hand-out (0 keeps it steady).</summary>
    public static void Glow(GameObject root, Color color, float radius, float intensity, float fade)
    {
        var glow = root.AddComponent<GlowLight>();
        glow.Color = color;
        glow.Radius = radius;
        glow.Intensity = intensity;
        if (fade > 0f) root.AddComponent<EffectGlowFade>(f => f.duration = fade);
    }

    /// <summary>The effect puts itself back into its pool after <paramref name="timer"/> game seconds.</summary>
    public static void ReturnsAfter(GameObject root, PoolName name, float timer) =>
        root.AddComponent<DisableObject>(d =>
        {
            d.poolName = name;
            d.timer = timer;
        });

    /// <summary>Colour keys over a particle's life, from birth (0) to death (1).</summary>
    public static Gradient Fade(params (float Time, Color Color)[] keys) => new(keys);

    public static FloatCurve Curve(params (float Time, float Value)[] keys) => new(keys);

    public static FloatRange Range(float min, float max) => new(min, max);

    public static ParticleBurst Burst(float time, int count) => new(time, count);

    public static Vector3 Flat(float s) => new(s, s, 0f);
}
