using System.Numerics;
using nkast.Aether.Physics2D.Common;
using ASettings = nkast.Aether.Physics2D.Settings;
using nkast.Aether.Physics2D.Common.Decomposition;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace LimbToss.Engine;

/// <summary>
/// Turns an outline (any winding, convex or not) into counter-clockwise convex pieces that the physics
/// library accepts: at most its vertex limit each, no slivers, no near-duplicate points.
/// </summary>
internal static class PolygonDecomposer
{
    const float MinArea = 1e-5f;

    public static List<Vector2[]> Decompose(IReadOnlyList<Vector2> outline)
    {
        var result = new List<Vector2[]>();
        var clean = Clean(outline);
        if (clean.Count < 3 || MathF.Abs(clean.GetSignedArea()) < MinArea) return result;
        if (!clean.IsCounterClockWise()) clean.Reverse();

        List<Vertices> pieces;
        if (clean.IsConvex()) pieces = [clean];
        else
        {
            // The library's own repair of its pieces (discardAndFixInvalid) can loop for ever on an outline
            // with nearly collinear points, as the pieces of a cut sprite have: pieces are checked here instead.
            try { pieces = Triangulate.ConvexPartition(clean, TriangulationAlgorithm.Bayazit, false, 0.001f); }
            catch (Exception) { pieces = []; }
            // Bayazit gives up on some self-touching outlines; ear clipping still covers them with triangles.
            if (pieces.Count == 0 || CoveredArea(pieces) < 0.98f * clean.GetArea()) pieces = EarClip(clean);
        }
        foreach (var piece in pieces)
        {
            // A piece that came out concave is covered by triangles instead.
            if (piece.Count > 3 && !piece.IsConvex())
            {
                foreach (var triangle in EarClip(piece)) AddConvex(triangle, result);
            }
            else AddConvex(piece, result);
        }
        return result;
    }

    static List<Vertices> EarClip(Vertices outline)
    {
        try { return Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip, false, 0.001f); }
        catch (Exception) { return []; }
    }

    static float CoveredArea(List<Vertices> pieces)
    {
        var sum = 0f;
        foreach (var p in pieces) sum += p.GetArea();
        return sum;
    }

    static void AddConvex(Vertices piece, List<Vector2[]> into)
    {
        var clean = Clean(piece);
        if (clean.Count < 3 || MathF.Abs(clean.GetSignedArea()) < MinArea) return;
        if (!clean.IsCounterClockWise()) clean.Reverse();
        var max = ASettings.MaxPolygonVertices;
        if (clean.Count <= max)
        {
            into.Add(ToArray(clean, 0, clean.Count));
            return;
        }
        // A convex outline splits into fans that share its first vertex.
        for (var start = 1; start < clean.Count - 1; start += max - 2)
        {
            var count = Math.Min(max - 1, clean.Count - start);
            if (count < 2) break;
            var fan = new Vector2[count + 1];
            fan[0] = clean[0].ToNumerics();
            for (var i = 0; i < count; i++) fan[i + 1] = clean[start + i].ToNumerics();
            into.Add(fan);
        }
    }

    static Vector2[] ToArray(Vertices v, int start, int count)
    {
        var a = new Vector2[count];
        for (var i = 0; i < count; i++) a[i] = v[start + i].ToNumerics();
        return a;
    }

    /// <summary>Drops points closer than the library's minimum edge and points on a straight line.</summary>
    static Vertices Clean(IReadOnlyList<Vector2> points)
    {
        var v = new Vertices(points.Count);
        foreach (var p in points) v.Add(new AVec(p.X, p.Y));
        return Clean(v);
    }

    static Vertices Clean(Vertices input)
    {
        var minEdge = ASettings.LinearSlop;
        var v = new Vertices(input.Count);
        foreach (var p in input)
        {
            if (v.Count > 0 && DistanceSquared(v[^1], p) < minEdge * minEdge) continue;
            v.Add(p);
        }
        while (v.Count > 1 && DistanceSquared(v[0], v[^1]) < minEdge * minEdge) v.RemoveAt(v.Count - 1);
        for (var i = 0; v.Count > 3 && i < v.Count;)
        {
            var a = v[(i + v.Count - 1) % v.Count];
            var b = v[i];
            var c = v[(i + 1) % v.Count];
            var cross = (b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X);
            if (MathF.Abs(cross) < 1e-7f) v.RemoveAt(i);
            else i++;
        }
        return v;
    }

    static float DistanceSquared(AVec a, AVec b) => (a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y);
}
