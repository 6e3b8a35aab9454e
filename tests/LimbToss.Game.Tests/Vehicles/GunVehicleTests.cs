/*
 * Plays the Gatling gun and the turret through touch input, as a player would, and checks firing,
 * aiming, carrying and reuse. A test places a gun with Drop or Place, presses or drags at a world
 * point converted to the screen, and then reads the gun's flags, its button colour and the shells
 * fired. Where the finger lands decides what happens: the button toggles fire, the gun part turns,
 * the body moves the whole vehicle. Flags of a drag are read while the finger is still down, hence
 * the drags without a lift.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Vehicles;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Vehicles;

/// <summary>The shipped Gatling gun and turret: the button switches continuous fire, the handle aims, the body moves the gun.</summary>
public sealed class GunVehicleTests : ClearedSceneTest
{
    /// <summary>
    /// Puts the gun a little above the floor and gives it a second to fall and settle, so that
    /// positions read afterwards stay valid for the touches.
    /// </summary>
    T Drop<T>(PoolName name, float x = -3f) where T : GalingVehicle
    {
        var gun = Place<T>(name, new Vector2(x, Floor + 1.3f), floating: false);
        Host.StepSeconds(1f);
        return gun;
    }

    static Vector2 Button(GalingVehicle gun) => gun.activeGun!.Position.XY();

    static Color ButtonColour(GalingVehicle gun) => gun.activeGun!.GameObject.GetComponentInChildren<SpriteRenderer>()!.Color;

    [Theory]
    [InlineData(PoolName.Gatling)]
    [InlineData(PoolName.Turet)]
    public void The_button_switches_fire_on_red_and_off_green_and_the_drag_spring_never_takes_the_gun(PoolName name)
    {
        var gun = Drop<GalingVehicle>(name);
        Assert.Equal(GalingVehicle.Idle, ButtonColour(gun));

        Host.Press(Screen(Button(gun)));
        Host.Step();
        // The switch happens on the press, before the finger is lifted.
        Assert.True(gun.isActive);
        Assert.Equal(GalingVehicle.Firing, ButtonColour(gun));
        // The same press must not also start a drag, or the gun would be pulled along while its
        // button is used.
        Assert.False(GameObject.FindObjectsOfType<DragManager>().Single().isConnected);
        Assert.Equal(DragState.None, gun.DragState);
        Host.Release(Screen(Button(gun)));
        Host.Step();
        Assert.True(ShellsFiredOver(30) > 0);

        // A second tap on the same button switches the fire off again.
        Tap(Button(gun));
        Assert.False(gun.isActive);
        Assert.Equal(GalingVehicle.Idle, ButtonColour(gun));
        Assert.Equal(0, ShellsFiredOver(30));
    }

    [Theory]
    [InlineData(PoolName.Gatling, 0f, 0)]
    [InlineData(PoolName.Gatling, 5f, 5)]
    [InlineData(PoolName.Turet, 5f, 10)]
    public void Switched_on_a_gun_fires_its_rate_from_the_first_frame_on_and_a_rate_of_zero_never_fires(PoolName name, float perSecond, int shells)
    {
        // Set before the gun's first frame, which fixes its rate.
        var gun = Place<GalingVehicle>(name, new Vector2(-3f, 1f));
        gun.bulletPerSecond = perSecond;
        // Aimed up and away, so the shells fly clear of everything for the second they are counted over.
        gun.rotationGun!.Rotation = Angles.AroundZ(name == PoolName.Turet ? 170f : 40f);
        Host.Step();

        Host.Press(Screen(Button(gun)));
        var fired = ShellsFiredOver(60);

        Assert.True(gun.isActive);
        // 60 frames make one second, so the Gatling fires as many shells as its rate. The turret
        // has two muzzles and fires twice as many, 10 at a rate of 5.
        Assert.Equal(shells, fired);
        Assert.DoesNotContain(Logs, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// The offsets are from the gun's pivot to the finger, in world units, and cover both sides as
    /// well as points above and below.
    /// </summary>
    public static TheoryData<PoolName, float, float> Aims => new()
    {
        { PoolName.Gatling, 4f, 2f },
        { PoolName.Gatling, 0f, 4f },
        { PoolName.Gatling, -4f, -0.5f },
        { PoolName.Turet, -4f, -2f },
        { PoolName.Turet, 4f, -1f },
        { PoolName.Turet, -3f, 3f },
    };

    [Theory]
    [MemberData(nameof(Aims))]
    public void Dragging_the_gun_aims_it_by_its_table(PoolName name, float dx, float dy)
    {
        var gun = Drop<GalingVehicle>(name, 0f);
        var pivot = gun.rotationGun!.Position.XY();
        // One unit from the pivot on the barrel side. The turret points along its minus x axis, so
        // its side is the negative one.
        var on = gun.rotationGun.TransformPoint(new Vector3(name == PoolName.Turet ? -1f : 1f, 0f, 0f)).XY();

        Drag(on, pivot + new Vector2(dx, dy), lift: false);

        // The expected angle comes from VehicleAim itself, so this test shows that a drag follows
        // the table and not that the table is right.
        var table = name == PoolName.Turet ? VehicleAim.Turet(dx, dy) : VehicleAim.Gatling(dx, dy);
        Assert.Equal(table, Angles.ToEuler(gun.rotationGun.Rotation).Z, 0.05f);
        Assert.True(gun.isGunRotation && !gun.isGunMove);
    }

    [Fact]
    public void Dragged_by_its_body_a_gun_is_held_in_the_air_without_gathering_speed_and_stops_at_the_wall_keeping_its_aim()
    {
        var gun = Drop<GalingVehicle>(PoolName.Turet, 3f);
        var aim = gun.rotationGun!.LocalRotation;
        var body = gun.GetComponent<Rigidbody>()!;
        // This offset from the centre lands on the body, clear of the button and the turning part;
        // isGunMove below confirms it.
        var grab = gun.Transform.Position.XY() + new Vector2(0.75f, -0.5f);
        var wall = BlockManager.Instance.GetXMax();

        // The target lies 3 units beyond the wall, so the gun has to be stopped by the limit and
        // not by the end of the drag.
        Drag(grab, new Vector2(wall + 3f, 1.5f), lift: false);
        Assert.True(gun.isGunMove);
        Assert.Equal(wall, gun.Transform.Position.X, 0.01f);
        Assert.Equal(aim, gun.rotationGun.LocalRotation);

        // Back in the open air and held there a while, it gathers no speed.
        var air = Screen(new Vector2(wall - 4f, 1.5f));
        Host.TouchMove(air);
        Host.PointerMove(air);
        Host.StepSeconds(1.5f);
        // If gravity kept adding speed while the gun is held, 1.5 s would take it well past this
        // bound, and it would shoot down on release.
        Assert.InRange(body.Velocity.Length(), 0f, 0.5f);

        // Let go, it falls from rest, as anything dropped there would.
        var height = gun.Transform.Position.Y;
        Host.Release(air);
        Host.Step();
        Assert.False(gun.isGunMove);
        Assert.InRange(body.Velocity.Length(), 0f, 0.5f);
        // Makes sure there is enough room below for the fall measured next.
        Assert.True(height > Floor + 2f);
        Host.StepSeconds(0.4f);
        Assert.True(gun.Transform.Position.Y < height - 0.5f, "let go, the gun stays hanging in the air");
    }

    [Theory]
    [InlineData(PoolName.Gatling)]
    [InlineData(PoolName.Turet)]
    public void A_gun_put_away_while_firing_comes_back_switched_off_with_its_button_green(PoolName name)
    {
        var gun = Drop<GalingVehicle>(name);
        Tap(Button(gun));
        Assert.True(gun.isActive);

        gun.RemoveObject();
        var again = Drop<GalingVehicle>(name);

        // The pool hands back the same object, so its firing state and button colour must have
        // been reset and are not just those of a new gun.
        Assert.Same(gun, again);
        Assert.False(again.isActive);
        Assert.Equal(GalingVehicle.Idle, ButtonColour(again));
        Assert.Equal(name, again.Id);
        Assert.Equal(0, ShellsFiredOver(20));
    }

    [Fact]
    public void The_turret_fires_a_shell_from_each_muzzle_along_its_minus_x_axis()
    {
        var turret = Drop<TuretVehicle>(PoolName.Turet, 4f);

        Host.Press(Screen(Button(turret)));
        Host.Step();

        var shells = Active<TankBullet>();
        // Both muzzles fire on the first frame after the press, one shell each.
        Assert.Equal(2, shells.Count);
        var along = -turret.rotationGun!.Right.XY();
        // Right is the local x axis in world space, so its negative is the firing direction. A dot
        // product above 0.999 allows a deviation of about 2.5 degrees.
        Assert.All(shells, s => Assert.True(Vector2.Dot(Vector2.Normalize(s.GetComponent<Rigidbody>()!.Velocity), along) > 0.999f));
        // One shell must be near the extra muzzle, which rules out both leaving from the main one.
        // The distance leaves room for the flight within the first frame.
        Assert.Contains(shells, s => Vector2.Distance(s.Transform.Position.XY(), turret.spawnBulletExtra!.Position.XY()) < 0.8f);
    }
}
