namespace LimbToss.Engine;

/// <summary>Layer masks are plain <c>int</c> bit masks: bit n set means layer n is included.</summary>
public static class LayerMask
{
    /// <summary>Every layer.</summary>
    public const int All = -1;

    /// <summary>Every layer (the same as <see cref="All"/>).</summary>
    public const int Everything = -1;

    public const int None = 0;

    /// <summary>The mask of exactly these layers (0 to 31).</summary>
    public static int Of(params int[] layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= Bit(layer);
        return mask;
    }

    /// <summary>Every layer except these.</summary>
    public static int Except(params int[] layers) => ~Of(layers);

    public static bool Contains(int mask, int layer) => (mask & Bit(layer)) != 0;

    static int Bit(int layer)
    {
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), "Layers are 0 to 31.");
        return 1 << layer;
    }
}
