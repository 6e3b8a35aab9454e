using LimbToss.Engine;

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
}
