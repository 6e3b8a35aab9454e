/*
 * Checks the clocks that Manager keeps while the game runs: loading time, spacing between
 * interstitial ads, and the quiet period around open ads. The constructor builds a scene holding
 * just a Manager, fixes the frame length and runs one frame. Each test then writes a clock through
 * Manager.Instance, steps whole frames and compares exact values.
 */
using LimbToss.Engine;
using LimbToss.Game.Tests.Services;

namespace LimbToss.Game.Tests.Boot;

public sealed class ManagerClockTests : IDisposable
{
    // A sixteenth of a second adds up exactly in binary floats, so boundaries can be hit on the dot.
    const float Frame = 0.0625f;

    readonly ServiceRun run = new(new SceneDefinition("Loading", _ => new GameObject("Manager").AddComponent<Manager>()));

    /// <summary>
    /// The frame time is set before the first step, so that frame already lasts a sixteenth of a
    /// second.
    /// </summary>
    public ManagerClockTests()
    {
        run.Host.FrameTime = Frame;
        run.Step();
    }

    static Manager M => Manager.Instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_loading_clock_stops_once_past_the_estimate_and_with_time_frozen()
    {
        // The clock starts at 14.875, so two frames land on 15 exactly. At 15 it still takes one
        // more frame, to 15.0625, and then holds.
        M.LoadingTime = 15f - 2 * Frame;
        run.Step(2);
        Assert.Equal(15f, M.LoadingTime);
        run.Step();
        Assert.Equal(15f + Frame, M.LoadingTime);
        run.Step(10);
        Assert.Equal(15f + Frame, M.LoadingTime);

        M.LoadingTime = 3f;
        Time.TimeScale = 0f;
        run.Step(10);
        Assert.Equal(3f, M.LoadingTime);
    }

    /// <summary>
    /// Both limits are strict: exactly 60 refuses a show and exactly 50 refuses a load.
    /// </summary>
    [Theory]
    [InlineData(60f, false, true)]
    [InlineData(60.01f, true, true)]
    [InlineData(50f, false, false)]
    [InlineData(50.01f, false, true)]
    [InlineData(0f, false, false)]
    public void Spacing_allows_a_show_after_60_s_and_a_load_after_50_s(float spacing, bool canShow, bool canLoad)
    {
        M.SpaceTimeInterstitialAd = spacing;
        Assert.Equal(canShow, M.IsCanShowInterstitialAdWithTime());
        Assert.Equal(canLoad, M.IsCanLoadInterstitalAdWithTime());
    }

    [Fact]
    public void The_spacing_clock_runs_only_while_asked_and_resets_with_a_log_line()
    {
        // With the flag off, eight frames add nothing; with it on, the same eight add 0.5.
        run.Step(8);
        Assert.Equal(0f, M.SpaceTimeInterstitialAd);
        M.IsCaculateSpaceInterstitialAd = true;
        run.Step(8);
        Assert.Equal(8 * Frame, M.SpaceTimeInterstitialAd);
        Time.TimeScale = 0f;
        run.Step(8);
        Assert.Equal(8 * Frame, M.SpaceTimeInterstitialAd);
        M.ResetSpaceTimeInterstitalAd();
        Assert.Equal(0f, M.SpaceTimeInterstitialAd);
        Assert.Equal(1, run.Count("Reset space time interstital ad"));
    }

    [Fact]
    public void The_quiet_period_ends_on_the_first_frame_past_ten_seconds_and_the_clock_reads_zero()
    {
        M.IsCaculateSpaceOpenAd = true;
        // One frame takes 9.9375 to exactly 10, which is still quiet. The next passes 10, ends the
        // period and zeroes the clock, and four more frames must not start it again.
        M.SpaceOpenAd = 10f - Frame;
        run.Step();
        Assert.True(M.IsSpaceOpenAd());
        Assert.Equal(10f, M.SpaceOpenAd);
        run.Step();
        Assert.False(M.IsSpaceOpenAd());
        Assert.Equal(0f, M.SpaceOpenAd);
        run.Step(4);
        Assert.Equal(0f, M.SpaceOpenAd);
    }

    [Fact]
    public void The_manager_asks_for_sixty_frames_a_second_and_loads_the_save_store_before_anything_starts()
    {
        Assert.Equal(60, Time.TargetFrameRate);
        Assert.True(LimbToss.Game.Persistence.RuntimeStorageData.IsReady);
    }
}
