/*
 * Takes the walking bomb through its whole life: a second of idling, the walk towards a character,
 * a second of blinking and the blast. DropOnGround supplies the usual start, and the tests step
 * the host past each change of state while reading isActive, the playing clip, the velocity and
 * Blasts. Others remove the robot midway and drop it again, since the pool hands back the same
 * object and a pending timer could reach its next life.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Explosives;

namespace LimbToss.Game.Tests.Explosives;

/// <summary>The walking bomb: idle, walking to its target, priming, going off; not in the air; nothing from a life it has left.</summary>
public sealed class RobotBombTests : ExplosiveSceneTest
{
    /// <summary>
    /// It starts 0.6 above the ground with gravity on, so it lands during the idle second, before
    /// it has to walk.
    /// </summary>
    RobotBomb DropOnGround(float x) => Drop<RobotBomb>(PoolName.RobotBoomb, new Vector2(x, Floor + 0.6f), floating: false);

    [Fact]
    public void It_waits_a_second_walks_up_to_the_nearest_character_blinks_a_second_and_goes_off_beside_it()
    {
        var robot = DropOnGround(-6f);
        var torso = Human.GetPosition().X;
        Host.StepSeconds(0.9f);
        Assert.False(robot.isActive);
        Assert.False(robot.active!.ActiveSelf);

        Host.StepSeconds(0.2f);
        Assert.True(robot.isActive);
        Assert.True(robot.active.ActiveSelf);
        Assert.True(robot.animator!.IsPlayingClip(RobotBomb.MoveClip));
        // The human is to the right here, so the model keeps its unturned rotation; a target on
        // the left gives 180 degrees about Y.
        Assert.Equal(Quaternion.Identity, robot.robot!.LocalRotation);
        Assert.InRange(robot.GetComponent<Rigidbody>()!.Velocity.X, 1.8f, 2f);

        Assert.True(Host.StepUntil(() => robot.animator.IsPlayingClip(RobotBomb.BombClip), 60 * 5));
        var primed = Time.GameTime;
        // The robot stops once the gap is no more than ArriveDistance. At 2 units a second one
        // 0.02 s step covers 0.04, which fits in the 0.1 allowed below it.
        Assert.InRange(torso - robot.Transform.Position.X, RobotBomb.ArriveDistance - 0.1f, RobotBomb.ArriveDistance);
        Assert.Empty(Blasts);

        Assert.True(Host.StepUntil(() => IsPutAway(robot), 90));
        Assert.InRange(Time.GameTime - primed, 1f - 1e-3f, 1f + 2f / 60f);
        Assert.Single(Blasts);
    }

    [Fact]
    public void It_turns_to_face_a_character_on_its_left()
    {
        var robot = DropOnGround(5f);
        Host.StepSeconds(1.2f);

        Assert.Equal(180f, robot.robot!.LocalEulerAngles.Y, 1);
        Assert.True(robot.GetComponent<Rigidbody>()!.Velocity.X < -1.9f);
    }

    [Fact]
    public void In_the_air_it_does_not_walk()
    {
        var robot = Drop<RobotBomb>(PoolName.RobotBoomb, new Vector2(-5f, 1.5f));
        Host.StepSeconds(2f);

        // The idle second still ends in the air, so isActive turns true and only the walking is
        // held back.
        Assert.True(robot.isActive);
        Assert.Equal(-5f, robot.Transform.Position.X, 2);
    }

    [Fact]
    public void It_reaches_a_character_held_up_in_the_air_from_beneath_and_never_gets_a_direction_of_nothing()
    {
        // The finger lifts the human by its torso, high above the ground.
        var torso = Human.GetPosition().XY();
        Host.TouchDown(Screen(torso));
        Host.Step(2);
        var up = torso + new Vector2(0f, 3.5f);
        for (var i = 1; i <= 30; i++)
        {
            Host.TouchMove(Screen(Vector2.Lerp(torso, up, i / 30f)));
            Host.Step();
        }
        var robot = DropOnGround(-4f);
        var finite = true;

        var went = Host.StepUntil(() =>
        {
            Host.TouchMove(Screen(up));
            var v = robot.GetComponent<Rigidbody>()!.Velocity;
            // Straight beneath the target the horizontal distance can be zero, and normalising a
            // zero vector gives NaN. The flag keeps a bad value seen on any frame, even if later
            // ones are finite.
            finite &= float.IsFinite(v.X) && float.IsFinite(v.Y);
            return robot.UtilityState == UtilityState.Broken;
        }, 60 * 6);

        // Without this check the test could pass with a human standing on the ground, which is the
        // ordinary walk.
        Assert.True(robot.targetPosition.Y > Floor + 3f, "the target should have been up in the air");
        Assert.True(went, "the robot never reached the held character");
        Assert.True(finite);
    }

    [Fact]
    public void Grown_so_that_its_ground_probe_starts_inside_itself_it_still_walks()
    {
        var robot = DropOnGround(-6f);
        robot.ScaleUpObject();
        robot.ScaleUpObject();
        Host.StepSeconds(3f);

        // One second of idling leaves two of walking at up to 2 units a second, so moving 1 unit
        // from -6 is a loose bound that a robot standing still cannot meet.
        Assert.True(robot.Transform.Position.X > -5f, "the robot took its own body for the ground below it");
    }

    [Fact]
    public void Removed_while_priming_it_does_not_go_off_later_in_this_life_or_the_next()
    {
        var robot = DropOnGround(Human.GetPosition().X - 1f);
        Assert.True(Host.StepUntil(() => robot.animator?.IsPlayingClip(RobotBomb.BombClip) == true, 120));
        Host.StepSeconds(0.5f);
        robot.RemoveObject();

        var again = Drop<RobotBomb>(PoolName.RobotBoomb, new Vector2(-5f, 1.5f));
        // Half of the blink had passed at removal, so a blast left pending would fall due 0.5 s
        // into this wait.
        Host.StepSeconds(1.5f);

        Assert.Same(robot, again);
        Assert.Empty(Blasts);
        Assert.Equal(UtilityState.Normal, again.UtilityState);
    }

    [Fact]
    public void Removed_before_it_sets_off_it_starts_walking_in_its_next_life_a_second_after_that_drop_and_not_sooner()
    {
        var robot = DropOnGround(-6f);
        Host.StepSeconds(0.6f);
        robot.RemoveObject();
        var again = DropOnGround(-6f);

        Host.StepSeconds(0.6f);
        Assert.Same(robot, again);
        // By now 1.2 s have passed since the first drop but only 0.6 s since the second, so a
        // start seen here could only come from the first life.
        Assert.False(again.isActive, "the first life's start struck the second");
        Host.StepSeconds(0.5f);
        Assert.True(again.isActive);
    }
}
