/*
 * Builds the looks of five held-down powers by hanging looping particle emitters on a power
 * object, plus, except for wind, a glow light. PowerObjects.Build picks the method by power type,
 * calls it once after the row's picture has been attached, and then hides the object, so
 * everything here is set-up and nothing runs per frame. The row supplies the hue and, in all but
 * the water look, the reach that scales speeds, radii or sizes. The methods keep no state and do
 * not call one another, so each look can be tuned alone.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Effects;
using LimbToss.Game.Util;
using static LimbToss.Game.Content.Effects.EffectBuilder;
using static LimbToss.Game.Content.Effects.EffectPalette;

namespace LimbToss.Game.Content.Powers;

/// <summary>
/// What the powers that act while the finger is down look like under it: looping emitters at world scale,
/// whose waves and streams show the reach of the power (its row's size).
/// </summary>
internal static class FieldPowerLooks
{
    /// <summary>Gusts blowing out of the finger to the edge of its reach, with a swirl of air at its heart.</summary>
    public static void Wind(GameObject go, PowerDef row)
    {
        Emitter(go, "gusts", 1, p =>
        {
            // Looping keeps the gusts coming for as long as the power is held; a burst, as the
            // lightning bolt uses, would show once and end.
            p.Loop = true;
            p.EmissionRate = 70f;
            p.ShapeRadius = 0.4f;
            // Out to about the reach within their life.
            p.StartSpeed = Range(row.Size * 1.1f, row.Size * 1.8f);
            // With the wind row's size of 6 the speeds are 6.6 to 10.8, so a gust travels from
            // about 3 units (6.6 × 0.45) to 6.5 (10.8 × 0.6). Speed and lifetime set the visible
            // reach together: change one and the other must follow.
            p.StartSize = Range(0.2f, 0.38f);
            p.StartLifetime = Range(0.45f, 0.6f);
            p.ParticleSprite = EffectArt.Puff;
            p.StartColor = Tint;
            // The palette's Ice needs its class name here, because inside this class the bare name
            // means the Ice method below.
            p.ColorOverLife = Fade((0f, row.Hue.A(0f)), (0.15f, Color.White.A(0.9f)), (1f, EffectPalette.Ice.A(0f)));
            p.SizeOverLife = Curve((0f, 0.6f), (1f, 1.2f));
            // Leaves headroom: 70 a second living at most 0.6 s makes about 42 alive at once. A
            // rate above 150 would run into the cap and thin the stream.
            p.MaxParticles = 90;
        });
        Emitter(go, "swirl", 2, p =>
        {
            p.Loop = true;
            p.EmissionRate = 20f;
            p.ShapeRadius = 0.6f;
            p.StartSpeed = Range(0.5f, 1.5f);
            p.StartSize = Range(0.5f, 0.8f);
            p.StartLifetime = Range(0.3f, 0.5f);
            p.StartRotation = Range(0f, 360f);
            p.ParticleSprite = EffectArt.Puff;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, Color.White.A(0f)), (0.3f, Color.White.A(0.8f)), (1f, row.Hue.A(0f)));
            p.SizeOverLife = Curve((0f, 0.5f), (1f, 1.3f));
        });
    }

    /// <summary>A spinning dark vortex that draws in motes and rings of warped air from the edge of its reach.</summary>
    public static void Gravity(GameObject go, PowerDef row)
    {
        // Needs the "sprite" child, which exists only because the gravity row names an Art and the
        // picture is added before this look. Without it Find yields null and the scene build
        // throws. Only the child is spun, not the power object itself.
        go.Transform.Find("sprite")!.GameObject.AddComponent<SmartRotation>(r =>
        {
            r.IsActive = true;
            r.speed = 90f;
            r.directionRotation = new Vector3(0f, 0f, 1f);
        });
        Emitter(go, "motes", 1, p =>
        {
            p.Loop = true;
            p.EmissionRate = 40f;
            p.ShapeRadius = row.Size * 0.8f;
            // Thrown inwards from where they start, fast enough to reach the heart within their life.
            p.StartSpeed = Range(-row.Size * 1.4f, -row.Size * 0.9f);
            p.StartSize = Range(0.12f, 0.22f);
            p.StartLifetime = Range(0.45f, 0.65f);
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, row.Hue.A(0f)), (0.3f, row.Hue), (1f, Ink.A(0f)));
            p.SizeOverLife = Curve((0f, 1f), (1f, 0.3f));
            p.MaxParticles = 60;
        });
        // The light has a fixed size and stays at the heart; only the motes follow the row's size.
        Glow(go, row.Hue, 2.5f, 0.5f, 0f);
    }

    /// <summary>A roaring flame at the finger: tongues, a white-hot heart, embers and a warm light.</summary>
    public static void Fire(GameObject go, PowerDef row)
    {
        var r = row.Size;
        Emitter(go, "flames", 0, p =>
        {
            // Radius and particle size grow with the reach, while speed, lift and lifetime stay
            // fixed, so a larger fire gets broader without its tongues rising faster.
            p.Loop = true;
            p.EmissionRate = 55f;
            p.ShapeRadius = r * 0.4f;
            p.StartSpeed = Range(0.3f, 1.2f);
            // A negative modifier turns gravity into lift, so the flames climb whichever way they
            // were thrown.
            p.GravityModifier = -0.7f;
            p.StartSize = Range(r * 0.55f, r * 0.9f);
            p.StartLifetime = Range(0.35f, 0.55f);
            p.ParticleSprite = EffectArt.Flame;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, FireYellow), (0.3f, FireOrange), (0.65f, FireRed), (1f, Ember.A(0f)));
            p.SizeOverLife = Curve((0f, 0.8f), (0.3f, 1f), (1f, 0.2f));
            p.MaxParticles = 80;
        });
        Emitter(go, "heart", 1, p =>
        {
            p.Loop = true;
            p.EmissionRate = 25f;
            p.ShapeRadius = r * 0.2f;
            p.StartSpeed = Range(0.3f, 0.9f);
            p.GravityModifier = -0.5f;
            p.StartSize = Range(r * 0.35f, r * 0.5f);
            // Shorter-lived than the outer flames (0.3 s at most against 0.55), which keeps the
            // bright heart close to the finger.
            p.StartLifetime = Range(0.2f, 0.3f);
            p.ParticleSprite = EffectArt.Flame;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, FireCore), (0.5f, FireYellow), (1f, FireOrange.A(0f)));
            p.SizeOverLife = Curve((0f, 1f), (1f, 0.4f));
        });
        Emitter(go, "embers", 2, p =>
        {
            p.Loop = true;
            p.EmissionRate = 10f;
            p.ShapeRadius = r * 0.5f;
            // Not tied to the reach: before drag, an ember could fly 4.5 units (5 × 0.9) from a
            // fire that reaches 1.5, so embers do not mark where the fire burns.
            p.StartSpeed = Range(2f, 5f);
            p.GravityModifier = -0.4f;
            p.Drag = 1f;
            p.StartSize = Range(0.06f, 0.1f);
            p.StartLifetime = Range(0.5f, 0.9f);
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, FireYellow), (0.6f, FireOrange), (0.9f, FireRed), (1f, Ember.A(0f)));
        });
        Glow(go, row.Hue, r * 2.5f, 0.7f, 0f);
    }

    /// <summary>A cloud of freezing mist with frost flakes swirling out to the edge of its reach.</summary>
    public static void Ice(GameObject go, PowerDef row)
    {
        var r = row.Size;
        Emitter(go, "mist", 0, p =>
        {
            p.Loop = true;
            p.EmissionRate = 24f;
            // For size 2 the mist starts anywhere within 1.2 units and drifts slowly; its large,
            // swelling puffs fill out the rest of the reach.
            p.ShapeRadius = r * 0.6f;
            p.StartSpeed = Range(0.3f, 1f);
            p.Drag = 1f;
            p.StartSize = Range(r * 0.35f, r * 0.6f);
            p.StartLifetime = Range(0.6f, 1f);
            p.ParticleSprite = EffectArt.Puff;
            p.StartColor = Frost;
            p.ColorOverLife = Fade((0f, Color.White.A(0f)), (0.3f, Color.White.A(0.65f)), (1f, EffectPalette.Ice.A(0f)));
            p.SizeOverLife = Curve((0f, 0.7f), (1f, 1.3f));
            p.MaxParticles = 50;
        });
        Emitter(go, "flakes", 1, p =>
        {
            p.Loop = true;
            p.EmissionRate = 16f;
            p.ShapeRadius = r * 0.3f;
            p.StartSpeed = Range(r * 0.6f, r * 1.2f);
            // Drag holds the flakes near the reach. For size 2 the fastest would otherwise end 3
            // units out: 0.6 of start radius plus 2.4 × 1 s.
            p.Drag = 1.2f;
            p.GravityModifier = 0.05f;
            p.StartSize = Range(0.22f, 0.32f);
            p.StartLifetime = Range(0.6f, 1f);
            p.ParticleSprite = EffectArt.Flake;
            p.StartColor = Frost;
            // Opacity dips to half at 0.6 of the life and returns at 0.8, so each flake glints
            // once before it fades.
            p.ColorOverLife = Fade((0f, Color.White.A(0f)), (0.2f, Color.White), (0.6f, Color.White.A(0.5f)), (0.8f, Color.White), (1f, EffectPalette.Ice.A(0f)));
        });
        Glow(go, row.Hue, r * 1.6f, 0.5f, 0f);
    }

    /// <summary>A trembling ball of water shedding drops that fall and splash.</summary>
    public static void Water(GameObject go, PowerDef row)
    {
        // Of the row, this look uses only the hue; its dimensions are fixed and do not change with
        // the row's size.
        Emitter(go, "drops", 6, p =>
        {
            p.Loop = true;
            p.EmissionRate = 30f;
            p.ShapeRadius = 0.35f;
            // The wide fan is aimed by the quarter turn applied to the emitter that this call
            // returns; full gravity then bends the drops down.
            p.SpreadAngle = 140f;
            p.StartSpeed = Range(1.5f, 3.5f);
            p.GravityModifier = 1f;
            p.StartSize = Range(0.16f, 0.26f);
            p.StartLifetime = Range(0.5f, 0.9f);
            p.ParticleSprite = EffectArt.Drop;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, Frost), (0.3f, Cyan), (1f, DeepIce.A(0f)));
            p.MaxParticles = 60;
        }).Transform.LocalRotation = Angles.AroundZ(90f);
        Emitter(go, "spray", 4, p =>
        {
            p.Loop = true;
            p.EmissionRate = 14f;
            p.ShapeRadius = 0.4f;
            p.StartSpeed = Range(0.2f, 0.6f);
            p.StartSize = Range(0.35f, 0.55f);
            p.StartLifetime = Range(0.3f, 0.5f);
            p.ParticleSprite = EffectArt.Puff;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, Frost.A(0f)), (0.3f, Cyan.A(0.5f)), (1f, Cyan.A(0f)));
        });
        Glow(go, row.Hue, 1.8f, 0.35f, 0f);
    }
}
