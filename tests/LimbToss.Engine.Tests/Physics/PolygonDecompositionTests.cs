using System.Numerics;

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

    [Fact]
    public void A_cut_sprite_piece_becomes_convex_parts_that_cover_it_without_hanging()
    {
        List<Vector2[]>? parts = null;
        var worker = new Thread(() => parts = PolygonDecomposer.Decompose(CutPistol), 16 * 1024 * 1024);
        worker.IsBackground = true;
        worker.Start();

        Assert.True(worker.Join(TimeSpan.FromSeconds(10)), "the decomposition did not end");
        Assert.NotNull(parts);
        Assert.NotEmpty(parts);
        Assert.All(parts, p => Assert.True(IsConvex(p), "a part is not convex"));
        Assert.Equal(MathF.Abs(Triangulator.SignedArea(CutPistol)), parts.Sum(p => Triangulator.SignedArea(p)), 3);
    }

    static bool IsConvex(Vector2[] p)
    {
        for (var i = 0; i < p.Length; i++)
        {
            Vector2 a = p[i], b = p[(i + 1) % p.Length], c = p[(i + 2) % p.Length];
            if ((b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X) < -1e-6f) return false;
        }
        return true;
    }
}
