/*
 * Checks the gun templates against the layout that WeaponCore relies on, and that projectile guns
 * can shoot past their own colliders. Each theory runs once per pool name, placing that gun high
 * on the map. The first inspects the placed gun without firing; the second fires once and follows
 * the bullets for three frames.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Weapons;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Weapons;

public sealed class GunTemplateTests : WeaponSceneTest
{
    /// <summary>
    /// Built from the templates themselves, so a gun added there is checked without a change here.
    /// </summary>
    public static TheoryData<PoolName> AllGuns => [.. WeaponTemplates.Guns.Select(g => g.Name)];

    /// <summary>
    /// Listed by hand: a new gun that fires BulletCore objects is covered only once its name is
    /// added.
    /// </summary>
    public static TheoryData<PoolName> ProjectileGuns =>
        [PoolName.Pistol, PoolName.AK47, PoolName.Shotgun, PoolName.Sniper, PoolName.AR15, PoolName.MiniGun, PoolName.PKMGun,
         PoolName.PlasmaGun, PoolName.Bow, PoolName.Rocket, PoolName.CyberpunkGun];

    [Theory]
    [MemberData(nameof(AllGuns))]
    public void Every_gun_is_a_held_weapon_with_its_grip_muzzle_and_a_collider_for_each_side(PoolName name)
    {
        var gun = Place<WeaponCore>(name, new Vector2(0f, 4f));

        Assert.Equal("Weapon", gun.GameObject.Tag);
        Assert.Equal(Layers.Item, gun.GameObject.Layer);
        Assert.Equal(WeaponType.Gun, gun.WeaponType);
        Assert.Same(gun.Transform.Find("point"), gun.point);
        Assert.Same(gun.GameObject, gun.cols[0]!.GameObject);
        // Index 0 serves the side the gun is placed facing and index 1 the other; only one of the
        // two colliders is on.
        Assert.True(gun.cols[0]!.Enabled && !gun.cols[1]!.Enabled);
        Assert.Equal(-gun.bulletSpawns[0], gun.bulletSpawns[1]);
        Assert.Equal(-gun.points[0], gun.points[1]);
        Assert.NotNull(gun.bulletPrefab);
        Assert.NotNull(gun.spriteObject!.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        // The muzzle lies in front of the gun, so what it fires starts clear of its own collider.
        Assert.Null(Physics.OverlapPoint(gun.spawnButtlet!.Position.XY(), 1 << Layers.Item));
        Assert.Contains(Game.Content.UI.ItemCatalogue.All(), d => d.name == name && d.icon is not null);
    }

    [Theory]
    [MemberData(nameof(ProjectileGuns))]
    public void Every_projectile_gun_fires_a_tagged_record_that_clears_its_own_gun(PoolName name)
    {
        var gun = Place<WeaponCore>(name, new Vector2(-6f, 4f));
        Host.Step();

        gun.Shot();
        // Taken before the steps, so a bullet that stops at once is still in the list and fails
        // the check below.
        var shots = Active<BulletCore>();
        Host.Step(3);

        Assert.NotEmpty(shots);
        Assert.All(shots, b =>
        {
            Assert.Equal("Bullet", b.GameObject.Tag);
            Assert.True(b.GameObject.ActiveSelf, $"{b.GameObject.Name} stopped at its own gun");
            Assert.True(b.Transform.Position.X > gun.spawnButtlet!.Position.X);
        });
    }
}
