using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.Desktop;
using Raylib_cs;
using Color = LimbToss.Engine.Color;
using Texture2D = LimbToss.Engine.Texture2D;

namespace LimbToss.Smoke;

/// <summary>
/// Draws known pictures in a real window and reads the screenshot back: orientation of textures, the
/// mirror turn, textured polygons and re-uploads of repainted textures land on the right pixels, and
/// tints, clear texels, glows and raylib's own text blend as painted.
/// </summary>
public sealed class RendererPictureTest : IDisposable
{
    // Camera size 5 on a 720-pixel-high window: 72 pixels per unit, the origin at (640, 360).
    const float Ppu = 72f;
    static readonly Color Red = Color.Red, Green = Color.Green, Blue = Color.Blue, White = Color.White;
    static readonly Color Yellow = new(1f, 1f, 0f, 1f);

    readonly string folder = Path.Combine(Path.GetTempPath(), "limbtoss-picture-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    sealed class Repaint : Component
    {
        public Texture2D? Canvas;
        protected override void OnUpdate()
        {
            if (Time.FrameCount != 3 || Canvas is null) return;
            Canvas.Fill(Yellow);
            Canvas.Apply();
        }
    }

    [DisplayFact]
    public void Sprites_mirrors_polygons_and_repaints_land_on_the_right_pixels()
    {
        var shot = Path.Combine(folder, "picture.png");
        var host = Window(shot, frames: 6);
        host.Started += _ =>
        {
            var cam = new GameObject("cam") { Tag = "MainCamera" }.AddComponent<Camera>();
            cam.OrthographicSize = 5f;
            cam.BackgroundColor = Color.Black;

            var quads = new Texture2D(2, 2, "quadrants") { Persistent = true };
            quads.SetPixel(0, 0, Red);
            quads.SetPixel(1, 0, Green);
            quads.SetPixel(0, 1, Blue);
            quads.SetPixel(1, 1, White);
            quads.Apply();
            var sprite = Sprite.Create(quads, 2f);
            Place(sprite, new Vector2(-3f, 0f), Quaternion.Identity);
            Place(sprite, new Vector2(3f, 0f), Angles.Euler(0f, 180f, 0f));

            var piece = new GameObject("piece");
            piece.Transform.Position = new Vector3(0f, -2f, 0f);
            piece.AddComponent<PolygonRenderer>(p =>
            {
                p.Sprite = sprite;
                p.Vertices = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f)];
            });

            var canvas = new Texture2D(2, 2, "canvas");
            canvas.Fill(Color.Black with { R = 0.2f });
            canvas.Apply();
            var painted = Place(Sprite.Create(canvas, 2f), new Vector2(0f, 2f), Quaternion.Identity);
            painted.AddComponent<Repaint>(r => r.Canvas = canvas);
        };
        Assert.Equal(0, host.Run());

        var image = Raylib.LoadImage(shot);
        try
        {
            // Left sprite as painted: red bottom-left, white top-right.
            AssertPixel(image, new Vector2(-3.25f, -0.25f), Red);
            AssertPixel(image, new Vector2(-2.75f, 0.25f), White);
            AssertPixel(image, new Vector2(-3.25f, 0.25f), Blue);
            // Mirrored: left and right swap, up stays up.
            AssertPixel(image, new Vector2(2.75f, -0.25f), Green);
            AssertPixel(image, new Vector2(3.25f, -0.25f), Red);
            AssertPixel(image, new Vector2(2.75f, 0.25f), White);
            // The polygon shows the part of the picture under it, and nothing beyond its edge.
            AssertPixel(image, new Vector2(-0.3f, -2.3f), Red);
            AssertPixel(image, new Vector2(-0.3f, -1.8f), Blue);
            AssertPixel(image, new Vector2(0.35f, -1.65f), Color.Black);
            // The repainted texture shows its new pixels.
            AssertPixel(image, new Vector2(0f, 2f), Yellow);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [DisplayFact]
    public void Tints_clear_and_half_clear_pixels_glows_and_the_frame_time_text_blend_as_painted()
    {
        var shot = Path.Combine(folder, "blend.png");
        var grey = new Color(0.2f, 0.2f, 0.2f, 1f);
        var drawCalls = 0;
        var host = Window(shot, frames: 40);
        host.Started += h =>
        {
            h.FrameTime.Visible = true;
            h.Hooks.Add("draw calls", HookStage.BeforeFrame, () => drawCalls = h.Batch.DrawCallsLastFrame);
            var cam = new GameObject("cam") { Tag = "MainCamera" }.AddComponent<Camera>();
            cam.OrthographicSize = 5f;
            cam.BackgroundColor = grey;

            var blue = Solid(Blue);
            Place(Sprite.Create(blue, 1f), new Vector2(-3f, 0f), Quaternion.Identity);
            // Half of a red tint over blue.
            var red = Place(Sprite.Create(Solid(Red), 1f), new Vector2(-3f, 0f), Quaternion.Identity);
            red.GetComponent<SpriteRenderer>()!.Color = Red with { A = 0.5f };
            red.GetComponent<SpriteRenderer>()!.SortingOrder = 1;

            // Left half clear (white in its colour channels), right half red at half alpha.
            var halves = new Texture2D(2, 1, "halves") { Persistent = true };
            halves.SetPixel(0, 0, White with { A = 0f });
            halves.SetPixel(1, 0, Red with { A = 0.5f });
            halves.Apply();
            Place(Sprite.Create(blue, 1f), new Vector2(1f, -3f), Quaternion.Identity).Transform.LocalScale = new Vector3(4f, 2f, 1f);
            var half = Place(Sprite.Create(halves, 0.5f), new Vector2(1f, -3f), Quaternion.Identity);
            half.GetComponent<SpriteRenderer>()!.SortingOrder = 1;

            // A glow adds its colour to what lies behind it.
            new GameObject("glow") { Transform = { Position = new Vector3(3f, 2f, 0f) } }
                .AddComponent<GlowLight>(g => { g.Color = Green; g.Intensity = 0.5f; g.Radius = 1f; });
        };
        Assert.Equal(0, host.Run());

        var image = Raylib.LoadImage(shot);
        try
        {
            AssertPixel(image, new Vector2(-3f, 0f), new Color(0.5f, 0f, 0.5f, 1f));
            // The clear texel shows the blue behind it, not white; the half-clear one mixes.
            AssertPixel(image, new Vector2(0.5f, -3f), Blue);
            AssertPixel(image, new Vector2(1.5f, -3f), new Color(0.5f, 0f, 0.5f, 1f));
            AssertPixel(image, new Vector2(3f, 2f), new Color(0.2f, 0.2f + 0.5f * 0.98f, 0.2f, 1f));
            AssertPixel(image, new Vector2(3f, 0.5f), grey);
            // The world's quads, normal and additive, in one draw; the frame-time box and text in raylib's.
            Assert.InRange(drawCalls, 1, 3);
            // Raylib's own text in the frame-time box: thin white strokes on the darkened scene, not white glyph boxes.
            var white = 0;
            var inBox = 0;
            for (var y = 8; y < 28; y++)
            {
                for (var x = 8; x < 200; x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    inBox++;
                    if (c.R > 200 && c.G > 200 && c.B > 200) white++;
                }
            }
            Assert.InRange(white, inBox / 50, inBox / 2);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>A window of the default size that runs <paramref name="frames"/> frames and keeps the last in <paramref name="shot"/>.</summary>
    DesktopHost Window(string shot, int frames) => new(new DesktopOptions
    {
        MaxFrames = frames,
        ScreenshotPath = shot,
        Resizable = false,
        Engine = new EngineOptions { DataFolder = Path.Combine(folder, "data"), LogToConsole = false, LogToFile = false },
    });

    static Texture2D Solid(Color colour)
    {
        var t = new Texture2D(2, 2, $"solid {colour}") { Persistent = true };
        t.Fill(colour);
        t.Apply();
        return t;
    }

    static GameObject Place(Sprite sprite, Vector2 at, Quaternion rotation)
    {
        var go = new GameObject(sprite.Name);
        go.Transform.Position = new Vector3(at, 0f);
        go.Transform.Rotation = rotation;
        go.AddComponent<SpriteRenderer>(r => r.Sprite = sprite);
        return go;
    }

    static void AssertPixel(Image image, Vector2 world, Color expected)
    {
        var x = (int)MathF.Round(640f + world.X * Ppu);
        var y = (int)MathF.Round(360f - world.Y * Ppu);
        var c = Raylib.GetImageColor(image, x, y);
        var (r, g, b, _) = expected.ToBytes();
        var ok = Math.Abs(c.R - r) < 8 && Math.Abs(c.G - g) < 8 && Math.Abs(c.B - b) < 8;
        Assert.True(ok, $"at world {world} (pixel {x}, {y}) expected {r},{g},{b}, got {c.R},{c.G},{c.B}");
    }
}
