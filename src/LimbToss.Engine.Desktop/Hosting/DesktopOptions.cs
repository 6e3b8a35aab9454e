namespace LimbToss.Engine.Desktop;

/// <summary>How the desktop host opens its window and when it ends.</summary>
public sealed record DesktopOptions
{
    public string Title { get; init; } = "Limb Toss";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public int TargetFps { get; init; } = 60;
    public bool Resizable { get; init; } = true;

    /// <summary>Ends the run after this many frames; 0 runs until the window closes or the game quits.</summary>
    public int MaxFrames { get; init; }

    /// <summary>Seconds each frame steps the engine, whatever time it really took; 0 steps by the time it took.</summary>
    public float FixedFrameTime { get; init; }

    /// <summary>Writes the last frame drawn to this PNG file, if set.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Writes the run's input to this recording, if set.</summary>
    public Recording.InputRecorder? Recorder { get; init; }

    /// <summary>Plays this recording back in place of the devices, if set.</summary>
    public Recording.InputReplay? Replay { get; init; }

    /// <summary>The engine run's options (data folder, seed).</summary>
    public EngineOptions Engine { get; init; } = new();
}
