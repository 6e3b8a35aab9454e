using LimbToss.Engine;
using LimbToss.Game.Content.Effects;

namespace LimbToss.Game.Content.Powers;

/// <summary>
/// The seven power objects and the laser's beam. Chosen so that each power is felt at once and none empties
/// the map in one touch: a strike takes a quarter of a part's hit points, a burn two hundredths a tick, and
/// the pushes throw a ragdoll a few metres, never through the walls.
/// </summary>
public static class PowerDefinitions
{
    public static readonly PowerDef[] Rows =
    [
        new(PowerType.Wind, Scale: 0.5f, Size: 6f) { Hue = EffectPalette.Frost },
        new(PowerType.Gravity, Scale: 0.5f, Size: 6f) { Art = "powers/Vortex", Hue = EffectPalette.Hex("#8a5cd6") },
        new(PowerType.Lighting, Scale: 0.25f, Size: 3f) { Damage = 35f, Art = "powers/Cloud", Hue = EffectPalette.ElectricBlue },
        new(PowerType.Fire, Scale: 0.1f, Size: 1.5f) { DamagePerSecond = 12f, Hue = EffectPalette.FireOrange },
        new(PowerType.Ice, Scale: 1f, Size: 2f) { Hue = EffectPalette.Ice },
        new(PowerType.Water, Scale: 1f, Size: 2f) { Art = "powers/WaterBall", Hue = EffectPalette.Cyan },
        new(PowerType.Laser, Scale: 1f, Size: 0.5f) { Art = "powers/LaserDrone", Hue = EffectPalette.Hex("#ff3030") },
    ];

    /// <summary>Width of the laser beam's glow, world units; its core is a third of it.</summary>
    public const float BeamWidth = 0.45f;

    /// <summary>Where the beam leaves the laser's emitter, below its centre.</summary>
    public const float MuzzleDrop = 0.42f;

    /// <summary>The row of <paramref name="type"/>; every power but None has one.</summary>
    public static PowerDef Of(PowerType type) => Array.Find(Rows, r => r.Type == type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, "No power row.");
}
