using LimbToss.Engine;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Content.Weapons;

/// <summary>
/// The projectile guns. Each has its own feel: the pistol pops steadily, the rifles chatter, the sniper lands
/// one heavy, fast shot, the shotgun throws a wide fan, the miniguns pour out a jittering stream.
/// </summary>
public static class GunTemplates
{
    public static GameObject Pistol() =>
        WeaponBuilder.Build<GunWeapon>(PoolName.Pistol, new GunShape(ArtLibrary.Text("guns/Pistol"), 3, 5, 1, 0, 3), 0.6f, w =>
            Bullets(w, ProjectileTemplates.Bullet("PistolBullet", ArtLibrary.Text("projectiles/Bullet")), damage: 22f, perSecond: 3f, speed: 40f, Sound.Pistol));

    public static GameObject AK47() =>
        WeaponBuilder.Build<GunWeapon>(PoolName.AK47, new GunShape(ArtLibrary.Text("guns/AK47"), 14, 7, 2, 1, 4), 1.4f, w =>
            Bullets(w, ProjectileTemplates.Bullet("RifleBullet", ArtLibrary.Text("projectiles/Bullet")), damage: 16f, perSecond: 9f, speed: 50f, Sound.AK47));

    public static GameObject AR15() =>
        WeaponBuilder.Build<GunWeapon>(PoolName.AR15, new GunShape(ArtLibrary.Text("guns/AR15"), 14, 7, 3, 2, 5), 1.3f, w =>
            Bullets(w, ProjectileTemplates.Bullet("RifleBullet", ArtLibrary.Text("projectiles/Bullet")), damage: 14f, perSecond: 11f, speed: 55f, Sound.AK47));

    public static GameObject Sniper() =>
        WeaponBuilder.Build<GunWeapon>(PoolName.Sniper, new GunShape(ArtLibrary.Text("guns/Sniper"), 15, 8, 5, 4, 7), 1.8f, w =>
            Bullets(w, ProjectileTemplates.Bullet("SniperBullet", ArtLibrary.Text("projectiles/Bullet"), sizeEffect: 2.5f), damage: 120f, perSecond: 0.7f, speed: 90f, Sound.Sniper));

    public static GameObject Shotgun() =>
        WeaponBuilder.Build<ShotGunWeapon>(PoolName.Shotgun, new GunShape(ArtLibrary.Text("guns/Shotgun"), 14, 5, 1, 0, 3), 1.5f, w =>
        {
            Bullets(w, ProjectileTemplates.Bullet("Pellet", ArtLibrary.Text("projectiles/Bullet"), sizeEffect: 0.8f), damage: 90f, perSecond: 1.2f, speed: 38f, Sound.Shotgun);
            w.totalBulletOneShot = 6f;
            w.offSetDirection = 4f;
        });

    public static GameObject MiniGun() =>
        WeaponBuilder.Build<GunWeapon>(PoolName.MiniGun, new GunShape(ArtLibrary.Text("guns/MiniGun"), 8, 10, 5, 2, 8), 2.6f, w =>
        {
            Bullets(w, ProjectileTemplates.Bullet("MiniGunBullet", ArtLibrary.Text("projectiles/Bullet"), sizeEffect: 0.7f), damage: 7f, perSecond: 25f, speed: 50f, Sound.AK47);
            w.IsRandomSpawnedBulletPosition = true;
        });

    public static GameObject PKMGun() =>
        WeaponBuilder.Build<GunWeapon>(PoolName.PKMGun, new GunShape(ArtLibrary.Text("guns/PKMGun"), 14, 7, 2, 1, 4), 2.2f, w =>
        {
            Bullets(w, ProjectileTemplates.Bullet("RifleBullet", ArtLibrary.Text("projectiles/Bullet")), damage: 18f, perSecond: 8f, speed: 50f, Sound.AK47);
            w.IsRandomSpawnedBulletPosition = true;
        });

    /// <summary>Cyan bolts that carry lightning into what they hit.</summary>
    public static GameObject PlasmaGun() =>
        WeaponBuilder.Build<GunWeapon>(PoolName.PlasmaGun, new GunShape(ArtLibrary.Text("guns/PlasmaGun"), 5, 7, 3, 1, 4), 1.2f, w =>
            Bullets(w, ProjectileTemplates.Bullet("PlasmaBolt", ArtLibrary.Text("projectiles/CyberBolt"), sizeEffect: 1.2f, element: ParticleType.Lighting), damage: 20f, perSecond: 4f, speed: 35f, Sound.Cyberpunk));

    /// <summary>Slow, arcing arrows that stick; the arrow flies at scale 3, so the muzzle sits clear of its length.</summary>
    public static GameObject Bow() =>
        WeaponBuilder.Build<BowWeapon>(PoolName.Bow, new GunShape(ArtLibrary.Text("guns/Bow"), 7, 12, 12, 0, 23, MuzzleGap: 14), 0.5f, w =>
        {
            Bullets(w, ProjectileTemplates.Arrow(), damage: 45f, perSecond: 1.2f, speed: 22f, Sound.Bow);
            w.fireAnimation = PoolName.None;
        });

    public static GameObject Rocket() =>
        WeaponBuilder.Build<RocketWeapon>(PoolName.Rocket, new GunShape(ArtLibrary.Text("guns/Rocket"), 10, 8, 4, 2, 6, MuzzleGap: 6), 2.4f, w =>
        {
            Bullets(w, ProjectileTemplates.Rocket(), damage: 60f, perSecond: 0.6f, speed: 22f, Sound.TankT90);
            w.fireAnimation = PoolName.None;
        });

    public static GameObject CyberpunkGun() =>
        WeaponBuilder.Build<CyberpunkWeapon>(PoolName.CyberpunkGun, new GunShape(ArtLibrary.Text("guns/CyberpunkGun"), 5, 7, 2, 1, 4), 1.1f, w =>
        {
            Bullets(w, ProjectileTemplates.CyberBolt(), damage: 12f, perSecond: 6f, speed: 28f, Sound.Cyberpunk);
        });

    /// <summary>Throws paper planes: harmless, for fun. The plane in the gun is the template each throw copies.</summary>
    public static GameObject PaperGun()
    {
        var gun = WeaponBuilder.Build<PaperWeapon>(PoolName.PaperGun, new GunShape(ArtLibrary.Text("guns/PaperGun"), 6, 5, 1, 0, 3, MuzzleGap: 8), 0.4f, w =>
        {
            w.bulletPerSecond = 3f;
            w.WeaponDamage = 0f;
        });
        var plane = PaperPlaneTemplate.Build(gun.Transform.Find("muzzle")!.GameObject);
        gun.GetComponent<PaperWeapon>()!.bulletPrefab = plane;
        return gun;
    }

    static void Bullets(WeaponCore w, GameObject projectile, float damage, float perSecond, float speed, Sound sound)
    {
        w.bulletPrefab = projectile;
        w.WeaponDamage = damage;
        w.bulletPerSecond = perSecond;
        w.bulletSpeed = speed;
        w.shot = sound;
        w.fireAnimation = PoolName.MuzzleFlashSpikyRed;
    }
}
