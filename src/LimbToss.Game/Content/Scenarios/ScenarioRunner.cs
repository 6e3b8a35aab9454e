using LimbToss.Engine;
using LimbToss.Game.UI;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// Runs a scenario in the game scene. Play opens the firearms tab, which chooses its first item for
/// dropping a moment later; the runner waits that out, closes the tab as Esc would (which also puts the
/// item away), then begins the scenario and steps it every frame, in the frame update and again at its end.
/// </summary>
public sealed class ScenarioRunner : Component
{
    /// <summary>Game seconds from the start of play to the scenario's beginning: past the tab's 0.1 s choice.</summary>
    public const float SettleSeconds = 0.25f;

    public Scenario? scenario;

    float playSince = -1f;

    protected override void OnUpdate()
    {
        if (scenario is null) return;
        if (scenario.HasBegun)
        {
            scenario.RunStep();
            return;
        }
        if (playSince < 0f) playSince = Time.GameTime;
        if (Time.GameTime - playSince < SettleSeconds) return;
        CanvasManager.Instance.TabSelect("1");
        scenario.RunBegin();
    }

    protected override void OnLateUpdate()
    {
        if (scenario is { HasBegun: true }) scenario.RunLateStep();
    }
}
