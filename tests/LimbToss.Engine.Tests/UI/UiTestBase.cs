/*
 * Gives UI tests a running engine without a window, plus helpers to build rectangles and play
 * pointer gestures. The constructor starts the host, registers one empty scene, loads it and
 * creates the canvas, in that order. xUnit builds a new instance per test and calls Dispose
 * afterwards, so each test gets its own host.
 */
using System.Numerics;
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Tests.UI;

/// <summary>A headless run with one scene and one canvas; positions in tests are screen pixels.</summary>
public abstract class UiTestBase : IDisposable
{
    protected readonly HeadlessHost Host;
    protected readonly Canvas Canvas;

    protected UiTestBase(int width = 1920, int height = 1080)
    {
        Host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false, ScreenWidth = width, ScreenHeight = height });
        HeadlessHost.UseScenes(new SceneDefinition("UI", _ => { }));
        Host.LoadScene(0);
        // Created after the scene is loaded, so the canvas is not there to be replaced by that
        // load.
        Canvas = Ui.CreateCanvas("Canvas");
    }

    public void Dispose() => Host.Dispose();

    protected GameObject Root => Canvas.GameObject;

    protected static UiRect At(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        Ui.CreateRect(parent, name, anchor, position, size);

    protected static Image Panel(GameObject parent, string name, Vector2 centre, Vector2 size)
    {
        var image = Ui.CreatePanel(parent, name, size, Color.White);
        image.Rect.AnchoredPosition = centre;
        return image;
    }

    protected static Vector2 Centre(UiRect rect) => rect.ScreenRect.Center;

    /// <summary>
    /// A frame is stepped between press and release, so the UI handles them as two separate events.
    /// </summary>
    protected void Click(Vector2 at)
    {
        Host.PointerDown(at);
        Host.Step();
        Host.PointerUp(at);
        Host.Step();
    }

    /// <summary>
    /// Moves in equal steps with a frame after each. The last step has a factor of 1 and so lands
    /// exactly on the end point before the release.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Host.PointerDown(from);
        Host.Step();
        for (var i = 1; i <= steps; i++)
        {
            Host.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Host.Step();
        }
        Host.PointerUp(to);
        Host.Step();
    }
}
