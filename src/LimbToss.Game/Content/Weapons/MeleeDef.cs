namespace LimbToss.Game.Content.Weapons;

/// <summary>
/// The tuning of a melee item. A swing's damage is the impact speed (the collision router's rule); these
/// values set what the template adds to it.
/// </summary>
public sealed record MeleeDef
{
    /// <summary>The melee class; a <see cref="MeleeKind.Dart"/> is tagged "Melee-Dart", the others "Melee".</summary>
    public required MeleeKind Kind { get; init; }

    /// <summary>Damage of a dart hit; a saw's damage base per contact step (a tenth of it lands); strength of a swing's element.</summary>
    public float Damage { get; init; }

    /// <summary>The element a swing hands the part it strikes.</summary>
    public ParticleType Element { get; init; }


    /// <summary>How far from its centre a saw's blade bites, world units: 0.7 for the chain saw, 0.3 for the spike saw.</summary>
    public float SawRadius { get; init; } = 0.7f;

    /// <summary>A dart's speed factor: it covers the offset to its target in 1 / this many seconds.</summary>
    public float DartSpeed { get; init; } = 4f;
}
