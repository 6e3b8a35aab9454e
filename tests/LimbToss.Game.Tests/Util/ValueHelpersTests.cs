/*
 * Checks three small helpers: rounding an integer down to a power of ten, replacing the alpha of a
 * colour, and the SmartRotation component that spins an object.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Util;

namespace LimbToss.Game.Tests.Util;

public sealed class ValueHelpersTests : GameTest
{
    [Theory]
    [InlineData(1234, 2, 1200)]
    [InlineData(-1234, 2, -1200)]
    [InlineData(99, 2, 0)]
    [InlineData(5, 0, 5)]
    [InlineData(5, -1, 0)]
    [InlineData(2_147_483_647, 9, 2_000_000_000)]
    [InlineData(2_147_483_647, 10, 0)]
    [InlineData(-2_147_483_648, 12, 0)]
    public void FloorTo_truncates_to_a_power_of_ten(int value, int digit, int expected)
    {
        // The last digits become zero, towards zero for negative values: -1234 gives -1200, not
        // -1300. The largest power of ten in an int is 10^9, so a digit count of 10 or more gives
        // 0 instead of overflowing, and so does a negative one.
        Assert.Equal(expected, value.FloorTo(digit));
    }

    [Fact]
    public void WithAlpha_keeps_the_colour()
    {
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), ColorExtensions.WithAlpha(new Color(0.1f, 0.2f, 0.3f), 0.4f));
    }

    [Fact]
    public void SmartRotation_turns_minus_ninety_degrees_about_z_per_second_while_active()
    {
        Host.FrameTime = 0.0625f;
        var spinner = new GameObject("spinner").AddComponent<SmartRotation>();
        spinner.Transform.Rotation = Angles.AroundZ(30f);

        Host.Step(16);
        // A second of frames has passed without any turn, because the spinner stands still until
        // Init is called.
        Assert.Equal(30f, Angles.AngleZ(spinner.Transform.Rotation), 3);

        spinner.Init();
        // Init also drops the earlier 30 degrees, so the turn is measured from zero.
        Assert.Equal(Quaternion.Identity, spinner.Transform.Rotation);
        Host.Step(16);
        Assert.Equal(-90f, Angles.AngleZ(spinner.Transform.Rotation), 2);

        Time.TimeScale = 0f;
        Host.Step(16);
        Assert.Equal(-90f, Angles.AngleZ(spinner.Transform.Rotation), 2);
    }
}
