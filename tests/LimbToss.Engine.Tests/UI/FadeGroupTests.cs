/*
 * Checks the three effects a FadeGroup has on what lies beneath it: it scales alpha, it decides
 * whether the pointer is taken, and it can disable controls. Groups are configured in the
 * AddComponent callback, and a refresh or host step then carries their settings down to the
 * graphics and controls.
 */
using System.Numerics;
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Tests.UI;

[Collection("Engine")]
public sealed class FadeGroupTests : UiTestBase
{
    [Fact]
    public void Alpha_multiplies_down_the_hierarchy()
    {
        var outer = Ui.CreateRect(Root, "outer", new Vector2(500, 500));
        outer.GameObject.AddComponent<FadeGroup>(g => g.Alpha = 0.5f);
        var inner = Panel(outer.GameObject, "inner", Vector2.Zero, new Vector2(100, 100));
        inner.Color = new Color(1, 1, 1, 0.8f);
        inner.GameObject.AddComponent<FadeGroup>(g => g.Alpha = 0.5f);
        UiSystem.Refresh();
        // Outer group 0.5, the panel's own colour 0.8 and the group on the panel itself 0.5
        // multiply to 0.2, so a group also affects the graphic on its own object.
        Assert.Equal(0.2f, inner.DrawColor.A, 4);
    }

    [Theory]
    [InlineData(true, "top")]
    [InlineData(false, "below")]
    public void Blocks_pointer_decides_whether_a_covering_group_takes_the_pointer(bool blocks, string expected)
    {
        var below = Ui.CreateButton(Root, "below", new Vector2(300, 300), Color.White);
        var cover = Ui.CreateRect(Root, "cover", new Vector2(300, 300));
        // Alpha is 0 in both cases, so an invisible group still takes the pointer while
        // BlocksPointer is true. With it false, the click passes through the button on top to the
        // one below.
        cover.GameObject.AddComponent<FadeGroup>(g => { g.Alpha = 0f; g.BlocksPointer = blocks; });
        var top = Ui.CreateButton(cover.GameObject, "top", new Vector2(300, 300), Color.White);
        var clicked = new List<string>();
        below.Clicked += () => clicked.Add("below");
        top.Clicked += () => clicked.Add("top");
        Host.Step();

        Click(Centre(below.Rect));
        Assert.Equal([expected], clicked);
    }

    [Fact]
    public void A_group_that_is_not_interactable_disables_the_controls_under_it()
    {
        var group = Ui.CreateRect(Root, "group", new Vector2(500, 500));
        var fade = group.GameObject.AddComponent<FadeGroup>(g => g.Interactable = false);
        var button = Ui.CreateButton(group.GameObject, "button", new Vector2(100, 100), Color.White);
        var clicks = 0;
        button.Clicked += () => clicks++;
        Host.Step();

        Click(Centre(button.Rect));
        Assert.Equal(0, clicks);
        // Disabling is not the same as letting the pointer through: the button raises no click,
        // yet the pointer still counts as over the UI.
        Assert.True(EventSystem.IsPointerOverUi);
        Assert.Equal(SelectionState.Disabled, button.CurrentState);

        // The button's own settings are untouched, so restoring the group and stepping once is
        // enough to make it clickable again.
        fade.Interactable = true;
        Host.Step();
        Click(Centre(button.Rect));
        Assert.Equal(1, clicks);
    }
}
