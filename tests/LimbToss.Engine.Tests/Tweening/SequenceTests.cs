/*
 * Checks sequences, which play tweens, callbacks and waits on one timeline. Each test builds a
 * sequence, steps the host to a known point on that timeline and reads the transform or the
 * recorded calls. Between them they cover order, overlap, looping, killing through a child's
 * target and the refusal of an endless child.
 */
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Tweening;

[Collection("Engine")]
public sealed class SequenceTests : TweenTestBase
{
    [Fact]
    public void Appended_steps_run_one_after_another_and_each_starts_where_the_last_ended()
    {
        var go = new GameObject("pop");
        go.Transform.LocalScale = Vector3.Zero;
        var calls = new List<string>();
        // The second scale names only its end, 1, and reads its start when its turn comes, so it
        // runs from 1.2 and not from the 0 in force when the sequence was built. The callback sees
        // 1.2 because the first tween has written its end by then.
        Tweens.Sequence(go)
            .Append(Tweens.Scale(go.Transform, 1.2f, 0.5f).SetEase(Ease.InOutSine).OnComplete(() => calls.Add("grown")))
            .AppendCallback(() => calls.Add($"between {go.Transform.LocalScale.X:0.0}"))
            .Append(Tweens.Scale(go.Transform, 1f, 0.3f).SetEase(Ease.OutBounce))
            .OnComplete(() => calls.Add("done"));

        Host.Step(Frames(0.5f));
        Assert.Equal(1.2f, go.Transform.LocalScale.X, 4);
        Host.Step(Frames(0.3f));

        Assert.Equal(Vector3.One, go.Transform.LocalScale);
        Assert.Equal(["grown", "between 1.2", "done"], calls);
    }

    [Fact]
    public void Joined_tween_runs_alongside_and_interval_waits()
    {
        var go = new GameObject("pair");
        // Join starts its tween together with the one appended before it, so the total is 0.5 +
        // 0.5 = 1 s, not 1.5 s.
        var seq = Tweens.Sequence()
            .AppendInterval(0.5f)
            .Append(Tweens.LocalMoveX(go.Transform, 1f, 0.5f))
            .Join(Tweens.Scale(go.Transform, 2f, 0.5f));
        Assert.Equal(1f, seq.Duration, 5);

        Host.Step(Frames(0.5f));
        Assert.Equal(Vector3.Zero, go.Transform.LocalPosition);
        Host.Step(Frames(0.5f));
        Assert.Equal(1f, go.Transform.LocalPosition.X, 4);
        Assert.Equal(2f, go.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void Looping_sequence_replays_its_steps_and_child_targets_can_be_killed()
    {
        var go = new GameObject("breath");
        Tweens.Sequence(this)
            .Append(Tweens.Scale(go.Transform, 1.1f, 0.5f))
            .Append(Tweens.Scale(go.Transform, 0.9f, 0.5f))
            .SetLoops(-1);

        // One pass takes 1 s, so 2.5 s is two passes and the whole growing step of the third,
        // which ends at 1.1.
        Host.Step(Frames(2.5f));
        Assert.Equal(1.1f, go.Transform.LocalScale.X, 3);
        Assert.True(Tweens.IsTweening(go));

        // The sequence itself belongs to another target, so this has to reach the tweens inside
        // it.
        Tweens.Kill(go);
        var held = go.Transform.LocalScale;
        Host.Step(Frames(1f));
        Assert.Equal(held, go.Transform.LocalScale);
        Assert.False(Tweens.IsTweening(go));
    }

    [Fact]
    public void Forever_looping_tween_cannot_join_a_sequence()
    {
        // An endless child would leave the sequence without a duration and the steps after it
        // without a start, so it is refused when appended.
        var forever = Tweens.Value(this, 0f, 1f, 1f, _ => { }).SetLoops(-1);
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(forever));
    }
}
