/*
 * Checks when routines start, wait, resume and end. The tests start iterators on one Runner
 * component, advance time through Host by frames or seconds, and then look at the returned
 * handle's IsDone or at the Journal. Most bodies come from Steps, which journals each resume with
 * its frame number, so a single list comparison covers both order and timing. StartPooledRoutine
 * gives the test no handle, so those routines are judged by their journal entries or by how often
 * their body was disposed.
 */
using System.Collections;
using LimbToss.Engine.Tests.Support;

namespace LimbToss.Engine.Tests.Routines;

public sealed class RoutineTests : EngineTest
{
    sealed class Runner : Component;

    readonly Runner runner;

    public RoutineTests()
    {
        runner = new GameObject("runner").AddComponent<Runner>();
        Host.Step();
    }

    /// <summary>A yield of null, typed so that it is one element of a params list.</summary>
    static readonly object? NextFrame = null;

    static void Mark(string what) => Journal.Add($"{what}@{Time.FrameCount}");

    /// <summary>
    /// Journals id.0 when first advanced and id.n once the n-th yield has resumed. An iterator runs
    /// nothing until it is advanced, so an entry proves that the routine got that far.
    /// </summary>
    static IEnumerator Steps(string id, params object?[] yields)
    {
        Mark(id + ".0");
        for (var i = 0; i < yields.Length; i++)
        {
            yield return yields[i];
            Mark($"{id}.{i + 1}");
        }
    }

    [Fact]
    public void The_first_step_runs_inside_the_start_call_and_null_waits_one_frame()
    {
        var f = Time.FrameCount;
        runner.StartRoutine(Steps("r", NextFrame, NextFrame));
        Assert.Equal([$"r.0@{f}"], Journal.Entries);
        Host.Step(3);
        // The routine ends at f + 2, so the third step adds no entry.
        Assert.Equal([$"r.0@{f}", $"r.1@{f + 1}", $"r.2@{f + 2}"], Journal.Entries);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_wait_of_zero_seconds_still_resumes_on_a_later_frame(float seconds)
    {
        var f = Time.FrameCount;
        var r = runner.StartRoutine(Steps("r", new WaitForSeconds(seconds)));
        // The wait must not finish inside the start call, even for zero or negative seconds.
        Assert.False(r.IsDone);
        Host.Step();
        Assert.Equal([$"r.0@{f}", $"r.1@{f + 1}"], Journal.Entries);
        Assert.True(r.IsDone);
    }

    /// <summary>
    /// The pairs rest on frames of 1/60 second: at scale 0.5 each adds 1/120 second of game time,
    /// so one second takes 120 frames.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(0.5f, 120)]
    [InlineData(2f, 30)]
    public void A_game_time_wait_follows_the_time_scale(float timeScale, int frames)
    {
        Time.TimeScale = timeScale;
        var r = runner.StartRoutine(Steps("r", new WaitForSeconds(1f)));
        // Stopping one frame short pins the end to an exact frame.
        Host.Step(frames - 1);
        Assert.False(r.IsDone);
        Host.Step();
        Assert.True(r.IsDone);
    }

    [Fact]
    public void At_time_scale_0_game_time_waits_stand_still_and_real_time_waits_go_on()
    {
        Time.TimeScale = 0f;
        var game = runner.StartRoutine(Steps("game", new WaitForSeconds(0.5f)));
        var real = runner.StartRoutine(Steps("real", new WaitForSecondsRealtime(0.5f)));
        Host.StepSeconds(0.5f);
        Assert.True(real.IsDone);
        // Ten times the wait passes in real time and the game-time routine must still be waiting.
        Host.StepSeconds(5f);
        Assert.False(game.IsDone);

        Time.TimeScale = 1f;
        Host.StepSeconds(0.5f);
        Assert.True(game.IsDone);
    }

    [Fact]
    public void One_wait_object_serves_many_routines_at_once()
    {
        var shared = new WaitForSeconds(0.5f);
        var first = runner.StartRoutine(Steps("a", shared));
        Host.StepSeconds(0.25f);
        var second = runner.StartRoutine(Steps("b", shared));
        // The first routine has now waited 0.25 + 0.26 = 0.51 seconds, the second only 0.26.
        // Elapsed time therefore has to be kept per routine and not in the shared wait object.
        Host.StepSeconds(0.26f);
        Assert.True(first.IsDone);
        Assert.False(second.IsDone);
        Host.StepSeconds(0.25f);
        Assert.True(second.IsDone);
    }

    [Fact]
    public void Wait_until_goes_on_at_once_when_the_test_holds_and_asks_once_per_frame_otherwise()
    {
        var open = true;
        var asked = 0;
        var wait = new WaitUntil(() => { asked++; return open; });
        var r = runner.StartRoutine(Steps("r", wait));
        Assert.True(r.IsDone); // the test held: no frame was waited
        Assert.Equal(1, asked);

        open = false;
        asked = 0;
        r = runner.StartRoutine(Steps("s", wait));
        // The condition stays false over these three frames, so it is asked 1 + 3 = 4 times.
        Host.Step(3);
        Assert.Equal(4, asked); // once at the yield, then once per frame
        open = true;
        Host.Step();
        Assert.True(r.IsDone);
    }

    [Fact]
    public void A_nested_routine_runs_to_its_end_before_the_outer_one_goes_on()
    {
        var f = Time.FrameCount;
        runner.StartRoutine(Steps("outer", Steps("inner", NextFrame), NextFrame));
        Assert.Equal([$"outer.0@{f}", $"inner.0@{f}"], Journal.Entries);
        Host.Step(2);
        // The inner routine ends at f + 1 and the outer one resumes in that same frame, so nesting
        // costs no extra frame.
        Assert.Equal([$"outer.0@{f}", $"inner.0@{f}", $"inner.1@{f + 1}", $"outer.1@{f + 1}", $"outer.2@{f + 2}"], Journal.Entries);
    }

    [Fact]
    public void A_routine_can_wait_for_another()
    {
        var other = runner.StartRoutine(Steps("other", new WaitForSeconds(0.5f)));
        var waiter = runner.StartRoutine(Steps("waiter", other));
        Host.StepSeconds(0.4f);
        Assert.False(waiter.IsDone);
        Host.StepSeconds(0.2f);
        Assert.True(other.IsDone);
        // Leaves the waiter one more frame to notice that the other routine has ended.
        Host.Step();
        Assert.True(waiter.IsDone);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_routines_and_disabling_the_component_does_not()
    {
        var kept = runner.StartRoutine(Steps("kept", NextFrame, NextFrame, NextFrame));
        runner.Enabled = false;
        Host.Step();
        Assert.False(kept.IsDone);

        runner.GameObject.SetActive(false);
        // The handle reads as done right after the call, with no frame in between.
        Assert.True(kept.IsDone);
        runner.GameObject.SetActive(true);
        Host.Step(3);
        // The first step already journaled kept.1, so kept.2 would be the next entry if switching
        // the object back on revived the routine.
        Assert.DoesNotContain(Journal.Entries, e => e.StartsWith("kept.2"));
    }

    [Fact]
    public void Routines_started_without_a_handle_keep_the_start_order_stop_with_their_object_and_start_clean_when_reused()
    {
        var f = Time.FrameCount;
        runner.StartRoutine(Steps("a", NextFrame));
        runner.StartPooledRoutine(Steps("p", NextFrame));
        runner.StartRoutine(Steps("b", NextFrame));
        Host.Step();
        // Pooled and ordinary routines share one order: p stays between a and b both at the start
        // and on resuming.
        Assert.Equal([$"a.0@{f}", $"p.0@{f}", $"b.0@{f}", $"a.1@{f + 1}", $"p.1@{f + 1}", $"b.1@{f + 1}"], Journal.Entries);

        // Stopped with its object while it waits; the bookkeeping it leaves serves the next start afresh.
        runner.StartPooledRoutine(Steps("long", new WaitForSeconds(10f), NextFrame));
        runner.GameObject.SetActive(false);
        runner.GameObject.SetActive(true);
        Host.Step();
        // Drops the entries of the earlier routines, so that the comparison below covers only what
        // starts from here on.
        Journal.Clear();
        var g = Time.FrameCount;
        runner.StartPooledRoutine(Steps("q", NextFrame, NextFrame));
        // With no yields this body ends inside the start call, and it must not disturb q, which is
        // still waiting.
        runner.StartPooledRoutine(Steps("done"));
        Host.Step(2);
        Assert.Equal([$"q.0@{g}", $"done.0@{g}", $"q.1@{g + 1}", $"q.2@{g + 2}"], Journal.Entries);
    }

    /// <summary>
    /// A hand-written body that asks to go on for the given number of calls and then ends. Disposed
    /// is a count and not a flag, so a second disposal shows up.
    /// </summary>
    sealed class CountedBody(int frames) : IEnumerator, IDisposable
    {
        int left = frames;
        public int Disposed;
        public object? Current => null;
        public bool MoveNext() => left-- > 0;
        public void Reset() { }
        public void Dispose() => Disposed++;
    }

    [Fact]
    public void A_routine_started_without_a_handle_disposes_its_body_once_when_it_ends_or_is_stopped()
    {
        var finished = new CountedBody(1);
        var stopped = new CountedBody(100);
        runner.StartPooledRoutine(finished);
        runner.StartPooledRoutine(stopped);
        // The body made with 1 ends within these frames, while the one made with 100 is still
        // running.
        Host.Step(3);
        Assert.Equal(1, finished.Disposed);
        Assert.Equal(0, stopped.Disposed);

        runner.GameObject.SetActive(false);
        Host.Step();
        Assert.Equal(1, stopped.Disposed);
        // Stopping the object's routines must not dispose again a body that had already ended.
        Assert.Equal(1, finished.Disposed);
    }

    [Fact]
    public void A_routine_on_an_inactive_object_does_not_start()
    {
        runner.GameObject.SetActive(false);
        var r = runner.StartRoutine(Steps("r", NextFrame));
        // The caller still gets a handle, already done, and the empty journal shows that the body
        // was never entered.
        Assert.True(r.IsDone);
        Assert.Empty(Journal.Entries);
        Assert.Single(Warnings);
    }

    static IEnumerator Failing()
    {
        // Waiting first makes the exception come out during a later frame and not inside the start
        // call.
        yield return null;
        throw new InvalidOperationException("routine failed");
    }

    [Fact]
    public void An_exception_ends_that_routine_alone_and_is_logged()
    {
        var bad = runner.StartRoutine(Failing());
        var good = runner.StartRoutine(Steps("good", NextFrame, NextFrame));
        Host.Step(3);
        Assert.True(bad.IsDone);
        Assert.True(good.IsDone);
        // The other routine's last entry falls a frame after the failure, so the failure did not
        // stop it.
        Assert.Contains("good.2", string.Join(" ", Journal.Entries));
        Assert.Single(Errors, e => e.Contains("routine failed"));
    }

    /// <summary>
    /// Takes a function because the handle does not exist until StartRoutine returns. The first
    /// yield puts off the call until the test has assigned it.
    /// </summary>
    IEnumerator StopsItself(Func<Routine> self)
    {
        yield return null;
        runner.StopRoutine(self());
        Mark("after-stop");
    }

    [Fact]
    public void A_routine_that_stops_itself_ends_quietly()
    {
        Routine? r = null;
        r = runner.StartRoutine(StopsItself(() => r!));
        Host.Step(2);
        Assert.True(r.IsDone);
        Assert.Empty(Errors);
        // The one entry is after-stop: the step that is under way runs on to its end even after
        // the routine has been stopped.
        Assert.Single(Journal.Entries);
    }

    [Fact]
    public void A_physics_step_wait_resumes_after_the_next_step_and_none_comes_while_time_is_frozen()
    {
        Time.TimeScale = 0f;
        var r = runner.StartRoutine(Steps("r", WaitForPhysicsStep.Instance));
        // At time scale 0 frames go by without a physics step, so the routine must still be
        // waiting after ten of them.
        Host.Step(10);
        Assert.False(r.IsDone);
        Time.TimeScale = 1f;
        Host.Step(2);
        Assert.True(r.IsDone);
    }
}
