using LimbToss.Engine;
using LimbToss.Platform.Ads;

namespace LimbToss.Game.UI;

/// <summary>
/// Desktop keys of the game scene: Esc closes the ad on screen, else the open popup, else the open panel;
/// Space pauses and resumes; S cycles the slow motion and F steps the paused game by one physics step;
/// C brings the view back to the game's own; F1 opens and closes the list of the controls (Shift with the
/// function keys is the developer's). The mouse wheel scrolls the item grid through the scroll view itself.
/// </summary>
public sealed class DesktopShortcuts : Component
{
    protected override void OnUpdate()
    {
        var manager = CanvasManager.Instance;
        if (Input.KeyPressed(Key.Escape)) Escape(manager);
        // Keys typed into a name are letters, not commands.
        if (TextField.IsTyping) return;
        if (Input.KeyPressed(Key.Space)) TogglePause(manager);
        if (Input.KeyPressed(Key.F1) && !Input.KeyHeld(Key.Shift)) manager.Help();
        if (GameManager.Instance.State == Gameplay.None) return;
        if (Input.KeyPressed(Key.S)) manager.SlowMotion();
        if (Input.KeyPressed(Key.F)) manager.StepFrame();
        if (Input.KeyPressed(Key.C) && CameraHandle.Instance.GetComponent<FreeCamera>() is { } view) view.ResetView();
    }

    /// <summary>Closes the full-screen ad on screen; with none, the open popup; with none open, the open tab, power or tool panel.</summary>
    public static void Escape(CanvasManager manager)
    {
        if (LocalAds.Back()) return;
        foreach (var popup in manager.popupCanvas)
        {
            if (popup is null || !popup.IsActive) continue;
            popup.Hide();
            return;
        }
        if (GameManager.Instance.State == Gameplay.None) return;
        if (manager.isTab) manager.TabSelect("1");
        else if (manager.IsPower) manager.Power();
        else if (manager.IsTool) manager.Tool();
    }

    /// <summary>Pauses, or resumes when paused; only in play, never in the main menu.</summary>
    public static void TogglePause(CanvasManager manager)
    {
        if (GameManager.Instance.State == Gameplay.None) return;
        if (GameManager.Instance.GameState == GameState.Pause) manager.Play();
        else manager.Pause();
    }
}
