using System.Numerics;

namespace LimbToss.Game.Snapshots;

/// <summary>
/// The inside of the map a restored body must lie in: between the faces of the two walls, above the ground's
/// top and below the ceiling. A body resting on the ground has its centre above the ground's face, so a saved
/// scene fits as it was; one from a hand-edited file is moved in.
/// </summary>
public readonly record struct MapBounds(float Left, float Right, float Bottom, float Top)
{
    /// <summary>The faces of the play area of the game scene.</summary>
    public static MapBounds OfPlayArea()
    {
        var blocks = BlockManager.Instance;
        return new MapBounds(blocks.GetXMin() - blocks.offSet, blocks.GetXMax() + blocks.offSet,
            blocks.GetYMin() - blocks.offSet, blocks.GetYMax() + blocks.offSet);
    }

    public bool Contains(Vector2 p) => p.X >= Left && p.X <= Right && p.Y >= Bottom && p.Y <= Top;

    public Vector2 Clamp(Vector2 p) => new(Math.Clamp(p.X, Left, Right), Math.Clamp(p.Y, Bottom, Top));

    /// <summary>
    /// Where each of <paramref name="points"/> goes so that all lie inside: the whole set moved by the least
    /// shift that brings it in (it keeps its shape), and then, for a set larger than the map, each point
    /// clamped on its own.
    /// </summary>
    public Vector2[] Fit(IReadOnlyList<Vector2> points)
    {
        var result = new Vector2[points.Count];
        if (points.Count == 0) return result;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var shift = new Vector2(Shift(min.X, max.X, Left, Right), Shift(min.Y, max.Y, Bottom, Top));
        for (var i = 0; i < points.Count; i++) result[i] = Clamp(points[i] + shift);
        return result;
    }

    static float Shift(float min, float max, float low, float high)
    {
        if (min >= low && max <= high) return 0f;
        if (max - min > high - low) return (low + high) / 2f - (min + max) / 2f;
        return min < low ? low - min : high - max;
    }
}
