using LimbToss.Game.Content.Vehicles;

namespace LimbToss.Game.Content.Items;

/// <summary>
/// The vehicles. The jeep and the tank are on the vehicle tab; the Gatling gun and the turret are vehicles
/// too (driven by touching their parts) but the catalogue shows them with the machines. The jeep trundles, the
/// tank lands one heavy shell a tap, the Gatling gun chatters and the turret pairs its shots.
/// </summary>
public static class VehicleItems
{
    public static readonly ItemDef[] Rows =
    [
        Vehicle(PoolName.Jeep, WeaponType.Vehicle, null, new VehicleDef { Kind = VehicleKind.Jeep, Mass = 8f, MoveSpeed = 4f }) with { Label = "Jeep" },
        Vehicle(PoolName.TankT90, WeaponType.Vehicle, Sound.TankT90, new VehicleDef
        {
            Kind = VehicleKind.Tank, Mass = 25f, BulletDamage = 80f, BulletSpeed = 28f,
        }) with { IsNew = true, Label = "Tank" },
        Vehicle(PoolName.Gatling, WeaponType.Machine, Sound.AK47, new VehicleDef
        {
            Kind = VehicleKind.Gatling, Mass = 4f, BulletDamage = 12f, ShotsPerSecond = 8f, BulletSpeed = 35f,
        }) with { Label = "Gatling Gun" },
        Vehicle(PoolName.Turet, WeaponType.Machine, Sound.Sniper, new VehicleDef
        {
            Kind = VehicleKind.Turret, Mass = 5f, BulletDamage = 20f, ShotsPerSecond = 2.5f, BulletSpeed = 32f,
        }) with { Label = "Turret" },
    ];

    static ItemDef Vehicle(PoolName name, WeaponType tab, Sound? shot, VehicleDef tuning) =>
        new(name, ItemFamily.Vehicle) { Tab = tab, Art = name.ToString(), Sound = shot, Tuning = tuning };
}
