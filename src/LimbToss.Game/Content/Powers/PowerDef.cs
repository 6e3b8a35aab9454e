using LimbToss.Engine;
using LimbToss.Game.Powers;

namespace LimbToss.Game.Content.Powers;

/// <summary>
/// One power object of the power panel: the record it broadcasts and how it looks. What the record does is
/// the items' reaction (a character's parts within <see cref="Size"/> of the finger; a held weapon's push
/// falls off with distance over 20 units whatever the size).
/// </summary>
/// <param name="Type">The power; one row per power.</param>
/// <param name="Scale">Strength factor of the items' reactions.</param>
/// <param name="Size">Reach around the finger, world units; at most 20, beyond which the pushes reverse.</param>
public sealed record PowerDef(PowerType Type, float Scale, float Size)
{
    /// <summary>One-off damage of a strike (lightning), hit points per part.</summary>
    public float Damage { get; init; }

    /// <summary>Damage of each burning tick (fire), hit points per part every 2 s.</summary>
    public float DamagePerSecond { get; init; }

    /// <summary>The picture the power object shows under the finger (an art name), or none for a look of particles alone.</summary>
    public string? Art { get; init; }

    /// <summary>The colour of the power's light and particles.</summary>
    public Color Hue { get; init; } = Color.White;

    /// <summary>The record the power object broadcasts; its position is filled in at each broadcast.</summary>
    public PowerSysterm.PowerData Record => new()
    {
        PowerType = Type,
        PowerScale = Scale,
        PowerSize = Size,
        Damage = Damage,
        DamagePerSecond = DamagePerSecond,
    };
}
