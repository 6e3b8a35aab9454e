/*
 * Builds three particle effects as templates: an electric blast, a red and gold firework and a
 * looping smoke cloud. Each method makes a root named after its pool entry, hangs emitters on it
 * and returns it. The helpers and colours come from EffectBuilder and EffectPalette through static
 * imports. The two blasts consist of bursts that run out by themselves, whereas the smoke keeps
 * emitting until something else stops it.
 */
using LimbToss.Engine;
using static LimbToss.Game.Content.Effects.EffectBuilder;
using static LimbToss.Game.Content.Effects.EffectPalette;

namespace LimbToss.Game.Content.Effects;

/// <summary>The blasts that are not fire: the Christmas bomb's storm, the firework's glitter and the smoke bomb's cloud.</summary>
internal static class BurstEffects
{
    /// <summary>The Christmas bomb's blast, at its own scale: a flash and ring of electric blue, crackling bolts and a dark storm cloud.</summary>
    public static GameObject StormExplosion()
    {
        var root = Root(PoolName.StormExplosion);
        // The slowest and longest-lived layer: its particles last up to 1 s, so the cloud remains
        // after the flash, bolts and sparks have gone.
        Emitter(root, "cloud", 0, p =>
        {
            p.Bursts = [Burst(0f, 10)];
            p.ShapeRadius = 0.6f;
            p.StartSpeed = Range(1f, 2.5f);
            p.Drag = 2f;
            p.StartSize = Range(1f, 1.6f);
            p.StartLifetime = Range(0.6f, 1f);
            p.ParticleSprite = EffectArt.Billow;
            p.StartColor = Tint;
            // The colour lies in this gradient, as it does wherever Tint is the start colour; the
            // glitter does the reverse, with a coloured start and a white gradient.
            p.ColorOverLife = Fade((0f, Navy.A(0.8f)), (0.6f, Slate.A(0.6f)), (1f, Slate.A(0f)));
            p.SizeOverLife = Curve((0f, 0.7f), (1f, 1.4f));
        });
        Emitter(root, "sparks", 1, p =>
        {
            p.Bursts = [Burst(0f, 30)];
            p.ShapeRadius = 0.3f;
            p.StartSpeed = Range(6f, 14f);
            p.Drag = 2f;
            p.StartSize = Range(0.08f, 0.14f);
            p.StartLifetime = Range(0.3f, 0.6f);
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, Frost), (0.4f, ElectricBlue), (1f, DeepIce.A(0f)));
        });
        Emitter(root, "bolts", 2, p =>
        {
            // Three volleys, 26 bolts in all, keep the crackle going. A bolt lives 0.15 to 0.3 s,
            // so the second volley starts just as the first begins to die, and the last bolt is
            // gone by 0.6 s.
            p.Bursts = [Burst(0f, 12), Burst(0.15f, 8), Burst(0.3f, 6)];
            p.ShapeRadius = 0.5f;
            p.StartSpeed = Range(4f, 9f);
            p.Drag = 4f;
            p.StartSize = Range(0.5f, 0.9f);
            p.StartRotation = Range(0f, 360f);
            p.StartLifetime = Range(0.15f, 0.3f);
            p.ParticleSprite = EffectArt.Bolt;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, Frost), (0.35f, ElectricBlue), (1f, DeepIce.A(0f)));
        });
        // A single motionless particle, 4 across and gone in 0.15 s; being additive, it brightens
        // what lies behind it.
        Emitter(root, "flash", 3, p =>
        {
            p.Bursts = [Burst(0f, 1)];
            p.Shape = ParticleShape.Point;
            p.StartSpeed = 0f;
            p.StartSize = 4f;
            p.StartLifetime = 0.15f;
            p.ParticleSprite = EffectArt.Puff;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, Frost), (1f, ElectricBlue.A(0f)));
            p.Additive = true;
        });
        // The ring is built by ExplosionEffects, so a change to that helper changes this blast
        // too.
        ExplosionEffects.Ring(root, 6f, 0.3f, ElectricBlue);
        Glow(root, ElectricBlue, 4f, 1f, 0.7f);
        return root;
    }

    /// <summary>The firework's blast, at 0.7: red glitter that twinkles as it falls, gold stars and white sparkles.</summary>
    public static GameObject GlitterExplosionRed()
    {
        var root = Root(PoolName.GlitterExplosionRed);
        // One gradient shared by three emitters. It stays white and moves only the alpha, dipping
        // at 58% and 78% of a particle's life, so each keeps its own start colour. The random
        // lifetimes spread the blinks: glitter living 0.7 s first dips at about 0.41 s, glitter
        // living 1.2 s at about 0.70 s.
        var twinkle = new Gradient((0f, Color.White), (0.5f, Color.White), (0.58f, Color.White.A(0.25f)), (0.66f, Color.White), (0.78f, Color.White.A(0.2f)), (0.86f, Color.White.A(0.9f)), (1f, Color.White.A(0f)));
        Emitter(root, "glitter", 0, p =>
        {
            p.Bursts = [Burst(0f, 40)];
            p.ShapeRadius = 0.1f;
            p.StartSpeed = Range(5f, 9f);
            p.Drag = 1.5f;
            p.GravityModifier = 0.35f;
            p.StartSize = Range(0.16f, 0.28f);
            p.StartLifetime = Range(0.7f, 1.2f);
            p.StartColor = FireRed;
            p.ColorOverLife = twinkle;
        });
        Emitter(root, "gold", 1, p =>
        {
            p.Bursts = [Burst(0f, 22)];
            p.ShapeRadius = 0.1f;
            p.StartSpeed = Range(3f, 7f);
            p.Drag = 1.5f;
            p.GravityModifier = 0.3f;
            p.StartSize = Range(0.3f, 0.45f);
            p.StartLifetime = Range(0.6f, 1.1f);
            p.ParticleSprite = EffectArt.Star;
            p.StartColor = FireYellow;
            p.ColorOverLife = twinkle;
        });
        Emitter(root, "sparkles", 2, p =>
        {
            // Waits until the flash, which lasts 0.1 s, is over. The wide radius of 1.2 scatters
            // the sparkles through the blast instead of starting them at its centre.
            p.Bursts = [Burst(0.15f, 16)];
            p.ShapeRadius = 1.2f;
            p.StartSpeed = Range(0.5f, 2f);
            p.GravityModifier = 0.2f;
            p.StartSize = Range(0.1f, 0.14f);
            p.StartLifetime = Range(0.4f, 0.8f);
            p.StartColor = White;
            p.ColorOverLife = twinkle;
        });
        Emitter(root, "flash", 3, p =>
        {
            p.Bursts = [Burst(0f, 1)];
            p.Shape = ParticleShape.Point;
            p.StartSpeed = 0f;
            p.StartSize = 2f;
            p.StartLifetime = 0.1f;
            p.ParticleSprite = EffectArt.Puff;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, FireCore), (1f, ClothRed.A(0f)));
            p.Additive = true;
        });
        return root;
    }

    /// <summary>The smoke bomb's cloud, looping until the bomb puts it away: thick grey billows that swell and drift up.</summary>
    public static GameObject SmokeEffect()
    {
        var root = Root(PoolName.SmokeEffect);
        Emitter(root, "billows", 0, p =>
        {
            p.Loop = true;
            p.Duration = 3f;
            // Fills the cloud at once; the steady rate alone would need almost a second to emit as
            // many. The burst comes again with each 3 s cycle.
            p.Bursts = [Burst(0f, 14)];
            p.EmissionRate = 16f;
            p.ShapeRadius = 0.7f;
            p.StartSpeed = Range(0.3f, 1.1f);
            p.Drag = 0.4f;
            // Negative gravity makes the billows rise slowly.
            p.GravityModifier = -0.04f;
            p.StartSize = Range(1.2f, 2.2f);
            p.StartLifetime = Range(2.5f, 4f);
            p.ParticleSprite = EffectArt.Billow;
            p.StartColor = Tint;
            // Starts at zero alpha and fades in over the first tenth of life, 0.25 to 0.4 s, so
            // new billows do not pop into view while the loop runs.
            p.ColorOverLife = Fade((0f, LightSteel.A(0f)), (0.1f, LightSteel.A(0.95f)), (0.6f, Steel.A(0.75f)), (1f, Slate.A(0f)));
            p.SizeOverLife = Curve((0f, 0.6f), (1f, 1.8f));
            // Leaves headroom: at the longest life of 4 s the rate keeps up to 64 billows alive,
            // and two overlapping bursts add 28, which makes 92. Raising the rate or the lifetime
            // means checking this again.
            p.MaxParticles = 120;
        });
        return root;
    }
}
