using System.Numerics;

namespace LimbToss.Engine.Tests.Mathematics;

public sealed class SlerpTests
{
    // from, to, t, expected
    public static TheoryData<Vector2, Vector2, float, Vector2> Cases => new()
    {
        // A quarter turn: halfway is the diagonal, the length blended.
        { new(1f, 0f), new(0f, 3f), 0.5f, new Vector2(MathF.Sqrt(2f), MathF.Sqrt(2f)) },
        // The shorter arc, clockwise.
        { new(0f, 1f), new(1f, 0f), 0.5f, new Vector2(MathF.Sqrt(0.5f), MathF.Sqrt(0.5f)) },
        // Across the ±180° seam the short way, not the long way round.
        { new(-1f, 0.01f), new(-1f, -0.01f), 0.5f, new Vector2(-1f, 0f) },
        // Opposite: straight up to straight down turns counter-clockwise, through the left.
        { new(0f, 0.05f), new(0f, -4f), 0.5f, new Vector2(-2.025f, 0f) },
        // The ends, and t outside 0..1 held to them.
        { new(2f, 0f), new(0f, 5f), 0f, new Vector2(2f, 0f) },
        { new(2f, 0f), new(0f, 5f), 1f, new Vector2(0f, 5f) },
        { new(2f, 0f), new(0f, 5f), 1.5f, new Vector2(0f, 5f) },
        // A zero start has the angle 0 and grows from nothing.
        { Vector2.Zero, new(0f, 2f), 0.5f, new Vector2(MathF.Sqrt(0.5f), MathF.Sqrt(0.5f)) },
        { Vector2.Zero, Vector2.Zero, 0.5f, Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Slerp_turns_the_short_way_and_blends_the_length(Vector2 from, Vector2 to, float t, Vector2 expected)
    {
        var v = VectorExtensions.Slerp(from, to, t);

        Assert.True(float.IsFinite(v.X) && float.IsFinite(v.Y));
        Assert.Equal(expected.X, v.X, 4);
        Assert.Equal(expected.Y, v.Y, 4);
    }
}
