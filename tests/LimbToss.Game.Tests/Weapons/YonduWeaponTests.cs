/*
 * Checks a homing arrow from its drop to the end of its flight, and again when it is tapped or
 * taken from the pool a second time. Most tests place characters, let them settle, drop the arrow
 * with DropArrow, then let Tour step the game and collect the waypoints to compare with the
 * torsos. Other tests move the waypoint, the arrow or its stored angle by hand between two frames,
 * to check one step on its own. The order matters there: the arrow must have been dropped, and
 * have a waypoint, before its fields are overwritten.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Weapons;

/// <summary>The homing arrow of the catalogue: its tour of the characters, its heading and its relaunch on a tap.</summary>
public sealed class YonduWeaponTests : MeleeSceneTest
{
    static readonly Vector2 DropSpot = new(-4f, 2f);

    /// <summary>
    /// Gravity stays on, unlike the default of Place, because several tests tell a finished or
    /// absent flight by the arrow falling.
    /// </summary>
    YonduWeapon DropArrow(Vector2? at = null) => Place<YonduWeapon>(PoolName.YonduWeapon, at ?? DropSpot, floating: false);

    static Vector2 Torso(CharacterControl c) => GunRange.Torso(c.GameObject);

    /// <summary>
    /// The tests read flight from this: the body is kinematic while the arrow flies itself and
    /// dynamic once gravity has it again.
    /// </summary>
    static RigidbodyType BodyType(YonduWeapon arrow) => arrow.GetComponent<Rigidbody>()!.BodyType;

    /// <summary>Steps until the arrow stops flying, recording each new waypoint and the torsos of the characters as it was chosen.</summary>
    List<(Vector2 Waypoint, Vector2[] Torsos)> Tour(YonduWeapon arrow, CharacterControl[] characters, Action<int>? onWaypoint = null)
    {
        var waypoints = new List<(Vector2, Vector2[])>();
        // NaN compares unequal to everything, so the first waypoint is recorded wherever it lies.
        var last = new Vector2(float.NaN);
        // The cap of 2000 frames turns an endless flight into a failed assertion after the loop
        // instead of a hung run.
        for (var frame = 0; frame < 2000 && arrow.isActive; frame++)
        {
            var w = arrow.targetObject!.Transform.Position.XY();
            if (w != last)
            {
                // The torsos are read before the next step, while the characters still stand where
                // the waypoint was worked out from; the exact comparisons in the tests depend on
                // that.
                waypoints.Add((w, characters.Select(Torso).ToArray()));
                // The count already includes the new waypoint, so the callback sees 1 while the
                // arrow is still on its way to the first one.
                onWaypoint?.Invoke(waypoints.Count);
                last = w;
            }
            Host.Step();
        }
        Assert.False(arrow.isActive, "the tour never ended");
        return waypoints;
    }

    [Fact]
    public void Dropped_with_two_characters_it_flies_2_units_past_the_first_then_up_and_right_of_the_second_then_falls()
    {
        var human = FirstHuman;
        var zombie = Drop(new Vector2(5f, 0f), PoolName.Zombie);
        // The dropped zombie gets half a second to settle, so that its torso is not still moving
        // when the arrow picks its waypoints.
        Host.StepSeconds(0.5f);

        var arrow = DropArrow();
        Assert.True(arrow.isActive);
        Assert.True(arrow.active!.ActiveSelf);
        var waypoints = Tour(arrow, [human, zombie]);

        Assert.Equal(2, waypoints.Count);
        var (first, atFirst) = waypoints[0];
        // The human stands to the right of the drop: the arrow aims past it, on its right.
        Assert.Equal(atFirst[0] + new Vector2(2f, 0f), first);
        var (second, atSecond) = waypoints[1];
        // The expected point comes from the arrow's own formula, so this checks which character is
        // visited and from which torso position, not the size of the offset.
        Assert.Equal(YonduWeapon.CalculatePositionB(atSecond[1]), second);
        Assert.False(arrow.active.ActiveSelf);
        Assert.Equal(RigidbodyType.Dynamic, BodyType(arrow));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Dropped_beside_a_character_at_a_wall_it_overshoots_no_further_than_the_map_and_falls_inside_it(float side)
    {
        // The scene's own human has to go, or the arrow would have a second character to visit and
        // Assert.Single would fail.
        Spawner.ClearAllObject();
        Host.Step();
        var blocks = BlockManager.Instance;
        // The wall faces lie offSet outside the range that waypoints are held to. With side 1 the
        // character stands at right - 1.5, so an unlimited waypoint would be at right + 0.5,
        // inside the wall.
        float left = blocks.GetXMin() - blocks.offSet, right = blocks.GetXMax() + blocks.offSet;
        // A unit and a half from the wall's face, with the arrow dropped on the open side: 2 units past it is in the wall.
        var character = Drop(new Vector2(side > 0f ? right - 1.5f : left + 1.5f, 0f));
        Host.StepSeconds(0.5f);

        var arrow = DropArrow(Torso(character) - new Vector2(4f * side, 0f));
        var waypoints = Tour(arrow, [character]);
        // One more second lets the arrow fall after the tour, so the last check covers where it
        // comes down as well as where it flew.
        Host.StepSeconds(1f);

        var (waypoint, torsos) = Assert.Single(waypoints);
        Assert.InRange(waypoint.X, blocks.GetXMin(), blocks.GetXMax());
        // Multiplying by side lets one check serve both walls: at the left wall the difference is
        // negative, and times -1 it becomes positive.
        Assert.True(side * (waypoint.X - torsos[0].X) > 0f, "the arrow still flies past the character");
        Assert.InRange(arrow.Transform.Position.X, left, right);
    }

    [Fact]
    public void A_character_removed_during_the_tour_is_not_visited()
    {
        var human = FirstHuman;
        var zombie = Drop(new Vector2(5f, 0f), PoolName.Zombie);
        var robot = Drop(new Vector2(-7f, 0f), PoolName.Robot);
        Host.StepSeconds(0.5f);

        var arrow = DropArrow();
        var waypoints = Tour(arrow, [human, zombie, robot], onWaypoint: n =>
        {
            // The zombie goes while the arrow is still flying to its first waypoint, so a list of
            // targets fixed at the drop would still contain it.
            if (n == 1) zombie.RemoveObject();
        });

        Assert.Equal(2, waypoints.Count);
        // Index 2 is the robot: the second waypoint belongs to it, and the removed zombie at index
        // 1 is passed over.
        Assert.Equal(YonduWeapon.CalculatePositionB(waypoints[1].Torsos[2]), waypoints[1].Waypoint);
    }

    [Fact]
    public void Dropped_with_no_character_it_stays_at_rest_and_falls()
    {
        Spawner.ClearAllObject();
        Host.Step();

        var arrow = DropArrow();
        Host.StepSeconds(0.5f);

        Assert.False(arrow.isActive);
        Assert.False(arrow.active!.ActiveSelf);
        Assert.True(arrow.Transform.Position.Y < DropSpot.Y - 0.5f, "the arrow hangs in the air");
    }

    [Fact]
    public void An_arrow_put_away_in_flight_is_not_frozen_in_the_air_when_it_is_dropped_again()
    {
        var arrow = DropArrow();
        Host.StepSeconds(0.2f);
        // Proves the arrow really is in flight when it is put away; otherwise there would be no
        // kinematic state to carry over.
        Assert.Equal(RigidbodyType.Kinematic, BodyType(arrow));
        arrow.RemoveObject();
        // With no characters left the second drop has nothing to fly to, so only a leftover
        // kinematic body could keep the arrow up.
        Spawner.ClearAllObject();
        Host.Step();

        var again = DropArrow(new Vector2(4f, 2f));
        Host.StepSeconds(0.5f);

        // The pool must hand back the same copy, or the checks below would say nothing about state
        // left from the first flight.
        Assert.Same(arrow, again);
        Assert.Equal(RigidbodyType.Dynamic, BodyType(again));
        Assert.True(again.Transform.Position.Y < 1.5f, "the arrow hangs in the air");
    }

    /// <summary>
    /// The limit itself counts as a drag: a move of 0.49 still relaunches the arrow, one of exactly
    /// 0.5 does not.
    /// </summary>
    [Theory]
    [InlineData(0.49f, true)]
    [InlineData(0.5f, false)]
    public void A_tap_on_the_resting_arrow_sends_it_on_the_tour_again_but_a_drag_of_half_a_unit_does_not(float moved, bool relaunched)
    {
        var arrow = DropArrow();
        // The flight started by the drop has to end first, so that a later isActive can only come
        // from the tap.
        Tour(arrow, [FirstHuman]);
        Host.StepSeconds(1.5f);
        var at = arrow.Transform.Position.XY();

        HoldAt(at);
        Assert.Equal(DragState.Selection, arrow.DragState);
        // The finger moves and a frame passes before it lifts, so the arrow sees the distance
        // while it is still held.
        GunFingers.MoveHold(at + new Vector2(moved, 0f));
        Host.Step();
        GunFingers.Release(at + new Vector2(moved, 0f));
        Host.Step();

        Assert.Equal(DragState.None, arrow.DragState);
        Assert.Equal(relaunched, arrow.isActive);
        Assert.Equal(relaunched, arrow.active!.ActiveSelf);
        Assert.Equal(relaunched ? RigidbodyType.Kinematic : RigidbodyType.Dynamic, BodyType(arrow));
        // After a relaunch even the first waypoint comes from CalculatePositionB, not from the 2
        // unit overshoot used after a drop. The torso is read after the frame that launched the
        // arrow, hence the tolerance of 0.05.
        if (relaunched) Assert.Equal(YonduWeapon.CalculatePositionB(Torso(FirstHuman)), arrow.targetObject!.Transform.Position.XY(), new Vector2Comparer(0.05f));
    }

    /// <summary>
    /// In the last row the short way from 160 to -100 is +100°, cut to 40, which gives 200 and so
    /// -160.
    /// </summary>
    public static TheoryData<float, float, float> Headings => new()
    {
        // heading shown last frame, true direction, heading shown now (degrees)
        { 0f, 90f, 40f },
        { 0f, 30f, 30f },
        // Across ±180 the short way is 20°, within one frame's turn.
        { 170f, -170f, -170f },
        { -170f, 170f, 170f },
        { 160f, -100f, -160f },
    };

    [Theory]
    [MemberData(nameof(Headings))]
    public void The_shown_heading_turns_at_most_40_degrees_a_frame_the_short_way_while_the_path_keeps_the_true_direction(float previous, float direction, float shown)
    {
        var arrow = DropArrow(new Vector2(3f, 2f));
        Host.Step();
        var from = arrow.Transform.Position.XY();
        var heading = direction * Mathf.Deg2Rad;
        // The waypoint is put 3 units away in the wanted direction, much further than one frame's
        // flight, so the arrow does not reach it in the step under test.
        arrow.targetObject!.Transform.Position = new Vector3(from + new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * 3f, 0f);
        arrow.previousAngle = previous;

        Host.Step();

        // DeltaAngle compares around the circle, so a result of 180 where -180 is expected still
        // counts as a match.
        Assert.Equal(0f, Mathf.DeltaAngle(shown, Angles.ToEuler(arrow.Transform.Rotation).Z), 2);
        Assert.Equal(0f, Mathf.DeltaAngle(shown, arrow.previousAngle), 2);
        var moved = arrow.Transform.Position.XY() - from;
        // The path is measured from the distance actually moved: in the first row the arrow shows
        // 40° but travels at 90°.
        Assert.Equal(0f, Mathf.DeltaAngle(direction, MathF.Atan2(moved.Y, moved.X) * Mathf.Rad2Deg), 1);
    }

    [Fact]
    public void At_a_low_frame_rate_the_arrow_lands_on_its_waypoint_instead_of_stepping_over_it_for_ever()
    {
        var arrow = DropArrow();
        Host.Step();
        // 0.3 short of its only waypoint, with steps of 5 × 1/8 = 0.625: a full step would land 0.325 past it, and back.
        var waypoint = arrow.targetObject!.Transform.Position;
        arrow.Transform.Position = waypoint - new Vector3(0.3f, 0f, 0f);
        // Set only after the drop and its first frame, so the long step applies to the approach
        // alone.
        Host.FrameTime = 1f / 8f;

        // An arrow that overstepped would be 0.325 past the waypoint after one frame and 0.3 short
        // of it again after two, still active.
        Host.Step(2);

        Assert.False(arrow.isActive, "the arrow steps back and forth over its waypoint");
    }

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Values within the tolerance count as equal, and equal values must share a hash code, so
        /// all of them get the same one.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
