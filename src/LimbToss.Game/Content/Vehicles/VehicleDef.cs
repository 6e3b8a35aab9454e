using LimbToss.Engine;
using LimbToss.Game.Content.Items;

namespace LimbToss.Game.Content.Vehicles;

/// <summary>
/// The tuning of a vehicle; its shot sound is its row's, its pictures are "vehicles/" + its pool name + "/"
/// + part. Vehicles that do not fire leave the shell values at 0.
/// </summary>
public sealed record VehicleDef : ItemTuning
{
    /// <summary>The vehicle class, and so its parts.</summary>
    public required VehicleKind Kind { get; init; }

    /// <summary>Mass of the body, kg (a human is about 2.5).</summary>
    public required float Mass { get; init; }

    /// <summary>Damage of one shell.</summary>
    public float BulletDamage { get; init; }

    /// <summary>Shots per second of continuous fire; with 0 the gun never fires.</summary>
    public float ShotsPerSecond { get; init; }

    /// <summary>Shell speed, world units per second.</summary>
    public float BulletSpeed { get; init; } = 30f;

    /// <summary>A jeep's driving speed, world units per second.</summary>
    public float MoveSpeed { get; init; }

    /// <summary>The effect shown at the muzzle on every shot; <see cref="PoolName.None"/> for none.</summary>
    public PoolName FireEffect { get; init; } = PoolName.MuzzleFlashSpikyRed;

    public override GameObject Build(ItemDef item) => VehicleTemplates.Build(item, this);
}
