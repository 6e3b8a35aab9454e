/*
 * Drives a DWAnimation component through real frames and checks its scale, position and callbacks
 * at chosen times. Animated builds an object whose list of kinds is set as the component is added,
 * then steps one frame; the tests either let that list run or call PlayAnimation themselves.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;
using Kind = LimbToss.Game.UI.DWAnimation.DWAnimtionType;

namespace LimbToss.Game.Tests.UI;

public sealed class DWAnimationTests : GameTest
{
    DWAnimation Animated(Vector3 scale, params Kind[] kinds)
    {
        var go = new GameObject("Animated");
        go.Transform.LocalScale = scale;
        var a = go.AddComponent<DWAnimation>(d => d.dWAnimtionTypes = [.. kinds]);
        Host.Step();
        return a;
    }

    [Fact]
    public void Scale_pops_in_and_then_the_loop_keeps_breathing()
    {
        // The pop takes scale 2 to 2.4, 1.2 times its size, near 0.5 s and is back at 2 by 0.81 s.
        // The loop then swings between 0.9 and 1.1 as absolute scales, so the starting 2 is not
        // kept.
        var a = Animated(new Vector3(2f), Kind.Scale, Kind.LoopScale);
        Host.StepSeconds(0.5f);
        Assert.Equal(2.4f, a.Transform.LocalScale.X, 1);
        Host.StepSeconds(0.31f);
        Assert.Equal(2f, a.Transform.LocalScale.X, 2);
        Host.StepSeconds(0.65f);
        Assert.InRange(a.Transform.LocalScale.X, 1.05f, 1.12f);
        var seen = new List<float>();
        for (var i = 0; i < 120; i++) { Host.Step(); seen.Add(a.Transform.LocalScale.X); }
        Assert.InRange(seen.Max(), 1.08f, 1.1001f);
        Assert.InRange(seen.Min(), 0.8999f, 0.92f);
        // Breathing never jumps: no frame moves the scale by more than a smooth step would.
        Assert.All(seen.Zip(seen.Skip(1)), p => Assert.InRange(MathF.Abs(p.First - p.Second), 0f, 0.02f));
    }

    [Fact]
    public void A_sequence_that_starts_with_a_loop_never_plays_its_later_entries()
    {
        var a = Animated(Vector3.One, Kind.LoopVertical, Kind.Scale);
        var x0 = a._originalScale;
        Host.StepSeconds(3f);
        // Still zero after 3 s, although the object's scale is one.
        Assert.Equal(Vector3.Zero, a._originalScale);
        Assert.Equal(x0, a._originalScale);
        Assert.InRange(a.Transform.Position.X, -0.5001f, 0.5001f);
        Assert.Equal(0.5f, a.maxX, 3);
    }

    [Fact]
    public void Scale_of_a_zero_scale_stays_zero_and_an_unknown_kind_reports_at_once()
    {
        var a = Animated(Vector3.Zero, Kind.Scale);
        Host.StepSeconds(1f);
        Assert.Equal(Vector3.Zero, a.Transform.LocalScale);
        var done = false;
        a.PlayAnimation((Kind)99, () => done = true);
        // No frame is stepped in between, so the callback ran inside PlayAnimation.
        Assert.True(done);
    }

    [Fact]
    public void Move_to_centre_reaches_zero_in_two_seconds()
    {
        // With no kinds listed, the move below is the one animation played. It brings X from 4 to
        // 0 and leaves Y at 1.
        var a = Animated(Vector3.One);
        a.Transform.LocalPosition = new Vector3(4f, 1f, 0f);
        var done = false;
        a.PlayAnimation(Kind.MoveVerticalToCenter, () => done = true);
        Host.StepSeconds(1.9f);
        Assert.False(done);
        Host.StepSeconds(0.15f);
        Assert.True(done);
        Assert.Equal(new Vector3(0f, 1f, 0f), a.Transform.LocalPosition);
    }
}
