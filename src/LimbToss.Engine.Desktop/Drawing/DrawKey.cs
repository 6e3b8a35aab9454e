namespace LimbToss.Engine.Desktop;

/// <summary>
/// A renderer's place in the draw order (<see cref="RenderRegistry.CompareDrawOrder"/>: sorting layer,
/// sorting order, then the order it became live) with its index among the live renderers, as plain
/// numbers: a frame's thousands of renderers sort as values, without a comparer call per comparison.
/// </summary>
internal readonly struct DrawKey : IComparable<DrawKey>
{
    readonly long group;
    readonly long sequence;

    public DrawKey(Renderer renderer, int index)
    {
        // The order's sign bit flipped keeps negative orders first when compared unsigned.
        group = ((long)(int)renderer.SortingLayer << 32) | ((uint)renderer.SortingOrder ^ 0x8000_0000u);
        sequence = renderer.RegistrySequence;
        Index = index;
    }

    public int Index { get; }

    public int CompareTo(DrawKey other)
    {
        var c = group.CompareTo(other.group);
        return c != 0 ? c : sequence.CompareTo(other.sequence);
    }
}
