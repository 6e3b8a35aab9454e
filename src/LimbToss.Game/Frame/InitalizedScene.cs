using LimbToss.Engine;

namespace LimbToss.Game;

/// <summary>Loads the game scene once, before its first frame.</summary>
public sealed class InitalizedScene : Component
{
    protected override void OnStart() => SceneManager.LoadScene((int)Scene.Ingame, LoadSceneMode.Single);
}
