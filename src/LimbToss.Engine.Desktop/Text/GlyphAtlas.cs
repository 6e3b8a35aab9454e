using Raylib_cs;
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Desktop.Text;

/// <summary>
/// Bakes the glyphs the UI's texts use into font textures, one per pixel size drawn. Only the
/// characters seen in labels are baked (plus printable ASCII; missing ones by their
/// <see cref="FontFallback"/>); a text that brings a new character
/// marks every size stale, and each size is baked again the next time it is drawn. Sizes not drawn
/// for a while are let go. Owned by the UI drawer; window thread only, while the window exists.
/// </summary>
public sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>Frames a baked size may go undrawn before its texture is released.</summary>
    public const int EvictAfterFrames = 600;

    const int MinPixelHeight = 6, MaxPixelHeight = 256;

    readonly byte[] fontData;
    readonly TrueTypeFont font;
    readonly HashSet<int> wanted = new();
    readonly Dictionary<int, Bake> bakes = new();
    readonly List<int> evict = new();
    int wantedVersion;
    int frame;
    bool disposed;

    public GlyphAtlas(byte[] fontData, TrueTypeFont font)
    {
        this.fontData = fontData;
        this.font = font;
        for (var c = 32; c < 127; c++) Require(c);
    }

    /// <summary>Characters baked into every size.</summary>
    public int CharacterCount => wanted.Count;

    /// <summary>Sizes baked now.</summary>
    public int SizeCount => bakes.Count;

    /// <summary>Bakes done since the atlas was made (first bakes and re-bakes).</summary>
    public int BakeCount { get; private set; }

    /// <summary>Em size in pixels of the texture that serves <paramref name="emPixels"/>.</summary>
    public float BakedEmPixels(float emPixels) => PixelHeightToEm(PixelHeightFor(emPixels));

    /// <summary>Adds a character to the set to bake; one the font lacks is drawn as "?".</summary>
    public void Require(int codepoint)
    {
        if (codepoint < 32 || TextChars.IsSpace(codepoint)) return;
        codepoint = FontFallback.Resolve(font, codepoint);
        if (wanted.Add(codepoint)) wantedVersion++;
    }

    public void Require(List<RichChar> chars)
    {
        for (var i = 0; i < chars.Count; i++) Require(chars[i].Codepoint);
    }

    /// <summary>Counts frames for eviction; call once a frame before drawing.</summary>
    public void BeginFrame()
    {
        frame++;
        if (frame % 60 != 0) return;
        evict.Clear();
        foreach (var (height, bake) in bakes)
        {
            if (frame - bake.LastUsed > EvictAfterFrames) evict.Add(height);
        }
        foreach (var height in evict)
        {
            Raylib.UnloadFont(bakes[height].Font);
            bakes.Remove(height);
        }
    }

    /// <summary>
    /// Where <paramref name="codepoint"/> is for text <paramref name="emPixels"/> pixels tall per em:
    /// the font texture, the glyph's source rectangle, and its placement in baked pixels.
    /// </summary>
    public bool TryGet(int codepoint, float emPixels, out BakedGlyph glyph)
    {
        glyph = default;
        if (disposed) return false;
        codepoint = FontFallback.Resolve(font, codepoint);
        var bake = Ensure(PixelHeightFor(emPixels));
        if (bake is null || !bake.Index.TryGetValue(codepoint, out var i)) return false;
        var f = bake.Font;
        var rec = f.Recs[i];
        var info = f.Glyphs[i];
        var pad = f.GlyphPadding;
        glyph = new BakedGlyph(
            f.Texture,
            new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad),
            info.OffsetX - pad,
            bake.AscentPixels - info.OffsetY + pad,
            bake.EmPixels);
        return true;
    }

    int PixelHeightFor(float emPixels)
    {
        var height = emPixels * (font.Ascender - font.Descender) / font.UnitsPerEm;
        return Math.Clamp((int)MathF.Round(height), MinPixelHeight, MaxPixelHeight);
    }

    float PixelHeightToEm(int height) => height * font.UnitsPerEm / (float)(font.Ascender - font.Descender);

    Bake? Ensure(int height)
    {
        if (bakes.TryGetValue(height, out var bake) && bake.Version == wantedVersion)
        {
            bake.LastUsed = frame;
            return bake;
        }
        if (bake is not null)
        {
            Raylib.UnloadFont(bake.Font);
            bakes.Remove(height);
        }
        var codepoints = new int[wanted.Count];
        wanted.CopyTo(codepoints);
        var loaded = Raylib.LoadFontFromMemory(".ttf", fontData, height, codepoints, codepoints.Length);
        if (loaded.Texture.Id == 0 || loaded.Texture.Id == Raylib.GetFontDefault().Texture.Id || loaded.GlyphCount == 0)
        {
            Log.Warning($"Text font could not be baked at {height} px.");
            return null;
        }
        Raylib.SetTextureFilter(loaded.Texture, TextureFilter.Bilinear);
        var index = new Dictionary<int, int>(loaded.GlyphCount);
        for (var i = 0; i < loaded.GlyphCount; i++) index[loaded.Glyphs[i].Value] = i;
        var scale = height / (float)(font.Ascender - font.Descender);
        bake = new Bake(loaded, wantedVersion, index, (int)(font.Ascender * scale), PixelHeightToEm(height)) { LastUsed = frame };
        bakes[height] = bake;
        BakeCount++;
        return bake;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var bake in bakes.Values) Raylib.UnloadFont(bake.Font);
        bakes.Clear();
    }

    sealed class Bake(Font font, int version, Dictionary<int, int> index, int ascentPixels, float emPixels)
    {
        public Font Font { get; } = font;
        public int Version { get; } = version;
        public Dictionary<int, int> Index { get; } = index;
        public int AscentPixels { get; } = ascentPixels;
        public float EmPixels { get; } = emPixels;
        public int LastUsed { get; set; }
    }
}
