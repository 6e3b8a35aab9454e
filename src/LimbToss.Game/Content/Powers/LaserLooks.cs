using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Effects;
using LimbToss.Game.Powers;
using LimbToss.Game.World;
using static LimbToss.Game.Content.Effects.EffectBuilder;
using static LimbToss.Game.Content.Effects.EffectPalette;

namespace LimbToss.Game.Content.Powers;

/// <summary>The laser power: the hovering emitter under the finger, and the beam each shot fires from below it.</summary>
internal static class LaserLooks
{
    /// <summary>The red light of the emitter's lens; the picture comes from the row.</summary>
    public static void Drone(GameObject go, PowerDef row)
    {
        var lens = GameObject.CreateChild(go, "lens");
        lens.Transform.LocalPosition = new Vector3(0f, -PowerDefinitions.MuzzleDrop + 0.1f, 0f);
        lens.AddComponent<GlowLight>(g =>
        {
            g.Color = row.Hue;
            g.Radius = 0.6f;
            g.Intensity = 0.6f;
        });
    }

    /// <summary>The emitter's template: a muzzle under the lens, the beam (a glow, a core and a white heart) and the burn where it meets the ground.</summary>
    public static GameObject Emitter(PowerDef row)
    {
        var root = GameObject.CreateTemplate("LaserPowerHandle");
        var muzzle = GameObject.CreateChild(root, "laserBeam");
        muzzle.Transform.LocalPosition = new Vector3(0f, -PowerDefinitions.MuzzleDrop, 0f);
        root.AddComponent<LaserPowerHandle>(h =>
        {
            h.laserBeam = muzzle.Transform;
            h.beamLineRendererPrefab = Beam(row);
            h.beamEndPrefab = Burn(row);
        });
        return root;
    }

    static GameObject Beam(PowerDef row)
    {
        var beam = GameObject.CreateTemplate("LaserBeam");
        var w = PowerDefinitions.BeamWidth;
        beam.AddComponent<LineRenderer>(l =>
        {
            // Blended, not added: added over a bright sky the glow washes out to white.
            l.Width = w;
            l.Color = row.Hue.A(0.6f);
            l.SortingOrder = 4;
        });
        beam.AddComponent<LineRenderer>(l =>
        {
            l.Width = w / 3f;
            l.Color = Color.Lerp(row.Hue, Color.White, 0.45f);
            l.SortingOrder = 4;
        });
        beam.AddComponent<LineRenderer>(l =>
        {
            l.Width = w / 9f;
            l.Color = Color.White;
            l.SortingOrder = 4;
        });
        return beam;
    }

    /// <summary>Where the beam meets the ground: molten sparks, smoke and a red-hot light, looping while it shows.</summary>
    static GameObject Burn(PowerDef row)
    {
        var root = GameObject.CreateTemplate("LaserBurn");
        root.AddComponent<EffectHandle>();
        EffectBuilder.Emitter(root, "sparks", 3, p =>
        {
            p.Loop = true;
            p.EmissionRate = 60f;
            p.Shape = ParticleShape.Point;
            p.SpreadAngle = 150f;
            p.StartSpeed = Range(2f, 6f);
            p.GravityModifier = 1.2f;
            p.StartSize = Range(0.06f, 0.12f);
            p.StartLifetime = Range(0.2f, 0.5f);
            p.StartColor = Tint;
            p.ColorOverLife = FireEffects.SparkLife;
        }).Transform.LocalRotation = Angles.AroundZ(90f);
        EffectBuilder.Emitter(root, "smoke", 1, p =>
        {
            p.Loop = true;
            p.EmissionRate = 10f;
            p.ShapeRadius = 0.15f;
            p.StartSpeed = Range(0.3f, 0.9f);
            p.GravityModifier = -0.2f;
            p.StartSize = Range(0.3f, 0.6f);
            p.StartLifetime = Range(0.5f, 0.9f);
            p.ParticleSprite = EffectArt.Puff;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, LightSteel.A(0.5f)), (1f, Slate.A(0f)));
            p.SizeOverLife = Curve((0f, 0.6f), (1f, 1.5f));
        });
        Glow(root, row.Hue, 1.4f, 1f, 0f);
        return root;
    }
}
