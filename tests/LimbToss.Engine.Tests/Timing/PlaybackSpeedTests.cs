/*
 * Checks that playback speed slows game time and physics without touching the real clock, and that
 * it is held apart from the time scale, which is what a pause sets to 0. It also covers single
 * steps requested while the clock is frozen. A counting component supplies the number of physics
 * steps after the host has run a known number of frames.
 */
using LimbToss.Engine.Tests.Support;

namespace LimbToss.Engine.Tests.Timing;

/// <summary>The player's slow motion on top of the time scale, and the single step of a frozen clock.</summary>
public sealed class PlaybackSpeedTests : EngineTest
{
    sealed class StepCounter : Component
    {
        public int Steps;
        protected internal override void OnPhysicsStep() => Steps++;
    }

    StepCounter Counter()
    {
        var c = new GameObject("counter").AddComponent<StepCounter>();
        Host.Step();
        c.Steps = 0;
        return c;
    }

    /// <summary>
    /// 120 frames are 2 real seconds; at speed 0.25 they hold 0.5 s of game time, which is 25 steps
    /// of 0.02 s.
    /// </summary>
    [Theory]
    [InlineData(1f, 100)]
    [InlineData(0.5f, 50)]
    [InlineData(0.25f, 25)]
    public void Two_real_seconds_at_a_speed_run_that_share_of_the_physics_steps_and_game_time(float speed, int steps)
    {
        var c = Counter();
        Time.PlaybackSpeed = speed;
        var game = Time.GameTimeAsDouble;
        var real = Time.UnscaledTimeAsDouble;
        Host.Step(120);
        Assert.Equal(steps, c.Steps);
        Assert.Equal(2.0 * speed, Time.GameTimeAsDouble - game, 4);
        Assert.Equal(2.0, Time.UnscaledTimeAsDouble - real, 4);
    }

    /// <summary>
    /// After the resume, 2 real seconds give 25 steps; they would give 100 if the pause had reset
    /// the speed.
    /// </summary>
    [Fact]
    public void A_pause_and_its_resume_leave_the_chosen_speed_in_force()
    {
        var c = Counter();
        Time.PlaybackSpeed = 0.25f;
        Time.TimeScale = 0f;
        Host.Step(60);
        Assert.Equal(0, c.Steps);
        Time.TimeScale = 1f;
        Host.Step(120);
        Assert.Equal((0.25f, 25), (Time.PlaybackSpeed, c.Steps));
    }

    /// <summary>
    /// Each request yields one step in the next frame and none in the five after it. The frame
    /// advances by the full fixed step even at speed 0.25, and the part of a step owed from before
    /// the freeze must not add a second one.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    public void A_frozen_clock_steps_once_a_request_by_exactly_one_fixed_step(float speed)
    {
        var c = Counter();
        Time.PlaybackSpeed = speed;
        Host.Step(7); // leaves part of a step owed
        Time.TimeScale = 0f;
        Host.Step(10);
        var before = (c.Steps, Time.GameTimeAsDouble);
        for (var press = 1; press <= 3; press++)
        {
            Time.StepOnce();
            Host.Step();
            Assert.Equal(before.Steps + press, c.Steps);
            Assert.Equal(Time.FixedDeltaTime, Time.FrameDeltaTime);
            Host.Step(5);
            Assert.Equal(before.Steps + press, c.Steps);
        }
        Assert.Equal(before.GameTimeAsDouble + 3 * Time.FixedDeltaTime, Time.GameTimeAsDouble, 5);
    }

    /// <summary>
    /// One second gives 50 steps, not 51, and the ten frozen frames add none, so the request has
    /// lapsed by then.
    /// </summary>
    [Fact]
    public void A_step_asked_for_while_time_runs_adds_nothing_and_is_not_kept_for_a_later_pause()
    {
        var c = Counter();
        Time.StepOnce();
        Host.Step(60);
        Assert.Equal(50, c.Steps);
        Time.TimeScale = 0f;
        Host.Step(10);
        Assert.Equal(50, c.Steps);
    }

    /// <summary>
    /// NaN falls back to normal speed here, whereas a NaN time scale becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0f, Time.MinimumPlaybackSpeed)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void Speeds_beyond_the_range_are_clamped(float set, float expected)
    {
        Time.PlaybackSpeed = set;
        Assert.Equal(expected, Time.PlaybackSpeed);
    }
}
