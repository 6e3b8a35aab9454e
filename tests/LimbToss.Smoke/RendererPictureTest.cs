using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.Desktop;
using Raylib_cs;
using Color = LimbToss.Engine.Color;
using Texture2D = LimbToss.Engine.Texture2D;

namespace LimbToss.Smoke;

/// <summary>
/// Draws known pictures in a real window and reads the screenshot back: orientation of textures, the
/// mirror turn, textured polygons and re-uploads of repainted textures land on the right pixels.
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
        var host = new DesktopHost(new DesktopOptions
        {
            MaxFrames = 6,
            ScreenshotPath = shot,
            Resizable = false,
            Engine = new EngineOptions { DataFolder = Path.Combine(folder, "data"), LogToConsole = false, LogToFile = false },
        });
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
