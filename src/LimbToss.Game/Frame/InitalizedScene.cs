using LimbToss.Engine;

namespace LimbToss.Game;

/// <summary>Loads the game scene once, before its first frame, through the whole-run manager.</summary>
public sealed class InitalizedScene : Component
{
    protected override void OnStart() => Manager.Instance.LoadScene(Scene.Ingame, LoadSceneMode.Single);
}
