using LimbToss.Engine;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Content.Weapons;

/// <summary>
/// The ray guns: the shrink and growth rays change an item's size step, the sonic gun hurts every body part
/// on its line, the Tesla gun sets off a lightning blast at every damageable thing it crosses. Their rays stop
/// at nothing but what their mask names: items, machines, the ground and the walls.
/// </summary>
public static class BeamGunTemplates
{
    /// <summary>What the rays can hit.</summary>
    public const int RayMask = 1 << Layers.Item | 1 << Layers.Machine | 1 << Layers.Ground | 1 << Layers.Wall;

    public static GameObject SmallGun() =>
        Ray<SmallWeapon>(PoolName.SmallGun, ArtLibrary.Text("guns/SmallGun"), new Color(0.37f, 0.78f, 0.91f, 1f), 0.25f, damage: 0f, perSecond: 2f);

    public static GameObject GaintLight() =>
        Ray<GaintWeapon>(PoolName.GaintLight, ArtLibrary.Text("guns/GaintLight"), new Color(1f, 0.80f, 0.46f, 1f), 0.25f, damage: 0f, perSecond: 2f);

    public static GameObject SonicGun() =>
        Ray<SonicWeapon>(PoolName.SonicGun, ArtLibrary.Text("guns/SonicGun"), new Color(0.68f, 0.91f, 0.96f, 1f), 0.4f, damage: 12f, perSecond: 4f);

    public static GameObject TeslaGun() =>
        Ray<TeslaWeapon>(PoolName.TeslaGun, ArtLibrary.Text("guns/TeslaGun"), new Color(0.25f, 0.65f, 0.96f, 1f), 0.3f, damage: 25f, perSecond: 1.5f, ParticleType.Lighting);

    static GameObject Ray<T>(PoolName name, string art, Color color, float width, float damage, float perSecond, ParticleType element = ParticleType.None) where T : BeamWeapon, new()
    {
        var (_, height) = GunArt.Size(art);
        var muzzleRow = name == PoolName.TeslaGun ? 5 : 3;
        var shape = new GunShape(art, 4, height - 3, muzzleRow, name == PoolName.TeslaGun ? 2 : 0, name == PoolName.TeslaGun ? 7 : 5, MuzzleGap: 2);
        var gun = WeaponBuilder.Build<T>(name, shape, 1.1f, w =>
        {
            w.WeaponDamage = damage;
            w.bulletPerSecond = perSecond;
            w.particleType = element;
            w.layerMask = RayMask;
            w.fireAnimation = PoolName.None;
        });
        var beam = WeaponBuilder.Beam(gun, color, width);
        gun.GetComponent<T>()!.bulletPrefab = beam;
        return gun;
    }
}
