using System.Numerics;

namespace LimbToss.Game;

/// <summary>
/// The maths of the player's free view over the game's own view, as pure functions. Screen points are
/// pixels from the bottom-left; a zoom of 1 is the game's own view and larger zooms show less of it.
/// </summary>
public static class ViewMath
{
    /// <summary>Closest zoom: the view then shows a fifth of the game's own view's height.</summary>
    public const float MaxZoom = 5f;

    /// <summary>The zoom kept between the game's own view (1) and <see cref="MaxZoom"/>.</summary>
    public static float ClampZoom(float zoom) => float.IsNaN(zoom) ? 1f : Math.Clamp(zoom, 1f, MaxZoom);

    /// <summary>
    /// The view centre at which the world point <paramref name="world"/> shows at the screen point
    /// <paramref name="screen"/>, on a screen of <paramref name="screenSize"/> pixels at <paramref name="pixelsPerUnit"/>.
    /// </summary>
    public static Vector2 CentreShowing(Vector2 world, Vector2 screen, Vector2 screenSize, float pixelsPerUnit) =>
        world - (screen - screenSize / 2f) / pixelsPerUnit;

    /// <summary>
    /// The offset of the view's centre from the game's own centre, moved the least so that a view zoomed by
    /// <paramref name="zoom"/> shows nothing beyond the game's own view, whose half extents are <paramref name="ownHalfExtents"/>.
    /// </summary>
    public static Vector2 ClampOffset(Vector2 offset, Vector2 ownHalfExtents, float zoom)
    {
        var room = ownHalfExtents * (1f - 1f / ClampZoom(zoom));
        if (!float.IsFinite(offset.X) || !float.IsFinite(offset.Y)) return Vector2.Zero;
        return Vector2.Clamp(offset, -room, room);
    }
}
