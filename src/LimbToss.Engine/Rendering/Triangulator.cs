using System.Numerics;

namespace LimbToss.Engine;

/// <summary>Splits simple polygons into triangles for drawing.</summary>
public static class Triangulator
{
    /// <summary>
    /// Ear-clipping triangulation of a simple polygon of either winding. Writes index triples into
    /// <paramref name="indices"/> (cleared first), each triangle counter-clockwise in y-up space.
    /// Degenerate input (fewer than three points, zero area) gives no triangles.
    /// </summary>
    public static void Triangulate(ReadOnlySpan<Vector2> polygon, List<int> indices)
    {
        indices.Clear();
        var n = polygon.Length;
        if (n < 3) return;
        var area = SignedArea(polygon);
        if (MathF.Abs(area) < 1e-12f) return;
        Span<int> ring = n <= 256 ? stackalloc int[n] : new int[n];
        for (var i = 0; i < n; i++) ring[i] = area > 0 ? i : n - 1 - i;
        var count = n;
        var guard = 0;
        var cursor = 0;
        while (count > 3 && guard < count * count)
        {
            guard++;
            var prev = ring[(cursor + count - 1) % count];
            var cur = ring[cursor % count];
            var next = ring[(cursor + 1) % count];
            if (IsEar(polygon, ring[..count], prev, cur, next))
            {
                indices.Add(prev);
                indices.Add(cur);
                indices.Add(next);
                var at = cursor % count;
                ring[(at + 1)..count].CopyTo(ring[at..]);
                count--;
                guard = 0;
                if (cursor >= count) cursor = 0;
            }
            else cursor = (cursor + 1) % count;
        }
        if (count == 3)
        {
            indices.Add(ring[0]);
            indices.Add(ring[1]);
            indices.Add(ring[2]);
        }
    }

    /// <summary>The signed area; positive for counter-clockwise in y-up space.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> polygon)
    {
        var sum = 0f;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
            sum += polygon[j].X * polygon[i].Y - polygon[i].X * polygon[j].Y;
        return sum / 2f;
    }

    static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static bool IsEar(ReadOnlySpan<Vector2> p, ReadOnlySpan<int> ring, int ia, int ib, int ic)
    {
        Vector2 a = p[ia], b = p[ib], c = p[ic];
        if (Cross(a, b, c) <= 0f) return false;
        foreach (var k in ring)
        {
            if (k == ia || k == ib || k == ic) continue;
            var q = p[k];
            if (Cross(a, b, q) >= 0f && Cross(b, c, q) >= 0f && Cross(c, a, q) >= 0f) return false;
        }
        return true;
    }
}
