using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tests.UI;

/// <summary>
/// A press anywhere on the interface, on a button or on a blank part of a panel or popup, belongs to the
/// interface: nothing behind it (the map with an item chosen for dropping, or a control under a popup) hears it.
/// </summary>
public sealed class ClickThroughTests : ShippedGameTest
{
    /// <summary>In play with the gun tab open and the pistol chosen; each case opens what it needs and names the point to press.</summary>
    public static TheoryData<string> BlankSpots => new() { "after the last gun", "gun tab title", "character counter", "tool panel title", "settings popup" };

    [Theory]
    [MemberData(nameof(BlankSpots))]
    public void A_press_on_a_blank_part_of_a_panel_drops_nothing_on_the_map_and_leaves_the_panel_open(string spot)
    {
        var canvas = CanvasManager.Instance;
        canvas.StartGame();
        Host.StepSeconds(1f);
        var onMap = SpawnSystem.Instance.lstObject.Count;
        var point = Open(spot);
        var selected = SpawnSystem.Instance.ItemSelect;
        var touches = 0;
        void Count(Vector2 _) => touches++;
        GameEvent.OnTouchPBegan += Count;

        Click(point);
        Host.StepSeconds(0.5f);
        GameEvent.OnTouchPBegan -= Count;

        Assert.Equal(0, touches);
        Assert.Equal(onMap, SpawnSystem.Instance.lstObject.Count);
        Assert.Equal(selected, SpawnSystem.Instance.ItemSelect);
        if (spot.Contains("gun")) Assert.True(canvas.isTab, "the tab panel stays open");
        if (spot.Contains("tool")) Assert.True(canvas.IsTool, "the tool panel stays open");
        if (spot.Contains("popup")) Assert.Equal(Popup.Setting, canvas.popup);
    }

    Vector2 Open(string spot)
    {
        var canvas = CanvasManager.Instance;
        switch (spot)
        {
            case "after the last gun":
            {
                var panel = Ui("GameUICanvas", "TabPanel/Scroll");
                Host.PointerMove(Centre(panel));
                for (var i = 0; i < 20; i++)
                {
                    InputFeed.Scroll(-1f);
                    Host.Step();
                }
                Host.StepSeconds(0.5f);
                // The last button's neighbour to the right is an empty cell of the grid; when the last row is
                // full, the gap between its last two buttons is the blank part.
                var last = canvas.itemParent!.GetChild(canvas.itemParent.ChildCount - 1).GameObject.GetComponent<Engine.UI.UiRect>()!;
                var before = canvas.itemParent.GetChild(canvas.itemParent.ChildCount - 2).GameObject.GetComponent<Engine.UI.UiRect>()!;
                var cell = Centre(last);
                var right = cell + new Vector2(last.ScreenRect.Width * 1.1f, 0f);
                return panel.ScreenRect.Contains(right) ? right : (Centre(before) + cell) / 2f;
            }
            case "gun tab title":
                return Centre(Ui("GameUICanvas", "TabPanel/Title"));
            case "character counter":
                return Centre(Ui("GameUICanvas", "Corner/Counter"));
            case "tool panel title":
                canvas.Tool();
                Host.StepSeconds(0.5f);
                canvas.Item(PoolName.Pistol);
                return Centre(Ui("GameUICanvas", "ToolPanel/Title"));
            case "settings popup":
                canvas.Setting();
                Host.StepSeconds(0.5f);
                var panelRect = Ui("PopupUICanvas", "PopupSetting/Fit/Panel");
                return Centre(panelRect) + new Vector2(0f, panelRect.ScreenRect.Height * 0.1f);
        }
        throw new ArgumentException(spot);
    }

    [Fact]
    public void Confirming_the_age_popup_over_the_map_cards_chooses_no_map()
    {
        var canvas = CanvasManager.Instance;
        canvas.ShowBorn(null);
        Host.StepSeconds(0.5f);
        var ok = Ui("PopupUICanvas", "PopupBorn/Fit/Panel/Confirm");
        var cardUnder = canvas.mapUIObjects.Single(m => m.GetComponent<Engine.UI.UiRect>()!.ScreenRect.Contains(Centre(ok)));

        Click(ok);
        Host.StepSeconds(0.5f);

        Assert.Equal(Popup.None, canvas.popup);
        Assert.Equal(GameMap.Default, GameManager.Instance.Map);
        Assert.False(cardUnder.Transform.GetChild(0).GameObject.ActiveSelf, $"{cardUnder.Name} was chosen");
    }
}
