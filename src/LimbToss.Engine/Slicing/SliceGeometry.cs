using System.Numerics;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.PolygonManipulation;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace LimbToss.Engine;

/// <summary>
/// The geometry of a cut, as pure functions over outlines given in one frame: the band a cut sweeps, whether
/// the band crosses an outline, and the pieces an outline leaves outside the band. Outlines are simple
/// polygons of either winding; pieces come back counter-clockwise (y up).
/// </summary>
public static class SliceGeometry
{
    /// <summary>Smallest piece kept, square units: the slivers a band leaves are burnt away with it.</summary>
    public const float MinPieceArea = 0.01f;

    /// <summary>
    /// The band a cut from <paramref name="start"/> to <paramref name="end"/> sweeps: the rectangle of
    /// <paramref name="width"/> centred on the segment and reaching half the width past each end, as a stroke
    /// with square ends would, counter-clockwise. A cut that ends on the ground so reaches through the bottom
    /// of what rests there. Empty for a segment of no length or a width that is not positive.
    /// </summary>
    public static Vector2[] Band(Vector2 start, Vector2 end, float width)
    {
        var along = end - start;
        var length = along.Length();
        if (!(length > 1e-6f) || !(width > 0f)) return [];
        var half = along / length * (width / 2f);
        var side = new Vector2(-half.Y, half.X);
        Vector2 a = start - half, b = end + half;
        return [a - side, b - side, b + side, a + side];
    }

    /// <summary>
    /// Whether an edge of <paramref name="band"/> crosses an edge of <paramref name="outline"/>. A band that
    /// misses, or lies wholly inside or around the outline, does not cross it.
    /// </summary>
    public static bool Crosses(ReadOnlySpan<Vector2> outline, ReadOnlySpan<Vector2> band)
    {
        for (var i = 0; i < band.Length; i++)
        {
            Vector2 a = band[i], b = band[(i + 1) % band.Length];
            for (var j = 0; j < outline.Length; j++)
            {
                if (SegmentsIntersect(a, b, outline[j], outline[(j + 1) % outline.Length])) return true;
            }
        }
        return false;
    }

    /// <summary>
    /// What is left of <paramref name="outline"/> outside the convex <paramref name="band"/>: the pieces, each
    /// at least <see cref="MinPieceArea"/> (a concave outline may fall into more than two; a band that ends
    /// inside leaves one notched piece; one that swallows the outline leaves none), or null when the band does
    /// not reach it. A band wholly inside the outline would leave a hole, which no piece can be: it counts as
    /// not reaching it.
    /// </summary>
    public static List<Vector2[]>? Split(ReadOnlySpan<Vector2> outline, ReadOnlySpan<Vector2> band)
    {
        if (outline.Length < 3 || band.Length < 3) return null;
        if (!Crosses(outline, band)) return Inside(outline, band) ? [] : null;
        var subject = ToVertices(outline);
        var expected = MathF.Abs(Area(outline)) - OverlapArea(outline, band);
        // The clipper can trip over an edge of the band that runs exactly along an edge or through a vertex of
        // the outline; a shift far below a pixel moves it off and changes nothing that can be seen.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var shift = attempt * 1e-4f;
            var clip = ToVertices(band, new Vector2(shift, shift * 0.7f));
            List<Vertices> result;
            PolyClipError error;
            try { result = YuPengClipper.Difference(subject, clip, out error); }
            catch (Exception) { continue; }
            if (error != PolyClipError.None) continue;
            var total = 0f;
            var holes = false;
            foreach (var p in result)
            {
                var a = p.GetSignedArea();
                holes |= a < 0f;
                total += a;
            }
            if (holes || MathF.Abs(total - expected) > 1e-3f * MathF.Max(1f, expected)) continue;
            var pieces = new List<Vector2[]>(result.Count);
            foreach (var p in result)
            {
                if (p.GetArea() >= MinPieceArea) pieces.Add(ToArray(p));
            }
            return pieces;
        }
        return null;
    }

    /// <summary>Whether every point of <paramref name="outline"/> lies inside the convex <paramref name="band"/>.</summary>
    static bool Inside(ReadOnlySpan<Vector2> outline, ReadOnlySpan<Vector2> band)
    {
        var ccw = Area(band) > 0f;
        foreach (var p in outline)
        {
            for (var i = 0; i < band.Length; i++)
            {
                if (Side(band[i], band[(i + 1) % band.Length], p, ccw) < 0f) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// <paramref name="polygon"/> with the points dropped that lie within <paramref name="tolerance"/> of the
    /// line through their neighbours, counter-clockwise; the polygon itself when too little would be left.
    /// </summary>
    public static Vector2[] Simplify(Vector2[] polygon, float tolerance)
    {
        var simple = SimplifyTools.DouglasPeuckerSimplify(ToVertices(polygon), tolerance);
        if (simple.Count < 3 || simple.GetArea() < 0.5f * MathF.Abs(Area(polygon))) return polygon;
        return ToArray(simple);
    }

    /// <summary>The signed area; positive for counter-clockwise (y up).</summary>
    public static float Area(ReadOnlySpan<Vector2> polygon) => Triangulator.SignedArea(polygon);

    /// <summary>The centre of area of a polygon; its first point when it has no area.</summary>
    public static Vector2 Centroid(ReadOnlySpan<Vector2> polygon)
    {
        var area = 0f;
        var c = Vector2.Zero;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var cross = polygon[j].X * polygon[i].Y - polygon[i].X * polygon[j].Y;
            area += cross;
            c += (polygon[j] + polygon[i]) * cross;
        }
        if (MathF.Abs(area) < 1e-12f) return polygon.Length > 0 ? polygon[0] : Vector2.Zero;
        return c / (3f * area);
    }

    /// <summary>The area the convex <paramref name="band"/> covers of <paramref name="outline"/>.</summary>
    public static float OverlapArea(ReadOnlySpan<Vector2> outline, ReadOnlySpan<Vector2> band)
    {
        // Clipping against a convex window one edge at a time leaves the overlap as one ring, whose seams along
        // the window's edges have no area, so its signed area is the overlap's even for a concave outline.
        var ccw = Area(band) > 0f;
        var ring = new List<Vector2>(outline.Length + 8);
        foreach (var p in outline) ring.Add(p);
        var next = new List<Vector2>(ring.Count + 8);
        for (var i = 0; i < band.Length && ring.Count > 0; i++)
        {
            Vector2 a = band[i], b = band[(i + 1) % band.Length];
            next.Clear();
            for (var k = 0; k < ring.Count; k++)
            {
                Vector2 p = ring[k], q = ring[(k + 1) % ring.Count];
                float sp = Side(a, b, p, ccw), sq = Side(a, b, q, ccw);
                if (sp >= 0f) next.Add(p);
                if ((sp >= 0f) != (sq >= 0f)) next.Add(p + (q - p) * (sp / (sp - sq)));
            }
            (ring, next) = (next, ring);
        }
        return ring.Count < 3 ? 0f : MathF.Abs(Area(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(ring)));
    }

    /// <summary>Positive on the inner side of the window edge from a to b.</summary>
    static float Side(Vector2 a, Vector2 b, Vector2 p, bool ccw)
    {
        var cross = (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        return ccw ? cross : -cross;
    }

    static bool SegmentsIntersect(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2)
    {
        float d1 = Cross(q1, q2, p1), d2 = Cross(q1, q2, p2), d3 = Cross(p1, p2, q1), d4 = Cross(p1, p2, q2);
        return ((d1 > 0f && d2 < 0f) || (d1 < 0f && d2 > 0f)) && ((d3 > 0f && d4 < 0f) || (d3 < 0f && d4 > 0f));
    }

    static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static Vertices ToVertices(ReadOnlySpan<Vector2> polygon, Vector2 shift = default)
    {
        var v = new Vertices(polygon.Length);
        foreach (var p in polygon) v.Add(new AVec(p.X + shift.X, p.Y + shift.Y));
        if (!v.IsCounterClockWise()) v.Reverse();
        return v;
    }

    static Vector2[] ToArray(Vertices v)
    {
        if (!v.IsCounterClockWise()) v.Reverse();
        var a = new Vector2[v.Count];
        for (var i = 0; i < a.Length; i++) a[i] = new Vector2(v[i].X, v[i].Y);
        return a;
    }
}
