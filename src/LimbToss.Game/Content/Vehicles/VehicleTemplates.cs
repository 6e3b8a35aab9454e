using LimbToss.Engine;
using LimbToss.Game.Content.Items;

namespace LimbToss.Game.Content.Vehicles;

/// <summary>The builder of every vehicle: a vehicle row's <see cref="VehicleDef"/> becomes the template of its class.</summary>
public static class VehicleTemplates
{
    public static GameObject Build(ItemDef item, VehicleDef def) => def.Kind switch
    {
        VehicleKind.Jeep => JeepTemplate.Build(item, def),
        VehicleKind.Tank => TankTemplate.Build(item, def),
        VehicleKind.Gatling => GunVehicleTemplates.Gatling(item, def),
        VehicleKind.Turret => GunVehicleTemplates.Turret(item, def),
        _ => throw new ArgumentOutOfRangeException(nameof(def), def.Kind, "No builder for this vehicle kind."),
    };
}
