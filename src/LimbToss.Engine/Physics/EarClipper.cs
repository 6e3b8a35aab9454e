using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// Ear clipping of a counter-clockwise ring into triangles, in a number of steps bounded by the ring's size
/// whatever the ring is like. A simple ring is covered exactly; a ring that touches or crosses itself, which
/// has no exact answer, still ends, with triangles that stay close to it.
/// </summary>
internal static class EarClipper
{
    /// <summary>Smallest doubled area of a corner that counts as a turn; flatter corners are straight.</summary>
    public const double TurnEpsilon = 1e-7;

    // Rings that keep jamming are not simple; past this many forced cuts ears are taken without the
    // containment test, so a self-crossing ring of thousands of points still ends in quadratic time.
    const int ForcedCutsBeforeGreedy = 8;

    /// <summary>Writes index triples into <paramref name="triangles"/> (cleared first), each counter-clockwise.</summary>
    public static void Triangulate(ReadOnlySpan<Vector2> ring, List<int> triangles)
    {
        triangles.Clear();
        var n = ring.Length;
        if (n < 3) return;
        var prev = new int[n];
        var next = new int[n];
        for (var i = 0; i < n; i++)
        {
            prev[i] = i == 0 ? n - 1 : i - 1;
            next[i] = i == n - 1 ? 0 : i + 1;
        }
        var remaining = n;
        var cursor = 0;
        var misses = 0;
        var forced = 0;
        while (remaining > 3)
        {
            if (IsEar(ring, prev, next, cursor, forced >= ForcedCutsBeforeGreedy))
            {
                Emit(triangles, prev[cursor], cursor, next[cursor]);
                cursor = Unlink(prev, next, cursor);
                remaining--;
                misses = 0;
                continue;
            }
            cursor = next[cursor];
            if (++misses < remaining) continue;
            // A whole turn without an ear: drop a flat corner if there is one, else cut the smallest convex one.
            cursor = ForcedCut(ring, prev, next, cursor, triangles);
            forced++;
            remaining--;
            misses = 0;
        }
        if (Cross(ring[prev[cursor]], ring[cursor], ring[next[cursor]]) > TurnEpsilon) Emit(triangles, prev[cursor], cursor, next[cursor]);
    }

    static void Emit(List<int> triangles, int a, int b, int c)
    {
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    /// <summary>Takes <paramref name="i"/> out of the ring and returns the corner to look at next.</summary>
    static int Unlink(int[] prev, int[] next, int i)
    {
        int p = prev[i], q = next[i];
        next[p] = q;
        prev[q] = p;
        return p;
    }

    static bool IsEar(ReadOnlySpan<Vector2> ring, int[] prev, int[] next, int i, bool greedy)
    {
        int ia = prev[i], ic = next[i];
        Vector2 a = ring[ia], b = ring[i], c = ring[ic];
        if (Cross(a, b, c) <= TurnEpsilon) return false;
        if (greedy) return true;
        // Only a corner that turns the other way can reach into an ear; a point on the ear's edges blocks it
        // too, unless it is one of the ear's own corners met again where the ring touches itself.
        for (var k = next[ic]; k != ia; k = next[k])
        {
            var p = ring[k];
            if (Cross(ring[prev[k]], p, ring[next[k]]) > TurnEpsilon) continue;
            if (p == a || p == b || p == c) continue;
            if (Cross(a, b, p) >= 0 && Cross(b, c, p) >= 0 && Cross(c, a, p) >= 0) return false;
        }
        return true;
    }

    static int ForcedCut(ReadOnlySpan<Vector2> ring, int[] prev, int[] next, int start, List<int> triangles)
    {
        int flat = -1, smallest = -1;
        var least = double.MaxValue;
        var i = start;
        do
        {
            var turn = Cross(ring[prev[i]], ring[i], ring[next[i]]);
            if (Math.Abs(turn) <= TurnEpsilon)
            {
                flat = i;
                break;
            }
            if (turn > 0 && turn < least)
            {
                least = turn;
                smallest = i;
            }
            i = next[i];
        }
        while (i != start);
        if (flat < 0 && smallest >= 0)
        {
            Emit(triangles, prev[smallest], smallest, next[smallest]);
            return Unlink(prev, next, smallest);
        }
        // Nothing turns the right way (a ring wound inside out): a corner goes without a triangle.
        return Unlink(prev, next, flat >= 0 ? flat : start);
    }

    /// <summary>Twice the signed area of the triangle a, b, c, in double precision; positive when counter-clockwise.</summary>
    public static double Cross(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);
}
