using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace LimbToss.Engine.Desktop;

/// <summary>One GPU texture that many engine textures share, with the packer that places them.</summary>
internal sealed class AtlasPage : IDisposable
{
    public AtlasPage(int width, int height, FilterMode filter, bool dedicated)
    {
        var image = Raylib.GenImageColor(width, height, new Raylib_cs.Color(0, 0, 0, 0));
        Texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(Texture, filter == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        Packer = new AtlasPacker(width, height);
        Filter = filter;
        Dedicated = dedicated;
    }

    public RlTexture Texture { get; }
    public AtlasPacker Packer { get; }
    public FilterMode Filter { get; }

    /// <summary>Made for one texture too large to share a page.</summary>
    public bool Dedicated { get; }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
