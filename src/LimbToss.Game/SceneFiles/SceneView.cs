using LimbToss.Engine;

namespace LimbToss.Game.SceneFiles;

/// <summary>
/// The seam between saved scenes and the sandbox's view controls: the game clock's speed and the free camera.
/// Until those controls fill it, the clock runs at 1 and the camera shows the game's own view, and a saved
/// speed or camera is read and kept but not applied. Cleared at every engine start.
/// </summary>
public static class SceneView
{
    /// <summary>The clock's speed now (1 is normal).</summary>
    public static Func<float>? TimeSpeed;

    /// <summary>Sets the clock's speed from a loaded scene.</summary>
    public static Action<float>? SetTimeSpeed;

    /// <summary>The free camera's view now; none for the game's own view.</summary>
    public static Func<CameraView?>? Camera;

    /// <summary>Puts the free camera where a loaded scene had it; none back to the game's own view.</summary>
    public static Action<CameraView?>? SetCamera;

    static SceneView() => StaticSlots.Register(static () =>
    {
        TimeSpeed = null;
        SetTimeSpeed = null;
        Camera = null;
        SetCamera = null;
    });

    public static float CurrentSpeed => TimeSpeed?.Invoke() ?? 1f;

    public static CameraView? CurrentCamera => Camera?.Invoke();

    public static void Apply(float speed, CameraView? camera)
    {
        SetTimeSpeed?.Invoke(speed);
        SetCamera?.Invoke(camera);
    }
}
