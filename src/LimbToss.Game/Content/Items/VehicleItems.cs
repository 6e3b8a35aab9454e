namespace LimbToss.Game.Content.Items;

/// <summary>
/// The vehicles. The jeep and the tank are on the vehicle tab; the Gatling gun and the turret are vehicles
/// too (driven by touching their parts) but the catalogue shows them with the machines. None is built yet.
/// </summary>
public static class VehicleItems
{
    public static readonly ItemDef[] Rows =
    [
        Planned(PoolName.Jeep, WeaponType.Vehicle),
        Planned(PoolName.TankT90, WeaponType.Vehicle) with { IsNew = true },
        Planned(PoolName.Gatling, WeaponType.Machine),
        Planned(PoolName.Turet, WeaponType.Machine),
    ];

    static ItemDef Planned(PoolName name, WeaponType tab) => new(name, ItemFamily.Vehicle) { Tab = tab, Planned = true };
}
