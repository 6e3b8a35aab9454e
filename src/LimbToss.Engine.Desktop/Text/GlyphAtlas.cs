using Raylib_cs;
using LimbToss.Engine.UI;
using EngineTexture = LimbToss.Engine.Texture2D;

namespace LimbToss.Engine.Desktop.Text;

/// <summary>
/// Bakes the glyphs the UI's texts use, one bake per pixel size drawn, and hands each bake to the
/// shared texture cache so that text and UI sprites sit on the same atlas pages and draw in one batch.
/// Only the characters seen in labels are baked (plus printable ASCII; missing ones by their
/// <see cref="FontFallback"/>); a text that brings a new character marks every size stale, and each
/// size is baked again the next time it is drawn. Sizes not drawn for a while are let go. Bakes are
/// sampled by nearest pixel: text is drawn at its baked size on whole pixels, where that is exact.
/// Owned by the UI drawer; window thread only, while the window exists.
/// </summary>
public sealed unsafe class GlyphAtlas
{
    /// <summary>Frames a baked size may go undrawn before it is dropped.</summary>
    public const int EvictAfterFrames = 600;

    const int MinPixelHeight = 6, MaxPixelHeight = 256;

    // Clear pixels around each glyph, so nearest sampling at the glyph's edge never picks up a neighbour.
    const int Pad = 1;

    readonly byte[] fontData;
    readonly TrueTypeFont font;
    readonly TextureCache textures;
    readonly HashSet<int> wanted = new();
    readonly Dictionary<int, Bake> bakes = new();
    readonly List<int> evict = new();
    int wantedVersion;
    int frame;

    public GlyphAtlas(byte[] fontData, TrueTypeFont font, TextureCache textures)
    {
        this.fontData = fontData;
        this.font = font;
        this.textures = textures;
        for (var c = 32; c < 127; c++) Require(c);
    }

    /// <summary>Characters baked into every size.</summary>
    public int CharacterCount => wanted.Count;

    /// <summary>Sizes baked now.</summary>
    public int SizeCount => bakes.Count;

    /// <summary>Bakes done since the atlas was made (first bakes and re-bakes).</summary>
    public int BakeCount { get; private set; }

    /// <summary>Adds a character to the set to bake.</summary>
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
        foreach (var height in evict) bakes.Remove(height);
    }

    /// <summary>
    /// Where <paramref name="codepoint"/> is for text <paramref name="emPixels"/> pixels tall per em:
    /// the atlas page, the glyph's source rectangle on it, and its placement in baked pixels.
    /// </summary>
    public bool TryGet(int codepoint, float emPixels, out BakedGlyph glyph)
    {
        glyph = default;
        codepoint = FontFallback.Resolve(font, codepoint);
        var bake = Ensure(PixelHeightFor(emPixels));
        if (bake is null || !bake.Index.TryGetValue(codepoint, out var i)) return false;
        var region = textures.Get(bake.Texture);
        var g = bake.Glyphs[i];
        glyph = new BakedGlyph(
            region.Page,
            new Rectangle(region.Source.X + g.Source.X, region.Source.Y + g.Source.Y, g.Source.Width, g.Source.Height),
            g.Left,
            g.Top,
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
        bakes.Remove(height);
        bake = BakeSize(height);
        if (bake is not null) bakes[height] = bake;
        return bake;
    }

    /// <summary>
    /// Rasterises every wanted character at <paramref name="height"/> pixels and packs them in rows into
    /// an engine texture whose bordered size is a power of two wide, so it takes little page space.
    /// </summary>
    Bake? BakeSize(int height)
    {
        var codepoints = new int[wanted.Count];
        wanted.CopyTo(codepoints);
        GlyphInfo* infos;
        fixed (byte* data = fontData)
        fixed (int* cps = codepoints)
        {
            infos = Raylib.LoadFontData(data, fontData.Length, height, cps, codepoints.Length, FontType.Default);
        }
        if (infos is null)
        {
            Log.Warning($"Text font could not be baked at {height} px.");
            return null;
        }
        try
        {
            var count = codepoints.Length;
            var area = 0;
            for (var i = 0; i < count; i++) area += (infos[i].Image.Width + Pad * 2) * (infos[i].Image.Height + Pad * 2);
            var width = 510; // 512 with the cache's border
            while (width < 4094 && (long)width * width < area * 1.3) width = width * 2 + 2;
            var places = new GlyphPlace[count];
            var spots = new (int X, int Y)[count];
            int x = 0, y = 0, shelf = 0;
            for (var i = 0; i < count; i++)
            {
                int w = infos[i].Image.Width + Pad * 2, h = infos[i].Image.Height + Pad * 2;
                if (x + w > width) { x = 0; y += shelf; shelf = 0; }
                spots[i] = (x, y);
                x += w;
                shelf = Math.Max(shelf, h);
            }
            var used = Math.Max(1, y + shelf);
            var texHeight = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)(used + 2)) - 2;
            var pixels = new Color[width * texHeight];
            var clear = new Color(1f, 1f, 1f, 0f);
            Array.Fill(pixels, clear);
            var ascent = (int)(font.Ascender * (height / (float)(font.Ascender - font.Descender)));
            var index = new Dictionary<int, int>(count);
            for (var i = 0; i < count; i++)
            {
                var info = infos[i];
                var image = info.Image;
                var (sx, sy) = spots[i];
                var alpha = (byte*)image.Data;
                for (var gy = 0; gy < image.Height; gy++)
                {
                    var row = texHeight - 1 - (sy + Pad + gy); // engine rows run bottom-up
                    for (var gx = 0; gx < image.Width; gx++)
                        pixels[row * width + sx + Pad + gx] = new Color(1f, 1f, 1f, alpha[gy * image.Width + gx] / 255f);
                }
                index[info.Value] = i;
                places[i] = new GlyphPlace(new Rectangle(sx, sy, image.Width + Pad * 2, image.Height + Pad * 2), info.OffsetX - Pad, ascent - info.OffsetY + Pad);
            }
            var texture = new EngineTexture(width, texHeight, $"glyphs {height} px") { FilterMode = FilterMode.Point };
            texture.SetPixels(pixels);
            texture.Apply();
            BakeCount++;
            return new Bake(texture, wantedVersion, index, places, PixelHeightToEm(height)) { LastUsed = frame };
        }
        finally
        {
            Raylib.UnloadFontData(infos, codepoints.Length);
        }
    }

    readonly record struct GlyphPlace(Rectangle Source, float Left, float Top);

    sealed class Bake(EngineTexture texture, int version, Dictionary<int, int> index, GlyphPlace[] glyphs, float emPixels)
    {
        public EngineTexture Texture { get; } = texture;
        public int Version { get; } = version;
        public Dictionary<int, int> Index { get; } = index;
        public GlyphPlace[] Glyphs { get; } = glyphs;
        public float EmPixels { get; } = emPixels;
        public int LastUsed { get; set; }
    }
}
