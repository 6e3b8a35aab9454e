/*
 * Drives buttons with simulated pointer input and checks what the event system does: which graphic
 * is hit, which events are raised, what is selected and how the button looks. The tests build
 * their controls under Root, step the host once so that layout exists, then queue pointer input
 * and step again so that a frame consumes it. Handlers attached by MakeButton write names into a
 * shared list, so one assertion covers both which events came and in what order. Input queued
 * without a following step has had no effect yet.
 */
using System.Numerics;
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Tests.UI;

/// <summary>
/// Tests in one xUnit collection run one after another. These rely on static state such as
/// EventSystem and Log, which parallel tests would disturb.
/// </summary>
[Collection("Engine")]
public sealed class EventSystemTests : UiTestBase
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty without any
    /// clearing.
    /// </summary>
    readonly List<string> events = new();

    /// <summary>
    /// The centre is an anchored position, an offset from the middle of the parent: (400, 0) lies
    /// 400 units to the right. The handlers are attached here first, so they run before any that a
    /// test adds later.
    /// </summary>
    Button MakeButton(GameObject parent, string name, Vector2 centre, Vector2? size = null)
    {
        var button = Ui.CreateButton(parent, name, size ?? new Vector2(200, 100), Color.White);
        button.Rect.AnchoredPosition = centre;
        button.Pressed += () => events.Add(name + ".pressed");
        button.Clicked += () => events.Add(name + ".clicked");
        return button;
    }

    /// <summary>
    /// A screen point near the corner, outside the controls in the tests that use it, so a press
    /// here lands on nothing.
    /// </summary>
    static readonly Vector2 Empty = new(50, 50);

    [Fact]
    public void Press_and_release_on_a_button_presses_clicks_and_selects_it()
    {
        var ok = MakeButton(Root, "ok", Vector2.Zero);
        Host.Step();
        var at = Centre(ok.Rect);

        Host.PointerDown(at);
        Host.Step();
        Assert.Equal(["ok.pressed"], events);
        Assert.Equal(SelectionState.Pressed, ok.CurrentState);
        Host.PointerUp(at);
        Host.Step();
        Assert.Equal(["ok.pressed", "ok.clicked"], events);
        Assert.Same(ok, EventSystem.SelectedControl);
    }

    [Fact]
    public void Press_and_release_within_one_frame_is_still_a_click()
    {
        var ok = MakeButton(Root, "ok", Vector2.Zero);
        Host.Step();
        // Down and up are queued before a single step. If only the pointer's final state were
        // looked at, the press would be lost; both events must still come out, in order.
        Host.PointerDown(Centre(ok.Rect));
        Host.PointerUp(Centre(ok.Rect));
        Host.Step();
        Assert.Equal(["ok.pressed", "ok.clicked"], events);
    }

    [Fact]
    public void Releasing_elsewhere_is_no_click_and_a_press_on_nothing_clears_the_selection()
    {
        var ok = MakeButton(Root, "ok", Vector2.Zero);
        var other = MakeButton(Root, "other", new Vector2(400, 0));
        Host.Step();

        Host.PointerDown(Centre(ok.Rect));
        Host.Step();
        // The release happens over another button, which must not receive a click because the
        // press did not start there. Selection was decided at the press, so it stays on the first
        // button.
        Host.PointerMove(Centre(other.Rect));
        Host.Step();
        Host.PointerUp(Centre(other.Rect));
        Host.Step();
        Assert.Equal(["ok.pressed"], events);
        Assert.Same(ok, EventSystem.SelectedControl);

        Click(Empty);
        Assert.Null(EventSystem.SelectedControl);
        Assert.Equal(["ok.pressed"], events);
    }

    [Fact]
    public void Pointer_over_ui_follows_raycast_targets_only()
    {
        var panel = Panel(Root, "panel", new Vector2(-500, 0), new Vector2(300, 300));
        var label = Ui.CreateLabel(Root, "label", "text", 36, new Vector2(300, 300));
        label.Rect.AnchoredPosition = new Vector2(500, 0);
        Host.Step();

        Host.PointerMove(Centre(panel.Rect));
        Host.Step();
        Assert.True(EventSystem.IsPointerOverUi);
        Host.PointerMove(Centre(label.Rect));
        Host.Step();
        Assert.False(EventSystem.IsPointerOverUi); // labels let the pointer through unless asked
        // The pointer does not move here. The next step alone must notice the changed flag, so the
        // result cannot be cached until the next pointer move.
        label.RaycastTarget = true;
        Host.Step();
        Assert.True(EventSystem.IsPointerOverUi);
        Host.PointerMove(Empty);
        Host.Step();
        Assert.False(EventSystem.IsPointerOverUi);
    }

    /// <summary>Reads the event system from a frame update, as the game's touch routing does.</summary>
    sealed class PressWatcher : Component
    {
        /// <summary>
        /// One entry per update that saw a press, so an extra or missing press shows up as a wrong
        /// length as well as a wrong value.
        /// </summary>
        public readonly List<(bool Pressed, Selectable? Selected)> Seen = new();

        protected internal override void OnUpdate()
        {
            if (Input.PointerPressed) Seen.Add((true, EventSystem.SelectedControl));
        }
    }

    [Fact]
    public void A_frame_update_in_the_frame_of_a_press_already_sees_that_press_select_or_clear()
    {
        var ok = MakeButton(Root, "ok", Vector2.Zero);
        var watcher = new GameObject("watcher").AddComponent<PressWatcher>();
        Host.Step();

        // The first click must already show the button as selected and the second must already
        // show null. That holds only if the event system handles the press before components get
        // their update in the same frame.
        Click(Centre(ok.Rect));
        Click(Empty);
        Assert.Equal([(true, (Selectable?)ok), (true, null)], watcher.Seen);
    }

    [Fact]
    public void The_topmost_graphic_takes_the_press_by_sort_order_then_hierarchy_order()
    {
        var back = MakeButton(Root, "back", Vector2.Zero);
        var front = MakeButton(Root, "front", new Vector2(50, 0));
        var overlay = Ui.CreateCanvas("Overlay", sortOrder: 5);
        var top = MakeButton(overlay.GameObject, "top", new Vector2(-60, 0), new Vector2(100, 100));
        var under = Ui.CreateCanvas("Under", sortOrder: -1);
        MakeButton(under.GameObject, "under", Vector2.Zero, new Vector2(1000, 1000));
        Host.Step();

        // Measured from the screen centre at x 960, back spans -100 to 100, front -50 to 150 and
        // top -110 to -10. At -20 all three overlap and the canvas with sort order 5 wins; at +20
        // top is out of reach and front wins as the later sibling. The huge button on the canvas
        // with sort order -1 lies under both points and must lose each time.
        var overlapAll = new Vector2(960 - 20, 540); // inside back, front and top
        Assert.Same(top.Rect, EventSystem.HitTest(overlapAll));
        Assert.Same(front.Rect, EventSystem.HitTest(new Vector2(960 + 20, 540)));

        // Moving front to the first place among its siblings puts it behind back, so the same
        // point now belongs to back. The click then confirms that events follow the same order as
        // the hit test.
        front.Transform.SetAsFirstSibling();
        Host.Step();
        Assert.Same(back.Rect, EventSystem.HitTest(new Vector2(960 + 20, 540)));
        Click(new Vector2(960 + 20, 540));
        Assert.Equal(["back.pressed", "back.clicked"], events);
    }

    [Fact]
    public void A_press_on_a_label_inside_a_button_goes_to_the_button()
    {
        var ok = MakeButton(Root, "ok", Vector2.Zero);
        var text = Ui.CreateLabel(ok.GameObject, "text", "OK", 40, new Vector2(100, 50));
        text.RaycastTarget = true;
        Host.Step();
        // The hit test reports the label itself, the topmost graphic, while the click below is
        // raised by the button above it in the hierarchy.
        Assert.Same(text.Rect, EventSystem.HitTest(Centre(ok.Rect)));
        Click(Centre(ok.Rect));
        Assert.Equal(["ok.pressed", "ok.clicked"], events);
    }

    [Fact]
    public void A_button_that_is_not_interactable_takes_the_pointer_but_raises_nothing_and_is_not_selected()
    {
        var ok = MakeButton(Root, "ok", Vector2.Zero);
        ok.Interactable = false;
        Host.Step();
        Click(Centre(ok.Rect));
        Assert.Empty(events);
        Assert.Null(EventSystem.SelectedControl);
        Assert.Equal(SelectionState.Disabled, ok.CurrentState);
        Assert.Equal(ColorTints.Default.Disabled, ok.CurrentTint);
    }

    [Fact]
    public void A_button_hidden_between_press_and_release_is_not_clicked()
    {
        var ok = MakeButton(Root, "ok", Vector2.Zero);
        Host.Step();
        var at = Centre(ok.Rect);
        Host.PointerDown(at);
        Host.Step();
        // The button goes away after its press was handled but before the release is. The pending
        // click must be dropped, and the selection must not keep pointing at a hidden control.
        ok.GameObject.SetActive(false);
        Host.PointerUp(at);
        Host.Step();
        Assert.Equal(["ok.pressed"], events);
        Assert.Null(EventSystem.SelectedControl);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_ui_keeps_running()
    {
        var ok = MakeButton(Root, "ok", Vector2.Zero);
        // Added after the recording handler, so the click is written to the list before this one
        // throws.
        ok.Clicked += () => throw new InvalidOperationException("boom");
        Host.Step();
        var errors = Log.ErrorCount;
        Click(Centre(ok.Rect));
        Assert.Equal(errors + 1, Log.ErrorCount);
        Click(Centre(ok.Rect));
        // Two clicks give two pressed and two clicked entries, which shows that the first
        // exception did not stop later input.
        Assert.Equal(4, events.Count);
    }

    [Fact]
    public void Handlers_can_be_removed()
    {
        var ok = Ui.CreateButton(Root, "ok", new Vector2(100, 100), Color.White);
        var clicks = 0;
        // A named local function lets -= find the handler that += added; two separately written
        // lambdas would not compare equal.
        void Count() => clicks++;
        ok.Clicked += Count;
        Host.Step();
        Click(Centre(ok.Rect));
        ok.Clicked -= Count;
        Click(Centre(ok.Rect));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Pressed_tint_shows_while_held_over_the_button()
    {
        var ok = MakeButton(Root, "ok", Vector2.Zero);
        // With no fade time the drawn colour reaches the pressed tint within the one step;
        // otherwise the image colour below would still be on its way. The image is white, so its
        // drawn red equals the tint's red.
        ok.Tints = ColorTints.Default with { FadeDuration = 0f };
        Host.Step();
        Host.PointerDown(Centre(ok.Rect));
        Host.Step();
        Assert.Equal(ColorTints.Default.Pressed, ok.CurrentTint);
        Assert.Equal(ColorTints.Default.Pressed.R, ok.GetComponent<Image>()!.DrawColor.R, 4);
        // Leaving the button while still holding ends the pressed look, but the press has already
        // selected it, so it falls back to Selected. The release outside changes nothing more.
        Host.PointerMove(Empty);
        Host.Step();
        Assert.Equal(SelectionState.Selected, ok.CurrentState);
        Host.PointerUp(Empty);
        Host.Step();
        Assert.Equal(SelectionState.Selected, ok.CurrentState);
    }
}
