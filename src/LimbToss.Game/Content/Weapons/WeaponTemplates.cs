using LimbToss.Engine;

namespace LimbToss.Game.Content.Weapons;

/// <summary>Every gun template by its pool name, common guns first.</summary>
public static class WeaponTemplates
{
    public static readonly IReadOnlyList<(PoolName Name, Func<GameObject> Build)> Guns =
    [
        (PoolName.Pistol, GunTemplates.Pistol),
        (PoolName.AK47, GunTemplates.AK47),
        (PoolName.Shotgun, GunTemplates.Shotgun),
        (PoolName.Sniper, GunTemplates.Sniper),
        (PoolName.AR15, GunTemplates.AR15),
        (PoolName.MiniGun, GunTemplates.MiniGun),
        (PoolName.PKMGun, GunTemplates.PKMGun),
        (PoolName.PlasmaGun, GunTemplates.PlasmaGun),
        (PoolName.Bow, GunTemplates.Bow),
        (PoolName.Rocket, GunTemplates.Rocket),
        (PoolName.CyberpunkGun, GunTemplates.CyberpunkGun),
        (PoolName.PaperGun, GunTemplates.PaperGun),
        (PoolName.SmallGun, BeamGunTemplates.SmallGun),
        (PoolName.GaintLight, BeamGunTemplates.GaintLight),
        (PoolName.SonicGun, BeamGunTemplates.SonicGun),
        (PoolName.TeslaGun, BeamGunTemplates.TeslaGun),
    ];
}
