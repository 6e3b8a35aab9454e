namespace LimbToss.Game.Content.Vehicles;

/// <summary>The tuning of a machine.</summary>
public sealed record MachineDef
{
    /// <summary>The machine class.</summary>
    public required MachineKind Kind { get; init; }

    /// <summary>Speed factor while running, world units per second.</summary>
    public float MoveSpeed { get; init; } = 10f;
}
