/*
 * Calls LinkPath.Fill directly, with no scene, and checks the points it writes for each shape. The
 * ends are fixed at the same height and 3 units apart, so a length above 3 means slack and a Y
 * other than 2 means a bend.
 */
using System.Numerics;
using LimbToss.Game.Tools;

namespace LimbToss.Game.Tests.Tools;

/// <summary>The line a link draws between its ends: straight, hanging when a rope is slack, zigzagging for a coil.</summary>
public sealed class LinkPathTests
{
    static readonly Vector3 From = new(0f, 2f, 0f), To = new(3f, 2f, 0f);

    static Vector3[] Path(LinkShape shape, float length, int turns = 6, float radius = 0.15f)
    {
        var buffer = new Vector3[LinkPath.Points];
        // Fill returns how many points it wrote, so the unused tail of the buffer is cut off
        // before anything is compared.
        return buffer[..LinkPath.Fill(buffer, shape, From, To, length, turns, radius)];
    }

    static float LengthOf(Vector3[] points)
    {
        var total = 0f;
        for (var i = 1; i < points.Length; i++) total += Vector3.Distance(points[i - 1], points[i]);
        return total;
    }

    [Theory]
    [InlineData(LinkShape.Straight, 5f)]
    // A rope pulled taut, or not yet joined, runs straight.
    [InlineData(LinkShape.Sag, 3f)]
    [InlineData(LinkShape.Sag, 0f)]
    public void Rods_and_taut_ropes_run_straight_from_the_free_end_to_the_anchored_end(LinkShape shape, float length) =>
        Assert.Equal([From, To], Path(shape, length));

    [Fact]
    public void A_slack_rope_hangs_below_its_ends_at_about_its_own_length()
    {
        var rope = Path(LinkShape.Sag, 4f);

        Assert.Equal((From, To), (rope[0], rope[^1]));
        Assert.All(rope[1..^1], p => Assert.True(p.Y < 2f));
        // One unit of slack over a gap of 3. The tolerance allows for measuring a curve along
        // straight pieces.
        Assert.Equal(4f, LengthOf(rope), 0.05f);
    }

    [Fact]
    public void A_coil_zigzags_its_turns_within_its_radius_between_straight_leads()
    {
        var coil = Path(LinkShape.Coil, 0f, turns: 6, radius: 0.15f);

        // Six turns give 12 zigzag points, and each end adds its own point and a lead point on the
        // line, 16 in all.
        Assert.Equal(2 * 6 + 4, coil.Length);
        Assert.Equal((From, To), (coil[0], coil[^1]));
        Assert.Equal((2f, 2f), (coil[1].Y, coil[^2].Y));
        Assert.All(coil[2..^2], p => Assert.Equal(0.15f, MathF.Abs(p.Y - 2f), 1e-4f));
    }
}
