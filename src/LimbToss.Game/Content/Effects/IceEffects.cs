/*
 * Builds a looping frost effect and a one-shot shatter effect, each as a fresh template whose mist
 * lies at the back with flakes, or shards and glints, drawn over it. The loop runs until something
 * outside puts it away, while the shatter has to finish by itself in the time its caller allows.
 * Neither adds a glow.
 */
using LimbToss.Engine;
using static LimbToss.Game.Content.Effects.EffectBuilder;
using static LimbToss.Game.Content.Effects.EffectPalette;

namespace LimbToss.Game.Content.Effects;

/// <summary>Frost on a frozen part and the shards of one that shatters.</summary>
internal static class IceEffects
{
    /// <summary>Shown at 0.2 on a frozen part, looping: cold mist creeping off it and frost flakes that twinkle and sink.</summary>
    public static GameObject TorchIceBlue()
    {
        var root = Root(PoolName.TorchIceBlue);
        Emitter(root, "mist", 0, p =>
        {
            p.Loop = true;
            p.EmissionRate = 12f;
            p.ShapeRadius = 1.8f;
            p.StartSpeed = Range(0.5f, 1.5f);
            // Slight negative gravity lifts the mist, while the flakes below get a small positive
            // value and sink.
            p.GravityModifier = -0.02f;
            p.StartSize = Range(1.2f, 2.2f);
            p.StartLifetime = Range(0.8f, 1.4f);
            p.ParticleSprite = EffectArt.Puff;
            p.StartColor = Frost;
            // Fading in from zero alpha hides the moment each puff is born, so the loop shows no
            // popping.
            p.ColorOverLife = Fade((0f, Color.White.A(0f)), (0.3f, Color.White.A(0.7f)), (1f, Ice.A(0f)));
            p.SizeOverLife = Curve((0f, 0.7f), (1f, 1.3f));
            // 12 a second for at most 1.4 s keeps about 17 puffs alive, so the cap is not reached.
            p.MaxParticles = 40;
        });
        Emitter(root, "flakes", 1, p =>
        {
            p.Loop = true;
            p.EmissionRate = 5f;
            p.ShapeRadius = 2f;
            p.StartSpeed = Range(0.5f, 2f);
            p.GravityModifier = 0.04f;
            p.StartSize = Range(1.3f, 1.6f);
            p.StartLifetime = Range(0.7f, 1.2f);
            p.ParticleSprite = EffectArt.Flake;
            p.StartColor = Frost;
            // The twinkle is in the alpha: full at 0.3, down to 0.4 at 0.6, full again at 0.75,
            // then gone.
            p.ColorOverLife = Fade((0f, Color.White.A(0f)), (0.3f, Color.White), (0.6f, Color.White.A(0.4f)), (0.75f, Color.White), (1f, Ice.A(0f)));
        });
        return root;
    }

    /// <summary>A frozen part shattering, at scale 1, within 0.5 s: ice splinters flying and falling, a puff of frost and glints.</summary>
    public static GameObject IceBroker()
    {
        // Everything bursts at time 0, so the longest lifetime, 0.48 s for the shards, decides
        // when the effect is over. It must stay under 0.5 s.
        var root = Root(PoolName.IceBroker);
        Emitter(root, "mist", 0, p =>
        {
            p.Bursts = [Burst(0f, 5)];
            p.ShapeRadius = 0.25f;
            p.StartSpeed = Range(0.5f, 1.5f);
            p.Drag = 2f;
            p.StartSize = Range(0.5f, 0.9f);
            p.StartLifetime = Range(0.3f, 0.45f);
            p.ParticleSprite = EffectArt.Puff;
            p.StartColor = Ice;
            p.ColorOverLife = Fade((0f, Color.White.A(0.6f)), (1f, Frost.A(0f)));
            p.SizeOverLife = Curve((0f, 0.7f), (1f, 1.4f));
        });
        Emitter(root, "shards", 1, p =>
        {
            p.Bursts = [Burst(0f, 16)];
            p.ShapeRadius = 0.2f;
            p.StartSpeed = Range(3f, 7f);
            p.GravityModifier = 1.5f;
            p.StartSize = Range(0.25f, 0.45f);
            // A random turn for each splinter, since 16 copies of one sprite at the same angle
            // would look like a pattern.
            p.StartRotation = Range(0f, 360f);
            p.StartLifetime = Range(0.3f, 0.48f);
            p.ParticleSprite = EffectArt.Shard;
            p.StartColor = Tint;
            // Cools from near white to deep blue while the alpha falls only over the last 30% of
            // life, so shards stay solid for most of their fall.
            p.ColorOverLife = Fade((0f, Frost), (0.3f, Ice), (0.7f, Cyan), (1f, DeepIce.A(0f)));
        });
        Emitter(root, "glints", 2, p =>
        {
            p.Bursts = [Burst(0f, 4)];
            p.ShapeRadius = 0.3f;
            p.StartSpeed = Range(0.5f, 1.5f);
            p.StartSize = 0.35f;
            p.StartLifetime = Range(0.15f, 0.25f);
            p.ParticleSprite = EffectArt.Star;
            p.StartColor = Frost;
            p.ColorOverLife = Fade((0f, Color.White), (1f, Color.White.A(0f)));
            p.Additive = true;
        });
        return root;
    }
}
