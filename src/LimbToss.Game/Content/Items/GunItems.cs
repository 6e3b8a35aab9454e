using LimbToss.Engine;
using LimbToss.Game.Content.Weapons;

namespace LimbToss.Game.Content.Items;

/// <summary>
/// The held guns, in the order of their tab. Each has its own feel: the pistol pops steadily, the rifles
/// chatter, the sniper lands one heavy, fast shot, the shotgun throws a wide fan, the miniguns pour out a
/// jittering stream; the rays change sizes, hurt along their line or blast what they cross.
/// </summary>
public static class GunItems
{
    static readonly BulletDef RifleBullet = new("RifleBullet", "Bullet");

    // The ray guns share one body, gripped low on the handle; they flash nothing and play no shot sound.
    static readonly GunDef RayGun = new()
    {
        Kind = GunKind.ShrinkRay, Grip = (4, 7), MuzzleRow = 3, Body = (0, 5), MuzzleGap = 2, Mass = 1.1f, MuzzleFlash = PoolName.None,
    };

    public static readonly ItemDef[] Rows =
    [
        Gun(PoolName.Pistol, Sound.Pistol, new GunDef
        {
            Kind = GunKind.Bullet, Grip = (3, 5), MuzzleRow = 1, Body = (0, 3), Mass = 0.6f,
            Damage = 22f, ShotsPerSecond = 3f, BulletSpeed = 40f, Bullet = new("PistolBullet", "Bullet"),
        }) with { Label = "Pistol" },
        Gun(PoolName.AK47, Sound.AK47, new GunDef
        {
            Kind = GunKind.Bullet, Grip = (14, 7), MuzzleRow = 2, Body = (1, 4), Mass = 1.4f,
            Damage = 16f, ShotsPerSecond = 9f, BulletSpeed = 50f, Bullet = RifleBullet,
        }) with { Label = "AK-47" },
        Gun(PoolName.Shotgun, Sound.Shotgun, new GunDef
        {
            Kind = GunKind.Shotgun, Grip = (14, 5), MuzzleRow = 1, Body = (0, 3), Mass = 1.5f,
            Damage = 90f, ShotsPerSecond = 1.2f, BulletSpeed = 38f, Bullet = new("Pellet", "Bullet", SizeEffect: 0.8f),
            Pellets = 6, PelletSpread = 4f,
        }) with { Label = "Shotgun" },
        Gun(PoolName.Sniper, Sound.Sniper, new GunDef
        {
            Kind = GunKind.Bullet, Grip = (15, 8), MuzzleRow = 5, Body = (4, 7), Mass = 1.8f,
            Damage = 120f, ShotsPerSecond = 0.7f, BulletSpeed = 90f, Bullet = new("SniperBullet", "Bullet", SizeEffect: 2.5f),
        }) with { IsNew = true, IconScale = 0.6f, Label = "Sniper" },
        Gun(PoolName.AR15, Sound.AK47, new GunDef
        {
            Kind = GunKind.Bullet, Grip = (14, 7), MuzzleRow = 3, Body = (2, 5), Mass = 1.3f,
            Damage = 14f, ShotsPerSecond = 11f, BulletSpeed = 55f, Bullet = RifleBullet,
        }) with { IconScale = 0.75f, Label = "AR-15" },
        Gun(PoolName.MiniGun, Sound.AK47, new GunDef
        {
            Kind = GunKind.Bullet, Grip = (8, 10), MuzzleRow = 5, Body = (2, 8), Mass = 2.6f,
            Damage = 7f, ShotsPerSecond = 25f, BulletSpeed = 50f, Bullet = new("MiniGunBullet", "Bullet", SizeEffect: 0.7f),
            JitterMuzzle = true,
        }) with { IconScale = 0.75f, Label = "Minigun" },
        Gun(PoolName.PKMGun, Sound.AK47, new GunDef
        {
            Kind = GunKind.Bullet, Grip = (14, 7), MuzzleRow = 2, Body = (1, 4), Mass = 2.2f,
            Damage = 18f, ShotsPerSecond = 8f, BulletSpeed = 50f, Bullet = RifleBullet, JitterMuzzle = true,
        }) with { IconScale = 0.7f, Label = "PKM" },
        // Cyan bolts whose lightning flashes through the body part they strike.
        Gun(PoolName.PlasmaGun, Sound.Cyberpunk, new GunDef
        {
            Kind = GunKind.Bullet, Grip = (5, 7), MuzzleRow = 3, Body = (1, 4), Mass = 1.2f,
            Damage = 20f, ShotsPerSecond = 4f, BulletSpeed = 35f,
            Bullet = new("PlasmaBolt", "CyberBolt", SizeEffect: 1.2f, Element: ParticleType.Lighting),
        }) with { Label = "Plasma Gun" },
        // Slow, arcing arrows that stick; the arrow flies at scale 3, so the muzzle sits clear of its length.
        Gun(PoolName.Bow, Sound.Bow, new GunDef
        {
            Kind = GunKind.Bow, Grip = (7, 12), MuzzleRow = 12, Body = (0, 23), MuzzleGap = 14, Mass = 0.5f,
            Damage = 45f, ShotsPerSecond = 1.2f, BulletSpeed = 22f, MuzzleFlash = PoolName.None,
        }) with { IconScale = 0.9f, Label = "Bow" },
        Gun(PoolName.Rocket, Sound.TankT90, new GunDef
        {
            Kind = GunKind.Rocket, Grip = (10, 8), MuzzleRow = 4, Body = (2, 6), MuzzleGap = 6, Mass = 2.4f,
            Damage = 60f, ShotsPerSecond = 0.6f, BulletSpeed = 22f, MuzzleFlash = PoolName.None,
        }) with { IconScale = 0.75f, Label = "Bazooka" },
        Gun(PoolName.CyberpunkGun, Sound.Cyberpunk, new GunDef
        {
            Kind = GunKind.Cyberpunk, Grip = (5, 7), MuzzleRow = 2, Body = (1, 4), Mass = 1.1f,
            Damage = 12f, ShotsPerSecond = 6f, BulletSpeed = 28f,
        }) with { IsNew = true, Label = "Cyber Gun" },
        // Paper planes: harmless, for fun; the plane flies by its own body, so the gun has no shot sound.
        Gun(PoolName.PaperGun, null, new GunDef
        {
            Kind = GunKind.Paper, Grip = (6, 5), MuzzleRow = 1, Body = (0, 3), MuzzleGap = 8, Mass = 0.4f,
            Damage = 0f, ShotsPerSecond = 3f, MuzzleFlash = PoolName.None,
        }) with { Label = "Paper Gun" },
        Gun(PoolName.SmallGun, null, RayGun with
        {
            Kind = GunKind.ShrinkRay, ShotsPerSecond = 2f, BeamColor = new(0.37f, 0.78f, 0.91f, 1f), BeamWidth = 0.25f,
        }) with { Label = "Shrink Ray" },
        Gun(PoolName.GaintLight, null, RayGun with
        {
            Kind = GunKind.GrowthRay, ShotsPerSecond = 2f, BeamColor = new(1f, 0.80f, 0.46f, 1f), BeamWidth = 0.25f,
        }) with { Label = "Giant Light" },
        Gun(PoolName.SonicGun, null, RayGun with
        {
            Kind = GunKind.SonicRay, Damage = 12f, ShotsPerSecond = 4f, BeamColor = new(0.68f, 0.91f, 0.96f, 1f), BeamWidth = 0.4f,
        }) with { Label = "Sonic Gun" },
        Gun(PoolName.TeslaGun, null, RayGun with
        {
            Kind = GunKind.TeslaRay, Grip = (4, 9), MuzzleRow = 5, Body = (2, 7), Damage = 25f, ShotsPerSecond = 1.5f,
            Element = ParticleType.Lighting, BeamColor = new(0.25f, 0.65f, 0.96f, 1f), BeamWidth = 0.3f,
        }) with { IsNew = true, Label = "Tesla Gun" },
        // Every body part in the flame blasts every physics step, so each blast is small; the fire does the rest.
        Gun(PoolName.FlameThrower, null, new GunDef
        {
            Kind = GunKind.Flame, Grip = (7, 6), MuzzleRow = 2, Body = (1, 7), MuzzleGap = 2, Mass = 2.2f,
            Damage = 0.15f, Element = ParticleType.Fire, MuzzleFlash = PoolName.None,
        }) with { IconScale = 0.75f, IsNew = true, Label = "Flamethrower" },
    ];

    /// <summary>A gun on the gun tab, drawn by the sprite of its own name.</summary>
    static ItemDef Gun(PoolName name, Sound? shot, GunDef tuning) =>
        new(name, ItemFamily.Gun) { Tab = WeaponType.Gun, Art = name.ToString(), Sound = shot, Tuning = tuning };
}
