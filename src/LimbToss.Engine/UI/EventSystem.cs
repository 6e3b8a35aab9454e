using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>
/// Routes the primary pointer to the UI. The target is the topmost raycast-target graphic under the
/// pointer (canvases by sort order, then hierarchy order; clipped parts and pass-through fade groups
/// left out); a press goes to the nearest control at or above it. A press on an interactable control
/// selects it and raises its press; a press anywhere else clears the selection. A release on the
/// control that took the press is a click. Sliders follow the pointer from the press; scroll views
/// once it has moved past <see cref="DragThreshold"/>, which cancels a pending click.
/// </summary>
/// <remarks>
/// The answers of a frame (<see cref="IsPointerOverUi"/>, <see cref="SelectedControl"/>) are worked
/// out the first time they are asked for in that frame, from the frame's input and the UI as it is
/// then, so a game update that asks during the frame a press lands already sees the press's effect on
/// the selection. The handlers run later, in the UI step after the late updates.
/// </remarks>
public static class EventSystem
{
    /// <summary>Screen pixels the pointer must travel after a press before a scroll view takes it as a drag.</summary>
    public static float DragThreshold { get; set; } = 10f;

    static int frame = -1;
    static UiRect? hit;
    static UiRect? pressHit;
    static Selectable? hovered;
    static Selectable? selected;
    static Selectable? pressed;
    static Selectable? pressTarget;
    static IPointerDrag? drag;
    static bool dragging;
    static bool clickEligible;
    static bool pressPending;
    static Vector2 pressPosition;

    /// <summary>Whether the pointer is over a UI graphic that takes the pointer, this frame.</summary>
    public static bool IsPointerOverUi
    {
        get { EnsureFrame(); return hit is not null; }
    }

    /// <summary>The UI rectangle under the pointer this frame, or null.</summary>
    public static UiRect? PointerTarget
    {
        get { EnsureFrame(); return hit; }
    }

    /// <summary>The selected control: the last interactable control pressed, until a press lands elsewhere. Null if none or no longer live.</summary>
    public static Selectable? SelectedControl
    {
        get
        {
            EnsureFrame();
            return selected is { IsActiveAndEnabled: true } ? selected : null;
        }
    }

    /// <summary>The control under the pointer this frame.</summary>
    public static Selectable? HoveredControl
    {
        get { EnsureFrame(); return hovered; }
    }

    /// <summary>The control that took the current press while it may still become a click.</summary>
    public static Selectable? PressedControl => pressed is { IsActiveAndEnabled: true } ? pressed : null;

    /// <summary>Selects <paramref name="control"/> (or nothing) as a press would, without pressing it.</summary>
    public static void SetSelected(Selectable? control)
    {
        EnsureFrame();
        selected = control;
    }

    internal static void Reset()
    {
        frame = -1;
        hit = pressHit = null;
        hovered = selected = pressed = pressTarget = null;
        drag = null;
        dragging = clickEligible = pressPending = false;
        pressPosition = Vector2.Zero;
        DragThreshold = 10f;
    }

    /// <summary>Works out this frame's pointer target and, on a press, the new selection; once per frame.</summary>
    static void EnsureFrame()
    {
        if (frame == Time.FrameCount) return;
        frame = Time.FrameCount;
        UiSystem.Refresh();
        var pointer = Input.PointerPosition;
        hit = HitTest(pointer);
        hovered = ControlAt(hit);
        if (!Input.PointerPressed) return;
        pressPending = true;
        pressHit = hit;
        pressPosition = pointer;
        pressTarget = hovered is { IsInteractable: true } ? hovered : null;
        selected = pressTarget;
    }

    /// <summary>The topmost rectangle under <paramref name="screen"/> whose graphic takes the pointer, as of the latest layout pass.</summary>
    public static UiRect? HitTest(Vector2 screen)
    {
        var list = UiSystem.DrawList;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var e = list[i];
            var g = e.CachedGraphic;
            if (g is null || !g.RaycastTarget || !e.GroupBlocksPointer) continue;
            if (e.Clipped && !e.ClipRect.Contains(screen)) continue;
            if (!e.ScreenBounds.Contains(screen) || !e.ContainsScreenPoint(screen)) continue;
            if (!g.IsActiveAndEnabled) continue;
            return e;
        }
        return null;
    }

    static Selectable? ControlAt(UiRect? rect)
    {
        for (var t = rect?.Transform; t is not null; t = t.Parent)
        {
            var s = t.GameObject.GetComponent<Selectable>();
            if (s is { IsActiveAndEnabled: true }) return s;
            if (t.GameObject.GetComponent<Canvas>() is not null) break;
        }
        return null;
    }

    static IPointerDrag? DragAt(UiRect? rect)
    {
        for (var t = rect?.Transform; t is not null; t = t.Parent)
        {
            var go = t.GameObject;
            var components = go.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IPointerDrag d && components[i].IsActiveAndEnabled) return d;
            }
            if (go.GetComponent<Canvas>() is not null) break;
        }
        return null;
    }

    /// <summary>Raises the frame's press, drag, click and wheel events; the UI step runs it once per frame.</summary>
    internal static void Dispatch()
    {
        EnsureFrame();
        var pointer = Input.PointerPosition;
        if (pressPending)
        {
            pressPending = false;
            CancelDrag(pointer);
            pressed = pressTarget;
            clickEligible = pressed is not null;
            drag = DragAt(pressHit);
            if (drag is { CanDrag: false }) drag = null;
            if (pressed is Button button) button.RaisePressed();
            if (drag is { DragsOnPress: true })
            {
                dragging = true;
                drag.BeginDrag(pointer, pressHit);
            }
        }
        else if (Input.PointerHeld && drag is not null)
        {
            if (!dragging && Vector2.Distance(pointer, pressPosition) >= DragThreshold)
            {
                // Start from the press point so the content keeps up with the whole movement.
                dragging = true;
                drag.BeginDrag(pressPosition, pressHit);
                if (!ReferenceEquals(drag, pressed))
                {
                    clickEligible = false;
                    pressed = null;
                }
            }
            if (dragging) drag.Drag(pointer);
        }

        if (Input.PointerReleased)
        {
            if (dragging) drag?.EndDrag(pointer);
            if (clickEligible && pressed is Button button && pressed.IsActiveAndEnabled && hovered == pressed && pressed.IsInteractable)
                button.RaiseClicked();
            pressed = null;
            drag = null;
            dragging = false;
            clickEligible = false;
        }

        var wheel = Input.ScrollDelta;
        if (wheel != 0f && ScrollAt(hit) is { } scroll) scroll.Scroll(wheel);
    }

    static void CancelDrag(Vector2 pointer)
    {
        if (dragging) drag?.EndDrag(pointer);
        drag = null;
        dragging = false;
    }

    static ScrollView? ScrollAt(UiRect? rect)
    {
        for (var t = rect?.Transform; t is not null; t = t.Parent)
        {
            var s = t.GameObject.GetComponent<ScrollView>();
            if (s is { IsActiveAndEnabled: true }) return s;
        }
        return null;
    }
}
