namespace LimbToss.Engine;

/// <summary>Options of one engine run.</summary>
public sealed record EngineOptions
{
    /// <summary>Where settings, saves and the log go; null uses the user's data folder.</summary>
    public string? DataFolder { get; init; }
    public int Seed { get; init; } = 1;
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
    public bool LogToFile { get; init; } = true;
    public bool LogToConsole { get; init; } = true;
}

/// <summary>Starts an engine run from a clean slate: every engine static and every registered game static.</summary>
public static class EngineRuntime
{
    static readonly List<Action> SubsystemResets = new();

    /// <summary>
    /// Engine subsystems outside the core (tweens, audio, drawing) add their reset here once; it runs at every
    /// start of a run. A subsystem that registers while a run is going (from a static constructor on first
    /// use) is reset at once, so it joins that run too.
    /// </summary>
    public static void RegisterSubsystem(Action reset)
    {
        ArgumentNullException.ThrowIfNull(reset);
        if (SubsystemResets.Contains(reset)) return;
        SubsystemResets.Add(reset);
        if (Application.IsPlaying) reset();
    }

    public static void Start(EngineOptions options)
    {
        Log.Reset();
        Log.WriteToConsole = options.LogToConsole;
        EngineLoop.Reset();
        Time.Reset();
        FrameProfile.Reset();
        LoadGovernor.Reset();
        Input.Reset();
        Lifecycle.Reset();
        RoutineScheduler.Reset();
        Physics.Reset();
        Application.Reset();
        Screen.Reset();
        Screen.SetSize(options.ScreenWidth, options.ScreenHeight);
        DataFolder.Set(options.DataFolder);
        Settings.Reset();
        GameRandom.SetSeed(options.Seed);
        SceneManager.Reset();
        for (var i = 0; i < SubsystemResets.Count; i++) SubsystemResets[i]();
        StaticSlots.ResetAll();
        if (options.LogToFile) Log.OpenFile(DataFolder.Path);
        Application.IsPlaying = true;
    }

    /// <summary>Ends the run: quit notices, every scene torn down, the settings written, the log closed.</summary>
    public static void Stop()
    {
        if (!Application.IsPlaying) return;
        Application.NotifyQuit();
        foreach (var scene in SceneManager.AllScenes.ToArray())
        {
            foreach (var root in scene.Roots.ToArray()) Lifecycle.DestroyImmediate(root);
        }
        // After the teardown, so that what the last callbacks stored is kept.
        Settings.Save();
        Application.IsPlaying = false;
        Log.OpenFile(null);
    }
}
