using LimbToss.Engine;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Content.Weapons;

/// <summary>
/// The builder of every held gun: a gun row's <see cref="GunDef"/> becomes the weapon template with its
/// weapon class, projectile or ray, and the fields that class reads.
/// </summary>
public static class GunTemplates
{
    /// <summary>What the rays can hit: items, machines, the ground and the walls.</summary>
    public const int RayMask = 1 << Layers.Item | 1 << Layers.Machine | 1 << Layers.Ground | 1 << Layers.Wall;

    /// <summary>A fresh template of the gun <paramref name="item"/> tuned by <paramref name="gun"/>.</summary>
    public static GameObject Build(ItemDef item, GunDef gun) => gun.Kind switch
    {
        GunKind.Bullet => Shooter<GunWeapon>(item, gun, () => Bullet(item, gun), w => w.IsRandomSpawnedBulletPosition = gun.JitterMuzzle),
        GunKind.Shotgun => Shooter<ShotGunWeapon>(item, gun, () => Bullet(item, gun), w =>
        {
            w.totalBulletOneShot = gun.Pellets;
            w.offSetDirection = gun.PelletSpread;
        }),
        GunKind.Bow => Shooter<BowWeapon>(item, gun, ProjectileTemplates.Arrow),
        GunKind.Rocket => Shooter<RocketWeapon>(item, gun, ProjectileTemplates.Rocket),
        GunKind.Cyberpunk => Shooter<CyberpunkWeapon>(item, gun, ProjectileTemplates.CyberBolt),
        GunKind.Paper => Paper(item, gun),
        GunKind.ShrinkRay => Ray<SmallWeapon>(item, gun),
        GunKind.GrowthRay => Ray<GaintWeapon>(item, gun),
        GunKind.SonicRay => Ray<SonicWeapon>(item, gun),
        GunKind.TeslaRay => Ray<TeslaWeapon>(item, gun),
        GunKind.Flame => Flame(item, gun),
        _ => throw new ArgumentOutOfRangeException(nameof(gun), gun.Kind, "No builder for this gun kind."),
    };

    static GameObject Bullet(ItemDef item, GunDef gun)
    {
        var b = gun.Bullet ?? throw new InvalidOperationException($"{item.Name} fires bullets but names none.");
        return ProjectileTemplates.Bullet(b.Name, Sprite(item, b.Art), b.SizeEffect, b.Element);
    }

    /// <summary>A gun that fires template-keyed copies of the projectile <paramref name="projectile"/> builds.</summary>
    static GameObject Shooter<T>(ItemDef item, GunDef gun, Func<GameObject> projectile, Action<T>? tune = null) where T : WeaponCore, new() =>
        Gun<T>(item, gun, w =>
        {
            w.bulletPrefab = projectile();
            w.bulletSpeed = gun.BulletSpeed;
            tune?.Invoke(w);
        });

    /// <summary>Throws paper planes; the plane in the gun is the template each throw copies.</summary>
    static GameObject Paper(ItemDef item, GunDef gun)
    {
        var t = Gun<PaperWeapon>(item, gun, _ => { });
        t.GetComponent<PaperWeapon>()!.bulletPrefab = PaperPlaneTemplate.Build(t.Transform.Find("muzzle")!.GameObject);
        return t;
    }

    /// <summary>A ray gun: its beam object under the muzzle, its ray stopped only by what <see cref="RayMask"/> names.</summary>
    static GameObject Ray<T>(ItemDef item, GunDef gun) where T : BeamWeapon, new()
    {
        var t = Gun<T>(item, gun, w =>
        {
            w.particleType = gun.Element;
            w.layerMask = RayMask;
        });
        t.GetComponent<T>()!.bulletPrefab = WeaponBuilder.Beam(t, gun.BeamColor, gun.BeamWidth);
        return t;
    }

    /// <summary>A flame thrower: its flame object under the muzzle, off until the first hold.</summary>
    static GameObject Flame(ItemDef item, GunDef gun)
    {
        var t = Gun<FlameThrower>(item, gun, w => w.particleType = gun.Element);
        var flame = FlameTemplate.Build(t.Transform.Find("muzzle")!.GameObject, gun);
        var thrower = t.GetComponent<FlameThrower>()!;
        thrower.bulletPrefab = flame;
        thrower.flameCollision = flame.GetComponent<FlameCollision>();
        return t;
    }

    static GameObject Gun<T>(ItemDef item, GunDef gun, Action<T> tune) where T : WeaponCore, new()
    {
        var rows = Sprite(item, item.Art);
        var shape = new GunShape(rows, gun.Grip.X, gun.Grip.Y, gun.MuzzleRow, gun.Body.Top, gun.Body.Bottom, gun.MuzzleGap);
        return WeaponBuilder.Build<T>(item.Name, shape, gun.Mass, w =>
        {
            w.WeaponDamage = gun.Damage;
            w.bulletPerSecond = gun.ShotsPerSecond;
            w.fireAnimation = gun.MuzzleFlash;
            if (item.Sound is { } shot) w.shot = shot;
            tune(w);
        });
    }

    static string Sprite(ItemDef item, string? art) =>
        ItemArt.Sprite(art) ?? throw new InvalidOperationException($"{item.Name} names the sprite \"{art}\", which does not exist.");
}
