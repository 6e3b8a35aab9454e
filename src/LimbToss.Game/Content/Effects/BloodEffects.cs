using LimbToss.Engine;
using LimbToss.Game.Content.Maps;
using static LimbToss.Game.Content.Effects.EffectBuilder;
using static LimbToss.Game.Content.Effects.EffectPalette;

namespace LimbToss.Game.Content.Effects;

/// <summary>
/// Blood: the spurting spray of a wound and the burst of a hit. Both are drawn in the human blood colour
/// and tinted with the part's blood colour through their handle; the life colours only darken and fade.
/// Droplets land on the ground's top and lie there, never sinking into the earth drawn below it.
/// </summary>
internal static class BloodEffects
{
    // Alpha holds until the end: half-faded blood over the sky reads as grey.
    static readonly Gradient Darkening = Fade((0f, Color.White), (0.7f, new Color(0.8f, 0.75f, 0.75f)), (0.92f, new Color(0.6f, 0.5f, 0.5f)), (1f, new Color(0.6f, 0.5f, 0.5f, 0f)));

    /// <summary>Shown at 0.12 on a wounded part: a spurt of droplets every 1.6 s and a drip between, away from the torso.</summary>
    public static GameObject BloodSprayShort()
    {
        var root = Root(PoolName.BloodSprayShort);
        Emitter(root, "spray", 0, p =>
        {
            p.Loop = true;
            p.Duration = 1.6f;
            p.Bursts = [Burst(0f, 16), Burst(0.1f, 10)];
            p.EmissionRate = 4f;
            p.Shape = ParticleShape.Point;
            p.SpreadAngle = 28f;
            p.StartSpeed = Range(18f, 34f);
            p.StartSize = Range(0.55f, 1.05f);
            p.StartLifetime = Range(0.35f, 0.65f);
            p.GravityModifier = 1f;
            p.FloorHeight = PlayArea.GroundTop;
            p.StartColor = Blood;
            p.ColorOverLife = Darkening;
            p.SizeOverLife = Curve((0f, 1f), (1f, 0.6f));
        });
        return root;
    }

    /// <summary>Shown at 0.35 where a part is struck: a cone of droplets and drops along the effect's +x.</summary>
    public static GameObject BloodExplosionDirectional()
    {
        var root = Root(PoolName.BloodExplosionDirectional);
        Emitter(root, "droplets", 1, p =>
        {
            p.Bursts = [Burst(0f, 18)];
            p.Shape = ParticleShape.Cone;
            p.SpreadAngle = 55f;
            p.ShapeRadius = 0.25f;
            p.StartSpeed = Range(6f, 16f);
            p.Drag = 1f;
            p.StartSize = Range(0.2f, 0.45f);
            p.StartLifetime = Range(0.3f, 0.6f);
            p.GravityModifier = 1.2f;
            p.FloorHeight = PlayArea.GroundTop;
            p.StartColor = Blood;
            p.ColorOverLife = Darkening;
        });
        Emitter(root, "drops", 2, p =>
        {
            p.Bursts = [Burst(0f, 6)];
            p.Shape = ParticleShape.Cone;
            p.SpreadAngle = 40f;
            p.StartSpeed = Range(4f, 9f);
            p.StartSize = Range(0.5f, 0.7f);
            p.StartLifetime = Range(0.4f, 0.7f);
            p.GravityModifier = 1.5f;
            p.FloorHeight = PlayArea.GroundTop;
            p.ParticleSprite = EffectArt.Drop;
            p.StartColor = Blood;
            p.ColorOverLife = Darkening;
        });
        return root;
    }
}
