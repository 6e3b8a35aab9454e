using System.Numerics;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// The camera's mapping from world units (y up) to window pixels (top-left origin, y down) for one
/// frame, matching <see cref="Camera.WorldToScreenPoint(Vector3)"/> with the y axis turned over.
/// </summary>
public readonly struct WorldView
{
    public WorldView(Vector2 center, float orthographicSize, int screenWidth, int screenHeight)
    {
        PixelsPerUnit = screenHeight / (2f * orthographicSize);
        Center = center;
        HalfScreen = new Vector2(screenWidth / 2f, screenHeight / 2f);
        var half = new Vector2(orthographicSize * screenWidth / screenHeight, orthographicSize);
        Min = center - half;
        Max = center + half;
    }

    public static WorldView Of(Camera camera) =>
        new(camera.Center, camera.ViewSize, Screen.Width, Screen.Height);

    public float PixelsPerUnit { get; }
    public Vector2 Center { get; }
    Vector2 HalfScreen { get; }

    /// <summary>World corners of what the view shows.</summary>
    public Vector2 Min { get; }
    public Vector2 Max { get; }

    public Vector2 ToScreen(Vector2 world) =>
        new((world.X - Center.X) * PixelsPerUnit + HalfScreen.X, HalfScreen.Y - (world.Y - Center.Y) * PixelsPerUnit);

    /// <summary>Whether a world box given by its corners can touch the view.</summary>
    public bool Overlaps(Vector2 min, Vector2 max) => max.X >= Min.X && min.X <= Max.X && max.Y >= Min.Y && min.Y <= Max.Y;
}
