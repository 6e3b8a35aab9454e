/*
 * Builds the looping fire of a burning part and two one-shot gun effects, each as a fresh template
 * with its emitters stacked by sorting order. The looping emitters must switch on Loop and a rate
 * themselves, because Emitter starts them as one-shots that emit nothing by rate. The two public
 * gradients are also used by the explosions, so editing them recolours the blasts as well.
 */
using LimbToss.Engine;
using static LimbToss.Game.Content.Effects.EffectBuilder;
using static LimbToss.Game.Content.Effects.EffectPalette;

namespace LimbToss.Game.Content.Effects;

/// <summary>Flames and sparks: a burning part, a muzzle flash and a bullet's impact.</summary>
internal static class FireEffects
{
    /// <summary>Fire from birth to death: white-hot core, yellow, orange, red, then a dark ember that fades.</summary>
    public static readonly Gradient FireLife = Fade((0f, FireCore), (0.08f, FireCore), (0.22f, FireYellow), (0.45f, FireOrange), (0.72f, FireRed), (1f, Ember.A(0f)));

    /// <summary>Sparks: hot, quick to cool.</summary>
    public static readonly Gradient SparkLife = Fade((0f, FireCore), (0.35f, FireYellow), (0.7f, FireOrange), (1f, FireRed.A(0f)));

    /// <summary>Shown at 0.12 on a burning part, looping until the part is cleared: tongues of flame that rise and embers.</summary>
    public static GameObject TorchFireRed()
    {
        // Sizes, radii and speeds look large because the effect is shown at 0.12: a flame of 2.5
        // to 4 comes out at about 0.3 to 0.48 units.
        var root = Root(PoolName.TorchFireRed);
        Emitter(root, "flames", 0, p =>
        {
            p.Loop = true;
            p.EmissionRate = 30f;
            p.ShapeRadius = 1.6f;
            p.StartSpeed = Range(0.5f, 2f);
            p.GravityModifier = -0.6f;
            p.StartSize = Range(2.5f, 4f);
            p.StartLifetime = Range(0.3f, 0.5f);
            p.ParticleSprite = EffectArt.Flame;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, FireYellow), (0.3f, FireOrange), (0.65f, FireRed), (1f, Ember.A(0f)));
            p.SizeOverLife = Curve((0f, 0.8f), (0.3f, 1f), (1f, 0.2f));
            // At 30 a second and at most 0.5 s of life, about 15 flames are alive at once, well
            // under this cap.
            p.MaxParticles = 60;
        });
        // Smaller, shorter-lived and hotter flames drawn over the first layer, in a tighter
        // radius, so the middle of the fire stays bright while its edge turns red.
        Emitter(root, "heart", 1, p =>
        {
            p.Loop = true;
            p.EmissionRate = 14f;
            p.ShapeRadius = 1f;
            p.StartSpeed = Range(0.5f, 1.5f);
            p.GravityModifier = -0.5f;
            p.StartSize = Range(1.8f, 2.6f);
            p.StartLifetime = Range(0.2f, 0.32f);
            p.ParticleSprite = EffectArt.Flame;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, FireCore), (0.5f, FireYellow), (1f, FireOrange.A(0f)));
            p.SizeOverLife = Curve((0f, 1f), (1f, 0.4f));
        });
        // Few but fast: the higher speed and longer life carry the embers clear of the flames, and
        // drag slows them on the way.
        Emitter(root, "embers", 2, p =>
        {
            p.Loop = true;
            p.EmissionRate = 6f;
            p.ShapeRadius = 1.5f;
            p.StartSpeed = Range(3f, 8f);
            p.GravityModifier = -0.4f;
            p.Drag = 1f;
            p.StartSize = Range(0.5f, 0.7f);
            p.StartLifetime = Range(0.5f, 0.9f);
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, FireYellow), (0.6f, FireOrange), (0.9f, FireRed), (1f, Ember.A(0f)));
        });
        // A fade of 0 adds no EffectGlowFade, so the light holds steady for as long as the fire
        // loops.
        Glow(root, FireOrange, 5f, 0.45f, 0f);
        return root;
    }

    /// <summary>A spiky flash at a gun's muzzle with a few sparks along +x; it puts itself away after 0.15 s.</summary>
    public static GameObject MuzzleFlashSpikyRed()
    {
        var root = Root(PoolName.MuzzleFlashSpikyRed);
        Emitter(root, "flash", 0, p =>
        {
            p.Duration = 0.1f;
            // A second spike 0.04 s after the first makes the flash flicker. It can last until
            // 0.04 + 0.1 = 0.14 s, just inside the 0.15 s before the effect returns to its pool.
            p.Bursts = [Burst(0f, 1), Burst(0.04f, 1)];
            p.Shape = ParticleShape.Point;
            p.StartSpeed = 0f;
            p.StartSize = Range(0.5f, 0.7f);
            p.StartLifetime = Range(0.07f, 0.1f);
            p.ParticleSprite = EffectArt.Spike;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, FireYellow), (0.5f, FireOrange), (1f, FireRed.A(0f)));
        });
        Emitter(root, "core", 1, p =>
        {
            p.Duration = 0.1f;
            // Same burst times as the spikes, so each spike has a bright centre.
            p.Bursts = [Burst(0f, 1), Burst(0.04f, 1)];
            p.Shape = ParticleShape.Point;
            p.StartSpeed = 0f;
            p.StartSize = Range(0.25f, 0.32f);
            p.StartLifetime = Range(0.06f, 0.08f);
            p.ParticleSprite = EffectArt.Star;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, FireCore), (1f, FireYellow.A(0f)));
        });
        Emitter(root, "sparks", 2, p =>
        {
            p.Duration = 0.1f;
            p.Bursts = [Burst(0f, 6)];
            p.Shape = ParticleShape.Point;
            // Narrows Emitter's default of 360 degrees to a cone around +x, the direction the
            // handle aims, so the sparks leave along the barrel.
            p.SpreadAngle = 40f;
            p.StartSpeed = Range(3f, 6f);
            p.StartSize = Range(0.06f, 0.1f);
            p.StartLifetime = Range(0.06f, 0.14f);
            p.StartColor = Tint;
            p.ColorOverLife = SparkLife;
        });
        Glow(root, FireOrange, 0.7f, 0.8f, 0.15f);
        // The DisableObject added here owns the return to the pool; EffectShowcase looks for it
        // and then schedules no return of its own. Keep every emitter's last burst plus longest
        // lifetime within this timer.
        ReturnsAfter(root, PoolName.MuzzleFlashSpikyRed, 0.15f);
        return root;
    }

    /// <summary>Shown at 0.3 × the bullet's effect size where it strikes (and where a saw grinds metal): a glint, sparks and a wisp of smoke.</summary>
    public static GameObject BulletExplosionRed()
    {
        // The longest layer is the smoke at 0.4 s, and all bursts fire at time 0, so the effect is
        // finished within the 0.5 s that EffectShowcase keeps it out.
        var root = Root(PoolName.BulletExplosionRed);
        Emitter(root, "smoke", 0, p =>
        {
            p.Bursts = [Burst(0f, 3)];
            p.ShapeRadius = 0.2f;
            p.StartSpeed = Range(1f, 2f);
            p.Drag = 3f;
            p.GravityModifier = -0.1f;
            p.StartSize = Range(0.8f, 1.2f);
            p.StartLifetime = Range(0.25f, 0.4f);
            p.ParticleSprite = EffectArt.Puff;
            // The hue sits in the start colour here, and the white life colours only fade the
            // alpha, the reverse of the emitters that start from Tint.
            p.StartColor = LightSteel;
            p.ColorOverLife = Fade((0f, Color.White.A(0.7f)), (1f, Color.White.A(0f)));
        });
        Emitter(root, "sparks", 1, p =>
        {
            p.Bursts = [Burst(0f, 14)];
            p.ShapeRadius = 0.2f;
            // Fast launch with strong drag makes the sparks jump out and stall near the impact;
            // the values are high because the effect is shown at about 0.3.
            p.StartSpeed = Range(8f, 18f);
            p.Drag = 3f;
            p.GravityModifier = 0.6f;
            p.StartSize = Range(0.25f, 0.45f);
            p.StartLifetime = Range(0.12f, 0.3f);
            p.StartColor = Tint;
            p.ColorOverLife = SparkLife;
        });
        Emitter(root, "glint", 2, p =>
        {
            p.Bursts = [Burst(0f, 1)];
            p.Shape = ParticleShape.Point;
            p.StartSpeed = 0f;
            p.StartSize = 1.6f;
            p.StartLifetime = 0.09f;
            p.ParticleSprite = EffectArt.Star;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, FireCore), (1f, FireYellow.A(0f)));
        });
        return root;
    }
}
