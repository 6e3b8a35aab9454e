using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Effects;
using LimbToss.Game.Weapons;
using static LimbToss.Game.Content.Effects.EffectPalette;

namespace LimbToss.Game.Content.Weapons;

/// <summary>
/// The flame object of a flame thrower, under its muzzle so it follows the muzzle when the gun mirrors: a jet
/// of fire and a white-hot core thrown along its x axis as far as its rays reach, a flickering glow along the
/// jet, and the roar it keeps up while it burns. It starts switched off.
/// </summary>
public static class FlameTemplate
{
    /// <summary>How fast the jet's fire leaves the nozzle, world units per second: its particles live just long enough to cover the reach.</summary>
    public const float JetSpeed = 10f;

    public static GameObject Build(GameObject muzzle, GunDef gun)
    {
        var flame = GameObject.CreateChild(muzzle, "flame");
        var reach = FlameCollision.Reach;
        var jet = Emitter(flame, "jet", 0, p =>
        {
            p.EmissionRate = 110f;
            p.SpreadAngle = 10f;
            p.StartSpeed = new FloatRange(JetSpeed * 0.9f, JetSpeed);
            p.StartLifetime = new FloatRange(reach / JetSpeed * 0.8f, reach / JetSpeed);
            p.StartSize = new FloatRange(0.18f, 0.28f);
            p.StartRotation = new FloatRange(0f, 360f);
            p.GravityModifier = -0.25f;
            p.ParticleSprite = EffectArt.Puff;
            p.ColorOverLife = new Gradient((0f, FireCore), (0.15f, FireYellow), (0.45f, FireOrange), (0.8f, FireRed), (1f, Ember with { A = 0f }));
            p.SizeOverLife = new FloatCurve((0f, 0.6f), (0.5f, 1.8f), (1f, 2.6f));
            p.MaxParticles = 120;
        });
        var core = Emitter(flame, "core", 1, p =>
        {
            p.EmissionRate = 60f;
            p.SpreadAngle = 5f;
            p.StartSpeed = new FloatRange(JetSpeed * 0.8f, JetSpeed);
            p.StartLifetime = new FloatRange(0.12f, 0.2f);
            p.StartSize = new FloatRange(0.14f, 0.22f);
            p.ParticleSprite = EffectArt.Puff;
            p.Additive = true;
            p.ColorOverLife = new Gradient((0f, FireCore), (0.6f, FireYellow), (1f, FireOrange with { A = 0f }));
            p.SizeOverLife = new FloatCurve((0f, 0.6f), (1f, 1.4f));
            p.MaxParticles = 30;
        });

        // The visual flame: a glow along the jet that flickers through the fire's colours.
        var glow = GameObject.CreateChild(flame, "glow");
        glow.Transform.LocalPosition = new Vector3(reach * 0.45f, 0f, 0f);
        var light = glow.AddComponent<GlowLight>(g =>
        {
            g.Color = FireYellow;
            g.Radius = reach * 0.6f;
            g.Intensity = 0.5f;
        });
        glow.AddComponent<FlameThrowerLightController>(c =>
        {
            c.lightSource = light;
            c.minIntensity = 0.35f;
            c.maxIntensity = 0.65f;
            c.minDelay = 0.04f;
            c.maxDelay = 0.12f;
            c.firstColor = FireYellow;
            c.secondColor = FireOrange;
        });

        flame.AddComponent<AudioSource>(a =>
        {
            a.Clip = GameAudioLibrary.Sound(MeleeSounds.FlameRoar);
            a.Loop = true;
        });
        flame.AddComponent<LoopVoice>();
        flame.AddComponent<FlameCollision>(f =>
        {
            f.particles = [jet, core];
            f.particleObject = glow;
        });
        flame.SetActive(false);
        return flame;
    }

    /// <summary>
    /// A looping emitter throwing its particles along the flame's x axis. Its cycles are short: a flame that
    /// stops looping finishes its cycle, so the jet stops feeding at once and what it threw burns out.
    /// </summary>
    static ParticleEffect Emitter(GameObject flame, string name, int order, Action<ParticleEffect> configure)
    {
        var child = GameObject.CreateChild(flame, name);
        return child.AddComponent<ParticleEffect>(p =>
        {
            p.Loop = true;
            p.Duration = 0.1f;
            p.Shape = ParticleShape.Cone;
            p.SortingOrder = order;
            configure(p);
        });
    }
}
