using System.Numerics;
using LimbToss.Engine.UI;
using RlColor = Raylib_cs.Color;

namespace LimbToss.Engine.Desktop.Text;

/// <summary>
/// Draws labels from their laid-out glyphs through the shared batch. Each glyph comes from the baked
/// size nearest its size on screen; upright, unscaled text is snapped to whole pixels so it stays crisp.
/// </summary>
public sealed class LabelDrawer(GlyphAtlas atlas, DrawBatch batch)
{
    /// <summary>Collects the characters of a label laid out since it was last seen, for baking.</summary>
    public void Prepare(Label label)
    {
        if (label.BackendVersion == label.Version) return;
        label.BackendVersion = label.Version;
        atlas.Require(label.Characters);
    }

    /// <summary>Draws <paramref name="label"/> laid out under <paramref name="toScreen"/> (pixels, y up) on a screen <paramref name="screenHeight"/> tall.</summary>
    public void Draw(Label label, Matrix3x2 toScreen, float screenHeight)
    {
        var glyphs = label.Glyphs;
        if (glyphs.Count == 0) return;
        var colour = label.DrawColor;
        if (colour.A <= 0f) return;
        var limit = label.MaxVisibleCharacters < 0 ? int.MaxValue : label.MaxVisibleCharacters;
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        var upright = toScreen.M12 == 0f && toScreen.M21 == 0f && toScreen.M11 > 0f && toScreen.M22 > 0f;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            if (g.Index >= limit) break;
            var emPixels = g.Size * pixelsPerUnit;
            if (emPixels < 1f || !atlas.TryGet(g.Codepoint, emPixels, out var baked)) continue;
            var c = g.HasColor ? new Color(g.Color.R, g.Color.G, g.Color.B, g.Color.A * colour.A) : colour;
            var tint = TextureCacheColor(c);
            var src = baked.Source;
            var tex = baked.Texture;
            var t0 = new Vector2(src.X / tex.Width, src.Y / tex.Height);
            var t1 = new Vector2((src.X + src.Width) / tex.Width, (src.Y + src.Height) / tex.Height);
            var unit = g.Size / baked.EmPixels; // canvas units per baked pixel
            if (upright)
            {
                var k = emPixels / baked.EmPixels;
                var pen = Vector2.Transform(g.Position, toScreen);
                var x = pen.X + baked.Left * k;
                var top = screenHeight - (pen.Y + baked.Top * k);
                if (MathF.Abs(k - 1f) < 0.02f)
                {
                    x = MathF.Round(x);
                    top = MathF.Round(top);
                    k = 1f;
                }
                var w = src.Width * k;
                var h = src.Height * k;
                batch.Quad(tex, new Vector2(x, top), new Vector2(x + w, top), new Vector2(x + w, top + h), new Vector2(x, top + h),
                    t0, new Vector2(t1.X, t0.Y), t1, new Vector2(t0.X, t1.Y), tint);
                continue;
            }
            var left = g.Position.X + baked.Left * unit;
            var right = left + src.Width * unit;
            var up = g.Position.Y + baked.Top * unit;
            var down = up - src.Height * unit;
            batch.Quad(tex,
                Flip(new Vector2(left, up), toScreen, screenHeight),
                Flip(new Vector2(right, up), toScreen, screenHeight),
                Flip(new Vector2(right, down), toScreen, screenHeight),
                Flip(new Vector2(left, down), toScreen, screenHeight),
                t0, new Vector2(t1.X, t0.Y), t1, new Vector2(t0.X, t1.Y), tint);
        }
    }

    static Vector2 Flip(Vector2 local, Matrix3x2 toScreen, float screenHeight)
    {
        var p = Vector2.Transform(local, toScreen);
        return new Vector2(p.X, screenHeight - p.Y);
    }

    static RlColor TextureCacheColor(Color c) => TextureCache.ToRl(c);
}
