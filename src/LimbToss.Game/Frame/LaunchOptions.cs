namespace LimbToss.Game;

/// <summary>What a launch of the game asks for, as the executable's command line gives it.</summary>
public sealed record LaunchOptions
{
    /// <summary>Skip the loading scene and start play on this map; null starts from the loading scene (a scenario has a map of its own).</summary>
    public GameMap? Map { get; init; }

    /// <summary>Skip the loading scene and start play on the scene saved in this file (on its own map), or null.</summary>
    public string? ScenePath { get; init; }

    /// <summary>A scripted run of the scenario of this name (see <see cref="Content.Scenarios.ScenarioCatalogue"/>), or null.</summary>
    public string? Scenario { get; init; }

    /// <summary>The item the scenario shows; <see cref="PoolName.None"/> leaves its own choice.</summary>
    public PoolName Item { get; init; }

    /// <summary>The scenario shows its item from the right of the human.</summary>
    public bool FromRight { get; init; }

    /// <summary>Turns on the play-test keys, starting in this mode (one of <see cref="Spawning.DevControls.Modes"/>); null leaves them off.</summary>
    public string? DevSpawn { get; init; }

    /// <summary>The developer's character keys (F1 to F8) in the game scene.</summary>
    public bool CharacterKeys { get; init; } = true;

    /// <summary>Frames the run lasts before it ends by itself; 0 runs until the window closes.</summary>
    public int Frames { get; init; }

    /// <summary>Show the first-run popups, the consent form and ads even in a scripted run, as the data folder has them.</summary>
    public bool FirstRun { get; init; }

    /// <summary>
    /// A scripted run, which skips the first-run popups and ads unless <see cref="FirstRun"/> asks for them:
    /// a scenario, or play on a map or a scene for a set number of frames. A timed run is watched afterwards, through its
    /// screenshot and log, so nothing must cover the scene it was started to show.
    /// </summary>
    public bool IsScripted => !FirstRun && (Scenario is not null || ((Map is not null || ScenePath is not null) && Frames > 0));
}
