using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>A component that follows the pointer while it is held after a press on it or below it.</summary>
internal interface IPointerDrag
{
    /// <summary>True: the drag starts with the press (sliders). False: only once the pointer has moved past the drag threshold (scroll views).</summary>
    bool DragsOnPress { get; }

    /// <summary>Whether it takes a drag now (live, interactable).</summary>
    bool CanDrag { get; }

    void BeginDrag(Vector2 screen, UiRect? hit);
    void Drag(Vector2 screen);
    void EndDrag(Vector2 screen);
}
