/*
 * Checks that the S key slows the game, Space pauses it and F runs single physics steps during a
 * pause. The playback speed and the time scale are separate values: a pause sets only the scale to
 * 0, so the chosen speed outlives it. A counter component in the scene counts physics steps, and
 * the tests compare it with the real time the host has run.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Tests.RandomPlay;
using LimbToss.Game.UI;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Frame;

/// <summary>Slow motion and the frame step in the shipped game scene, by their keys.</summary>
public sealed class GameSpeedTests : GameSceneTest
{
    readonly PhysicsStepCounter steps;

    public GameSpeedTests() => steps = new GameObject("Steps").AddComponent<PhysicsStepCounter>();

    /// <summary>
    /// Takes one frame. The release is fed after it and so belongs to the next step.
    /// </summary>
    void Press(Key key)
    {
        InputFeed.KeyDown(key);
        Host.Step();
        InputFeed.KeyUp(key);
    }

    /// <summary>A pistol in the air with gravity on, a second after play began.</summary>
    ObjectCore Falling() => Place<ObjectCore>(PoolName.Pistol, new Vector2(-3f, 3f), floating: false);

    [Fact]
    public void The_key_cycles_full_half_and_quarter_speed_and_a_pause_and_resume_keep_the_chosen_one()
    {
        var seen = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            Press(Key.S);
            seen.Add(Time.PlaybackSpeed);
        }
        // Three presses go round the cycle and the fourth starts it again.
        Assert.Equal([0.5f, 0.25f, 1f, 0.5f], seen);

        Press(Key.Space);
        Assert.Equal((GameState.Pause, 0f), (Manager.GameState, Time.TimeScale));
        // The speed can be changed during the pause and takes effect on resuming.
        Press(Key.S);
        Assert.Equal(0.25f, Time.PlaybackSpeed);
        Press(Key.Space);
        Assert.Equal((GameState.Default, 1f, 0.25f), (Manager.GameState, Time.TimeScale, Time.PlaybackSpeed));
        // The play button too sets the time scale to 1, and the speed stays.
        CanvasManager.Instance.Pause();
        CanvasManager.Instance.Play();
        Assert.Equal((1f, 0.25f), (Time.TimeScale, Time.PlaybackSpeed));
    }

    [Theory]
    [InlineData(0, 1f, 100)]
    [InlineData(1, 0.5f, 50)]
    [InlineData(2, 0.25f, 25)]
    public void Two_real_seconds_at_each_speed_run_that_share_of_physics_steps_and_a_fall_takes_that_much_longer(int presses, float speed, int expected)
    {
        var reference = Falling();
        Host.StepSeconds(0.5f);
        var fellAtFullSpeed = 3f - reference.Transform.Position.Y;
        // Put away so that it cannot get in the way of the second pistol, which starts at the same
        // place.
        reference.GameObject.SetActive(false);

        for (var i = 0; i < presses; i++) Press(Key.S);
        Assert.Equal(speed, Time.PlaybackSpeed);
        var before = steps.Steps;
        Host.StepSeconds(2f);
        // At full speed 100 steps in two seconds; the tolerance of one allows for where a step
        // falls between frames.
        Assert.Equal(expected, steps.Steps - before, 1f);

        var pistol = Falling();
        // Half a second of game time at any speed: at a quarter speed, two real seconds.
        Host.StepSeconds(0.5f / speed);
        Assert.Equal(fellAtFullSpeed, 3f - pistol.Transform.Position.Y, 1);
    }

    [Fact]
    public void A_game_timer_runs_at_the_chosen_speed()
    {
        Press(Key.S);
        Press(Key.S);
        var blocks = BlockManager.Instance;
        blocks.PlaySound();
        // The wall sound rests half a second of game time: two real seconds at a quarter speed.
        Host.StepSeconds(1.9f);
        Assert.True(blocks.playSound);
        // 1.9 real seconds were 0.475 of game time; this brings it to 0.525, past the half second.
        Host.StepSeconds(0.2f);
        Assert.False(blocks.playSound);
    }

    [Fact]
    public void While_paused_each_press_of_the_step_key_runs_one_physics_step_and_moves_the_world_by_it()
    {
        var pistol = Falling();
        Host.StepSeconds(0.2f);
        Press(Key.Space);
        Host.Step(10);
        var at = pistol.Transform.Position;
        var before = steps.Steps;
        Host.Step(30);
        // Thirty paused frames bring no step and no movement.
        Assert.Equal((before, at), (steps.Steps, pistol.Transform.Position));

        var heights = new List<float> { at.Y };
        for (var press = 1; press <= 4; press++)
        {
            Press(Key.F);
            // Five more frames show that one press gives a single step and does not set the
            // physics running.
            Host.Step(5);
            Assert.Equal(before + press, steps.Steps);
            heights.Add(pistol.Transform.Position.Y);
        }
        // Falling faster each step, by gravity's share of one step.
        var drops = heights.Zip(heights.Skip(1), (a, b) => a - b).ToArray();
        Assert.All(drops, d => Assert.True(d > 0f));
        // Each step adds g·dt to the speed and so g·dt² to the drop: with a step of 0.02 s, about
        // 0.0039 units.
        Assert.Equal(9.81f * Time.FixedDeltaTime * Time.FixedDeltaTime, drops[3] - drops[2], 3);
        Assert.Equal(GameState.Pause, Manager.GameState);
    }

    [Fact]
    public void The_step_key_adds_nothing_while_the_game_runs()
    {
        Host.Step();
        var before = steps.Steps;
        for (var i = 0; i < 6; i++)
        {
            Press(Key.F);
            Host.Step(9);
        }
        // Six rounds of one press frame and nine more are 60 frames, a second of play with its
        // usual 50 steps; presses that counted would make 56.
        Assert.Equal(50, steps.Steps - before);
    }
}
