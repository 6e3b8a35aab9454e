using System.Numerics;
using ASettings = nkast.Aether.Physics2D.Settings;

namespace LimbToss.Engine.Tests.Physics;

/// <summary>Concave outlines such as a cut sprite leaves become convex parts that cover them, in bounded time.</summary>
public sealed class PolygonDecompositionTests
{
    // A piece of a cut pistol: nearly collinear runs of points along the pixels' edges, on which the physics
    // library's own repair of its convex parts never ends.
    static readonly Vector2[] CutPistol =
    [
        new(-0.23741001f, 0.2635513f), new(-0.26425034f, 0.23671107f), new(-0.26425034f, 0.17421107f), new(-0.17050034f, 0.080461055f),
        new(-0.10800034f, 0.08046105f), new(-0.07675034f, 0.04921104f), new(-0.07675034f, -0.13828897f), new(-0.045500368f, -0.16953897f),
        new(0.20449968f, -0.169539f), new(0.23574968f, -0.138289f), new(0.23574968f, -0.056169763f),
    ];

    // Colliders of two cut pieces whose simplified outlines cross themselves (a notch's corner pokes out
    // through a slanted edge; two thin legs fold over each other): the library's decomposition recursed on
    // them until the stack ran out.
    static readonly Vector2[] NotchPokingOut =
    [
        new(-0.095778465f, -0.18738508f), new(0.44029856f, -0.18738508f), new(0.53404856f, -0.031135082f), new(0.0027985573f, 0.18761492f),
        new(-0.43470144f, 0.18761492f), new(-0.71595144f, -0.09363508f), new(-0.59578013f, -0.18738508f), new(-0.59638023f, 0.035414457f),
        new(-0.09638214f, 0.036761045f),
    ];

    static readonly Vector2[] FoldedLegs =
    [
        new(0.36076117f, -0.5141048f), new(0.61076117f, -0.5141048f), new(0.70451117f, -0.35785478f), new(0.51701117f, -0.17035478f),
        new(0.20451117f, 0.5171452f), new(-0.4349692f, 0.53162557f), new(-0.48298883f, -0.42035478f), new(-0.38923883f, -0.5141048f),
        new(-0.107988834f, -0.42035478f), new(-0.13923883f, 0.5483952f), new(0.26701117f, -0.23285478f), new(0.26701117f, -0.42035478f),
    ];

    public static TheoryData<string, Vector2[]> Hard => new()
    {
        { "cut pistol", CutPistol },
        { "notch poking out", NotchPokingOut },
        { "folded legs", FoldedLegs },
    };

    [Theory]
    [MemberData(nameof(Hard))]
    public void A_cut_piece_becomes_convex_parts_that_cover_it_without_hanging_even_where_it_crosses_itself(string name, Vector2[] outline)
    {
        List<Vector2[]>? parts = null;
        // A small stack: a decomposition that recursed without bound would end the test run, not just fail.
        var worker = new Thread(() => parts = PolygonDecomposer.Decompose(outline), 256 * 1024);
        worker.IsBackground = true;
        worker.Start();

        Assert.True(worker.Join(TimeSpan.FromSeconds(10)), $"{name}: the decomposition did not end");
        Assert.NotNull(parts);
        Assert.NotEmpty(parts);
        AssertValidParts(name, parts);
        Assert.Empty(Uncovered(outline, parts));
    }

    [Fact]
    public void Simple_outlines_of_every_kind_are_covered_exactly_by_valid_parts()
    {
        foreach (var (name, outline) in PolygonCases.Simple(new Random(7)))
        {
            var parts = PolygonDecomposer.Decompose(outline);
            AssertValidParts(name, parts);
            var area = MathF.Abs(Triangulator.SignedArea(outline));
            var covered = parts.Sum(p => Triangulator.SignedArea(p));
            // Slivers below the physics' smallest area are left out; nothing is counted twice.
            Assert.True(covered <= area * 1.0001f + 1e-5f && covered >= area * 0.99f - 1e-4f, $"{name}: covers {covered} of {area}");
            Assert.True(Uncovered(outline, parts).Count == 0, $"{name}: the parts leave some of it uncovered");
        }
    }

    [Fact]
    public void Outlines_that_cross_or_fold_over_themselves_still_end_in_valid_parts()
    {
        foreach (var (name, outline) in PolygonCases.Tangled(new Random(11)))
        {
            var parts = PolygonDecomposer.Decompose(outline);
            AssertValidParts(name, parts);
        }
    }

    public static TheoryData<string, Vector2[]> NoArea => new()
    {
        { "no points", [] },
        { "two points", [new(0, 0), new(1, 1)] },
        { "one point many times", [new(1, 1), new(1, 1), new(1, 1), new(1, 1)] },
        { "a line there and back", [new(0, 0), new(1, 0.5f), new(2, 1), new(1, 0.5f)] },
        { "points a hair apart", [new(0, 0), new(0.001f, 0), new(0.001f, 0.001f)] },
        { "points that are not numbers", [new(0, 0), new(float.NaN, 1), new(1, float.PositiveInfinity)] },
    };

    [Theory]
    [MemberData(nameof(NoArea))]
    public void An_outline_with_no_area_has_no_parts(string name, Vector2[] outline) =>
        Assert.True(PolygonDecomposer.Decompose(outline).Count == 0, name);

    static void AssertValidParts(string name, List<Vector2[]> parts)
    {
        foreach (var p in parts)
        {
            Assert.True(p.Length >= 3 && p.Length <= ASettings.MaxPolygonVertices, $"{name}: a part of {p.Length} corners");
            Assert.True(Triangulator.SignedArea(p) > 0f, $"{name}: a part is not counter-clockwise");
            for (var i = 0; i < p.Length; i++)
            {
                Vector2 a = p[i], b = p[(i + 1) % p.Length], c = p[(i + 2) % p.Length];
                Assert.True((b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X) > 0f, $"{name}: a part is not strictly convex");
            }
        }
    }

    /// <summary>Points of a grid over the outline that lie inside it, clear of its edges, but in no part.</summary>
    static List<Vector2> Uncovered(Vector2[] outline, List<Vector2[]> parts)
    {
        var (min, max) = Bounds(outline);
        var missed = new List<Vector2>();
        const int Steps = 60;
        for (var i = 0; i <= Steps; i++)
        {
            for (var k = 0; k <= Steps; k++)
            {
                var p = min + (max - min) * new Vector2(i + 0.37f, k + 0.61f) / (Steps + 1);
                if (!PolygonCases.Contains(outline, p) || NearEdge(outline, p, 1e-3f * Vector2.Distance(min, max))) continue;
                if (!parts.Any(part => InsideConvex(part, p))) missed.Add(p);
            }
        }
        return missed;
    }

    static bool InsideConvex(Vector2[] part, Vector2 p)
    {
        for (var i = 0; i < part.Length; i++)
        {
            Vector2 a = part[i], b = part[(i + 1) % part.Length];
            if ((b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X) < 0f) return false;
        }
        return true;
    }

    static bool NearEdge(Vector2[] outline, Vector2 p, float distance)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i], ab = outline[(i + 1) % outline.Length] - a;
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-20f), 0f, 1f);
            if (Vector2.Distance(a + ab * t, p) < distance) return true;
        }
        return false;
    }

    static (Vector2 Min, Vector2 Max) Bounds(Vector2[] p) =>
        (p.Aggregate(new Vector2(float.MaxValue), Vector2.Min), p.Aggregate(new Vector2(float.MinValue), Vector2.Max));
}
