using System.Numerics;
using Raylib_cs;
using EngineTexture = LimbToss.Engine.Texture2D;
using RlColor = Raylib_cs.Color;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// Maps engine textures to regions of shared atlas pages, so that a frame full of different sprites is
/// drawn with a handful of GPU textures. Every texture is packed on first use with a one-pixel border
/// copied from its edge (no bleeding under nearest filtering) and re-uploaded with
/// <c>UpdateTextureRec</c> only when its <see cref="EngineTexture.Version"/> changed, its colours
/// premultiplied by their alpha as the batch blends them. Start-up art
/// (<see cref="EngineTexture.Persistent"/>) stays for the run; textures made during play get slots
/// that are reclaimed once they have not been drawn for <see cref="EvictAfterFrames"/> frames. Owned by
/// the desktop host; use it only on the window's thread, between its start and its end.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>Side of a shared page in pixels.</summary>
    public const int PageSize = 2048;

    readonly List<AtlasPage> pages = new();
    readonly List<(EngineTexture Texture, Entry Entry)> dynamic = new();
    RlColor[] scratch = new RlColor[64 * 64];
    int frame;
    bool disposed;

    public TextureCache()
    {
        WhiteTexture = new EngineTexture(4, 4, "white") { Persistent = true };
        WhiteTexture.Fill(Color.White);
        WhiteTexture.Apply();
        GlowTexture = MakeGlow(128);
        // Both go onto the first page, beside the game's art, so that lines, plain particles and glows
        // batch with sprites.
        Get(WhiteTexture);
        Get(GlowTexture);
    }

    /// <summary>Frames a texture made during play may go undrawn before its slot is reclaimed.</summary>
    public int EvictAfterFrames { get; set; } = 120;

    /// <summary>A plain white texture: draw solid colours with it and stay in the batch.</summary>
    public EngineTexture WhiteTexture { get; }

    /// <summary>A white disc that fades to transparent at its rim (glows, soft particles).</summary>
    public EngineTexture GlowTexture { get; }

    public int PageCount => pages.Count;

    /// <summary>Texture uploads (first placements and re-uploads) since the cache was made.</summary>
    public long Uploads { get; private set; }

    /// <summary>Slots of play-time textures held now.</summary>
    public int DynamicSlots => dynamic.Count;

    /// <summary>The region of the whole texture, uploading it first if it is new or changed.</summary>
    public AtlasRegion Get(EngineTexture texture)
    {
        var e = Ensure(texture);
        return new AtlasRegion(e.Page.Texture, new Rectangle(e.Slot.X + 1, e.Slot.Y + 1, texture.Width, texture.Height));
    }

    /// <summary>The region of a sprite's rectangle.</summary>
    public AtlasRegion Get(Sprite sprite)
    {
        var t = sprite.Texture;
        var e = Ensure(t);
        var r = sprite.Rect;
        return new AtlasRegion(e.Page.Texture,
            new Rectangle(e.Slot.X + 1 + r.X, e.Slot.Y + 1 + (t.Height - r.Y - r.Height), r.Width, r.Height));
    }

    /// <summary>
    /// Page pixel (top-left origin) of a texture pixel position given from the texture's bottom-left,
    /// for geometry that maps its own texture coordinates (polygons).
    /// </summary>
    public Vector2 PagePixel(EngineTexture texture, Vector2 texturePixel, out AtlasRegion page)
    {
        var e = Ensure(texture);
        page = new AtlasRegion(e.Page.Texture, new Rectangle(e.Slot.X + 1, e.Slot.Y + 1, texture.Width, texture.Height));
        return new Vector2(e.Slot.X + 1 + texturePixel.X, e.Slot.Y + 1 + texture.Height - texturePixel.Y);
    }

    /// <summary>Once a frame, before drawing: advances the clock and reclaims slots no longer drawn.</summary>
    public void BeginFrame()
    {
        frame++;
        if (frame % 30 != 0) return;
        for (var i = dynamic.Count - 1; i >= 0; i--)
        {
            var (texture, e) = dynamic[i];
            if (frame - e.LastUsedFrame <= EvictAfterFrames) continue;
            e.Page.Packer.Free(e.Slot);
            texture.BackendHandle = null;
            dynamic[i] = dynamic[^1];
            dynamic.RemoveAt(dynamic.Count - 1);
        }
    }

    Entry Ensure(EngineTexture texture)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (texture.BackendHandle is not Entry e || e.Owner != this) e = Place(texture);
        e.LastUsedFrame = frame;
        if (e.Version != texture.Version) Upload(texture, e);
        return e;
    }

    Entry Place(EngineTexture texture)
    {
        var dynamicSlot = !texture.Persistent;
        var w = texture.Width + 2;
        var h = texture.Height + 2;
        // Play-time textures round up to powers of two, so a freed slot fits the next life's texture.
        var sw = dynamicSlot ? Math.Max(8, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)w)) : w;
        var sh = dynamicSlot ? Math.Max(8, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)h)) : h;
        AtlasPage? page = null;
        var slot = default(AtlasSlot);
        if (sw > PageSize || sh > PageSize)
        {
            page = new AtlasPage(w, h, texture.FilterMode, dedicated: true);
            pages.Add(page);
            page.Packer.TryAllocate(w, h, out slot);
        }
        else
        {
            foreach (var p in pages)
            {
                if (!p.Dedicated && p.Filter == texture.FilterMode && p.Packer.TryAllocate(sw, sh, out slot))
                {
                    page = p;
                    break;
                }
            }
            if (page is null)
            {
                page = new AtlasPage(PageSize, PageSize, texture.FilterMode, dedicated: false);
                pages.Add(page);
                if (!page.Packer.TryAllocate(sw, sh, out slot)) throw new InvalidOperationException("An empty atlas page refused a slot.");
            }
        }
        var e = new Entry(this, page, slot);
        texture.BackendHandle = e;
        if (dynamicSlot) dynamic.Add((texture, e));
        return e;
    }

    unsafe void Upload(EngineTexture texture, Entry e)
    {
        int w = texture.Width, h = texture.Height, pw = w + 2, ph = h + 2;
        if (scratch.Length < pw * ph) scratch = new RlColor[Math.Max(pw * ph, scratch.Length * 2)];
        var src = texture.PixelSpan;
        // Page rows run top-down; texture rows bottom-up. The border repeats the nearest edge pixel.
        for (var py = 0; py < ph; py++)
        {
            var ty = h - 1 - Math.Clamp(py - 1, 0, h - 1);
            for (var px = 0; px < pw; px++)
            {
                var tx = Math.Clamp(px - 1, 0, w - 1);
                scratch[py * pw + px] = Premultiplied(src[ty * w + tx]);
            }
        }
        fixed (RlColor* data = scratch)
        {
            Raylib.UpdateTextureRec(e.Page.Texture, new Rectangle(e.Slot.X, e.Slot.Y, pw, ph), data);
        }
        e.Version = texture.Version;
        Uploads++;
    }

    // The batch blends premultiplied (see DrawBatch).
    static RlColor Premultiplied(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RlColor(DrawBatch.Scale(r, a), DrawBatch.Scale(g, a), DrawBatch.Scale(b, a), a);
    }

    internal static RlColor ToRl(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RlColor(r, g, b, a);
    }

    static EngineTexture MakeGlow(int size)
    {
        var t = new EngineTexture(size, size, "glow") { Persistent = true };
        var c = (size - 1) / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / (size / 2f);
                var a = d >= 1f ? 0f : (1f - d) * (1f - d);
                t.SetPixel(x, y, new Color(1f, 1f, 1f, a));
            }
        }
        t.Apply();
        return t;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var p in pages) p.Dispose();
        pages.Clear();
        dynamic.Clear();
    }

    sealed class Entry(TextureCache owner, AtlasPage page, AtlasSlot slot)
    {
        public TextureCache Owner { get; } = owner;
        public AtlasPage Page { get; } = page;
        public AtlasSlot Slot { get; } = slot;
        public int Version { get; set; } = int.MinValue;
        public int LastUsedFrame { get; set; }
    }
}
