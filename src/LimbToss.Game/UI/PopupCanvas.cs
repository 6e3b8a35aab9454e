using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;

namespace LimbToss.Game.UI;

/// <summary>
/// Base of the popups. <see cref="CanvasManager.ShowPopup(Popup)"/> calls <see cref="Show"/> on every popup:
/// the one whose value was asked for opens, every other one is told to hide. The popup object stays
/// active until its closing animation has ended.
/// </summary>
public class PopupCanvas : Component
{
    /// <summary>The popup is open.</summary>
    [NoClone] public bool IsActive;

    /// <summary>This popup's own value.</summary>
    public Popup popup;

    public PopupAnimation popupAnimation;

    /// <summary>The animated child panel.</summary>
    public UiRect? panel;

    /// <summary>Run once when the popup has closed.</summary>
    [NoClone] public Action? onCloseAction;

    public virtual void Show(Popup p, Action? afterPopup)
    {
        if (p != popup)
        {
            Hide();
            return;
        }
        if (IsActive) return;
        // Reopened while closing: that closing is cut short, but its caller still hears of it.
        RunPendingClose();
        IsActive = true;
        onCloseAction = afterPopup;
        GameObject.SetActive(true);
        if (panel is null) return;
        switch (popupAnimation)
        {
            case PopupAnimation.MoveToUp:
                Tweens.Kill(panel);
                panel.AnchoredPosition = new Vector2(panel.AnchoredPosition.X, -1200f);
                UiTweens.SlideY(panel, 0f);
                break;
            case PopupAnimation.Punch:
                Tweens.Kill(panel.Transform);
                panel.Transform.LocalScale = Vector3.One;
                Tweens.PunchScale(panel.Transform, new Vector3(0.1f, 0.1f, 0.1f), 0.25f, 2, 0.2f).UseRealTime();
                break;
        }
    }

    public virtual void Hide()
    {
        if (!IsActive) return;
        IsActive = false;
        if (onCloseAction is not null) Log.Info("Call back event after close popup");
        CanvasManager.Instance.HidePopup(popup);
        // Taken now, so that a reopen during the closing animation keeps its own action.
        pendingClose = onCloseAction;
        onCloseAction = null;
        Action closed = Closed;
        switch (popupAnimation)
        {
            case PopupAnimation.MoveToUp when panel is not null:
                UiTweens.SlideTo(panel, new Vector2(panel.AnchoredPosition.X, -1200f)).OnComplete(closed);
                break;
            case PopupAnimation.Punch when panel is not null:
                Tweens.Kill(panel.Transform);
                Tweens.Scale(panel.Transform, 0f, 0.25f).UseRealTime().OnComplete(closed);
                break;
            default:
                closed();
                break;
        }
    }

    [NoClone] Action? pendingClose;

    void RunPendingClose()
    {
        var action = pendingClose;
        pendingClose = null;
        action?.Invoke();
    }

    void Closed()
    {
        RunPendingClose();
        // A reopen during the closing animation keeps the popup up.
        if (!IsActive) GameObject.SetActive(false);
    }
}
