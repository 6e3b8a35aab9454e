using LimbToss.Engine;
using LimbToss.Game.Persistence;

namespace LimbToss.Game.UI;

/// <summary>A second play-time timer that asks for the rating popup.</summary>
public sealed class AutoRate : Component
{
    /// <summary>The canvas manager on the same object.</summary>
    [NoClone] public CanvasManager? CanvasManager;

    [NoClone] public bool IsRate;
    public float TimeAfterShow = 490f;
    [NoClone] public float Timer;

    protected override void OnStart()
    {
        CanvasManager = GetComponent<CanvasManager>();
        IsRate = PlayerPrefsOverride.GetBool("Rate");
    }

    protected override void OnUpdate()
    {
        if (IsRate) return;
        Timer += Time.DeltaTime;
        if (Timer <= TimeAfterShow) return;
        Timer = 0f;
        TimeAfterShow = GameRandom.Range(490f, 600f);
        (CanvasManager ?? UI.CanvasManager.Instance).ShowPopup(Popup.RateUs);
    }
}
