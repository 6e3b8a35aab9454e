/*
 * Compares Easing.Evaluate with numbers worked out beforehand, at the ends, the middle and, for
 * some in-out curves, the quarter points. It calls a pure function of curve and progress, so no
 * host or scene is set up.
 */
using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Tweening;

public sealed class EasingTests
{
    // Expected values worked out by hand from the standard easing formulas.
    public static TheoryData<Ease, float> Midpoints => new()
    {
        { Ease.Linear, 0.5f },
        { Ease.InQuad, 0.25f }, { Ease.OutQuad, 0.75f }, { Ease.InOutQuad, 0.5f },
        { Ease.InCubic, 0.125f }, { Ease.OutCubic, 0.875f }, { Ease.InOutCubic, 0.5f },
        { Ease.InQuart, 0.0625f }, { Ease.OutQuart, 0.9375f }, { Ease.InOutQuart, 0.5f },
        { Ease.InSine, 0.2928932f }, { Ease.OutSine, 0.7071068f }, { Ease.InOutSine, 0.5f },
        { Ease.InExpo, 0.03125f }, { Ease.OutExpo, 0.96875f }, { Ease.InOutExpo, 0.5f },
        { Ease.InCirc, 0.1339746f }, { Ease.OutCirc, 0.8660254f }, { Ease.InOutCirc, 0.5f },
        { Ease.InBack, -0.0876975f }, { Ease.OutBack, 1.0876975f }, { Ease.InOutBack, 0.5f },
        { Ease.InElastic, -0.015625f }, { Ease.OutElastic, 1.015625f }, { Ease.InOutElastic, 0.5f },
        { Ease.InBounce, 0.234375f }, { Ease.OutBounce, 0.765625f }, { Ease.InOutBounce, 0.5f },
    };

    /// <summary>
    /// In and out curves mirror each other, so their midpoints add up to 1: InBack gives -0.0876975
    /// and OutBack 1.0876975. Results outside 0 to 1 are thus valid between the ends.
    /// </summary>
    [Theory]
    [MemberData(nameof(Midpoints))]
    public void Curve_starts_at_0_passes_its_midpoint_and_ends_at_1(Ease ease, float half)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(half, Easing.Evaluate(ease, 0.5f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    // The midpoint of an in-out curve is 0.5 whichever half is wrong; a quarter point tells the halves apart.
    [Theory]
    [InlineData(Ease.InOutQuad, 0.125f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.0625f, 0.9375f)]
    [InlineData(Ease.InOutSine, 0.1464466f, 0.8535534f)]
    [InlineData(Ease.InOutBounce, 0.1171875f, 0.8828125f)]
    [InlineData(Ease.InOutBack, -0.0996818f, 1.0996818f)]
    public void In_out_curve_is_the_in_curve_then_the_out_curve(Ease ease, float quarter, float threeQuarters)
    {
        // Each half is squeezed to half size: InOutQuad at 0.25 is InQuad(0.5) / 2 = 0.125.
        // InOutBack overshoots further than that rule gives, -0.0997 instead of -0.0438.
        Assert.Equal(quarter, Easing.Evaluate(ease, 0.25f), 5);
        Assert.Equal(threeQuarters, Easing.Evaluate(ease, 0.75f), 5);
    }

    /// <summary>
    /// It is the progress that is held, not the result, and the ends must come out exactly, as no
    /// tolerance is given.
    /// </summary>
    [Fact]
    public void Progress_outside_0_to_1_is_held_at_the_ends()
    {
        Assert.Equal(0f, Easing.Evaluate(Ease.OutElastic, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(Ease.InBack, 1.5f));
    }
}
