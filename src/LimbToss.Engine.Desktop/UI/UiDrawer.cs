using System.Numerics;
using LimbToss.Engine.Desktop.Text;
using LimbToss.Engine.UI;
using Raylib_cs;
using Image = LimbToss.Engine.UI.Image;

namespace LimbToss.Engine.Desktop.UI;

/// <summary>
/// The UI's overlay pass: lays the canvases out once more (so tweens of this frame show), then draws
/// every rectangle the pass reached in order — images (sprites from the shared atlas pages, plain
/// colours from its white texture, fills as triangles) and labels — with each clipping viewport set
/// as a scissor. Rectangles wholly outside their clip are skipped.
/// </summary>
public sealed class UiDrawer(TextureCache textures, DrawBatch batch, GlyphAtlas atlas)
{
    readonly LabelDrawer labels = new(atlas, batch);
    readonly List<UiVertex> vertices = new();
    bool scissor;
    Rect scissorRect;

    public GlyphAtlas Atlas => atlas;

    /// <summary>Draws every live canvas; the desktop host calls it as an overlay pass.</summary>
    public void Draw()
    {
        UiSystem.Refresh();
        atlas.BeginFrame();
        var list = UiSystem.DrawList;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].CachedGraphic is Label label) labels.Prepare(label);
        }
        float height = Screen.Height;
        for (var i = 0; i < list.Count; i++)
        {
            var e = list[i];
            var graphic = e.CachedGraphic;
            if (graphic is null || e.Alpha <= 0f) continue;
            if (e.Clipped && !Overlaps(e.ScreenBounds, e.ClipRect)) continue;
            SetClip(e.Clipped, e.ClipRect, height);
            switch (graphic)
            {
                case Image image: DrawImage(image, e, height); break;
                case Label label: labels.Draw(label, e.ToScreen, height); break;
            }
        }
        SetClip(false, default, height);
    }

    void DrawImage(Image image, UiRect e, float height)
    {
        var colour = image.DrawColor;
        if (colour.A <= 0f) return;
        var tint = TextureCache.ToRl(colour);
        var region = image.Sprite is { } sprite ? textures.Get(sprite) : textures.Get(textures.WhiteTexture);
        var plain = image.Sprite is null;
        var src = region.Source;
        vertices.Clear();
        image.BuildGeometry(vertices);
        var m = e.ToScreen;
        for (var v = 0; v + 2 < vertices.Count; v += 3)
        {
            // Two triangles of a whole rectangle go out as one quad.
            if (v + 5 < vertices.Count && image.Type == ImageType.Simple)
            {
                var a = vertices[v];
                var b = vertices[v + 1];
                var c = vertices[v + 2];
                var d = vertices[v + 5];
                batch.Quad(region.Page, P(a, m, height), P(b, m, height), P(c, m, height), P(d, m, height),
                    T(a, region, src, plain), T(b, region, src, plain), T(c, region, src, plain), T(d, region, src, plain), tint);
                v += 3;
                continue;
            }
            var p = vertices[v];
            var q = vertices[v + 1];
            var r = vertices[v + 2];
            batch.Triangle(region.Page, P(p, m, height), P(q, m, height), P(r, m, height),
                T(p, region, src, plain), T(q, region, src, plain), T(r, region, src, plain), tint);
        }
    }

    static Vector2 P(UiVertex v, Matrix3x2 m, float height)
    {
        var p = Vector2.Transform(v.Position, m);
        return new Vector2(p.X, height - p.Y);
    }

    /// <summary>Page coordinates of a sprite-space uv (0..1, y up); plain colours sample the white texture's middle.</summary>
    static Vector2 T(UiVertex v, AtlasRegion region, Rectangle src, bool plain)
    {
        if (plain) return region.Uv(src.X + src.Width / 2f, src.Y + src.Height / 2f);
        return region.Uv(src.X + v.Uv.X * src.Width, src.Y + (1f - v.Uv.Y) * src.Height);
    }

    void SetClip(bool clipped, Rect clip, float height)
    {
        if (clipped == scissor && (!clipped || clip == scissorRect)) return;
        batch.Flush();
        if (scissor) Raylib.EndScissorMode();
        scissor = clipped;
        scissorRect = clip;
        if (!clipped) return;
        var x = (int)MathF.Floor(clip.X);
        var top = (int)MathF.Floor(height - clip.YMax);
        var w = (int)MathF.Ceiling(clip.XMax) - x;
        var h = (int)MathF.Ceiling(height - clip.Y) - top;
        Raylib.BeginScissorMode(x, top, Math.Max(0, w), Math.Max(0, h));
    }

    static bool Overlaps(Rect a, Rect b) => a.X < b.XMax && a.XMax > b.X && a.Y < b.YMax && a.YMax > b.Y;
}
