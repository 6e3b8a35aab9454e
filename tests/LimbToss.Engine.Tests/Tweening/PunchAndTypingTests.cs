/*
 * Covers punch tweens, which swing a transform away and back, and typing tweens, which reveal a
 * text bit by bit through a setter. Most tests start tweens, step the host by the frames that make
 * up a duration, and look at what was written; the punch curve is also sampled directly, without a
 * tween.
 */
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Tweening;

[Collection("Engine")]
public sealed class PunchAndTypingTests : TweenTestBase
{
    [Fact]
    public void Punches_shake_and_return_exactly_to_the_start()
    {
        var go = new GameObject("panel");
        go.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
        go.Transform.LocalScale = Vector3.One;
        go.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        // Records which of the three punches were seen away from the start, since a punch that did
        // nothing would also pass the final checks.
        var moved = new HashSet<string>();
        Tweens.PunchPosition(go.Transform, new Vector3(0.5f, 0f, 0f), 0.25f, 2, 0.2f)
            .OnUpdate(() => { if (go.Transform.LocalPosition.X != 1f) moved.Add("position"); });
        Tweens.PunchScale(go.Transform, new Vector3(0.1f), 0.25f, 2, 0.2f)
            .OnUpdate(() => { if (go.Transform.LocalScale != Vector3.One) moved.Add("scale"); });
        Tweens.PunchRotation(go.Transform, new Vector3(0f, 0f, 20f), 0.25f)
            .OnUpdate(() => { if (MathF.Abs(Mathf.DeltaAngle(30f, go.Transform.LocalEulerAngles.Z)) > 1f) moved.Add("rotation"); });

        Host.Step(Frames(0.25f));

        Assert.Equal(["position", "rotation", "scale"], moved.Order());
        // Position and scale are compared without tolerance, so the last write has to restore the
        // start itself; the angle is read back from the rotation and gets three decimals.
        Assert.Equal(new Vector3(1f, 2f, 0f), go.Transform.LocalPosition);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
        Assert.Equal(30f, go.Transform.LocalEulerAngles.Z, 3);
    }

    /// <summary>
    /// The forward peak stays just under or at 1 whatever the elasticity, while the backward swing
    /// reaches 0.7 to 1 times the elasticity. At 0 the curve may not dip below the start, apart
    /// from float rounding.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    [InlineData(1f)]
    public void Elasticity_bounds_how_far_a_punch_swings_back_past_the_start(float elasticity)
    {
        var lowest = 0f;
        var highest = 0f;
        for (var i = 0; i <= 1000; i++)
        {
            var s = PunchTween.Shape(i / 1000f, 3, elasticity);
            lowest = MathF.Min(lowest, s);
            highest = MathF.Max(highest, s);
        }
        Assert.InRange(highest, 0.85f, 1f);
        Assert.InRange(-lowest, 0.7f * elasticity, elasticity + 1e-6f);
    }

    [Fact]
    public void Typing_shows_a_growing_prefix_and_keeps_tags_whole()
    {
        var shown = new List<string>();
        Tweens.Type(this, shown.Add, "<size=40>Hi</size> you", 0.4f);

        Host.Step(Frames(0.4f));

        // Six visible characters give seven texts, the first holding only the opening tag. The
        // closing tag arrives with the last character it encloses. Over 24 frames there are only
        // seven entries, so the setter is called just when the text changes.
        Assert.Equal(
            ["<size=40>", "<size=40>H", "<size=40>Hi</size>", "<size=40>Hi</size> ", "<size=40>Hi</size> y", "<size=40>Hi</size> yo", "<size=40>Hi</size> you"],
            shown);
    }

    [Fact]
    public void Typing_a_plain_less_than_sign_counts_it_as_a_character()
    {
        var last = "";
        var tween = Tweens.Type(this, s => last = s, "a < b", 1f);
        Assert.Equal(5, tween.VisibleLength);
        // 0.6 of 5 characters is 3, which are the letter, the space and the sign.
        Host.Step(Frames(0.6f));
        Assert.Equal("a <", last);
    }

    [Fact]
    public void Typing_is_stopped_by_killing_its_target()
    {
        // Any object can serve as the target; here it is only the key by which the tween is
        // killed.
        var label = new object();
        var last = "";
        Tweens.Type(label, s => last = s, "abcdefghij", 1f);
        Host.Step(Frames(0.5f));
        Tweens.Kill(label);
        Host.Step(Frames(1f));
        Assert.Equal("abcde", last);
    }
}
