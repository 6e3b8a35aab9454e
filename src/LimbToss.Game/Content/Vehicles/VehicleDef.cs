namespace LimbToss.Game.Content.Vehicles;

/// <summary>The tuning of a vehicle; its shot sound is its row's.</summary>
public sealed record VehicleDef
{
    /// <summary>The vehicle class.</summary>
    public required VehicleKind Kind { get; init; }

    /// <summary>Damage of one shell.</summary>
    public float BulletDamage { get; init; }

    /// <summary>Shots per second of continuous fire; with 0 the gun never fires.</summary>
    public float ShotsPerSecond { get; init; }

    /// <summary>Shell speed, world units per second.</summary>
    public float BulletSpeed { get; init; }

    /// <summary>A jeep's driving speed, world units per second.</summary>
    public float MoveSpeed { get; init; }
}
