/*
 * Supplies named outlines for testing polygon decomposition, and a point-in-polygon check to
 * compare results with. Simple yields each outline from SimpleCounterClockwise twice, as built and
 * reversed, while Tangled yields outlines that cross or overlap themselves. The private helpers
 * generate the shapes too large to write out. The sequences are lazy and draw from the caller's
 * Random as they are read, so a repeatable set needs the same seed and the same order of reading.
 */
using System.Numerics;

namespace LimbToss.Engine.Tests.Physics;

/// <summary>
/// Named outlines for the decomposition's property tests: simple ones of every awkward kind (random stars,
/// straight runs, spikes, slivers, repeated points, corners that touch, thousands of points), each also
/// clockwise, and tangled ones that cross or fold over themselves.
/// </summary>
internal static class PolygonCases
{
    public static IEnumerable<(string, Vector2[])> Simple(Random random)
    {
        foreach (var (name, outline) in SimpleCounterClockwise(random))
        {
            yield return (name, outline);
            yield return (name + ", clockwise", outline.Reverse().ToArray());
        }
    }

    static IEnumerable<(string, Vector2[])> SimpleCounterClockwise(Random random)
    {
        for (var i = 0; i < 40; i++)
        {
            // The upper bound of Next is exclusive, so stars have 3 to 39 points.
            var n = random.Next(3, 40);
            yield return ($"star {i} of {n} points", Star(random, n, 1f));
        }
        yield return ("star of 3000 points", Star(random, 3000, 20f));
        yield return ("circle of 4000 points", Enumerable.Range(0, 4000).Select(i => Polar(MathF.Tau * i / 4000, 20f)).ToArray());
        yield return ("comb of 500 teeth", Comb(500, 0.04f, 0.02f, 1f));
        // Teeth 0.006 wide stand 0.05 apart, leaving gaps of 0.044.
        yield return ("comb of hair-thin teeth", Comb(20, 0.05f, 0.006f, 1f));
        yield return ("spiral band", Spiral(600));

        Vector2[] stairs = [new(0, 0), new(4, 0), new(4, 1), new(3, 1), new(3, 2), new(2, 2), new(2, 3), new(1, 3), new(1, 4), new(0, 4)];
        yield return ("stairs", stairs);
        yield return ("stairs with straight runs", Subdivide(stairs, 7));
        yield return ("slanted L with straight runs", Subdivide([new(0, 0), new(3, 0.7f), new(2.8f, 1.6f), new(0.9f, 1.2f), new(0.4f, 3.1f), new(-0.6f, 2.9f)], 9));
        yield return ("square with repeated points", Repeat([new(0, 0), new(1, 0), new(1, 1), new(0, 1)], 3));
        yield return ("square with points a hair apart", [new(0, 0), new(0.5f, 0), new(0.5f, 1e-4f), new(1, 0), new(1, 1), new(1 - 1e-4f, 1), new(0, 1)]);
        // The outline runs out to (3, 0.5) and back through the same point (1, 0.5), so the spike
        // adds length but no area.
        yield return ("square with a spike of no width", [new(0, 0), new(1, 0), new(1, 0.5f), new(3, 0.5f), new(1, 0.5f), new(1, 1), new(0, 1)]);
        yield return ("square with a needle", [new(0, 0), new(1, 0), new(1, 0.5f), new(3, 0.5001f), new(1, 0.5002f), new(1, 1), new(0, 1)]);
        yield return ("sliver triangle", [new(0, 0), new(1, 0), new(0.5f, 2e-4f)]);
        // The area is 0.1 * 1e-5 / 2 = 5e-7, against 1e-4 for the sliver above.
        yield return ("sliver below the smallest area", [new(0, 0), new(0.1f, 0), new(0.05f, 1e-5f)]);
        yield return ("two squares touching at a corner", [new(0, 0), new(1, 0), new(1, 1), new(2, 1), new(2, 2), new(1, 2), new(1, 1), new(0, 1)]);
        // The notch's tip stops 0.0001 above the bottom edge, so only a thread joins the two
        // halves. In the next case the tip lies on that edge.
        yield return ("notch all but touching the far side", [new(0, 0), new(2, 0), new(2, 2), new(1.2f, 2), new(1, 0.0001f), new(0.8f, 2), new(0, 2)]);
        yield return ("notch touching the far side", [new(0, 0), new(2, 0), new(2, 2), new(1.2f, 2), new(1, 0), new(0.8f, 2), new(0, 2)]);
        yield return ("U of a cut", [new(-1, -1), new(1, -1), new(1, 1), new(0.1f, 1), new(0.1f, -0.5f), new(-0.1f, -0.5f), new(-0.1f, 1), new(-1, 1)]);
    }

    public static IEnumerable<(string, Vector2[])> Tangled(Random random)
    {
        for (var i = 0; i < 40; i++)
        {
            var n = random.Next(4, 40);
            yield return ($"scribble {i} of {n} points", Enumerable.Range(0, n).Select(_ => new Vector2(random.NextSingle(), random.NextSingle())).ToArray());
        }
        yield return ("scribble of 2000 points", Enumerable.Range(0, 2000).Select(_ => new Vector2(random.NextSingle() * 10f, random.NextSingle() * 10f)).ToArray());
        // Each point is two fifths of a turn after the last, so every edge skips a corner and
        // crosses others.
        yield return ("pentagram", Enumerable.Range(0, 5).Select(i => Polar(MathF.Tau * 2 * i / 5, 1f)).ToArray());
        yield return ("bow tie", [new(0, 0), new(1, 1), new(1, 0), new(0, 1)]);
        // The edge from (1, 2) down to (1, 0.5) runs back over the edge from (1, 0) to (1, 1), so
        // the outline overlaps itself along a stretch and not just at a point.
        yield return ("figure of eight", [new(0, 0), new(1, 0), new(1, 1), new(2, 1), new(2, 2), new(1, 2), new(1, 0.5f), new(0, 0.5f)]);
        // The radius grows by 0.01 per point, so the second lap runs 0.2 outside the first, and
        // the closing edge cuts back across it.
        yield return ("ring wound twice", Enumerable.Range(0, 40).Select(i => Polar(MathF.Tau * 2 * i / 40, 1f + i * 0.01f)).ToArray());
    }

    /// <summary>Whether <paramref name="p"/> lies inside <paramref name="outline"/> (even-odd rule).</summary>
    public static bool Contains(Vector2[] outline, Vector2 p)
    {
        var inside = false;
        // j trails i by one and starts at the last point, so the closing edge is tested first.
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            Vector2 a = outline[i], b = outline[j];
            // Counts the edges crossed by a ray going right from p. In a unit square, (0.5, 0.5)
            // crosses only the edge at x = 1, so it is inside. Comparing both ends with the same
            // strict test counts a corner shared by two edges properly, and skips horizontal
            // edges, which would otherwise divide by zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)) inside = !inside;
        }
        return inside;
    }

    static Vector2 Polar(float angle, float radius) => new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);

    /// <summary>Points at increasing angles and random distances from the centre: simple, and concave almost always.</summary>
    static Vector2[] Star(Random random, int n, float size)
    {
        // Point i stays between 0.1 and 0.9 of its own slot of the circle, so the angles always
        // increase and neighbours cannot coincide. The query is lazy: each point draws its angle
        // and then its radius.
        var angles = Enumerable.Range(0, n).Select(i => (i + 0.1f + 0.8f * random.NextSingle()) / n * MathF.Tau);
        return angles.Select(a => Polar(a, size * (0.2f + 0.8f * random.NextSingle()))).ToArray();
    }

    static Vector2[] Comb(int teeth, float pitch, float tooth, float height)
    {
        var points = new List<Vector2> { new(0, 0), new(teeth * pitch, 0) };
        // The base runs left to right, so the teeth are added from right to left to keep the
        // outline counter-clockwise.
        for (var t = teeth - 1; t >= 0; t--)
        {
            var x = t * pitch;
            points.Add(new(x + tooth, height));
            points.Add(new(x, height));
            // The gap's floor links a tooth to the one on its left, at x - (pitch - tooth), which
            // is that tooth's right side. Tooth 0 has no such neighbour; the closing edge runs
            // down its left side.
            if (t > 0)
            {
                points.Add(new(x, 0.2f));
                points.Add(new(x - (pitch - tooth), 0.2f));
            }
        }
        return [.. points.Distinct()];
    }

    /// <summary>A band wound three times round, as thick as the gap between its turns.</summary>
    static Vector2[] Spiral(int steps)
    {
        var outer = new List<Vector2>();
        var inner = new List<Vector2>();
        for (var i = 0; i <= steps; i++)
        {
            var a = 3f * MathF.Tau * i / steps;
            // The radius grows by 2 per turn, from 2 to 8, and the band is 0.5 thick, so 1.5 stays
            // free between turns.
            var r = 2f + 2f * a / MathF.Tau;
            outer.Add(Polar(a, r + 0.5f));
            inner.Add(Polar(a, r));
        }
        // The outline goes out along the outer side and must come back along the inner one;
        // unreversed, it would jump from the outer end to the inner start and cross the band.
        inner.Reverse();
        return [.. outer, .. inner];
    }

    static Vector2[] Subdivide(Vector2[] outline, int parts)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i], b = outline[(i + 1) % outline.Length];
            // Stops short of k = parts, because that point is the start of the next edge and would
            // appear twice. Ten corners in 7 parts give 70 points.
            for (var k = 0; k < parts; k++) points.Add(Vector2.Lerp(a, b, (float)k / parts));
        }
        return [.. points];
    }

    static Vector2[] Repeat(Vector2[] outline, int times) => outline.SelectMany(p => Enumerable.Repeat(p, times)).ToArray();
}
