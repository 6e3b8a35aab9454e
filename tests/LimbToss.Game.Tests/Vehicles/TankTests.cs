/*
 * Fires and aims a pooled tank through simulated touches, checking shells, barrel and drag state.
 * DropTank settles the tank first, and Button and Barrel turn its current pose into world points
 * to touch. Shells are counted as active TankBullet objects, directly or over a number of frames,
 * because the shot leaves some frames after the tap. The aiming test takes its expected angle from
 * VehicleAim.Tank, so it checks how the tank applies that angle, not the table itself.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Vehicles;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Vehicles;

/// <summary>The shipped tank: a tap on its button is one recoil shot of a shell; a drag from the barrel aims it.</summary>
public sealed class TankTests : ClearedSceneTest
{
    /// <summary>
    /// Falls from 1.2 units above the floor and gets a second to settle, since the touch points and
    /// the aim pivot are read from where it rests.
    /// </summary>
    TankVehicle DropTank(float x = -2f)
    {
        var tank = Place<TankVehicle>(PoolName.TankT90, new Vector2(x, Floor + 1.2f), floating: false);
        Host.StepSeconds(1f);
        return tank;
    }

    static Vector2 Button(TankVehicle tank) => tank.activeGun!.Position.XY();

    /// <summary>A point on the barrel, halfway along it.</summary>
    static Vector2 Barrel(TankVehicle tank)
    {
        // The collider's offset is in the barrel's own frame; TransformPoint carries it into the
        // world with the barrel's current position, turn and scale.
        var barrel = tank.positionGun!.GameObject.GetComponent<Collider>()!;
        return barrel.Transform.TransformPoint(new Vector3(barrel.Offset, 0f)).XY();
    }

    [Fact]
    public void A_tap_on_the_button_smokes_and_recoils_and_fires_one_shell_along_the_barrel_when_the_barrel_is_back()
    {
        var tank = DropTank();
        var barrel = tank.positionGun!;
        var seen = Active<TankBullet>().Count;

        Host.Press(Screen(Button(tank)));
        Host.Step();
        // One step after the press the barrel is already stretched to twice its length, yet the
        // shell count has not changed: the shot waits for the recoil.
        Assert.Equal(2f, barrel.LocalScale.X);
        Assert.Contains(tank.smokes, s => s!.IsAlive);
        Assert.Equal(seen, Active<TankBullet>().Count);
        Host.Release(Screen(Button(tank)));

        Assert.True(Host.StepUntil(() => Active<TankBullet>().Count > seen, 20));
        var shell = Active<TankBullet>().Single();
        // The barrel points along its negative Right. A dot product above 99% of the speed allows
        // only a slight deviation from that line.
        Assert.True(Vector2.Dot(shell.GetComponent<Rigidbody>()!.Velocity, -barrel.Right.XY()) > shell.speed * 0.99f, "the shell does not follow the barrel");
        Assert.Equal(0, ShellsFiredOver(30));
        Assert.Equal(1f, barrel.LocalScale.X);
        Assert.Equal(0f, barrel.LocalPosition.X, 1e-4f);
        Assert.Equal(DragState.None, tank.DragState);
    }

    [Fact]
    public void A_second_tap_during_the_recoil_starts_it_again_and_only_one_shell_leaves()
    {
        var tank = DropTank();

        Tap(Button(tank));
        // Two frames keep the second tap inside the recoil, before the first tap's shell has left.
        Host.Step(2);
        Tap(Button(tank));

        Assert.Equal(1, ShellsFiredOver(40));
    }

    [Fact]
    public void A_tank_put_away_mid_recoil_fires_nothing_from_the_pool_and_comes_back_with_its_barrel_at_rest()
    {
        var tank = DropTank();
        Tap(Button(tank));

        tank.RemoveObject();
        // Lets 30 frames pass with the tank in the pool, so a recoil still running there would
        // show up as a shell.
        Assert.Equal(0, ShellsFiredOver(30));
        var again = DropTank();

        Assert.Same(tank, again);
        Assert.Equal((1f, 0f), (again.positionGun!.LocalScale.X, again.positionGun.LocalPosition.X));
        Assert.False(again.isGunRotation);
    }

    /// <summary>
    /// Mirrored or not, then the finger's offset from the pivot. Unmirrored, (-4, 3) is about 37°
    /// above the horizontal and is held at 30°, while (4, 1) lies behind the tank.
    /// </summary>
    public static TheoryData<bool, float, float> Aims => new()
    {
        { false, -4f, 3f },
        { false, -4f, -3f },
        { false, 4f, 1f },
        { true, 4f, 1f },
        { true, 4f, -3f },
    };

    [Theory]
    [MemberData(nameof(Aims))]
    public void Dragging_from_the_barrel_aims_it_within_its_range_on_the_side_it_faces_and_leaves_the_tank_where_it_is(bool mirrored, float dx, float dy)
    {
        Spawner.IsReverse = mirrored;
        var tank = DropTank();
        var at = tank.Transform.Position;
        var pivot = tank.rotationGun!.Position.XY();
        var finger = pivot + new Vector2(dx, dy);

        Drag(Barrel(tank), finger, lift: false);

        // The hull's frame is the world's, mirrored in x for a mirrored tank: the barrel points out of the side it faces.
        var side = mirrored ? -1f : 1f;
        // For the mirrored offset (4, 1) the table gets (-4, 1) and gives z of about 345.96°, so
        // the barrel should face (0.97, 0.24): right and slightly up.
        var z = VehicleAim.Tank(side * dx, dy) * Mathf.Deg2Rad;
        var facing = -tank.positionGun!.Right.XY();
        Assert.Equal(-side * MathF.Cos(z), facing.X, 0.01f);
        Assert.Equal(-MathF.Sin(z), facing.Y, 0.01f);
        Assert.True(tank.isGunRotation);
        Assert.False(DragManagerHolds(), "the drag spring pulls the tank by its barrel");
        Assert.InRange(Vector3.Distance(at, tank.Transform.Position), 0f, 0.05f);

        Host.Release(Screen(finger));
        Host.Step();
        Assert.False(tank.isGunRotation);
    }

    static bool DragManagerHolds() => GameObject.FindObjectsOfType<DragManager>().Single().isConnected;
}
