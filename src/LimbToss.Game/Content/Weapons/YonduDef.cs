using LimbToss.Engine;
using LimbToss.Game.Content.Items;

namespace LimbToss.Game.Content.Weapons;

/// <summary>The tuning of the homing arrow: its flight, what a hit does, and how it looks in flight.</summary>
public sealed record YonduDef : ItemTuning
{
    /// <summary>Flight speed, world units per second.</summary>
    public float Speed { get; init; } = 5f;

    /// <summary>How far past the first character a dropped arrow aims, world units.</summary>
    public float Overshoot { get; init; } = 2f;

    /// <summary>Damage of a hit.</summary>
    public float Damage { get; init; } = 20f;

    /// <summary>Knock-back scale of a hit.</summary>
    public float SizeEffect { get; init; } = 1.5f;

    /// <summary>The element a hit hands the part.</summary>
    public ParticleType Element { get; init; }

    /// <summary>Whether a hit hurts the part or sets off a blast there.</summary>
    public DamageType DamageType { get; init; } = DamageType.Damage;

    /// <summary>Mass of the resting arrow, kg.</summary>
    public float Mass { get; init; } = 0.3f;

    /// <summary>Colour of the glow it flies in.</summary>
    public Color Glow { get; init; } = new(1f, 0.3f, 0.25f, 1f);

    public override GameObject Build(ItemDef item) => YonduTemplate.Build(item, this);
}
