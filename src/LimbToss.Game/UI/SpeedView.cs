using LimbToss.Engine;
using LimbToss.Engine.UI;

namespace LimbToss.Game.UI;

/// <summary>Shows the game speed on its button, rings the button while the game is slowed, and shows the step button while paused.</summary>
public sealed class SpeedView : Component
{
    public Label? speedLabel;
    public GameObject? slowedRing;
    public GameObject? stepButton;

    protected override void OnUpdate()
    {
        if (speedLabel is not null) speedLabel.Text = GameSpeed.Label(GameSpeed.Current);
        Set(slowedRing, GameSpeed.IsSlowed);
        Set(stepButton, GameManager.Instance.GameState == GameState.Pause);
    }

    static void Set(GameObject? go, bool active)
    {
        if (go is not null && go.ActiveSelf != active) go.SetActive(active);
    }
}
