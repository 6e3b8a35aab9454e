/*
 * Checks how frame time is turned into fixed physics steps and into the game and real clocks. Each
 * test steps the headless host by whole frames and compares the steps counted by a small
 * component, or the static clocks, with what the elapsed time owes. The expected numbers rest on a
 * fixed step of 0.02 s, or 50 steps a second.
 */
using LimbToss.Engine.Tests.Support;

namespace LimbToss.Engine.Tests.Timing;

public sealed class FixedStepTests : EngineTest
{
    sealed class StepCounter : Component
    {
        public int Steps;
        public readonly List<int> PerFrame = new();
        public float DeltaInStep;
        /// <summary>
        /// inFrame counts the steps since the previous OnUpdate; lastFrame stays -1 until the first
        /// one, whose count is not recorded.
        /// </summary>
        int lastFrame = -1, inFrame;

        protected internal override void OnPhysicsStep()
        {
            Steps++;
            inFrame++;
            DeltaInStep = Time.DeltaTime;
        }

        protected internal override void OnUpdate()
        {
            if (lastFrame >= 0) PerFrame.Add(inFrame);
            lastFrame = Time.FrameCount;
            inFrame = 0;
        }
    }

    /// <summary>
    /// The start frame is run here and its counts dropped, but it can leave part of a step owed to
    /// the frames that follow.
    /// </summary>
    StepCounter Counter()
    {
        var c = new GameObject("counter").AddComponent<StepCounter>();
        Host.Step(); // the start frame
        c.Steps = 0;
        c.PerFrame.Clear();
        return c;
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 25)]
    [InlineData(1f, 50)]
    [InlineData(2f, 100)]
    public void One_second_of_frames_runs_the_steps_the_scaled_clock_owes(float timeScale, int steps)
    {
        var c = Counter();
        Time.TimeScale = timeScale;
        var gameStart = Time.GameTimeAsDouble;
        Host.Step(60);
        Assert.Equal(steps, c.Steps);
        Assert.Equal(timeScale, Time.GameTimeAsDouble - gameStart, 4);
    }

    /// <summary>
    /// The frame time is set before the counter is made, so the start frame uses it too. At 0.05 s
    /// a frame owes 2.5 steps, which gives frames of 2 and 3; ten frames owe 25, and time left from
    /// the start frame can add one.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0, 1, 5)]
    [InlineData(1f / 60f, 0, 1, 8)]
    [InlineData(0.05f, 2, 3, 25)]
    public void A_frame_runs_zero_one_or_several_steps(float frameTime, int fewest, int most, int stepsInTenFrames)
    {
        Host.FrameTime = frameTime;
        var c = Counter();
        Host.Step(10);
        Assert.Equal(10, c.PerFrame.Count);
        Assert.Equal(fewest, c.PerFrame.Min());
        Assert.Equal(most, c.PerFrame.Max());
        Assert.InRange(c.PerFrame.Sum(), stepsInTenFrames, stepsInTenFrames + 1);
        Assert.Equal(Time.FixedDeltaTime, c.DeltaInStep);
    }

    /// <summary>
    /// The 2 s frame gives the game only 0.1 s, or 5 steps, while the real clock gets all of it.
    /// The next six frames owe about 5 steps; a kept backlog of 1.9 s would show up as many more.
    /// </summary>
    [Fact]
    public void A_slow_frame_is_clamped_so_physics_cannot_spiral()
    {
        var c = Counter();
        var game = Time.GameTimeAsDouble;
        var real = Time.UnscaledTimeAsDouble;
        Host.FrameTime = 2f;
        Host.Step();
        Assert.Equal(5, c.Steps);
        Assert.Equal(0.1, Time.GameTimeAsDouble - game, 5);
        Assert.Equal(2.0, Time.UnscaledTimeAsDouble - real, 5);
        Host.FrameTime = 1f / 60f;
        c.Steps = 0;
        Host.Step(6);
        Assert.InRange(c.Steps, 4, 6); // no backlog carried over
    }

    [Fact]
    public void Frozen_time_stops_the_game_clock_but_not_the_real_one()
    {
        Host.Step();
        Time.TimeScale = 0f;
        var game = Time.GameTime;
        var real = Time.UnscaledTime;
        Host.Step(30);
        Assert.Equal(game, Time.GameTime);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(1f / 60f, Time.UnscaledDeltaTime);
        Assert.Equal(0.5f, Time.UnscaledTime - real, 4);
    }

    [Fact]
    public void The_clocks_do_not_drift_over_a_long_run()
    {
        var c = Counter();
        var start = Time.GameTimeAsDouble;
        const int frames = 60 * 60 * 60 * 2; // two hours at 60 frames per second
        Host.Step(frames);
        // Uses the float frame time widened to double: its rounding error, repeated over 432,000
        // frames, comes to about 0.0004 s, more than the six decimals checked below allow.
        var expectedSeconds = frames * (double)(1f / 60f);
        Assert.Equal(expectedSeconds, Time.GameTimeAsDouble - start, 6);
        Assert.InRange(c.Steps, (int)(expectedSeconds / 0.02) - 1, (int)(expectedSeconds / 0.02) + 1);

        // Late in the run a second still holds 50 steps and 1 s of game time.
        c.Steps = 0;
        // Near 7200 s neighbouring float values lie about 0.0005 apart, hence only two decimals
        // for this clock.
        var before = Time.GameTime;
        Host.Step(60);
        Assert.Equal(50, c.Steps);
        Assert.Equal(1f, Time.GameTime - before, 2);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(1e9f, Time.MaximumTimeScale)]
    public void Bad_time_scales_are_clamped(float set, float expected)
    {
        Time.TimeScale = set;
        Assert.Equal(expected, Time.TimeScale);
        Host.Step(); // and a frame still runs
    }
}
