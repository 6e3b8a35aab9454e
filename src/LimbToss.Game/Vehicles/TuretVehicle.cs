using LimbToss.Engine;

namespace LimbToss.Game.Vehicles;

/// <summary>
/// The turret: as the Gatling gun, with a second muzzle; it fires two shells at a time along its −x axis,
/// into the lower half-plane at least 10° below the horizontal.
/// </summary>
public sealed class TuretVehicle : GalingVehicle
{
    /// <summary>The second muzzle.</summary>
    public Transform? spawnBulletExtra;

    /// <summary>The effect and the sound, then a shell from each muzzle along the gun's −x axis.</summary>
    public override void Shot()
    {
        ResetParticles();
        if (rotationGun is null) return;
        var direction = -rotationGun.Right;
        if (spawnButtlet is not null) LaunchShell(spawnButtlet, direction);
        if (spawnBulletExtra is not null) LaunchShell(spawnBulletExtra, direction);
    }

    protected override float Aim(float dx, float dy) => VehicleAim.Turet(dx, dy);
}
