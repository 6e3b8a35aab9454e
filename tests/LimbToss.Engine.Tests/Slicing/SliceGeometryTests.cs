using System.Numerics;

namespace LimbToss.Engine.Tests.Slicing;

/// <summary>The geometry of a cut on bare outlines: which bands split which outlines, into how many pieces, of what area.</summary>
public sealed class SliceGeometryTests
{
    static readonly Vector2[] Box = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
    static readonly Vector2[] BoxClockwise = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];

    // Two arms of width 1 and length 3 meeting at the origin: area 5.
    static readonly Vector2[] L = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)];

    static float Sum(List<Vector2[]> pieces) => pieces.Sum(p => SliceGeometry.Area(p));

    public static TheoryData<string, Vector2[], Vector2, Vector2, float, int, float> Cuts => new()
    {
        // name, outline, start, end, width, pieces, their total area
        { "box through the middle", Box, new(0, 5), new(0, -5), 0.5f, 2, 4f - 1f },
        { "clockwise box through the middle", BoxClockwise, new(0, 5), new(0, -5), 0.5f, 2, 3f },
        { "box corner to corner", Box, new(-5, -5), new(5, 5), 0.2f, 2, 4f - SliceGeometry.OverlapArea(Box, SliceGeometry.Band(new(-5, -5), new(5, 5), 0.2f)) },
        { "box off centre", Box, new(0.5f, 3), new(0.5f, -3), 0.5f, 2, 3f },
        { "L through both arms", L, new(3, -1), new(-1, 3), 0.3f, 3, 5f - OverlapOfL },
        { "L through one arm", L, new(2, 5), new(2, -5), 0.2f, 2, 5f - 0.2f },
        { "L along its inner corner", L, new(0.5f, 5), new(0.5f, -5), 0.2f, 2, 5f - 0.6f },
        { "box notched by a cut that ends inside", Box, new(0, 5), new(0, 0), 0.5f, 1, 4f - 0.5f * 1.25f },
        { "box shaved along one side", Box, new(0.9f, 5), new(0.9f, -5), 0.5f, 1, 2f * 1.65f },
        { "box with a sliver too thin to keep", Box, new(0.749f, 5), new(0.749f, -5), 0.5f, 1, 2f * 1.499f },
        { "box swallowed by a wide band", Box, new(0, 5), new(0, -5), 5f, 0, 0f },
    };

    // The diagonal band of width 0.3 along x + y = 2 across both arms of the L.
    static readonly float OverlapOfL = SliceGeometry.OverlapArea(L, SliceGeometry.Band(new(3, -1), new(-1, 3), 0.3f));

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_band_across_an_outline_leaves_what_lies_outside_it(string name, Vector2[] outline, Vector2 start, Vector2 end, float width, int count, float area)
    {
        var pieces = SliceGeometry.Split(outline, SliceGeometry.Band(start, end, width));

        Assert.NotNull(pieces);
        Assert.True(count == pieces.Count, $"{name}: {pieces.Count} pieces");
        Assert.Equal(area, Sum(pieces), 3);
        Assert.All(pieces, p => Assert.True(SliceGeometry.Area(p) > 0f, $"{name}: a piece is not counter-clockwise"));
    }

    public static TheoryData<string, Vector2, Vector2, float> NoCuts => new()
    {
        { "a miss beside it", new(3, 5), new(3, -5), 0.5f },
        { "a miss that ends just above it", new(0, 5), new(0, 1.3f), 0.5f },
        { "a cut wholly inside, which would leave a hole", new(0, 0.3f), new(0, -0.3f), 0.2f },
        { "a segment of no length", new(0, 0), new(0, 0), 0.5f },
    };

    [Theory]
    [MemberData(nameof(NoCuts))]
    public void A_band_that_does_not_reach_the_outline_is_no_cut(string name, Vector2 start, Vector2 end, float width)
    {
        var pieces = SliceGeometry.Split(Box, SliceGeometry.Band(start, end, width));
        Assert.True(pieces is null, name);
    }

    [Fact]
    public void The_band_is_its_width_around_the_segment_and_half_of_it_past_each_end()
    {
        var band = SliceGeometry.Band(new(0, 2), new(0, -2), 0.5f);
        Assert.Equal(4.5f * 0.5f, SliceGeometry.Area(band), 4);
        Assert.All(band, p => Assert.Equal((0.25f, 2.25f), (MathF.Abs(p.X), MathF.Abs(p.Y))));
    }

    [Fact]
    public void A_cut_that_ends_on_the_bottom_edge_of_an_outline_still_goes_through_it()
    {
        // An item resting on the ground, and a cut that stops at the ground.
        var pieces = SliceGeometry.Split(Box, SliceGeometry.Band(new(0, 5), new(0, -1), 0.5f));
        Assert.Equal(2, pieces?.Count);
    }

    [Fact]
    public void Edges_of_the_band_along_the_outline_s_edges_still_cut_cleanly()
    {
        // Pixel outlines put many vertices on the same lines; a band edge exactly on one of them must not break the cut.
        Vector2[] stairs = [new(0, 0), new(4, 0), new(4, 1), new(3, 1), new(3, 2), new(2, 2), new(2, 3), new(1, 3), new(1, 4), new(0, 4)];
        for (var x = 0.5f; x <= 3.5f; x += 0.25f)
        {
            var band = SliceGeometry.Band(new(x, 5), new(x, -5), 0.5f);
            var pieces = SliceGeometry.Split(stairs, band);
            Assert.True(pieces is { Count: 2 }, $"x = {x}");
            var exact = SliceGeometry.Area(stairs) - SliceGeometry.OverlapArea(stairs, band);
            Assert.Equal(exact, Sum(pieces!), 3);
        }
    }
}
