using LimbToss.Engine;

namespace LimbToss.Game.SceneFiles;

/// <summary>
/// What a scene keeps of the view besides the map: the game clock's speed (slow motion) and the free camera's
/// zoom and offset from the game's own view; and putting them back on a loaded scene.
/// </summary>
public static class SceneView
{
    /// <summary>The clock's speed now (1 is normal).</summary>
    public static float CurrentSpeed => GameSpeed.Current;

    /// <summary>The free camera's look now; none while it shows the game's own view.</summary>
    public static CameraView? CurrentCamera =>
        Free() is { IsFree: true, camera: { } c } ? new CameraView(c.ViewOffset, c.Zoom) : null;

    /// <summary>Puts the saved speed (the nearest of the game's speeds) and look back; the camera keeps its look within the map itself.</summary>
    public static void Apply(float speed, CameraView? view)
    {
        Time.PlaybackSpeed = GameSpeed.Speeds.MinBy(s => MathF.Abs(s - speed));
        if (Free() is not { } free) return;
        free.ResetView();
        if (view is null || free.camera is not { } camera) return;
        camera.Zoom = ViewMath.ClampZoom(view.Zoom);
        camera.ViewOffset = view.Offset;
    }

    static FreeCamera? Free() => CameraHandle.HasInstance ? CameraHandle.Instance.GetComponent<FreeCamera>() : null;
}
