using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Snapshots;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.SceneFiles;

/// <summary>
/// Loading a scene: the game scene is built anew, straight into play on the scene's map, and the scene is
/// put on it. Everything the old map held goes with the old scene (effects, shots in flight, wheels of a cut
/// jeep), the physics starts afresh and the random source takes the scene's seed, so a loaded scene plays on
/// the same whatever was on the map before.
/// </summary>
public static class SceneLoading
{
    /// <summary>Told of every scene put on the map, with what came back of it.</summary>
    public static event Action<SceneFile, RestoreReport>? Loaded;

    static SceneLoading() => StaticSlots.Register(static () => Loaded = null);

    /// <summary>Replaces the game with <paramref name="file"/>, at the end of this frame when called within one.</summary>
    public static void Load(SceneFile file, int ignored = 0)
    {
        // A paused game would stay stopped in the new scene, its pause button showing play.
        Time.TimeScale = 1f;
        GameScenes.ReopenInPlay(file.Map, () => Restore(file, ignored));
    }

    /// <summary>Puts <paramref name="file"/> on the map of a game scene whose play has just begun.</summary>
    public static RestoreReport Restore(SceneFile file, int ignored = 0)
    {
        // Play begins with one human at the origin; the scene brings its own.
        SpawnSystem.Instance.ClearAllObject();
        GameRandom.SetSeed(file.Seed);
        var report = new RestoreReport { Ignored = ignored };
        MapRestore.Restore(file.Scene, report);
        SceneView.Apply(file.TimeSpeed, file.Camera);
        Log.Info($"Scene \"{file.Name}\" loaded: {report}.");
        if (report.LeftOut > 0 || report.LinksLeftOut > 0) SceneNotice.Show("Some of the scene could not be loaded.");
        Loaded?.Invoke(file, report);
        return report;
    }

    /// <summary>The message for a file that could not be read at all.</summary>
    public static string Refusal(SceneError error) => error switch
    {
        SceneError.Newer => "This scene was saved by a newer version of the game.",
        SceneError.Missing => "This scene file is missing.",
        _ => "This scene file cannot be read.",
    };
}
