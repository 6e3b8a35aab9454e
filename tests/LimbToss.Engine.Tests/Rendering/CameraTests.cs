/*
 * Checks how the camera maps screen pixels to world units and back, which part of the world it
 * shows, and which camera Camera.Main returns. The constructor starts a headless host with an
 * empty scene for each test, and Dispose ends it. Screen size and Camera.Main are static, so the
 * class joins the "Engine" collection, whose classes xUnit does not run in parallel with one
 * another.
 */
using System.Numerics;

namespace LimbToss.Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class CameraTests : IDisposable
{
    readonly HeadlessHost host = new(new EngineOptions { LogToConsole = false });

    public CameraTests()
    {
        // The scene list has to be set before index 0 can be loaded. The scene builds nothing, so
        // Camera.Main starts out null.
        HeadlessHost.UseScenes(new SceneDefinition("A", _ => { }));
        host.LoadScene(0);
    }

    public void Dispose() => host.Dispose();

    static Camera MakeCamera(float size, Vector2 at, string tag = "Untagged")
    {
        var go = new GameObject("cam") { Tag = tag };
        go.Transform.Position = new Vector3(at, -10f);
        var cam = go.AddComponent<Camera>();
        cam.OrthographicSize = size;
        return cam;
    }

    public static TheoryData<int, int> WindowSizes => new() { { 1280, 720 }, { 1920, 1080 }, { 800, 600 }, { 720, 1280 }, { 333, 101 } };

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void Screen_corners_show_the_fixed_height_and_the_window_width(int width, int height)
    {
        Screen.SetSize(width, height);
        var cam = MakeCamera(5.5f, new Vector2(2f, -1f));
        // OrthographicSize is half the visible height, so half the width is that times the aspect
        // ratio: 5.5 × 1280 / 720 ≈ 9.78 units.
        var halfWidth = 5.5f * width / height;

        // Pixel (0, 0) is the bottom left corner: y = -1 - 5.5 = -6.5, while the opposite corner
        // gives -1 + 5.5 = 4.5.
        AssertNear(new Vector2(2f - halfWidth, -6.5f), cam.ScreenToWorldPoint(Vector2.Zero));
        AssertNear(new Vector2(2f + halfWidth, 4.5f), cam.ScreenToWorldPoint(new Vector2(width, height)));
        AssertNear(new Vector2(2f, -1f), cam.ScreenToWorldPoint(new Vector2(width / 2f, height / 2f)));
        Assert.Equal(height / 11f, cam.PixelsPerUnit, 3);
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void World_to_screen_and_back_are_inverse(int width, int height)
    {
        Screen.SetSize(width, height);
        var cam = MakeCamera(3f, new Vector2(-4f, 7f));
        foreach (var world in new[] { new Vector2(-4f, 7f), new Vector2(0f, 0f), new Vector2(10.25f, -3.5f), new Vector2(-100f, 50f) })
        {
            var screen = cam.WorldToScreenPoint(world);
            AssertNear(world, cam.ScreenToWorldPoint(screen));
        }
        var world3 = cam.ScreenToWorldPoint(new Vector3(10f, 20f, 5f));
        // The depth passed in (5) and the camera's own z (-10) must not reach the result.
        Assert.Equal(0f, world3.Z);
    }

    [Fact]
    public void A_zoom_and_a_view_offset_show_less_around_a_moved_centre_and_leave_size_and_position_alone()
    {
        Screen.SetSize(1280, 720);
        var cam = MakeCamera(5.5f, new Vector2(2f, -1f));
        cam.Zoom = 2f;
        cam.ViewOffset = new Vector2(1f, 0.5f);

        // Zoom divides the visible half height, 5.5 / 2 = 2.75, without writing to
        // OrthographicSize.
        Assert.Equal((5.5f, 2.75f), (cam.OrthographicSize, cam.ViewSize));
        // The centre is position plus offset: (2 + 1, -1 + 0.5). The bottom edge below follows
        // from it: -0.5 - 2.75 = -3.25.
        AssertNear(new Vector2(3f, -0.5f), cam.Center);
        AssertNear(new Vector2(3f - 2.75f * 1280f / 720f, -3.25f), cam.ScreenToWorldPoint(Vector2.Zero));
        AssertNear(new Vector2(5.5f, 1f), cam.ScreenToWorldPoint(cam.WorldToScreenPoint(new Vector2(5.5f, 1f))));
        Assert.Equal(new Vector2(2.75f * 1280f / 720f, 2.75f), cam.ViewBounds.Extents);
        Assert.Equal(new Vector3(2f, -1f, -10f), cam.Transform.Position);
    }

    [Fact]
    public void Resizing_keeps_the_world_height_and_changes_the_width()
    {
        var cam = MakeCamera(5f, Vector2.Zero);
        Screen.SetSize(1000, 500);
        // Extents are half sizes: 5 × 1000 / 500 = 10 across. The camera was made before the
        // resize, so the bounds have to follow the current screen size.
        Assert.Equal(new Vector2(10f, 5f), cam.ViewBounds.Extents);
        Screen.SetSize(500, 500);
        Assert.Equal(new Vector2(5f, 5f), cam.ViewBounds.Extents);
        // A point on the top edge stays on the top edge.
        Assert.Equal(500f, cam.WorldToScreenPoint(new Vector2(0f, 5f)).Y, 3);
    }

    [Fact]
    public void Main_prefers_the_tagged_camera_and_follows_enabling()
    {
        Assert.Null(Camera.Main);
        var plain = MakeCamera(5f, Vector2.Zero);
        Assert.Same(plain, Camera.Main);
        var main = MakeCamera(5f, Vector2.Zero, "MainCamera");
        Assert.Same(main, Camera.Main);
        main.Enabled = false;
        // Disabling takes effect at once, with no frame in between, whereas the destroyed camera
        // below is checked after a step.
        Assert.Same(plain, Camera.Main);
        GameObject.Destroy(plain.GameObject);
        host.Step();
        Assert.Null(Camera.Main);
    }

    static void AssertNear(Vector2 expected, Vector3 actual) => AssertNear(expected, new Vector2(actual.X, actual.Y));

    static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
