/*
 * Checks the rules weapons share for holding, aiming, firing, mirroring and outside forces. Most
 * tests use ShotProbe, which notes the frame of each shot and counts the ends of firing, so timing
 * can be compared frame by frame. The usual path is to place the weapon, hold it with the first
 * finger, put the second finger down and step the host. Firing needs both fingers, and the order
 * matters: the hold comes first, then the aim. The power tests call the weapon's methods directly
 * instead.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Weapons;

public sealed class WeaponCoreTests : WeaponSceneTest
{
    static readonly Vector2 At = new(0f, 4f);
    static readonly Vector2 Aim = new(6f, 4f);

    [Fact]
    public void Two_fingers_fire_only_a_weapon_the_first_finger_holds_and_a_held_weapon_fires_only_with_a_second_finger()
    {
        var held = PlaceProbe(At);
        var other = PlaceProbe(new Vector2(-6f, 4f));

        Hold(held);
        // Ten frames with the hold alone show that a held weapon stays silent until an aim begins.
        Host.Step(10);
        Assert.Equal(DragState.Selection, held.DragState);
        Assert.Empty(held.Shots);
        Assert.False(held.IsUsing);

        SecondFingerDown(Aim);
        Host.Step(3);
        Assert.True(held.IsUsing);
        Assert.NotEmpty(held.Shots);
        // The second weapon is in the scene the whole time, so firing must go by the hold and not
        // merely by two fingers being down.
        Assert.Empty(other.Shots);
        Assert.Equal(DragState.None, other.DragState);
    }

    [Fact]
    public void The_first_shot_comes_in_the_first_frame_after_the_second_finger_goes_down_and_the_rate_rounds_up_to_whole_frames()
    {
        // Frames of 1/16 s: one shot a second needs more than 1 s accumulated, so seventeen frames, not sixteen.
        Host.FrameTime = 0.0625f;
        var gun = PlaceProbe(At);
        Hold(gun);
        SecondFingerDown(Aim);
        var down = Time.FrameCount;
        Assert.Empty(gun.Shots);

        Host.Step(35);

        // The first shot waits for no interval. The next ones follow 17 frames apart, since 16 ×
        // 0.0625 is exactly 1 second and not more: 1 + 17 = 18 and 18 + 17 = 35.
        Assert.Equal([down + 1, down + 18, down + 35], gun.Shots);
    }

    [Fact]
    public void A_new_second_finger_fires_at_once_whatever_the_rate()
    {
        var gun = PlaceProbe(At);
        // One shot in five seconds, so the second shot below cannot come from the rate and must
        // come from the new finger.
        gun.bulletPerSecond = 0.2f;
        Hold(gun);
        SecondFingerDown(Aim);
        Host.Step();
        Assert.Single(gun.Shots);
        Host.Step(5);
        Assert.Single(gun.Shots);

        SecondFingerUp(Aim);
        Assert.Equal(1, gun.Disabled);
        SecondFingerDown(Aim);
        Host.Step();

        Assert.Equal(2, gun.Shots.Count);
        Assert.Equal(Time.FrameCount, gun.Shots[^1]);
    }

    [Fact]
    public void Firing_ends_only_in_play_mode_in_the_first_frame_without_the_hold_or_the_second_finger()
    {
        var gun = PlaceProbe(At);
        Hold(gun);
        SecondFingerDown(Aim);
        Host.Step(2);

        // Outside play mode the lifted finger goes unnoticed: the weapon keeps its firing state
        // and reports no end.
        Manager.State = Gameplay.Spawn;
        SecondFingerUp(Aim);
        Host.Step(3);
        Assert.Equal(0, gun.Disabled);
        Assert.True(gun.IsUsing);

        // Back in play mode, the next frame finds the finger gone and ends the firing late, but
        // once; the three further frames must not report it again.
        Manager.State = Gameplay.Ingame;
        Host.Step();
        Assert.Equal(1, gun.Disabled);
        Assert.False(gun.IsUsing);
        Host.Step(3);
        Assert.Equal(1, gun.Disabled);
    }

    [Fact]
    public void Lifting_the_first_finger_drops_the_weapon_and_stops_the_firing()
    {
        var gun = PlaceProbe(At);
        Hold(gun);
        SecondFingerDown(Aim);
        Host.Step(2);

        FirstFingerUp(gun);

        Assert.Equal(DragState.None, gun.DragState);
        // Losing the hold ends the firing even though the second finger is still down.
        Assert.Equal(1, gun.Disabled);
        var shots = gun.Shots.Count;
        // Long enough for further shots to show up if the dropped weapon were still firing.
        Host.Step(60);
        Assert.Equal(shots, gun.Shots.Count);
    }

    [Fact]
    public void A_weapon_put_away_while_firing_comes_out_of_the_pool_neither_held_nor_firing()
    {
        var gun = PlaceProbe(At);
        Hold(gun);
        SecondFingerDown(Aim);
        Host.Step(2);

        // Neither finger is lifted before this, so the new life begins with both still down and
        // must not inherit the hold or the firing.
        gun.RemoveObject();
        var again = PlaceProbe(At);

        Assert.Same(gun, again);
        Assert.Equal(DragState.None, again.DragState);
        Assert.False(again.IsUsing);
        var shots = again.Shots.Count;
        Host.Step(5);
        Assert.Equal(shots, again.Shots.Count);
    }

    [Fact]
    public void The_held_weapon_turns_its_x_axis_towards_the_second_finger()
    {
        var gun = PlaceProbe(At);
        Hold(gun);
        // Straight above the weapon, using its x after the hold, so the wanted facing is a quarter
        // turn from the starting one.
        var aim = new Vector2(gun.Transform.Position.X, 9f);
        SecondFingerDown(aim);
        Host.Step(20);

        var facing = gun.Transform.Right;
        var wanted = Vector2.Normalize(aim - gun.Transform.Position.XY());
        Assert.True(Vector2.Dot(facing.XY(), wanted) > 0.99f, $"facing {facing}, wanted {wanted}");
    }

    [Fact]
    public void The_first_shot_of_an_aim_leaves_along_the_aim_not_where_the_gun_hung()
    {
        var gun = Place<GunWeapon>(PoolName.Pistol, At);
        // Facing down while the aim will be upwards, so a shot fired before the turn would leave
        // in the opposite direction.
        gun.Transform.Rotation = Angles.AroundZ(-90f);
        Host.Step();
        Hold(gun);
        var aim = gun.Transform.Position.XY() + new Vector2(0f, 6f);
        SecondFingerDown(aim);
        // A single frame has to do both, first turn the gun and then fire; the bullet's direction
        // shows the order.
        Host.Step();

        var bullet = Active<GunBullet>().Single();
        Assert.True(Vector3.Dot(bullet.direction, Vector3.UnitY) > 0.99f, $"bullet flies {bullet.direction}");
        Assert.True(Vector2.Dot(gun.Transform.Right.XY(), Vector2.UnitY) > 0.99f, $"gun faces {gun.Transform.Right}");
    }

    /// <summary>
    /// Position of the only placed character, or null for none, and whether the weapon at x = 3
    /// should end up mirrored. Mirrored means facing left.
    /// </summary>
    public static TheoryData<float?, bool> Facings => new()
    {
        { -8f, true },   // a character on the left: mirrored
        { 8f, false },   // on the right: unmirrored
        { null, true },  // none: towards the origin, which is to the left of the weapon
    };

    [Theory]
    [MemberData(nameof(Facings))]
    public void A_second_finger_mirrors_the_weapon_towards_the_nearest_character_or_the_origin(float? characterX, bool mirrored)
    {
        if (characterX is { } x) PlaceHuman(new Vector2(x, 1f));
        var gun = PlaceProbe(new Vector2(3f, 4f));
        // For the unmirrored row the weapon is flipped first, so the second finger has to turn it
        // back and not just leave it alone.
        if (!mirrored) gun.FlipObject();
        Hold(gun);

        // The finger lands at x = 6, to the right of the weapon, in all rows, yet two of them
        // expect a turn to the left: the side of the finger does not decide.
        SecondFingerDown(Aim);

        Assert.Equal(mirrored, gun.isFlip);
        var row = mirrored ? 1 : 0;
        Assert.Equal(gun.bulletSpawns[row], gun.spawnButtlet!.LocalPosition.Y, 5);
        Assert.Equal(gun.points[row], gun.point!.LocalPosition.Y, 5);
        // One collider belongs to each side, and mirroring swaps which of them is on.
        Assert.Equal(!mirrored, gun.cols[0]!.Enabled);
        Assert.Equal(mirrored, gun.cols[1]!.Enabled);
        var sprite = mirrored ? Angles.Euler(180f, 0f, 0f) : Quaternion.Identity;
        // A quaternion and its negative are the same rotation, so the dot product is compared
        // without its sign.
        Assert.True(MathF.Abs(Quaternion.Dot(sprite, gun.spriteObject!.LocalRotation)) > 0.9999f);
        // Aiming also records the gun tutorial as done in the settings.
        Assert.Equal(1, Settings.GetInt("Gun Tutorial", 0));
    }

    [Fact]
    public void A_reversed_hand_out_is_mirrored_and_mirroring_keeps_the_muzzle_and_grip_x()
    {
        var gun = PlaceProbe(At);
        var muzzleX = gun.spawnButtlet!.LocalPosition.X;
        var gripX = gun.point!.LocalPosition.X;

        gun.Initialized(PoolName.Hammer, true);

        Assert.True(gun.isFlip);
        Assert.Equal(muzzleX, gun.spawnButtlet.LocalPosition.X);
        Assert.Equal(gripX, gun.point.LocalPosition.X);
        // The mirrored muzzle row is the negative of the unmirrored one, so mirroring flips the
        // height across the weapon's axis.
        Assert.Equal(-gun.bulletSpawns[0], gun.spawnButtlet.LocalPosition.Y, 5);
    }

    /// <summary>
    /// Both powers use 20 less the distance as their factor, with opposite signs. With the power on
    /// the right, wind at 25 gives -5, which turns its push into a pull of 5 along +x; gravity at
    /// 15 gives +5, a pull of the same size.
    /// </summary>
    public static TheoryData<PowerType, float, float> Pulls => new()
    {
        // power, distance of the power to the right of the weapon, expected force along +x per unit of scale
        { PowerType.Wind, 25f, 5f },     // beyond 20 the wind's factor turns negative: a pull
        { PowerType.Wind, 20f, 0f },
        { PowerType.Wind, 15f, -5f },    // within 20: pushed away
        { PowerType.Gravity, 15f, 5f },
        { PowerType.Gravity, 25f, -5f },
    };

    [Theory]
    [MemberData(nameof(Pulls))]
    public void Wind_and_gravity_powers_push_and_pull_by_twenty_less_the_distance(PowerType power, float distance, float expected)
    {
        var gun = PlaceProbe(At);
        var rb = gun.GetComponent<Rigidbody>()!;
        rb.Velocity = Vector2.Zero;
        Host.Step();
        // Cleared a second time because the stepped frame may have set the weapon moving, and the
        // final check expects the power's force alone.
        rb.Velocity = Vector2.Zero;
        gun.PowerData = new Game.Powers.PowerSysterm.PowerData { PowerType = power, PowerScale = 2f, PowerPosition = gun.Transform.Position.XY() + new Vector2(distance, 0f) };

        // One frame of one physics step, so the continuous force acts exactly once.
        Host.FrameTime = Time.FixedDeltaTime;
        if (power == PowerType.Wind) gun.WindPower(); else gun.GravityPower();
        Host.Step();

        // Velocity gained is force ÷ mass × time. The force is the table value times the scale of
        // 2, so a row with 5 means 10 acting for one physics step. Only x is compared, which
        // leaves the fall under gravity out.
        Assert.Equal(expected * 2f / rb.Mass * Time.FixedDeltaTime, rb.Velocity.X, 3);
    }

    [Fact]
    public void A_blast_throws_the_weapon_away_from_its_centre_whatever_its_damage()
    {
        var gun = PlaceProbe(At);
        var rb = gun.GetComponent<Rigidbody>()!;
        Host.Step();
        // Starts the weapon from rest, so the velocity read at the end is entirely the blast's.
        rb.Velocity = Vector2.Zero;

        gun.CaculateDamageAOE(new Vector3(0f, 3f, 0f), 999f);

        Assert.Equal(new Vector2(0f, -3f / rb.Mass), rb.Velocity);
    }
}
