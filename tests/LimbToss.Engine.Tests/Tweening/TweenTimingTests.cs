/*
 * Checks when tweens write, complete and stop as the host steps through frames of 1/60 s. Tests
 * start tweens on transforms or on plain values, step to a point where the curve has a known
 * value, and compare. They also cover which clock a tween follows, what ends it early, and what
 * happens when its callback throws or the host is replaced.
 */
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Tweening;

/// <summary>
/// Classes in one xUnit collection do not run in parallel; they need that because the clock, the
/// log and the list of active tweens are static.
/// </summary>
[Collection("Engine")]
public sealed class TweenTimingTests : TweenTestBase
{
    [Fact]
    public void Move_follows_the_default_out_quad_curve_and_lands_exactly()
    {
        var go = new GameObject("mover");
        // Out-quad is 1 - (1 - t)², so half the time covers 0.75 of the way, 7.5 of 10.
        var tween = Tweens.Move(go.Transform, new Vector3(10f, 0f, 0f), 1f);

        Host.Step(Frames(0.5f));
        Assert.Equal(7.5f, go.Transform.Position.X, 3);

        Host.Step(Frames(0.5f));
        Assert.Equal(new Vector3(10f, 0f, 0f), go.Transform.Position);
        Assert.True(tween.IsComplete);
        Assert.False(Tweens.IsTweening(go));
    }

    [Fact]
    public void Single_axis_move_leaves_the_other_axes_to_whoever_else_writes_them()
    {
        var go = new GameObject("mover");
        Tweens.MoveX(go.Transform, 4f, 1f).SetEase(Ease.Linear);
        Host.Step(Frames(0.25f));
        // Written by another party in the middle of the tween; a tween that wrote the whole vector
        // would set Y back to 0.
        go.Transform.Position = go.Transform.Position with { Y = 3f };
        Host.Step(Frames(0.75f));
        Assert.Equal(new Vector3(4f, 3f, 0f), go.Transform.Position);
    }

    [Fact]
    public void Callbacks_run_in_order_and_completion_once_after_the_final_value()
    {
        var calls = new List<string>();
        var value = 0f;
        // 0.1 s is six frames. The fifth gives 1 - (1/6)² = 0.97, so only the last update prints
        // as 1, and the completion must follow it. The tween of 0.05 s was started later but ends
        // sooner, so its completion comes first.
        Tweens.To(this, () => value, v => value = v, 1f, 0.1f)
            .OnUpdate(() => calls.Add($"update {value:0.##}"))
            .OnComplete(() => calls.Add($"complete {value:0.##}"));
        Tweens.Value(this, 0f, 1f, 0.05f, _ => { }).OnComplete(() => calls.Add("short complete"));

        Host.Step(20);

        Assert.Equal(["update 1", "complete 1"], calls[^2..]);
        Assert.Single(calls, c => c == "update 1");
        Assert.Single(calls, c => c == "complete 1");
        Assert.True(calls.IndexOf("short complete") < calls.IndexOf("complete 1"));
    }

    [Fact]
    public void Delay_holds_the_start_until_it_has_passed_and_the_start_is_read_then()
    {
        var value = 0f;
        Tweens.To(this, () => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        Host.Step(Frames(0.25f));
        value = 5f; // changed during the delay: the tween starts from here
        Host.Step(Frames(0.25f));
        Assert.Equal(5f, value, 3);
        Host.Step(Frames(0.5f));
        // Halfway from 5 to 10; a start read when the tween was made would give 5 here.
        Assert.Equal(7.5f, value, 2);
    }

    [Fact]
    public void Kill_by_target_stops_every_tween_of_it_and_no_other()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        var completed = false;
        Tweens.Move(a.Transform, Vector3.One, 1f).OnComplete(() => completed = true);
        Tweens.Scale(a.Transform, 2f, 1f);
        var colour = Color.White;
        Tweens.To(a, () => colour, c => colour = c, Color.Black, 1f);
        Tweens.Move(b.Transform, Vector3.One, 1f);
        Host.Step(10);

        // Two of the tweens were started on the transform and one on the object itself. All three
        // count, because a transform and its game object are treated as the same target.
        Assert.Equal(3, Tweens.Kill(a));
        var frozen = a.Transform.Position;
        Host.Step(Frames(1f));

        Assert.Equal(frozen, a.Transform.Position);
        // A plain kill leaves the value where it stood and does not report completion.
        Assert.False(completed);
        Assert.False(Tweens.IsTweening(a.Transform));
        Assert.Equal(Vector3.One, b.Transform.Position);
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end_and_reports_completion()
    {
        var go = new GameObject("a");
        var completed = 0;
        Tweens.LocalMove(go.Transform, new Vector3(2f, 0f, 0f), 5f).OnComplete(() => completed++);
        Host.Step();
        // Only one frame of the 5 s has run, so the end position can come only from the kill,
        // which also runs the completion callback once.
        Tweens.Kill(go.Transform, complete: true);
        Assert.Equal(new Vector3(2f, 0f, 0f), go.Transform.LocalPosition);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Game_time_tween_stands_still_at_time_scale_0_while_a_real_time_one_runs()
    {
        var game = 0f;
        var real = 0f;
        Tweens.Value(this, 0f, 1f, 0.5f, v => game = v).SetEase(Ease.Linear);
        Tweens.Value(this, 0f, 1f, 0.5f, v => real = v).SetEase(Ease.Linear).UseRealTime();
        Time.TimeScale = 0f;

        Host.Step(Frames(0.5f));

        Assert.Equal(0f, game);
        Assert.Equal(1f, real);
        // At scale 2, 0.25 s of real time is the 0.5 s of game time the tween needs, so the frozen
        // half second has cost it nothing.
        Time.TimeScale = 2f;
        Host.Step(Frames(0.25f));
        Assert.Equal(1f, game);
    }

    [Fact]
    public void Destroyed_target_stops_its_tween_without_completing()
    {
        var go = new GameObject("doomed");
        var completed = false;
        var updatesAfter = 0;
        Tweens.Move(go.Transform, Vector3.One, 1f).OnComplete(() => completed = true)
            .OnUpdate(() => { if (go.IsDestroyed) updatesAfter++; });
        // The tween is under way when its target goes, and the frames after that exceed its
        // duration, so a tween left running would have had time to complete.
        Host.Step(5);
        GameObject.Destroy(go);
        Host.Step(Frames(1f));

        Assert.False(completed);
        Assert.Equal(0, updatesAfter);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Rotation_takes_the_short_way_round()
    {
        var go = new GameObject("turner");
        go.Transform.EulerAngles = new Vector3(0f, 0f, 350f);
        Tweens.Rotate(go.Transform, new Vector3(0f, 0f, 10f), 1f).SetEase(Ease.Linear);
        Host.Step(Frames(0.5f));
        // From 350 to 10 the short way is 20 degrees through 0, so the middle is 0; the long way
        // would pass 180. DeltaAngle is used because an angle near 0 can also read as just under
        // 360.
        Assert.Equal(0f, Mathf.DeltaAngle(0f, go.Transform.EulerAngles.Z), 2);
        Host.Step(Frames(0.5f));
        Assert.Equal(10f, go.Transform.EulerAngles.Z, 2);
    }

    [Theory]
    [InlineData(LoopType.Restart, 0.25f)]
    [InlineData(LoopType.Yoyo, 0.75f)]
    public void Second_loop_restarts_or_runs_backwards(LoopType type, float expected)
    {
        var value = -1f;
        var completed = 0;
        Tweens.Value(this, 0f, 1f, 1f, v => value = v).SetEase(Ease.Linear).SetLoops(2, type).OnComplete(() => completed++);
        // This is a quarter into the second pass: Restart is at 0.25 again, Yoyo has come back
        // from 1 to 0.75. Completion waits for both passes, and Yoyo then ends at 0, where it
        // began.
        Host.Step(Frames(1.25f));
        Assert.Equal(expected, value, 2);
        Assert.Equal(0, completed);
        Host.Step(Frames(1f));
        Assert.Equal(type == LoopType.Yoyo ? 0f : 1f, value, 3);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Tween_made_in_a_completion_callback_starts_from_where_the_first_ended()
    {
        var go = new GameObject("chain");
        // The callback runs after the first tween has written its end, so the second reads 1 as
        // its start and is at 2 halfway to 3.
        Tweens.LocalMoveX(go.Transform, 1f, 0.5f).OnComplete(() => Tweens.LocalMoveX(go.Transform, 3f, 0.5f).SetEase(Ease.Linear));
        Host.Step(Frames(0.5f));
        Assert.Equal(1f, go.Transform.LocalPosition.X, 4);
        Host.Step(Frames(0.25f));
        Assert.Equal(2f, go.Transform.LocalPosition.X, 3);
        Host.Step(Frames(0.25f));
        Assert.Equal(3f, go.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Zero_duration_tween_writes_its_end_and_completes_on_its_first_step()
    {
        var value = 0f;
        var done = false;
        Tweens.Value(this, 0f, 4f, 0f, v => value = v).OnComplete(() => done = true);
        Host.Step();
        Assert.Equal(4f, value);
        Assert.True(done);
    }

    [Fact]
    public void Throwing_callback_stops_only_that_tween_and_is_logged()
    {
        var errors = 0;
        Log.Logged += e => { if (e.Level == LogLevel.Error) errors++; };
        var other = 0f;
        // The setter throws on its first call. A single error over 30 frames shows that the tween
        // is dropped then and not tried again, while the other one runs to its end.
        Tweens.Value(this, 0f, 1f, 0.5f, _ => throw new InvalidOperationException("boom"));
        Tweens.Value(this, 0f, 1f, 0.5f, v => other = v);
        Host.Step(Frames(0.5f));
        Assert.Equal(1, errors);
        Assert.Equal(1f, other);
    }

    [Fact]
    public void Tweens_are_gone_after_a_host_restart()
    {
        Tweens.Value(this, 0f, 1f, 10f, _ => { });
        // The base class disposes this host again after the test, so a second Dispose has to be
        // harmless.
        Host.Dispose();
        using var second = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        Assert.Equal(0, Tweens.ActiveCount);
        var value = 0f;
        Tweens.Value(this, 0f, 1f, 0.1f, v => value = v);
        // No scene is loaded for the second host in this test, yet its steps still have to advance
        // tweens.
        second.Step(10);
        Assert.Equal(1f, value);
    }
}
