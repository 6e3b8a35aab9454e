using LimbToss.Engine;

namespace LimbToss.Game.UI;

// The sandbox's own controls beside the game's flows: slow motion, the frame step and the help popup.
public sealed partial class CanvasManager
{
    /// <summary>Goes on to the next game speed (full, half, quarter); acts while paused too, and the pause stays.</summary>
    public void SlowMotion()
    {
        Click();
        GameSpeed.Cycle();
    }

    /// <summary>While paused, moves the game on by one physics step; otherwise nothing.</summary>
    public void StepFrame()
    {
        if (GameSpeed.Step()) Click();
    }

    /// <summary>Opens the list of the controls, or closes it when it is open; never over another popup.</summary>
    public void Help()
    {
        if (popup == Popup.Help)
        {
            foreach (var p in popupCanvas)
            {
                if (p is { popup: Popup.Help }) p.Hide();
            }
            return;
        }
        if (popup != Popup.None) return;
        Click();
        ShowPopup(Popup.Help);
    }
}
