namespace LimbToss.Engine;

/// <summary>
/// The live renderers, in no particular order, for the drawing backend. Adding and removing are O(1);
/// <see cref="RegistrySequence"/> of each entry gives a stable tie-break for sorting.
/// </summary>
public static class RenderRegistry
{
    static readonly List<Renderer> Live = new();
    static long nextSequence;

    /// <summary>Every live renderer; valid until the next enable or disable of a renderer.</summary>
    public static IReadOnlyList<Renderer> Renderers => Live;

    public static int Count => Live.Count;

    internal static void Add(Renderer r)
    {
        if (r.RegistrySlot > 0) return;
        r.RegistrySlot = Live.Count + 1;
        r.RegistrySequence = ++nextSequence;
        Live.Add(r);
    }

    internal static void Remove(Renderer r)
    {
        var i = r.RegistrySlot - 1;
        if (i < 0) return;
        var last = Live.Count - 1;
        if (i != last)
        {
            Live[i] = Live[last];
            Live[i].RegistrySlot = i + 1;
        }
        Live.RemoveAt(last);
        r.RegistrySlot = 0;
    }

    /// <summary>Draw order: sorting layer, then sorting order, then the order they became live.</summary>
    public static int CompareDrawOrder(Renderer a, Renderer b)
    {
        // Enum CompareTo boxes; compare the numbers, since this runs thousands of times a frame.
        var c = ((int)a.SortingLayer).CompareTo((int)b.SortingLayer);
        if (c != 0) return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.RegistrySequence.CompareTo(b.RegistrySequence);
    }

    internal static void Reset()
    {
        foreach (var r in Live) r.RegistrySlot = 0;
        Live.Clear();
        nextSequence = 0;
    }
}
