using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// Cuts along a band: every enabled <see cref="Sliceable"/> on the given layers whose outline the band reaches
/// is left as it is, while what the band leaves of it appears in its place as <see cref="SliceDebris"/> (the
/// band itself burns away); then each one cut hears <see cref="Sliceable.Sliced"/>. Live debris never exceeds
/// <see cref="MaxDebris"/>: a new piece beyond it retires the oldest first. Main thread only, outside the
/// physics step.
/// </summary>
public static class Slicer
{
    /// <summary>Debris pieces alive at once unless told otherwise.</summary>
    public const int DefaultMaxDebris = 64;

    static readonly List<Sliceable> live = new();
    static readonly List<Sliceable> snapshot = new();
    static readonly LinkedList<SliceDebris> debris = new();
    static int maxDebris = DefaultMaxDebris;

    static Slicer() => StaticSlots.Register(Reset);

    static void Reset()
    {
        live.Clear();
        snapshot.Clear();
        debris.Clear();
        maxDebris = DefaultMaxDebris;
    }

    /// <summary>How many debris pieces may live at once; at least 0.</summary>
    public static int MaxDebris
    {
        get => maxDebris;
        set
        {
            maxDebris = Math.Max(0, value);
            while (debris.Count > maxDebris) Retire(debris.First!.Value);
        }
    }

    /// <summary>Debris pieces alive now.</summary>
    public static int LiveDebris => debris.Count;

    /// <summary>Sliceables enabled now.</summary>
    public static int Sliceables => live.Count;

    /// <summary>
    /// Cuts along the band of <paramref name="width"/> around the segment from <paramref name="start"/> to
    /// <paramref name="end"/> (world units) through every sliceable on a layer of <paramref name="layerMask"/>.
    /// </summary>
    public static SliceResult Cut(Vector2 start, Vector2 end, float width, int layerMask = ~0)
    {
        var band = SliceGeometry.Band(start, end, width);
        if (band.Length == 0) return default;
        Vector2 min = Vector2.Min(Vector2.Min(band[0], band[1]), Vector2.Min(band[2], band[3]));
        Vector2 max = Vector2.Max(Vector2.Max(band[0], band[1]), Vector2.Max(band[2], band[3]));
        snapshot.Clear();
        snapshot.AddRange(live);
        List<(Sliceable Source, List<Vector2[]> Pieces, float Area)>? cuts = null;
        Span<Vector2> local = stackalloc Vector2[4];
        foreach (var s in snapshot)
        {
            if (!s.IsActiveAndEnabled || (layerMask & (1 << s.GameObject.Layer)) == 0) continue;
            var outline = s.GetOutline();
            if (outline.Count == 0 || !Overlaps(s.Transform, outline, min, max)) continue;
            var toLocal = s.Transform.WorldToLocal;
            for (var i = 0; i < 4; i++) local[i] = Vector3.Transform(new Vector3(band[i], 0f), toLocal).XY();
            var pieces = Split(outline, local, out var area);
            if (pieces is not null) (cuts ??= new()).Add((s, pieces, area));
        }
        snapshot.Clear();
        if (cuts is null) return default;
        var made = 0;
        foreach (var (source, pieces, area) in cuts)
        {
            foreach (var piece in pieces)
            {
                if (maxDebris == 0) break;
                while (debris.Count >= maxDebris) Retire(debris.First!.Value);
                var d = SliceDebris.Create(source, piece, area);
                d.Node = debris.AddLast(d);
                made++;
            }
        }
        foreach (var (source, _, _) in cuts) source.RaiseSliced();
        return new SliceResult(cuts.Count, made);
    }

    /// <summary>
    /// The pieces of a whole outline, or null when the band reaches none of its parts. Parts the band does not
    /// reach go with the pieces whole, since the object they belong to is cut.
    /// </summary>
    static List<Vector2[]>? Split(IReadOnlyList<Vector2[]> outline, ReadOnlySpan<Vector2> band, out float area)
    {
        area = 0f;
        List<Vector2[]>? pieces = null;
        var cut = false;
        foreach (var polygon in outline)
        {
            area += MathF.Abs(SliceGeometry.Area(polygon));
            var split = SliceGeometry.Split(polygon, band);
            pieces ??= new List<Vector2[]>();
            if (split is null) pieces.Add(polygon);
            else
            {
                pieces.AddRange(split);
                cut = true;
            }
        }
        return cut ? pieces : null;
    }

    /// <summary>Whether the world box of the outline meets the band's box.</summary>
    static bool Overlaps(Transform frame, IReadOnlyList<Vector2[]> outline, Vector2 min, Vector2 max)
    {
        Vector2 lo = new(float.MaxValue), hi = new(float.MinValue);
        foreach (var polygon in outline)
        {
            foreach (var p in polygon)
            {
                lo = Vector2.Min(lo, p);
                hi = Vector2.Max(hi, p);
            }
        }
        var m = frame.LocalToWorld;
        Vector2 wlo = new(float.MaxValue), whi = new(float.MinValue);
        Span<Vector2> corners = [lo, new(hi.X, lo.Y), hi, new(lo.X, hi.Y)];
        foreach (var c in corners)
        {
            var w = Vector3.Transform(new Vector3(c, 0f), m).XY();
            wlo = Vector2.Min(wlo, w);
            whi = Vector2.Max(whi, w);
        }
        return wlo.X <= max.X && whi.X >= min.X && wlo.Y <= max.Y && whi.Y >= min.Y;
    }

    /// <summary>Ends a piece now: out of the count at once, its object gone at the end of the frame.</summary>
    internal static void Retire(SliceDebris piece)
    {
        Forget(piece);
        if (!piece.IsDestroyed) GameObject.Destroy(piece.GameObject);
    }

    internal static void Forget(SliceDebris piece)
    {
        if (piece.Node is { List: not null } node) debris.Remove(node);
        piece.Node = null;
    }

    internal static void Register(Sliceable s)
    {
        var i = s.RegistryIndex;
        if (i >= 0 && i < live.Count && live[i] == s) return;
        s.RegistryIndex = live.Count;
        live.Add(s);
    }

    internal static void Unregister(Sliceable s)
    {
        var i = s.RegistryIndex;
        s.RegistryIndex = -1;
        // An index left from a run before the last reset points into a list that no longer holds it.
        if (i < 0 || i >= live.Count || live[i] != s) return;
        var last = live.Count - 1;
        if (i != last)
        {
            live[i] = live[last];
            live[i].RegistryIndex = i;
        }
        live.RemoveAt(last);
    }
}
