using System.Numerics;

namespace LimbToss.Game.Tools;

/// <summary>
/// The points of a link's line from its free end to its anchored end, world units, written into a buffer the
/// caller keeps. Pure functions: nothing is allocated.
/// </summary>
public static class LinkPath
{
    /// <summary>Points of a curved or coiled line; a straight one needs two.</summary>
    public const int Points = 24;

    /// <summary>
    /// Fills <paramref name="into"/> (at least <see cref="Points"/> long) and returns how many points the line has.
    /// <paramref name="length"/> is a rope's length (0 while it has none); <paramref name="turns"/> and
    /// <paramref name="radius"/> shape a coil.
    /// </summary>
    public static int Fill(Span<Vector3> into, LinkShape shape, Vector3 from, Vector3 to, float length, int turns, float radius)
    {
        from.Z = to.Z = 0f;
        var span = to - from;
        var distance = span.Length();
        switch (shape)
        {
            case LinkShape.Sag when length > distance + 1e-3f:
                // It hangs across its chord, on the lower side: a rope between two heights bellies out and down.
                var depth = SagDepth(distance, length);
                var belly = distance > 1e-5f ? new Vector3(span.Y, -span.X, 0f) / distance : new Vector3(0f, -1f, 0f);
                if (belly.Y > 0f || belly.Y == 0f && belly.X < 0f) belly = -belly;
                for (var i = 0; i < Points; i++)
                {
                    var t = i / (float)(Points - 1);
                    into[i] = from + span * t + belly * (4f * depth * t * (1f - t));
                }
                return Points;
            case LinkShape.Coil when distance > 1e-4f && turns > 0:
                // Straight leads at both ends, and the zigzag between them.
                var along = span / distance;
                var across = new Vector3(-along.Y, along.X, 0f) * radius;
                var zigzag = Math.Min(turns * 2, Points - 4);
                var lead = MathF.Min(radius, distance * 0.25f);
                into[0] = from;
                into[1] = from + along * lead;
                for (var i = 0; i < zigzag; i++)
                {
                    var t = (i + 0.5f) / zigzag;
                    into[2 + i] = from + along * (lead + (distance - 2f * lead) * t) + (i % 2 == 0 ? across : -across);
                }
                into[2 + zigzag] = to - along * lead;
                into[3 + zigzag] = to;
                return zigzag + 4;
            default:
                into[0] = from;
                into[1] = to;
                return 2;
        }
    }

    /// <summary>How far a parabola over a chord of <paramref name="span"/> hangs when its arc is <paramref name="length"/> long.</summary>
    static float SagDepth(float span, float length)
    {
        // The arc grows with the depth, from the span at 0 to past the length at half the length: halve the gap.
        float low = 0f, high = length * 0.5f;
        for (var i = 0; i < 16; i++)
        {
            var mid = (low + high) * 0.5f;
            if (ParabolaArc(span, mid) < length) low = mid;
            else high = mid;
        }
        return (low + high) * 0.5f;
    }

    static float ParabolaArc(float span, float depth)
    {
        if (depth < 1e-5f || span < 1e-5f) return MathF.Max(span, 2f * depth);
        var root = MathF.Sqrt(span * span + 16f * depth * depth);
        return 0.5f * root + span * span / (8f * depth) * MathF.Log((4f * depth + root) / span);
    }
}
