using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// An orthographic side view. It looks at its transform's position (x, y) and shows
/// <see cref="OrthographicSize"/> world units above and below that point, whatever the window's size:
/// a wider window shows more of the world sideways, never more or less of it vertically. Screen points
/// are pixels from the bottom-left of <see cref="Screen"/>. The transform's rotation and scale are not
/// used (a shake moves the position). A player's own look on top of that view, <see cref="Zoom"/> and
/// <see cref="ViewOffset"/>, leaves the size and the position to whoever animates them.
/// </summary>
public sealed class Camera : Component
{
    static readonly List<Camera> LiveCameras = new();

    /// <summary>Half the view's height in world units; kept positive.</summary>
    public float OrthographicSize
    {
        get => orthographicSize;
        set => orthographicSize = value > 1e-4f && float.IsFinite(value) ? value : 1e-4f;
    }

    float orthographicSize = 5f;
    float zoom = 1f;

    /// <summary>Magnification over <see cref="OrthographicSize"/>: the view shows OrthographicSize / Zoom above and below its centre. 1 unless changed; kept positive.</summary>
    public float Zoom
    {
        get => zoom;
        set => zoom = value > 1e-3f && float.IsFinite(value) ? value : 1e-3f;
    }

    /// <summary>World units from the transform's position to the view's centre; zero unless changed.</summary>
    public Vector2 ViewOffset { get; set; }

    /// <summary>Half the height of what the view shows, world units: <see cref="OrthographicSize"/> / <see cref="Zoom"/>.</summary>
    public float ViewSize => orthographicSize / zoom;

    /// <summary>What the view shows where nothing is drawn.</summary>
    public Color BackgroundColor { get; set; } = new(0.19f, 0.30f, 0.47f, 1f);

    /// <summary>
    /// The camera tagged "MainCamera" that became live first, or else the first live camera; null
    /// when no camera is live.
    /// </summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in LiveCameras)
            {
                if (c.CompareTag("MainCamera")) return c;
            }
            return LiveCameras.Count > 0 ? LiveCameras[0] : null;
        }
    }

    /// <summary>Width over height of the screen.</summary>
    public static float Aspect => Screen.Width / (float)Screen.Height;

    /// <summary>Screen pixels per world unit at the current window height.</summary>
    public float PixelsPerUnit => Screen.Height / (2f * ViewSize);

    /// <summary>The world point at the view's centre.</summary>
    public Vector2 Center
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y) + ViewOffset;
        }
    }

    /// <summary>The world rectangle the view shows now.</summary>
    public Bounds ViewBounds => new(Center, new Vector2(ViewSize * Aspect, ViewSize));

    /// <summary>The world point under a screen point, on the plane z = 0.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var k = PixelsPerUnit;
        var c = Center;
        return new Vector3(c.X + (screen.X - Screen.Width / 2f) / k, c.Y + (screen.Y - Screen.Height / 2f) / k, 0f);
    }

    public Vector2 ScreenToWorldPoint(Vector2 screen)
    {
        var w = ScreenToWorldPoint(new Vector3(screen, 0f));
        return new Vector2(w.X, w.Y);
    }

    /// <summary>The screen point (pixels from the bottom-left) of a world point; z is the point's z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var k = PixelsPerUnit;
        var c = Center;
        return new Vector3((world.X - c.X) * k + Screen.Width / 2f, (world.Y - c.Y) * k + Screen.Height / 2f, world.Z);
    }

    public Vector2 WorldToScreenPoint(Vector2 world)
    {
        var s = WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(s.X, s.Y);
    }

    protected internal override void OnEnable() => LiveCameras.Add(this);
    protected internal override void OnDisable() => LiveCameras.Remove(this);

    internal static void ResetAll() => LiveCameras.Clear();
}
