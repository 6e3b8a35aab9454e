using System.Numerics;
using RlTexture = Raylib_cs.Texture2D;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// Where an engine texture (or a sprite's part of it) lives on the GPU: an atlas page and a source
/// rectangle on it in page pixels, top-left origin and y down as raylib expects. Valid for the frame
/// it was fetched in (a repainted texture may move after its slot is reclaimed).
/// </summary>
public readonly record struct AtlasRegion(RlTexture Page, Raylib_cs.Rectangle Source)
{
    /// <summary>Texture coordinates (0..1) of a page pixel position.</summary>
    public Vector2 Uv(float pageX, float pageY) => new(pageX / Page.Width, pageY / Page.Height);

    public Vector2 UvTopLeft => Uv(Source.X, Source.Y);
    public Vector2 UvBottomRight => Uv(Source.X + Source.Width, Source.Y + Source.Height);
}
