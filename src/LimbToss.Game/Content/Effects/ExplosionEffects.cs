/*
 * Composes three blast templates from one set of layer helpers, stacked by sorting order from
 * smoke at the back (0) up to the shock ring (5). Each public builder makes a fresh root, hangs
 * its emitters on it and adds a fading glow; the helpers fix the look of a layer, while the
 * builders choose counts, sizes and timing. For every layer, the last burst time plus the longest
 * lifetime has to fit the time the caller keeps the effect out, or particles are cut off in view.
 */
using LimbToss.Engine;
using static LimbToss.Game.Content.Effects.EffectBuilder;
using static LimbToss.Game.Content.Effects.EffectPalette;

namespace LimbToss.Game.Content.Effects;

/// <summary>
/// The fiery blasts. Each is over before its caller puts it back: the explosives after 1.5 s, a rocket's
/// impact after 0.5 s.
/// </summary>
internal static class ExplosionEffects
{
    /// <summary>
    /// Starts transparent so the smoke does not pop in over the fireball, peaks at a tenth of its
    /// life, then lightens as it thins out. One gradient is shared by the smoke of all three
    /// blasts.
    /// </summary>
    static readonly Gradient SmokeLife = Fade((0f, Slate.A(0f)), (0.1f, Slate.A(0.85f)), (0.6f, Steel.A(0.6f)), (1f, LightSteel.A(0f)));

    /// <summary>Grenades, mines, TNT and the like, at scale 1 to 2: a flash, a shock ring, a fireball, flying embers and a column of smoke.</summary>
    public static GameObject RocketExplosionRed()
    {
        var root = Root(PoolName.RocketExplosionRed);
        // Smoke waits 0.1 s so that the fireball is seen first. Its last puffs can live until 0.2
        // + 1.3 = 1.5 s, which uses up the whole time the effect stays out, so a later burst or
        // longer lifetime needs a matching change in the caller.
        Smoke(root, bursts: [Burst(0.1f, 10), Burst(0.2f, 6)], radius: 0.5f, size: Range(0.8f, 1.4f), lifetime: Range(0.8f, 1.3f));
        Fireball(root, bursts: [Burst(0f, 22)], radius: 0.35f, speed: Range(2.5f, 5.5f), size: Range(0.7f, 1.3f), lifetime: Range(0.35f, 0.7f));
        Core(root, [Burst(0f, 7)], 0.25f, Range(0.6f, 1f));
        Embers(root, 16, Range(5f, 11f), Range(0.4f, 0.9f));
        Flash(root, 2.6f, 0.1f);
        Ring(root, 4.5f, 0.25f, Color.White);
        Glow(root, FireOrange, 3.5f, 1f, 0.6f);
        return root;
    }

    /// <summary>The bigger bombs (fire bombs at 1, the nuclear bomb at 3): a cluster of fireballs going off one after another over a wide area.</summary>
    public static GameObject ClusterExplosionRed()
    {
        var root = Root(PoolName.ClusterExplosionRed);
        // The later last burst is paid for with a shorter lifetime than the rocket's smoke: 0.35 +
        // 1.1 = 1.45 s, still inside 1.5 s.
        Smoke(root, bursts: [Burst(0.1f, 10), Burst(0.22f, 10), Burst(0.35f, 8)], radius: 1.1f, size: Range(1.1f, 1.9f), lifetime: Range(0.8f, 1.1f));
        // Four bursts spread over a radius of 1 read as separate explosions. Core below repeats
        // the same four times so that each gets its own hot heart; change both lists together.
        Fireball(root, bursts: [Burst(0f, 16), Burst(0.08f, 12), Burst(0.18f, 12), Burst(0.3f, 10)], radius: 1f, speed: Range(2f, 5f), size: Range(1f, 1.8f), lifetime: Range(0.35f, 0.75f));
        Core(root, [Burst(0f, 6), Burst(0.08f, 5), Burst(0.18f, 5), Burst(0.3f, 4)], 0.9f, Range(0.8f, 1.3f));
        Embers(root, 28, Range(6f, 13f), Range(0.5f, 1f));
        Flash(root, 3.8f, 0.12f);
        Ring(root, 6.5f, 0.3f, Color.White);
        Glow(root, FireOrange, 5f, 1f, 0.9f);
        return root;
    }

    /// <summary>A rocket's or tank shell's impact, at 0.3 × its effect size: a quick fireball with sparks and a puff of smoke, all within 0.5 s.</summary>
    public static GameObject FireballExplosionRed()
    {
        var root = Root(PoolName.FireballExplosionRed);
        // The tightest layer here: 0.05 + 0.42 = 0.47 s against the 0.5 s the effect is out.
        Smoke(root, bursts: [Burst(0.05f, 6)], radius: 0.4f, size: Range(0.8f, 1.2f), lifetime: Range(0.3f, 0.42f));
        Fireball(root, bursts: [Burst(0f, 16)], radius: 0.3f, speed: Range(2f, 5f), size: Range(0.8f, 1.5f), lifetime: Range(0.25f, 0.42f));
        Core(root, [Burst(0f, 6)], 0.2f, Range(0.7f, 1.1f));
        Embers(root, 12, Range(6f, 12f), Range(0.2f, 0.4f));
        Flash(root, 2.5f, 0.1f);
        Glow(root, FireOrange, 2.5f, 0.9f, 0.4f);
        return root;
    }

    /// <summary>
    /// Puffs drift out slowly, are braked by drag and rise through negative gravity. They swell
    /// from 0.6 to 1.5 times their start size, so a 1.4 puff ends about 2.1 units wide at scale 1.
    /// </summary>
    static void Smoke(GameObject root, List<ParticleBurst> bursts, float radius, FloatRange size, FloatRange lifetime) =>
        Emitter(root, "smoke", 0, p =>
        {
            p.Bursts = bursts;
            p.ShapeRadius = radius;
            p.StartSpeed = Range(0.8f, 2f);
            p.Drag = 1.5f;
            p.GravityModifier = -0.12f;
            p.StartSize = size;
            p.StartLifetime = lifetime;
            p.ParticleSprite = EffectArt.Billow;
            p.StartColor = Tint;
            p.ColorOverLife = SmokeLife;
            p.SizeOverLife = Curve((0f, 0.6f), (1f, 1.5f));
        });

    /// <summary>
    /// High drag against a fast start gives a burst that shoots out and then hangs, while the size
    /// curve swells it to 1.2 at 30% of its life and shrinks it to half.
    /// </summary>
    static void Fireball(GameObject root, List<ParticleBurst> bursts, float radius, FloatRange speed, FloatRange size, FloatRange lifetime) =>
        Emitter(root, "fireball", 1, p =>
        {
            p.Bursts = bursts;
            p.ShapeRadius = radius;
            p.StartSpeed = speed;
            p.Drag = 4f;
            p.GravityModifier = -0.15f;
            p.StartSize = size;
            p.StartLifetime = lifetime;
            p.ParticleSprite = EffectArt.Billow;
            p.StartColor = Tint;
            p.ColorOverLife = FireEffects.FireLife;
            p.SizeOverLife = Curve((0f, 0.6f), (0.3f, 1.2f), (1f, 0.5f));
            // The biggest caller, the cluster, emits 16 + 12 + 12 + 10 = 50 puffs in total, so the
            // cap leaves room; check it when adding bursts.
            p.MaxParticles = 80;
        });

    /// <summary>White-hot puffs at the heart of a fireball that burn out first.</summary>
    static void Core(GameObject root, List<ParticleBurst> bursts, float radius, FloatRange size) =>
        Emitter(root, "core", 2, p =>
        {
            p.Bursts = bursts;
            p.ShapeRadius = radius;
            p.StartSpeed = Range(0.5f, 2f);
            p.Drag = 4f;
            p.StartSize = size;
            p.StartLifetime = Range(0.15f, 0.3f);
            p.ParticleSprite = EffectArt.Billow;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, FireCore.A(0.9f)), (0.5f, FireYellow.A(0.6f)), (1f, FireOrange.A(0f)));
            p.SizeOverLife = Curve((0f, 0.8f), (0.5f, 1.1f), (1f, 0.6f));
            p.Additive = true;
        });

    /// <summary>
    /// Positive gravity pulls the embers down in arcs, unlike the rising smoke and fire. No sprite
    /// is set, so they keep the emitter's default look.
    /// </summary>
    static void Embers(GameObject root, int count, FloatRange speed, FloatRange lifetime) =>
        Emitter(root, "embers", 3, p =>
        {
            p.Bursts = [Burst(0f, count)];
            p.ShapeRadius = 0.2f;
            p.StartSpeed = speed;
            p.Drag = 0.5f;
            p.GravityModifier = 1.2f;
            p.StartSize = Range(0.08f, 0.16f);
            p.StartLifetime = lifetime;
            p.StartColor = Tint;
            p.ColorOverLife = FireEffects.SparkLife;
        });

    /// <summary>
    /// One motionless puff. The point shape overrides the circle that Emitter sets beforehand and,
    /// with zero speed, keeps the flash exactly at the centre.
    /// </summary>
    static void Flash(GameObject root, float size, float lifetime) =>
        Emitter(root, "flash", 4, p =>
        {
            p.Bursts = [Burst(0f, 1)];
            p.Shape = ParticleShape.Point;
            p.StartSpeed = 0f;
            p.StartSize = size;
            p.StartLifetime = lifetime;
            p.ParticleSprite = EffectArt.Puff;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, FireCore), (1f, FireYellow.A(0f)));
            p.Additive = true;
        });

    /// <summary>A thin shock ring that grows to <paramref name="size"/> world units (at scale 1) and fades.</summary>
    internal static void Ring(GameObject root, float size, float lifetime, Color color) =>
        Emitter(root, "ring", 5, p =>
        {
            p.Bursts = [Burst(0f, 1)];
            p.Shape = ParticleShape.Point;
            p.StartSpeed = 0f;
            p.StartSize = size;
            p.StartLifetime = lifetime;
            p.ParticleSprite = EffectArt.Ring;
            p.StartColor = color;
            p.ColorOverLife = Fade((0f, Color.White.A(0.75f)), (1f, Color.White.A(0f)));
            // Size is the final width, not the initial one: a ring of 4.5 starts at 0.9 and
            // reaches 4.5 as its alpha hits zero.
            p.SizeOverLife = Curve((0f, 0.2f), (1f, 1f));
            p.Additive = true;
        });
}
