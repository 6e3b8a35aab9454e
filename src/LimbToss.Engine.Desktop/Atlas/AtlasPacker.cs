namespace LimbToss.Engine.Desktop;

/// <summary>
/// Places rectangles on a page in shelves (rows of one height, filled left to right). Freed slots are
/// kept and handed out again to a later request that fits them without wasting more than half, which
/// suits textures that are made and dropped with a character's life. Pure bookkeeping; no drawing.
/// </summary>
public sealed class AtlasPacker
{
    readonly List<Shelf> shelves = new();
    readonly List<AtlasSlot> free = new();
    int nextShelfY;

    public AtlasPacker(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Pixels handed out and not freed.</summary>
    public long UsedArea { get; private set; }

    /// <summary>
    /// A slot at least <paramref name="width"/> × <paramref name="height"/>; it may be larger when a freed
    /// slot is reused, and the caller must free exactly the slot it was given.
    /// </summary>
    public bool TryAllocate(int width, int height, out AtlasSlot slot)
    {
        slot = default;
        if (width <= 0 || height <= 0 || width > Width || height > Height) return false;
        for (var i = 0; i < free.Count; i++)
        {
            var f = free[i];
            if (f.Width >= width && f.Height >= height && (long)f.Width * f.Height <= 2L * width * height)
            {
                free.RemoveAt(i);
                UsedArea += (long)f.Width * f.Height;
                slot = f;
                return true;
            }
        }
        Shelf? best = null;
        foreach (var s in shelves)
        {
            if (s.Height >= height && s.Height <= height * 3 / 2 + 1 && Width - s.Cursor >= width && (best is null || s.Height < best.Height)) best = s;
        }
        if (best is null)
        {
            if (nextShelfY + height > Height) return false;
            best = new Shelf(nextShelfY, height);
            shelves.Add(best);
            nextShelfY += height;
        }
        slot = new AtlasSlot(best.Cursor, best.Y, width, best.Height);
        best.Cursor += width;
        UsedArea += (long)slot.Width * slot.Height;
        return true;
    }

    /// <summary>Returns a slot for reuse.</summary>
    public void Free(AtlasSlot slot)
    {
        UsedArea -= (long)slot.Width * slot.Height;
        free.Add(slot);
    }

    sealed class Shelf(int y, int height)
    {
        public int Y { get; } = y;
        public int Height { get; } = height;
        public int Cursor { get; set; }
    }
}
