/*
 * Checks when delayed, conditional and chained actions run, counted in frames. The tests start a
 * routine through CoroutineUtils, let the host step, and compare Time.FrameCount inside the
 * callback with the expected frame. The count starts at 0 in each test and the constructor does
 * not step, so a frame number is also the number of frames since the start. A delay ends on the
 * first frame at which its time has passed, and no earlier than the frame after the call.
 */
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Util;

namespace LimbToss.Game.Tests.Util;

/// <summary>Frames last 1/16 s, exact in binary, so frame counts of delays are exact.</summary>
public sealed class DelayedActionTests : GameTest
{
    const float Frame = 0.0625f;

    public DelayedActionTests() => Host.FrameTime = Frame;

    /// <summary>
    /// The frame is the delay divided by 1/16 and rounded up, but at least 1. So 0.1 s is 1.6
    /// frames and runs on frame 2, while zero and negative delays wait for frame 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-1f, 1)]
    [InlineData(0.05f, 1)]
    [InlineData(0.0625f, 1)]
    [InlineData(0.1f, 2)]
    [InlineData(0.5f, 8)]
    [InlineData(1f, 16)]
    public void PlayCoroutine_runs_on_the_first_frame_at_which_the_delay_has_passed(float delay, int frame)
    {
        var ranAt = -1;
        CoroutineUtils.PlayCoroutine(() => ranAt = Time.FrameCount, delay);
        // Even a delay of zero or less must not run the action inside the call.
        Assert.Equal(-1, ranAt);

        Assert.Equal(frame, FramesUntil(() => ranAt >= 0));
        Assert.Equal(frame, ranAt);
    }

    sealed class Requester : Component
    {
        public int StartedAt, RanAt = -1;
        protected override void OnUpdate()
        {
            // Zero serves as "not asked yet", which works because the frame count is already above
            // zero in the first update.
            if (StartedAt != 0) return;
            StartedAt = Time.FrameCount;
            CoroutineUtils.PlayCoroutine(() => RanAt = Time.FrameCount, 0f);
        }
    }

    [Fact]
    public void A_zero_delay_asked_for_inside_an_update_waits_for_the_next_frame()
    {
        var requester = new GameObject("requester").AddComponent<Requester>();
        Host.Step(3);
        Assert.Equal(requester.StartedAt + 1, requester.RanAt);
    }

    [Fact]
    public void Game_time_delays_stand_still_at_time_scale_zero()
    {
        var ran = false;
        Time.TimeScale = 0f;
        CoroutineUtils.PlayCoroutine(() => ran = true, 0.1f);
        Host.Step(50);
        Assert.False(ran);

        Time.TimeScale = 1f;
        // 0.1 s needs two frames from here. The 50 frames at scale zero have added nothing to the
        // wait.
        Host.Step(2);
        Assert.True(ran);
    }

    [Fact]
    public void PlayCoroutineRequire_asks_from_the_frame_the_delay_ends_and_acts_when_it_holds()
    {
        var asked = new List<int>();
        var ready = false;
        var ranAt = -1;
        CoroutineUtils.PlayCoroutineRequire(() => ranAt = Time.FrameCount, 0.25f, () =>
        {
            asked.Add(Time.FrameCount);
            return ready;
        });

        Host.Step(5);
        ready = true;
        Host.Step(3);

        // The delay of 0.25 s ends on frame 4. The condition is false on 4 and 5, true on 6, and
        // is not asked again on 7 and 8 once the action has run.
        Assert.Equal([4, 5, 6], asked);
        Assert.Equal(6, ranAt);
    }

    [Fact]
    public void PlayManyCoroutine_spaces_the_actions_and_ends_after_the_last_wait()
    {
        var ran = new List<(string, int)>();
        var routine = CoroutineUtils.PlayManyCoroutine(0.125f, 0.25f,
            () => ran.Add(("a", Time.FrameCount)), () => ran.Add(("b", Time.FrameCount)), () => ran.Add(("c", Time.FrameCount)));

        // The initial delay is 2 frames and the interval 4, which puts the actions on 2, 6 and 10.
        // The interval is also waited after the last action, so the routine ends on 14.
        Assert.Equal(14, FramesUntil(() => routine.IsDone));
        Assert.Equal([("a", 2), ("b", 6), ("c", 10)], ran);
    }

    [Fact]
    public void PlayManyCoroutine_with_no_actions_ends_after_the_initial_delay()
    {
        // The interval of 1 s would take 16 frames, but without an action it is not waited at all.
        var routine = CoroutineUtils.PlayManyCoroutine(0.125f, 1f);
        Assert.Equal(2, FramesUntil(() => routine.IsDone));
    }

    [Fact]
    public void Do_acts_inside_the_starting_call_and_ends_a_frame_later()
    {
        var runs = 0;
        var routine = CoroutineHandler.StartStaticCoroutine(CoroutineUtils.Do(() => runs++));
        Assert.Equal(1, runs);
        Assert.False(routine.IsDone);
        Host.Step();
        Assert.True(routine.IsDone);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_failing_callback_ends_its_own_routine_only()
    {
        var frames = 0;
        var later = false;
        // The first callback runs inside the starting call and the second, which throws, on the
        // first stepped frame. At 1 unit per second the end at 100 is far off, so only the
        // exception can have ended the routine.
        var failing = CoroutineUtils.MoveTowards(0f, 100f, _ =>
        {
            frames++;
            if (frames == 2) throw new InvalidOperationException("callback broke");
        }, null, 1f);
        CoroutineUtils.PlayCoroutine(() => later = true, 0.25f);

        Host.Step(5);

        Assert.True(failing.IsDone);
        Assert.Equal(2, frames);
        Assert.True(later);
        Assert.Contains(Messages(LogLevel.Error), m => m.Contains("callback broke"));
    }

    [Fact]
    public void The_same_duration_gives_the_same_shared_wait()
    {
        // Waits are shared per duration, so a wait object must not carry the progress of any one
        // routine.
        Assert.Same(WaitForSecondCache.GetWFSCache(0.3f), WaitForSecondCache.GetWFSCache(0.3f));
        Assert.NotSame(WaitForSecondCache.GetWFSCache(0.3f), WaitForSecondCache.GetWFSCache(0.31f));
        Assert.Equal(0.3f, WaitForSecondCache.GetWFSCache(0.3f).Seconds);
    }
}
