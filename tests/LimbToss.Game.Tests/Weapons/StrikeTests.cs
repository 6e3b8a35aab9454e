/*
 * Fires real weapons at real targets and checks the state left after the strike. One test sends an
 * arrow into a hanging gun and follows it to the ground; the other shoots the scene's own human
 * and looks for the skeleton flash. Both step the host until the projectile reports its end,
 * because the flight time is not fixed.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Weapons;

/// <summary>What the shipped game's shots do to what they strike.</summary>
public sealed class StrikeTests : GameSceneTest
{
    [Fact]
    public void An_arrow_that_strikes_a_gun_in_the_air_falls_and_stops_on_the_ground()
    {
        // Empties the scene, play's human included, so that nothing but the gun stands in the
        // arrow's way.
        Spawner.ClearAllObject();
        var bow = Place<BowWeapon>(PoolName.Bow, new Vector2(-6f, 2f));
        Host.Step();
        var muzzle = bow.spawnButtlet!.Position.XY();
        var gun = Place<GunWeapon>(PoolName.MiniGun, muzzle + new Vector2(5f, -0.1f));
        Host.Step();
        var gunAt = gun.Transform.Position;

        bow.Shot();
        var arrow = Active<ArrowBullet>().Single();
        Assert.True(Host.StepUntil(() => arrow.isCollider, 600), "the arrow never stopped");

        // Proves that the arrow touched the gun; an arrow that flew past would also end on the
        // ground.
        Assert.True(Vector3.Distance(gunAt, gun.Transform.Position) > 0.05f, "the arrow missed the gun");
        Assert.True(arrow.isDestroy);
        Assert.InRange(arrow.Transform.Position.Y, BlockManager.Instance.GetYMin() - 1.5f, BlockManager.Instance.GetYMin() + 0.5f);
    }

    [Theory]
    [InlineData(PoolName.PlasmaGun, true)]
    [InlineData(PoolName.Pistol, false)]
    public void A_plasma_bolt_flashes_lightning_through_the_body_part_it_strikes(PoolName name, bool flash)
    {
        var human = Spawner.lstObject[0].GetComponent<CharacterControl>()!;
        var gun = Place<GunWeapon>(name, new Vector2(-5f, human.GetCenter().Position.Y));
        Host.Step();

        gun.Shot();
        var bullet = Active<GunBullet>().Single();
        Assert.True(Host.StepUntil(() => !bullet.GameObject.ActiveSelf, 120));

        var skeletons = human.characterParts.Select(p => p.Transform.Find("skeleton")!.GameObject).ToArray();
        // Just one part may flash, the one struck; the pistol row shows that an ordinary bullet
        // lights none.
        Assert.Equal(flash ? 1 : 0, skeletons.Count(s => s.ActiveSelf));
    }
}
