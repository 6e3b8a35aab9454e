using LimbToss.Engine.Recording;

namespace LimbToss.Engine;

/// <summary>How a <see cref="HeadlessRun"/> runs.</summary>
public sealed record HeadlessRunOptions
{
    /// <summary>The engine run's options (data folder, seed, screen size; a replay's own size wins).</summary>
    public EngineOptions Engine { get; init; } = new();

    /// <summary>Ends the run after this many frames; 0 runs until a quit or the replay's end.</summary>
    public int MaxFrames { get; init; }

    /// <summary>Seconds each frame steps.</summary>
    public float FrameTime { get; init; } = 1f / 60f;

    public InputRecorder? Recorder { get; init; }
    public InputReplay? Replay { get; init; }

    /// <summary>The run's devices: fills the list with the input calls to make before a frame (0 is the first). Recorded when recording; unused in a replay.</summary>
    public Action<int, List<InputEvent>>? Devices { get; init; }
}

/// <summary>
/// Runs the engine for a game without a window: whole frames at a fixed frame time, as fast as they go,
/// with input from a replay or from <see cref="HeadlessRunOptions.Devices"/>; ends on the frame limit, the
/// replay's end or a quit. The executable's --headless, and tests that run the game as the executable does.
/// </summary>
public sealed class HeadlessRun(HeadlessRunOptions options) : IHost
{
    readonly List<InputEvent> input = new();

    public event Action? Started;

    public InputRecorder? Recorder => options.Recorder;
    public InputReplay? Replay => options.Replay;

    /// <summary>Frames run so far.</summary>
    public int FramesRun { get; private set; }

    public int Run()
    {
        var engine = options.Engine;
        if (Replay is { } replay) engine = engine with { ScreenWidth = replay.Recording.ScreenWidth, ScreenHeight = replay.Recording.ScreenHeight };
        EngineRuntime.Start(engine);
        try
        {
            Recorder?.Screen(Screen.Width, Screen.Height);
            Started?.Invoke();
            while (!Application.QuitRequested && (options.MaxFrames <= 0 || FramesRun < options.MaxFrames) && Replay?.IsOver(FramesRun) != true)
            {
                if (Replay is not null) Replay.Feed(FramesRun);
                else FeedDevices();
                EngineLoop.RunFrame(options.FrameTime);
                Recorder?.EndFrame();
                FramesRun++;
            }
            return RecordingEnd.Close(Recorder, Replay, FramesRun);
        }
        finally
        {
            EngineRuntime.Stop();
        }
    }

    void FeedDevices()
    {
        if (options.Devices is not { } devices) return;
        input.Clear();
        devices(FramesRun, input);
        foreach (var e in input)
        {
            e.Apply();
            Recorder?.Add(FramesRun, e);
        }
    }
}
