using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// Joins the triangles of a ring into fewer convex pieces: a diagonal two pieces share goes whenever the piece
/// they make stays strictly convex and within the vertex limit (Hertel and Mehlhorn's greedy merge). Every
/// piece costs the solver a shape, so this is what keeps a concave outline cheap.
/// </summary>
internal static class ConvexMerger
{
    /// <summary>
    /// The pieces made of <paramref name="triangles"/> (index triples into <paramref name="ring"/>, counter-clockwise),
    /// each of at most <paramref name="maxVertices"/> corners, as index lists.
    /// </summary>
    public static List<int[]> Merge(ReadOnlySpan<Vector2> ring, List<int> triangles, int maxVertices)
    {
        var count = triangles.Count / 3;
        var corners = new int[count * maxVertices];
        var sizes = new int[count];
        var owner = new Dictionary<long, int>(count * 3);
        for (var t = 0; t < count; t++)
        {
            for (var k = 0; k < 3; k++) corners[t * maxVertices + k] = triangles[t * 3 + k];
            sizes[t] = 3;
            Claim(owner, corners, maxVertices, t, 3);
        }
        Span<int> merged = stackalloc int[maxVertices];
        for (var p = 0; p < count; p++)
        {
            if (sizes[p] == 0) continue;
            var grew = true;
            while (grew)
            {
                grew = false;
                for (var k = 0; k < sizes[p] && !grew; k++)
                {
                    int a = corners[p * maxVertices + k], b = corners[p * maxVertices + (k + 1) % sizes[p]];
                    if (!owner.TryGetValue(Key(b, a), out var q) || q == p || sizes[q] == 0) continue;
                    if (sizes[p] + sizes[q] - 2 > maxVertices) continue;
                    var size = Join(ring, corners.AsSpan(p * maxVertices, sizes[p]), k, corners.AsSpan(q * maxVertices, sizes[q]), merged);
                    if (size == 0) continue;
                    owner.Remove(Key(a, b));
                    owner.Remove(Key(b, a));
                    merged[..size].CopyTo(corners.AsSpan(p * maxVertices));
                    sizes[p] = size;
                    sizes[q] = 0;
                    Claim(owner, corners, maxVertices, p, size);
                    grew = true;
                }
            }
        }
        var pieces = new List<int[]>();
        for (var p = 0; p < count; p++)
        {
            if (sizes[p] > 0) pieces.Add(corners.AsSpan(p * maxVertices, sizes[p]).ToArray());
        }
        return pieces;
    }

    static void Claim(Dictionary<long, int> owner, int[] corners, int stride, int piece, int size)
    {
        for (var k = 0; k < size; k++)
        {
            int a = corners[piece * stride + k], b = corners[piece * stride + (k + 1) % size];
            owner[Key(a, b)] = piece;
        }
    }

    /// <summary>
    /// <paramref name="p"/> and <paramref name="q"/> joined across p's edge from corner <paramref name="k"/>,
    /// written to <paramref name="into"/>; its size, or 0 when the two do not make a strictly convex piece.
    /// </summary>
    static int Join(ReadOnlySpan<Vector2> ring, ReadOnlySpan<int> p, int k, ReadOnlySpan<int> q, Span<int> into)
    {
        int a = p[k], b = p[(k + 1) % p.Length];
        var m = q.IndexOf(b);
        if (m < 0 || q[(m + 1) % q.Length] != a) return 0;
        // p from b round to a, then q's corners after a up to the one before b.
        var size = 0;
        for (var i = 0; i < p.Length; i++) into[size++] = p[(k + 1 + i) % p.Length];
        for (var i = 2; i < q.Length; i++) into[size++] = q[(m + i) % q.Length];
        // Only the two ends of the removed diagonal can have stopped turning left.
        var atA = p.Length - 1;
        if (!TurnsLeft(ring, into[atA - 1], into[atA], into[(atA + 1) % size])) return 0;
        if (!TurnsLeft(ring, into[size - 1], into[0], into[1])) return 0;
        return size;
    }

    static bool TurnsLeft(ReadOnlySpan<Vector2> ring, int a, int b, int c) =>
        EarClipper.Cross(ring[a], ring[b], ring[c]) > EarClipper.TurnEpsilon;

    static long Key(int from, int to) => ((long)from << 32) | (uint)to;
}
