namespace LimbToss.Game.Content.Vehicles;

/// <summary>Which vehicle class a vehicle template carries.</summary>
public enum VehicleKind
{
    /// <summary><c>JeepVehicle</c>: a tap starts or stops it.</summary>
    Jeep,

    /// <summary><c>TankVehicle</c>: a tap on its button fires one shell; its barrel aims by drag.</summary>
    Tank,

    /// <summary><c>GalingVehicle</c>: a tap switches continuous fire; it aims and moves by drag.</summary>
    Gatling,

    /// <summary><c>TuretVehicle</c>: as the Gatling gun, with a second muzzle.</summary>
    Turret,
}
