using LimbToss.Engine;
using LimbToss.Game.UI;

namespace LimbToss.Game.Content;

/// <summary>The game's build list: scene 0 <c>Loading</c> and scene 1 <c>Ingame</c>, by build index.</summary>
public static class GameScenes
{
    /// <summary>Scene 0: the whole-run singletons and the loading screen, which then opens the game scene.</summary>
    public static SceneDefinition Loading => Content.Loading.LoadingScene.Definition;

    /// <summary>Every scene, in build-index order.</summary>
    public static SceneDefinition[] BuildList => [Loading, IngameScene.Definition];

    /// <summary>Makes <see cref="BuildList"/> the engine's build list.</summary>
    public static void Use()
    {
        SceneManager.BuildList.Clear();
        SceneManager.BuildList.AddRange(BuildList);
    }

    /// <summary>
    /// Opens the game scene (from <see cref="BuildList"/>) straight into play on <paramref name="map"/>, as
    /// if the player had chosen it and pressed play; <paramref name="begun"/> runs right after play starts,
    /// in the frame of the load.
    /// </summary>
    public static void PlayOn(GameMap map, Action? begun = null)
    {
        // The loading scene is skipped, but not its whole-run singletons, which the game scene leans on:
        // built first, they are found instead of being made up as temporary ones.
        Content.Loading.LoadingScene.BuildWholeRunSingletons(withLoadingScreen: false);
        ReopenInPlay(map, begun);
    }

    /// <summary>
    /// As <see cref="PlayOn"/>, in a run whose whole-run singletons are up already: the game scene is built anew
    /// (at the end of the frame when called within one), which takes away everything the old one held.
    /// </summary>
    public static void ReopenInPlay(GameMap map, Action? begun = null)
    {
        void Begin(Engine.Scene scene)
        {
            if (scene.BuildIndex != (int)Scene.Ingame) return;
            SceneManager.SceneLoaded -= Begin;
            var canvas = CanvasManager.Instance;
            canvas.MapSelect(map.ToString());
            canvas.StartGame();
            begun?.Invoke();
        }
        SceneManager.SceneLoaded += Begin;
        SceneManager.LoadScene((int)Scene.Ingame);
    }
}
