using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Content.Services;
using LimbToss.Game.SceneFiles;
using LimbToss.Game.Spawning;

namespace LimbToss.Game;

/// <summary>
/// The one entry the executable launches the game through: it parses its command line into
/// <see cref="LaunchOptions"/>, picks a host (the backend, which the game knows nothing of) and hands
/// both to <see cref="Run"/>.
/// </summary>
public static class GameLaunch
{
    /// <summary>Runs the game in <paramref name="host"/> until it ends; the process exit status.</summary>
    public static int Run(IHost host, LaunchOptions options)
    {
        // Synthesized while the window opens, so the first scene does not wait for its sounds.
        _ = GameAudioLibrary.WarmUp();
        host.Started += () =>
        {
            // The local services get their drawn faces in every host, so a run without a window goes as one with it.
            ServicePresenters.Install();
            // Before the game reads or writes any of them: what the recorded run starts from.
            if (host.Recorder is { } recorder) Persistence.StoredState.Record(recorder);
            Begin(options);
        };
        return host.Run();
    }

    /// <summary>
    /// The start of the run the engine has just begun: the build list, the developer keys the options ask
    /// for, then the first scene: the loading scene, the game scene in play on a map, or a scenario.
    /// </summary>
    public static void Begin(LaunchOptions options)
    {
        Log.Info($"Limb Toss starting, seed {GameRandom.Seed}.");
        GameScenes.Use();
        SceneManager.SceneLoaded += scene =>
        {
            if (scene.Name == IngameScene.Name) AddDeveloperKeys(options);
        };
        if (options.Scenario is { } name)
        {
            var scenario = ScenarioCatalogue.Create(name) ?? throw new ArgumentException($"No scenario called \"{name}\".", nameof(options));
            scenario.Item = options.Item;
            scenario.FromRight = options.FromRight;
            scenario.Start(options.Map, scripted: options.IsScripted);
        }
        else if (options.Map is { } map)
        {
            if (options.IsScripted) ScriptedRun.Apply();
            GameScenes.PlayOn(map);
        }
        else if (options.ScenePath is { } path && SceneReader.ReadFile(path) is { File: { } file } read)
        {
            if (options.IsScripted) ScriptedRun.Apply();
            GameScenes.PlayOn(file.Map, () => SceneLoading.Restore(file, read.Ignored));
        }
        else SceneManager.LoadScene((int)Scene.Loading);
    }

    static void AddDeveloperKeys(LaunchOptions options)
    {
        if (options.CharacterKeys) new GameObject("CharacterShortcuts").AddComponent<CharacterShortcuts>();
        if (options.DevSpawn is { } mode) new GameObject("DevControls").AddComponent<DevControls>(d => d.startMode = mode);
    }
}
