using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// Runs the engine without a window: builds scenes, steps whole frames at a fixed frame time, and takes
/// scripted touches and pointer presses in screen pixels. Each host starts from a clean slate; a host
/// made without a data folder gets a fresh temporary one that is deleted on dispose. The engine is one per
/// process: a new host takes it over, and disposing a host that was taken over leaves the new run alone.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    static HeadlessHost? current;
    readonly string? tempFolder;
    bool disposed;

    public HeadlessHost(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        if (options.DataFolder is null)
        {
            tempFolder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "limbtoss-" + Guid.NewGuid().ToString("N"));
            options = options with { DataFolder = tempFolder };
        }
        Options = options;
        if (current is not null) EngineRuntime.Stop();
        current = this;
        EngineRuntime.Start(options);
    }

    public EngineOptions Options { get; }
    public string DataFolder => Options.DataFolder!;

    /// <summary>Real seconds each frame lasts.</summary>
    public float FrameTime { get; set; } = 1f / 60f;

    public static void UseScenes(params SceneDefinition[] scenes)
    {
        SceneManager.BuildList.Clear();
        SceneManager.BuildList.AddRange(scenes);
    }

    public void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => SceneManager.LoadScene(buildIndex, mode);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) EngineLoop.RunFrame(FrameTime);
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    /// <summary>Steps until <paramref name="test"/> holds; false if it never did within the frame budget.</summary>
    public bool StepUntil(Func<bool> test, int maxFrames = 6000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (test()) return true;
            Step();
        }
        return test();
    }

    // Scripted input, in pixels from the bottom-left of the screen.
    public void TouchDown(Vector2 position, int fingerId = 0) => InputFeed.FingerDown(fingerId, position);
    public void TouchMove(Vector2 position, int fingerId = 0) => InputFeed.FingerMove(fingerId, position);
    public void TouchUp(Vector2 position, int fingerId = 0) => InputFeed.FingerUp(fingerId, position);
    public void TouchCancel(Vector2 position, int fingerId = 0) => InputFeed.FingerCancel(fingerId, position);
    public void PointerDown(Vector2 position) => InputFeed.Pointer(position, true);
    public void PointerUp(Vector2 position) => InputFeed.Pointer(position, false);
    public void PointerMove(Vector2 position) => InputFeed.PointerMove(position);

    /// <summary>Finger 0 and the pointer together, as a tap on a phone reports both.</summary>
    public void Press(Vector2 position)
    {
        TouchDown(position);
        PointerDown(position);
    }

    public void Release(Vector2 position)
    {
        TouchUp(position);
        PointerUp(position);
    }

    public void Tap(Vector2 position, int holdFrames = 1)
    {
        Press(position);
        Step(holdFrames);
        Release(position);
        Step();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (current == this)
        {
            EngineRuntime.Stop();
            current = null;
        }
        if (tempFolder is not null)
        {
            try { Directory.Delete(tempFolder, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}
