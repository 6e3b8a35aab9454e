using LimbToss.Engine;

namespace LimbToss.Game.UI;

/// <summary>Shows the pause button while playing, and the play button with a "Paused" badge while paused.</summary>
public sealed class PauseView : Component
{
    public GameObject? pauseButton, playButton, badge;

    protected override void OnUpdate()
    {
        var paused = GameManager.Instance.GameState == GameState.Pause;
        Set(pauseButton, !paused);
        Set(playButton, paused);
        Set(badge, paused);
    }

    static void Set(GameObject? go, bool active)
    {
        if (go is not null && go.ActiveSelf != active) go.SetActive(active);
    }
}
