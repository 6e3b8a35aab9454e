using System.Numerics;
using System.Runtime.InteropServices;
using ASettings = nkast.Aether.Physics2D.Settings;

namespace LimbToss.Engine;

/// <summary>
/// Turns an outline (any winding, convex or not) into counter-clockwise, strictly convex pieces that the
/// physics library accepts: at most its vertex limit each, no slivers. Ear clipping and merging, not the
/// library's own decompositions, whose recursion has no bound on an outline that crosses itself: here the
/// work is bounded by the outline's size whatever its shape, and an outline that touches or crosses itself
/// still ends in pieces close to it.
/// </summary>
internal static class PolygonDecomposer
{
    const float MinArea = 1e-5f;

    public static List<Vector2[]> Decompose(IReadOnlyList<Vector2> outline)
    {
        var result = new List<Vector2[]>();
        var ring = Clean(outline);
        var area = SignedArea(ring);
        if (ring.Count < 3 || !(Math.Abs(area) >= MinArea)) return result;
        if (area < 0) ring.Reverse();
        var corners = CollectionsMarshal.AsSpan(ring);
        var max = ASettings.MaxPolygonVertices;
        if (IsConvex(corners))
        {
            AddFans(corners, max, result);
            return result;
        }
        var triangles = new List<int>(3 * corners.Length);
        EarClipper.Triangulate(corners, triangles);
        foreach (var piece in ConvexMerger.Merge(corners, triangles, max))
        {
            var points = new Vector2[piece.Length];
            for (var i = 0; i < piece.Length; i++) points[i] = corners[piece[i]];
            if (Triangulator.SignedArea(points) >= MinArea) result.Add(points);
        }
        return result;
    }

    /// <summary>Whether every corner turns left and the ring goes round once (a star can turn left at every corner too).</summary>
    static bool IsConvex(ReadOnlySpan<Vector2> ring)
    {
        var turning = 0.0;
        for (var i = 0; i < ring.Length; i++)
        {
            Vector2 a = ring[i == 0 ? ring.Length - 1 : i - 1], b = ring[i], c = ring[(i + 1) % ring.Length];
            var cross = EarClipper.Cross(a, b, c);
            if (cross <= EarClipper.TurnEpsilon) return false;
            Vector2 u = b - a, v = c - b;
            turning += Math.Atan2(cross, (double)u.X * v.X + (double)u.Y * v.Y);
        }
        return turning < 3 * Math.PI;
    }

    /// <summary>A convex ring in fans that share its first corner, each within the vertex limit.</summary>
    static void AddFans(ReadOnlySpan<Vector2> ring, int max, List<Vector2[]> into)
    {
        if (ring.Length <= max)
        {
            into.Add(ring.ToArray());
            return;
        }
        for (var start = 1; start < ring.Length - 1; start += max - 2)
        {
            var count = Math.Min(max - 1, ring.Length - start);
            if (count < 2) break;
            var fan = new Vector2[count + 1];
            fan[0] = ring[0];
            ring.Slice(start, count).CopyTo(fan.AsSpan(1));
            into.Add(fan);
        }
    }

    /// <summary>
    /// The outline without points that are not finite, closer than the library's minimum edge to the one
    /// before, or on a straight line with their neighbours (which also takes out spikes of no width).
    /// </summary>
    static List<Vector2> Clean(IReadOnlyList<Vector2> points)
    {
        var v = new List<Vector2>(points.Count);
        for (var i = 0; i < points.Count; i++)
        {
            var p = points[i];
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) continue;
            while (v.Count >= 2 && Straight(v[^2], v[^1], p)) v.RemoveAt(v.Count - 1);
            if (v.Count > 0 && Near(v[^1], p)) continue;
            v.Add(p);
        }
        // The seam between the last point and the first.
        while (v.Count >= 3)
        {
            if (Near(v[^1], v[0]) || Straight(v[^2], v[^1], v[0])) v.RemoveAt(v.Count - 1);
            else if (Straight(v[^1], v[0], v[1])) v.RemoveAt(0);
            else break;
        }
        return v;
    }

    static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < ASettings.LinearSlop * ASettings.LinearSlop;

    static bool Straight(Vector2 a, Vector2 b, Vector2 c) => Math.Abs(EarClipper.Cross(a, b, c)) <= EarClipper.TurnEpsilon;

    static double SignedArea(List<Vector2> ring)
    {
        var sum = 0.0;
        for (int i = 0, j = ring.Count - 1; i < ring.Count; j = i++)
            sum += (double)ring[j].X * ring[i].Y - (double)ring[i].X * ring[j].Y;
        return sum / 2;
    }
}
