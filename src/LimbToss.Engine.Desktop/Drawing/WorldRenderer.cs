/*
 * Turns the live renderers into textured quads in screen pixels and queues them in the shared
 * DrawBatch, which sends them to the GPU when it flushes. Draw takes one WorldView from the
 * camera, sorts a key per renderer and hands each renderer to the method for its type. That method
 * culls in world space, looks up the atlas region, sets the batch's blending and reports whether
 * the renderer counts as drawn. Additive mode stays on the batch from one renderer to the next, so
 * each method sets it before its first quad. The scratch buffers and the quad counter belong to
 * the instance, so calls to Draw must not overlap.
 */
using System.Numerics;
using RlColor = Raylib_cs.Color;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// Draws the live renderers of <see cref="RenderRegistry"/> as the main camera sees them, back to front
/// by sorting layer, order and age, through the atlas pages. Axis-aligned sprites have their edges on
/// whole pixels, so pixel art stays crisp at any zoom. Allocates nothing per frame once warmed up.
/// </summary>
public sealed class WorldRenderer
{
    readonly TextureCache textures;
    readonly DrawBatch batch;
    readonly List<int> triangleScratch = new();
    /// <summary>
    /// World corners of the sprite in hand: DrawSprite fills all four before Visible reads them.
    /// </summary>
    readonly Vector2[] corner = new Vector2[4];
    DrawKey[] sorted = [];

    public WorldRenderer(TextureCache textures, DrawBatch batch)
    {
        this.textures = textures;
        this.batch = batch;
    }

    /// <summary>Renderers drawn in the last frame (after culling).</summary>
    public int DrawnLastFrame { get; private set; }

    /// <summary>Quads emitted in the last frame.</summary>
    public int QuadsLastFrame { get; private set; }

    /// <summary>CPU time of the last <see cref="Draw"/> in milliseconds (sorting and filling the batch, not the GPU's work).</summary>
    public double CpuMillisecondsLastFrame { get; private set; }

    /// <summary>
    /// Running count for the current Draw, published as QuadsLastFrame at its end; a polygon
    /// triangle counts as one, since the batch stores it as a quad.
    /// </summary>
    int quads;

    public void Draw(Camera camera)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        var view = WorldView.Of(camera);
        var live = RenderRegistry.Renderers;
        var n = live.Count;
        // Grows to at least double and never shrinks: with 100 slots and 101 renderers it becomes
        // 200. Slots past n may hold keys of earlier frames, so only the first n are sorted and
        // read.
        if (sorted.Length < n) sorted = new DrawKey[Math.Max(n, sorted.Length * 2)];
        for (var i = 0; i < n; i++) sorted[i] = new DrawKey(live[i], i);
        // Span sorting is not stable; renderers with equal layer and order keep their age order
        // only because the key compares the registry sequence last.
        sorted.AsSpan(0, n).Sort();
        var drawn = 0;
        quads = 0;
        for (var i = 0; i < n; i++)
        {
            // The key holds a position in the live list, so that list must not change between
            // filling the keys and this loop.
            var r = live[sorted[i].Index];
            var ok = r switch
            {
                SpriteRenderer s => DrawSprite(s, view),
                ParticleEffect p => DrawParticles(p, view),
                LineRenderer l => DrawLine(l, view),
                GlowLight g => DrawGlow(g, view),
                PolygonRenderer poly => DrawPolygon(poly, view),
                _ => false,
            };
            if (ok) drawn++;
        }
        // A glow, line or particle effect drawn last may have left additive mode on; later users
        // of the batch start from normal blending.
        batch.SetAdditive(false);
        DrawnLastFrame = drawn;
        QuadsLastFrame = quads;
        CpuMillisecondsLastFrame = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    bool DrawSprite(SpriteRenderer s, in WorldView view)
    {
        var sprite = s.Sprite;
        if (sprite is null || s.Color.A <= 0f) return false;
        var b = sprite.Bounds;
        var m = s.Transform.LocalToWorld;
        Vector2 min = b.Min, max = b.Max;
        // Bottom-left, bottom-right, top-right, top-left in the sprite's own space, the same order
        // as the texture coordinates below. A mirroring transform reverses the winding, which the
        // batch undoes by swapping points and coordinates together.
        corner[0] = Apply(m, min.X, min.Y);
        corner[1] = Apply(m, max.X, min.Y);
        corner[2] = Apply(m, max.X, max.Y);
        corner[3] = Apply(m, min.X, max.Y);
        // Culling comes before the texture lookup, so a sprite out of view costs no atlas work.
        if (!Visible(view)) return false;
        var region = textures.Get(sprite);
        var src = region.Source;
        // Texture rows run top-down on the page: the sprite's bottom edge is the region's last row.
        var uvBL = region.Uv(src.X, src.Y + src.Height);
        var uvBR = region.Uv(src.X + src.Width, src.Y + src.Height);
        var uvTR = region.Uv(src.X + src.Width, src.Y);
        var uvTL = region.Uv(src.X, src.Y);
        Vector2 p0 = view.ToScreen(corner[0]), p1 = view.ToScreen(corner[1]), p2 = view.ToScreen(corner[2]), p3 = view.ToScreen(corner[3]);
        // Both terms near zero means no rotation or shear in the plane. Edges are rounded, not the
        // size: edges at 10.4 and 26.6 become 10 and 27, and two sprites meeting at the same
        // coordinate still meet after rounding. A quarter turn fails this test and stays
        // unrounded.
        if (MathF.Abs(m.M12) < 1e-5f && MathF.Abs(m.M21) < 1e-5f)
        {
            p0 = Round(p0); p1 = Round(p1); p2 = Round(p2); p3 = Round(p3);
        }
        batch.SetAdditive(false);
        batch.Quad(region.Page, p0, p1, p2, p3, uvBL, uvBR, uvTR, uvTL, TextureCache.ToRl(s.Color));
        quads++;
        return true;
    }

    bool DrawPolygon(PolygonRenderer poly, in WorldView view)
    {
        var verts = poly.Vertices;
        if (verts.Length < 3 || poly.Color.A <= 0f) return false;
        var m = poly.Transform.LocalToWorld;
        // The box starts inside out, so the first vertex sets both corners.
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var v in verts)
        {
            var w = Apply(m, v.X, v.Y);
            min = Vector2.Min(min, w);
            max = Vector2.Max(max, w);
        }
        if (!view.Overlaps(min, max)) return false;
        // Triangles are cached on the polygon as indices into its local vertices. Moving or
        // rotating it needs no new triangulation, but a change of vertices must change Version or
        // the old indices are drawn. The scratch list serves every polygon, hence the copy.
        if (poly.BackendVersion != poly.Version || poly.BackendTriangles is null)
        {
            Triangulator.Triangulate(verts, triangleScratch);
            poly.BackendTriangles = triangleScratch.ToArray();
            poly.BackendVersion = poly.Version;
        }
        var tris = poly.BackendTriangles;
        var sprite = poly.Sprite;
        var texture = sprite?.Texture ?? textures.WhiteTexture;
        var color = TextureCache.ToRl(poly.Color);
        // Called for the page region it gives out; the returned point is dropped. PolygonUv then
        // uses this one region for every vertex.
        textures.PagePixel(texture, Vector2.One, out var page);
        batch.SetAdditive(false);
        for (var i = 0; i + 2 < tris.Length; i += 3)
        {
            Vector2 a = verts[tris[i]], b = verts[tris[i + 1]], c = verts[tris[i + 2]];
            batch.Triangle(page.Page,
                view.ToScreen(Apply(m, a.X, a.Y)), view.ToScreen(Apply(m, b.X, b.Y)), view.ToScreen(Apply(m, c.X, c.Y)),
                PolygonUv(sprite, texture, a, page), PolygonUv(sprite, texture, b, page), PolygonUv(sprite, texture, c, page), color);
            quads++;
        }
        return true;
    }

    Vector2 PolygonUv(Sprite? sprite, Texture2D texture, Vector2 local, in AtlasRegion page)
    {
        // Without a sprite every vertex reads the texture's centre, which gives a flat fill.
        var px = sprite is null ? new Vector2(texture.Width / 2f, texture.Height / 2f) : PolygonRenderer.TexturePixelAt(sprite, local);
        // Keep texture lookups inside the texture, so a vertex just past its edge reads the border.
        px = Vector2.Clamp(px, Vector2.Zero, new Vector2(texture.Width, texture.Height));
        var p = textures.PagePixel(texture, px, out _);
        return page.Uv(p.X, p.Y);
    }

    bool DrawLine(LineRenderer line, in WorldView view)
    {
        var count = line.PositionCount;
        if (count < 2) return false;
        var white = textures.Get(textures.WhiteTexture);
        // The middle of the white region, so that sampling stays away from neighbouring pixels on
        // the page.
        var uv = white.Uv(white.Source.X + white.Source.Width / 2f, white.Source.Y + white.Source.Height / 2f);
        // World-space points keep their width as given; otherwise the width follows the
        // transform's horizontal scale, made positive so that mirroring cannot turn it negative.
        var scale = line.UseWorldSpace ? 1f : MathF.Abs(line.Transform.LossyScale.X);
        batch.SetAdditive(line.Additive);
        var any = false;
        var prev = Flat(line.GetWorldPosition(0));
        for (var i = 1; i < count; i++)
        {
            var next = Flat(line.GetWorldPosition(i));
            var d = next - prev;
            var len = d.Length();
            // Coinciding points have no direction, and dividing by their length would give NaN
            // coordinates.
            if (len > 1e-6f)
            {
                // Progress goes by point index, not distance: with 5 points the second segment
                // runs from 0.25 to 0.5. One segment's t1 is the next one's t0, so width and
                // colour agree where they meet.
                float t0 = (i - 1) / (float)(count - 1), t1 = i / (float)(count - 1);
                var normal = new Vector2(-d.Y, d.X) / len;
                var w0 = line.WidthAt(t0) * scale * 0.5f;
                var w1 = line.WidthAt(t1) * scale * 0.5f;
                // Padding both axes by the larger half-width covers the segment's thickness in any
                // direction.
                var sMin = Vector2.Min(prev, next) - new Vector2(MathF.Max(w0, w1));
                var sMax = Vector2.Max(prev, next) + new Vector2(MathF.Max(w0, w1));
                if (view.Overlaps(sMin, sMax))
                {
                    var c0 = TextureCache.ToRl(line.ColorAt(t0));
                    var c1 = TextureCache.ToRl(line.ColorAt(t1));
                    // Each segment is its own quad, with no join filled in at bends. Corners run
                    // along one side and back along the other, so the colours go start, end, end,
                    // start.
                    batch.Quad(white.Page,
                        view.ToScreen(prev - normal * w0), view.ToScreen(next - normal * w1),
                        view.ToScreen(next + normal * w1), view.ToScreen(prev + normal * w0), uv, c0, c1, c1, c0);
                    quads++;
                    any = true;
                }
            }
            prev = next;
        }
        return any;
    }

    bool DrawGlow(GlowLight glow, in WorldView view)
    {
        // Colour alpha and intensity multiply into one brightness, so either at zero hides the
        // glow.
        var strength = glow.Intensity * glow.Color.A;
        if (strength <= 0f || glow.Radius <= 0f) return false;
        var p = glow.Transform.Position;
        var r = glow.Radius * MathF.Abs(glow.Transform.LossyScale.X);
        var c = new Vector2(p.X, p.Y);
        if (!view.Overlaps(c - new Vector2(r), c + new Vector2(r))) return false;
        var region = textures.Get(textures.GlowTexture);
        var col = glow.Color;
        // The batch multiplies colour by alpha, so alpha sets how much light is added. A strength
        // of 1.6 draws a pass at 1 and another at 0.6; from 2 upwards both passes are full and the
        // glow gets no brighter.
        var color = TextureCache.ToRl(new Color(col.R, col.G, col.B, Mathf.Clamp01(strength)));
        batch.SetAdditive(true);
        QuadAt(region, c, r * 2f, 0f, color, view);
        // Intensities above 1 stack a second, fainter pass rather than clipping the colour.
        if (strength > 1f) QuadAt(region, c, r * 2f, 0f, TextureCache.ToRl(new Color(col.R, col.G, col.B, Mathf.Clamp01(strength - 1f))), view);
        return true;
    }

    bool DrawParticles(ParticleEffect effect, in WorldView view)
    {
        var ps = effect.Particles;
        if (ps.Length == 0) return false;
        var region = effect.ParticleSprite is { } sprite ? textures.Get(sprite) : textures.Get(textures.WhiteTexture);
        var local = effect.SimulationSpace == SimulationSpace.Local;
        // Only positions go through this matrix here; size and rotation are passed on as the
        // effect gives them.
        var m = local ? effect.Transform.LocalToWorld : Matrix4x4.Identity;
        batch.SetAdditive(effect.Additive);
        for (var i = 0; i < ps.Length; i++)
        {
            ref readonly var p = ref ps[i];
            var size = effect.SizeOf(p);
            if (size <= 0f) continue;
            var pos = local ? Apply(m, p.Position.X, p.Position.Y) : p.Position;
            var half = new Vector2(size * 0.5f);
            if (!view.Overlaps(pos - half, pos + half)) continue;
            var color = effect.ColorOf(p);
            if (color.A <= 0f) continue;
            QuadAt(region, pos, size, p.Rotation, TextureCache.ToRl(color), view);
        }
        return true;
    }

    void QuadAt(in AtlasRegion region, Vector2 center, float size, float degrees, RlColor color, in WorldView view)
    {
        // ax and ay are the quad's half-axes, turned counter-clockwise in world space. For size 2
        // at 90 degrees, ax is (0, 1) and ay is (-1, 0), so the image's bottom-left corner lands
        // at the lower right of the centre.
        var h = size * 0.5f;
        Vector2 ax, ay;
        if (degrees == 0f)
        {
            ax = new Vector2(h, 0f);
            ay = new Vector2(0f, h);
        }
        else
        {
            var (sin, cos) = MathF.SinCos(degrees * Mathf.Deg2Rad);
            ax = new Vector2(cos * h, sin * h);
            ay = new Vector2(-sin * h, cos * h);
        }
        var src = region.Source;
        batch.Quad(region.Page,
            view.ToScreen(center - ax - ay), view.ToScreen(center + ax - ay), view.ToScreen(center + ax + ay), view.ToScreen(center - ax + ay),
            region.Uv(src.X, src.Y + src.Height), region.Uv(src.X + src.Width, src.Y + src.Height),
            region.Uv(src.X + src.Width, src.Y), region.Uv(src.X, src.Y), color);
        quads++;
    }

    bool Visible(in WorldView view)
    {
        // Rotation or mirroring can make any corner the outermost, so all four are compared. The
        // resulting box can be larger than a turned sprite, which may therefore pass while just
        // out of view.
        var min = Vector2.Min(Vector2.Min(corner[0], corner[1]), Vector2.Min(corner[2], corner[3]));
        var max = Vector2.Max(Vector2.Max(corner[0], corner[1]), Vector2.Max(corner[2], corner[3]));
        return view.Overlaps(min, max);
    }

    /// <summary>
    /// Row-vector convention, with the translation in the fourth row; the input's z counts as 0 and
    /// the resulting z is dropped.
    /// </summary>
    static Vector2 Apply(in Matrix4x4 m, float x, float y) => new(x * m.M11 + y * m.M21 + m.M41, x * m.M12 + y * m.M22 + m.M42);

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X), MathF.Round(v.Y));
}
