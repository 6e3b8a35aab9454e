using LimbToss.Game;

namespace LimbToss;

/// <summary>What the command line asked for: the host's settings, and the options handed to the game.</summary>
/// <param name="DataDir">Folder for settings, saves and the log; null uses the user's data folder.</param>
/// <param name="Frames">Frames to run before exiting; 0 runs until the window closes.</param>
/// <param name="ScreenshotPath">PNG file to write the last frame to, if any.</param>
/// <param name="Seed">Seed of the game's random source; null picks one from the clock.</param>
public sealed record CommandLineOptions(string? DataDir = null, int Frames = 0, string? ScreenshotPath = null, int? Seed = null)
{
    /// <summary>File to record the run's input to, if any.</summary>
    public string? RecordPath { get; init; }

    /// <summary>Recording to replay in place of the devices, if any.</summary>
    public string? ReplayPath { get; init; }

    /// <summary>Run without a window (a replay, or a set number of frames).</summary>
    public bool Headless { get; init; }

    /// <summary>The game's own options: map, scenario, developer keys.</summary>
    public LaunchOptions Game { get; init; } = new();
}
