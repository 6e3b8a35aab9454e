/*
 * Checks the geometry behind sprites and polygons: bounds from pivot and pixel rect, the texture
 * pixel that belongs to a local point, and the splitting of polygons into triangles. The expected
 * values are worked out by hand from a 32×16 sheet at 16 pixels per unit.
 */
using System.Numerics;

namespace LimbToss.Engine.Tests.Rendering;

public sealed class SpriteGeometryTests
{
    static readonly Texture2D Sheet = new(32, 16, "sheet");

    [Theory]
    [InlineData(0.5f, 0.5f, 0f, 0f)]
    [InlineData(0f, 0f, 0.5f, 0.25f)]
    [InlineData(0.5f, 1f, 0f, -0.25f)]
    public void Bounds_follow_the_pivot(float px, float py, float cx, float cy)
    {
        var s = Sprite.Create(Sheet, new Rect(0, 0, 16, 8), new Vector2(px, py), 16f);
        // The 16×8 pixel rect measures 1 × 0.5 units. A pivot at the top middle therefore puts the
        // centre 0.25 below the origin.
        Assert.Equal(new Vector2(cx, cy), s.Bounds.Center);
        Assert.Equal(new Vector2(0.5f, 0.25f), s.Bounds.Extents);
    }

    /// <summary>
    /// In turn: starts left of the sheet, ends at 30 + 4 = 34 of 32 across, has no width, and ends
    /// at 14 + 4 = 18 of 16 up.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 4, 4)]
    [InlineData(30, 0, 4, 4)]
    [InlineData(0, 0, 0, 4)]
    [InlineData(0, 14, 4, 4)]
    public void A_rect_outside_the_texture_is_refused(float x, float y, float w, float h)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Sprite.Create(Sheet, new Rect(x, y, w, h), Vector2.Zero, 16f));
    }

    [Fact]
    public void Polygon_points_map_to_the_pixels_the_sprite_shows_there()
    {
        // The right half of the sheet, pivot at its centre: local (0, 0) is pixel (24, 8).
        var s = Sprite.Create(Sheet, new Rect(16, 0, 16, 16), new Vector2(0.5f, 0.5f), 16f);
        Assert.Equal(new Vector2(24f, 8f), PolygonRenderer.TexturePixelAt(s, Vector2.Zero));
        // Half a unit is 8 pixels, so (24 - 8, 8 - 8) gives the rect's bottom left corner.
        Assert.Equal(new Vector2(16f, 0f), PolygonRenderer.TexturePixelAt(s, new Vector2(-0.5f, -0.5f)));
        Assert.Equal(new Vector2(32f, 16f), PolygonRenderer.TexturePixelAt(s, new Vector2(0.5f, 0.5f)));
    }

    /// <summary>
    /// A simple polygon with n corners splits into n - 2 triangles, so the L shape with six gives
    /// four. Fewer than three corners, or corners on one line, must give none.
    /// </summary>
    public static TheoryData<Vector2[], int> Polygons => new()
    {
        { [new(0, 0), new(1, 0), new(1, 1), new(0, 1)], 2 },
        { [new(0, 1), new(1, 1), new(1, 0), new(0, 0)], 2 },                                  // clockwise
        { [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], 4 },            // L shape
        { [new(0, 0), new(4, 0), new(4, 4), new(2, 1), new(0, 4)], 3 },                       // deep notch
        { [new(0, 0), new(1, 0)], 0 },
        { [new(0, 0), new(1, 1), new(2, 2)], 0 },                                             // no area
    };

    [Theory]
    [MemberData(nameof(Polygons))]
    public void Triangulation_covers_the_polygon_exactly(Vector2[] polygon, int triangles)
    {
        var indices = new List<int>();
        Triangulator.Triangulate(polygon, indices);
        Assert.Equal(triangles * 3, indices.Count);
        var total = 0f;
        for (var i = 0; i < indices.Count; i += 3)
        {
            ReadOnlySpan<Vector2> tri = [polygon[indices[i]], polygon[indices[i + 1]], polygon[indices[i + 2]]];
            var area = Triangulator.SignedArea(tri);
            // Signed area is positive for counter-clockwise corners, so clockwise input has to
            // come out turned round. It also catches a plain fan from the first corner: on the
            // deep notch, (0,0), (4,4), (2,1) has area -2.
            Assert.True(area > 0f, "every triangle counter-clockwise");
            total += area;
        }
        // The clockwise polygon has a negative area, hence the absolute value. The deep notch must
        // add up to 16 - 6 = 10.
        if (triangles > 0) Assert.Equal(MathF.Abs(Triangulator.SignedArea(polygon)), total, 4);
    }
}
