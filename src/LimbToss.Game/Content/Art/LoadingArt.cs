using LimbToss.Engine;

namespace LimbToss.Game.Content.Art;

/// <summary>The loading screen's sprites: the drawn ones, and the sky and ground strip built from them.</summary>
public static class LoadingArt
{
    /// <summary>Sky pixels across and down; the screen shows them at 10 canvas units each.</summary>
    public const int SkyWidth = 192, SkyHeight = 108;

    static readonly Color SkyTop = Palette.Hex("#8fd3ff");
    static readonly Color SkyBottom = Palette.Hex("#cdeeff");

    // Ordered dithering: one threshold per cell of a 4×4 tile.
    static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    public static Sprite Title => ArtLibrary.Sprite("loading/Title");
    public static Sprite Ragdoll => ArtLibrary.Sprite("loading/Ragdoll");
    public static Sprite Cloud => ArtLibrary.Sprite("loading/Cloud");
    public static Sprite BarFill => ArtLibrary.Sprite("loading/BarFill");

    /// <summary>The daytime sky, dithered in two colours from top to bottom.</summary>
    public static Sprite Sky => Sprite.Create(ArtCache.Texture("loading-sky", BuildSky), ArtCache.PixelsPerUnit, "loading-sky");

    /// <summary>The ground tile repeated <paramref name="tiles"/> times side by side.</summary>
    public static Sprite Ground(int tiles)
    {
        var name = "loading-ground-" + tiles;
        var tile = ArtLibrary.Texture("loading/GroundTile");
        return Sprite.Create(ArtCache.Texture(name, () => Repeat(tile, tiles, name)), ArtCache.PixelsPerUnit, name);
    }

    static Texture2D BuildSky()
    {
        var texture = new Texture2D(SkyWidth, SkyHeight, "loading-sky");
        for (var y = 0; y < SkyHeight; y++)
        {
            // y counts from the bottom: solid pale horizon, three dithered bands, solid deep blue on top.
            var band = Math.Clamp((y - SkyHeight * 3 / 10) / (SkyHeight / 10), 0, 4);
            var level = band * 4;
            for (var x = 0; x < SkyWidth; x++)
            {
                var threshold = Bayer[(y & 3) * 4 + (x & 3)];
                texture.SetPixel(x, y, level > threshold ? SkyTop : SkyBottom);
            }
        }
        return texture;
    }

    static Texture2D Repeat(Texture2D tile, int count, string name)
    {
        var texture = new Texture2D(tile.Width * count, tile.Height, name);
        var pixels = tile.GetPixels();
        for (var i = 0; i < count; i++) texture.SetPixels(i * tile.Width, 0, tile.Width, tile.Height, pixels);
        return texture;
    }
}
