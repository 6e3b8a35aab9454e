using System.Collections;
using LimbToss.Engine;
using LimbToss.Game.Persistence;
using LimbToss.Game.UI;

namespace LimbToss.Game;

/// <summary>
/// Stand-in of the game scene's top-level state until the frame branch lands its own: the pause state,
/// the requested mode and map, the reset, and the first-run popup request. The real class replaces
/// this file whole.
/// </summary>
public sealed class GameManager : MonoSingleton<GameManager>
{
    /// <summary>Set to Pause and back by the pause and play buttons.</summary>
    public GameState GameState = GameState.Default;

    /// <summary>The mode requested by the interface, the touch router and the spawn system.</summary>
    public Gameplay State = Gameplay.None;

    /// <summary>The map requested by the map selector.</summary>
    public GameMap Map = GameMap.Default;

    /// <summary>Reloads the loading scene.</summary>
    public void ResetGame() => SceneManager.LoadScene((int)Scene.Loading);

    protected override void OnStart() => StartRoutine(FirstRunPopups());

    IEnumerator FirstRunPopups()
    {
        yield return new WaitForSeconds(0.1f);
        yield return null;
        if (!PlayerPrefsOverride.GetBool("Language")) CanvasManager.Instance.ShowLanguage(() => { });
        else if (!PlayerPrefsOverride.GetBool("Born")) CanvasManager.Instance.ShowBorn(() => { });
    }
}
