using System.Numerics;

namespace LimbToss.Engine.Tests.Slicing;

/// <summary>Outlines traced round a picture's opaque pixels.</summary>
public sealed class SpriteOutlineTests
{
    /// <summary>A grid from rows of text, top row first: '#' opaque, '.' clear.</summary>
    static bool[,] Grid(params string[] rows)
    {
        var g = new bool[rows[0].Length, rows.Length];
        for (var r = 0; r < rows.Length; r++)
        {
            for (var x = 0; x < rows[r].Length; x++) g[x, rows.Length - 1 - r] = rows[r][x] == '#';
        }
        return g;
    }

    // Each convex corner of a traced outline is cut by a triangle of an eighth of a cell.
    const float Corner = 0.125f;

    public static TheoryData<string, string[], int, float> Pictures => new()
    {
        { "a full block", ["####", "####", "####"], 1, 12f - 4 * Corner },
        { "an L", ["#..", "#..", "###"], 1, 5f - 5 * Corner + Corner },
        { "a ring, its hole filled", ["###", "#.#", "###"], 1, 9f - 4 * Corner },
        { "two islands", ["##..##", "##..##"], 2, 8f - 8 * Corner },
        { "nothing opaque", ["...", "..."], 0, 0f },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_outline_follows_the_edges_of_the_opaque_pixels(string name, string[] rows, int polygons, float area)
    {
        var outline = SpriteOutline.Trace(Grid(rows));

        Assert.True(polygons == outline.Count, $"{name}: {outline.Count} polygons");
        Assert.Equal(area, outline.Sum(p => SliceGeometry.Area(p)), 1);
        Assert.All(outline, p => Assert.True(SliceGeometry.Area(p) > 0f));
    }

    [Fact]
    public void A_sprite_s_outline_is_in_its_own_frame_round_its_pivot()
    {
        var texture = new Texture2D(20, 10);
        for (var y = 0; y < 8; y++)
        {
            for (var x = 0; x < 16; x++) texture.SetPixel(x + 2, y + 1, Color.White);
        }
        // 16 × 8 opaque pixels at 16 per unit: one unit by half a unit, centred on the pivot.
        var sprite = Sprite.Create(texture, new Rect(2, 1, 16, 8), new Vector2(0.5f, 0.5f), 16f);

        var outline = SpriteOutline.Of(sprite);

        var polygon = Assert.Single(outline);
        Assert.All(polygon, p => Assert.True(MathF.Abs(p.X) <= 0.5f + 1e-4f && MathF.Abs(p.Y) <= 0.25f + 1e-4f));
        Assert.Equal(0.5f, SliceGeometry.Area(polygon), 2);
        Assert.Same(outline, SpriteOutline.Of(sprite));
    }
}
