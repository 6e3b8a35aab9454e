using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.PolygonManipulation;
using nkast.Aether.Physics2D.Common.TextureTools;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace LimbToss.Engine;

/// <summary>
/// The outline of a sprite's opaque pixels: one polygon per separate opaque island, holes filled, in the
/// sprite's own frame (world units, the pivot at the origin), as a <see cref="SpriteRenderer"/> draws it.
/// </summary>
public static class SpriteOutline
{
    /// <summary>Pixels whose alpha is above this count as opaque.</summary>
    public const float AlphaThreshold = 0.5f;

    /// <summary>How far, in pixels, the simplified outline may stray from the pixels' edges.</summary>
    public const float Tolerance = 0.25f;

    // Outlines are worked out once per sprite; pooled copies of an item share their sprite and so the outline.
    static readonly ConditionalWeakTable<Sprite, Vector2[][]> Cache = new();

    /// <summary>The outline of <paramref name="sprite"/>'s opaque pixels, worked out on first use and kept. Do not change the arrays.</summary>
    public static Vector2[][] Of(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        return Cache.GetValue(sprite, Build);
    }

    static Vector2[][] Build(Sprite sprite)
    {
        var r = sprite.Rect;
        int x0 = (int)r.X, y0 = (int)r.Y, w = (int)r.Width, h = (int)r.Height;
        var opaque = new bool[w, h];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++) opaque[x, y] = sprite.Texture.GetPixel(x0 + x, y0 + y).A > AlphaThreshold;
        }
        var origin = new Vector2(sprite.Pivot.X * w, sprite.Pivot.Y * h);
        var polygons = Trace(opaque);
        var result = new Vector2[polygons.Count][];
        for (var i = 0; i < polygons.Count; i++)
        {
            var p = polygons[i];
            result[i] = new Vector2[p.Length];
            for (var k = 0; k < p.Length; k++) result[i][k] = (p[k] - origin) / sprite.PixelsPerUnit;
        }
        return result;
    }

    /// <summary>
    /// The outlines of the opaque cells of a grid (x right, y up), in cell units with (0, 0) at the grid's
    /// bottom-left corner: counter-clockwise polygons along the cells' edges, corners cut by half a cell.
    /// </summary>
    public static List<Vector2[]> Trace(bool[,] opaque)
    {
        int w = opaque.GetLength(0), h = opaque.GetLength(1);
        var filled = FillHoles(opaque);
        // One sample per cell centre and a clear border round the grid, so every island closes.
        var field = new sbyte[w + 2, h + 2];
        for (var x = 0; x < w + 2; x++)
        {
            for (var y = 0; y < h + 2; y++)
            {
                var inside = x > 0 && y > 0 && x <= w && y <= h && filled[x - 1, y - 1];
                field[x, y] = inside ? (sbyte)-1 : (sbyte)1;
            }
        }
        // Sample i lies at i in the tracer's frame (it takes a domain starting at whole numbers only) and is the
        // centre of cell i - 1, so the cells' frame is the tracer's shifted by half a cell.
        var domain = new AABB(new AVec(0f, 0f), new AVec(w + 1f, h + 1f));
        var result = new List<Vector2[]>();
        foreach (var raw in MarchingSquares.DetectSquares(domain, 1f, 1f, field, 0, true))
        {
            var simple = SimplifyTools.CollinearSimplify(SimplifyTools.DouglasPeuckerSimplify(raw, Tolerance), 0f);
            if (simple.Count < 3 || simple.GetArea() < 0.5f) continue;
            if (!simple.IsCounterClockWise()) simple.Reverse();
            var a = new Vector2[simple.Count];
            for (var i = 0; i < a.Length; i++) a[i] = new Vector2(simple[i].X - 0.5f, simple[i].Y - 0.5f);
            result.Add(a);
        }
        return result;
    }

    /// <summary>The grid with every clear cell that the border cannot reach made opaque.</summary>
    static bool[,] FillHoles(bool[,] opaque)
    {
        int w = opaque.GetLength(0), h = opaque.GetLength(1);
        var outside = new bool[w, h];
        var stack = new Stack<(int, int)>();
        for (var x = 0; x < w; x++) { stack.Push((x, 0)); stack.Push((x, h - 1)); }
        for (var y = 0; y < h; y++) { stack.Push((0, y)); stack.Push((w - 1, y)); }
        while (stack.Count > 0)
        {
            var (x, y) = stack.Pop();
            if (x < 0 || y < 0 || x >= w || y >= h || outside[x, y] || opaque[x, y]) continue;
            outside[x, y] = true;
            stack.Push((x + 1, y)); stack.Push((x - 1, y)); stack.Push((x, y + 1)); stack.Push((x, y - 1));
        }
        var filled = new bool[w, h];
        for (var x = 0; x < w; x++)
        {
            for (var y = 0; y < h; y++) filled[x, y] = !outside[x, y];
        }
        return filled;
    }
}
