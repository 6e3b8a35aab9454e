/*
 * Checks the triangles that ImageGeometry.Build produces for simple and partly filled images,
 * without creating any UI objects. Build fills a vertex list for a fixed box, and the tests
 * compare its area, positions and texture coordinates with values worked out independently.
 */
using System.Numerics;
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Tests.UI;

public sealed class ImageFillTests
{
    /// <summary>
    /// Centred on the origin: x runs from -50 to 50, y from -25 to 25, and the full area is 5000.
    /// The expected numbers below depend on it.
    /// </summary>
    static readonly Rect Box = new(-50, -25, 100, 50);

    static List<UiVertex> Build(ImageType type, FillMethod method, FillOrigin origin, float amount, bool clockwise = true)
    {
        var list = new List<UiVertex>();
        ImageGeometry.Build(Box, type, method, origin, amount, clockwise, list);
        return list;
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0f)]
    [InlineData(FillMethod.Horizontal, 0.25f)]
    [InlineData(FillMethod.Vertical, 0.6f)]
    [InlineData(FillMethod.Radial360, 0.125f)]
    [InlineData(FillMethod.Radial360, 0.3f)]
    [InlineData(FillMethod.Radial360, 0.5f)]
    [InlineData(FillMethod.Radial360, 0.9f)]
    [InlineData(FillMethod.Radial360, 1f)]
    public void Filled_area_matches_the_fill_amount(FillMethod method, float amount)
    {
        var vertices = Build(ImageType.Filled, method, FillOrigin.Bottom, amount);
        // Straight fills grow evenly with the amount: 0.25 of 5000 is 1250. A radial fill does
        // not, because the box is wider than it is high, so its expected area is integrated
        // separately.
        var expected = method == FillMethod.Radial360 ? RadialArea(amount) : amount * 5000f;
        Assert.Equal(expected, ImageGeometry.Area(vertices), 1);
    }

    /// <summary>Area swept clockwise from the bottom middle of the 100×50 box, by integrating the boundary.</summary>
    static float RadialArea(float amount)
    {
        const int steps = 20000;
        double area = 0;
        var start = -Math.PI / 2;
        for (var i = 0; i < steps; i++)
        {
            // Angles shrink because the sweep is clockwise with y pointing up. The added half
            // samples each slice at its middle, which keeps the sum accurate.
            var a = start - amount * 2 * Math.PI * (i + 0.5) / steps;
            // Distance from the centre to the box edge along this angle: whichever is nearer, the
            // vertical side at 50 or the horizontal side at 25. The 1e-9 floor prevents division
            // by zero when the ray is parallel to a side.
            var r = Math.Min(50 / Math.Max(1e-9, Math.Abs(Math.Cos(a))), 25 / Math.Max(1e-9, Math.Abs(Math.Sin(a))));
            // Adds a thin circular sector, half of r squared times the slice angle. With amount 1
            // the slices add up to about 5000, the whole box.
            area += 0.5 * r * r * amount * 2 * Math.PI / steps;
        }
        return (float)area;
    }

    [Fact]
    public void Horizontal_fill_from_the_right_covers_the_right_part_with_matching_uvs()
    {
        var vertices = Build(ImageType.Filled, FillMethod.Horizontal, FillOrigin.Right, 0.25f);
        // A quarter of the 100-unit width is 25, so the part spans x 25 to 50. The texture is
        // cropped to 0.75 to 1 with it rather than squeezed into the smaller area.
        Assert.All(vertices, v => Assert.InRange(v.Position.X, 25f, 50f));
        Assert.All(vertices, v => Assert.InRange(v.Uv.X, 0.75f, 1f));
    }

    [Fact]
    public void Vertical_fill_from_the_top_covers_the_top_part()
    {
        var vertices = Build(ImageType.Filled, FillMethod.Vertical, FillOrigin.Top, 0.5f);
        Assert.All(vertices, v => Assert.InRange(v.Position.Y, 0f, 25f));
    }

    [Theory]
    [InlineData(true, -1f)]
    [InlineData(false, 1f)]
    public void A_quarter_radial_fill_from_the_top_sweeps_to_the_side_its_direction_says(bool clockwise, float side)
    {
        var vertices = Build(ImageType.Filled, FillMethod.Radial360, FillOrigin.Top, 0.25f, clockwise);
        // Clockwise from the top goes right (positive x); anticlockwise goes left.
        Assert.All(vertices, v => Assert.True(v.Position.X * -side >= -1e-3f));
        // A quarter turn from the top stays in the upper half whichever way it goes. The small
        // tolerance absorbs rounding at the centre and on the axis.
        Assert.All(vertices, v => Assert.True(v.Position.Y >= -1e-3f));
    }

    [Fact]
    public void A_simple_image_covers_the_whole_rectangle_whatever_its_fill()
    {
        // A fill amount of 0 would leave nothing of a filled image, so the full area shows that
        // the simple type ignores it.
        var vertices = Build(ImageType.Simple, FillMethod.Horizontal, FillOrigin.Left, 0f);
        Assert.Equal(5000f, ImageGeometry.Area(vertices), 2);
        Assert.Contains(vertices, v => v.Uv == Vector2.Zero);
        Assert.Contains(vertices, v => v.Uv == Vector2.One);
    }
}
