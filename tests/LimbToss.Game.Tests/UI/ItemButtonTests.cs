/*
 * Checks the labels and pictures of the item buttons in the shipped game, in play with a tab open.
 * The constructor starts the game and waits half a second for the panel; the tests then change the
 * language or the tab and read the buttons again. LabelOf finds a button by the item's enum name
 * among the active children, so an item can be read only while its own tab is open.
 */
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tests.UI;

/// <summary>The item buttons in play show each item by its display name, in the player's language, and its picture inside the button.</summary>
public sealed class ItemButtonTests : ShippedGameTest
{
    public ItemButtonTests()
    {
        CanvasManager.Instance.StartGame();
        Host.StepSeconds(0.5f);
    }

    /// <summary>The text under the button of <paramref name="item"/> in the open tab.</summary>
    static string LabelOf(PoolName item) =>
        CanvasManager.Instance.itemParent!.Children.Single(c => c.GameObject.ActiveSelf && c.GameObject.Name == item.ToString())
            .GameObject.GetComponent<ItemUI>()!.text!.Text;

    /// <summary>
    /// The first value is the number of presses on the language arrow, counted from English: 1
    /// gives Chinese, 2 French, 3 Japanese, 4 Portuguese and 5 Spanish. AK-47 and PKM read the same
    /// throughout.
    /// </summary>
    [Theory]
    [InlineData(0, "Pistol", "AK-47", "PKM", "Giant Light", "Time Bomb")]
    [InlineData(1, "手枪", "AK-47", "PKM", "巨大化光线", "定时炸弹")]
    [InlineData(2, "Pistolet", "AK-47", "PKM", "Lumière géante", "Bombe à retardement")]
    [InlineData(3, "ピストル", "AK-47", "PKM", "巨大化ライト", "時限爆弾")]
    [InlineData(4, "Pistola", "AK-47", "PKM", "Luz gigante", "Bomba-relógio")]
    [InlineData(5, "Pistola", "AK-47", "PKM", "Luz gigante", "Bomba de relojería")]
    public void Item_buttons_show_display_names_that_follow_a_language_change_in_play(int steps, string pistol, string ak47, string pkm, string giantLight, string timeBomb)
    {
        var canvas = CanvasManager.Instance;
        // Fixes English as the starting point, which the step counts rely on.
        Assert.Equal(("Pistol", "AK-47", "PKM", "Giant Light"), (LabelOf(PoolName.Pistol), LabelOf(PoolName.AK47), LabelOf(PoolName.PKMGun), LabelOf(PoolName.GaintLight)));

        // Changed with the settings arrows while the gun tab stays open behind the popup.
        canvas.Setting();
        Host.StepSeconds(0.5f);
        var settings = canvas.popupCanvas.OfType<PopupSetting>().Single();
        for (var i = 0; i < steps; i++) settings.SelectLanguage(1);
        // The labels are read before any further frame, so buttons already on show must change as
        // the language does.
        Assert.Equal((pistol, ak47, pkm, giantLight), (LabelOf(PoolName.Pistol), LabelOf(PoolName.AK47), LabelOf(PoolName.PKMGun), LabelOf(PoolName.GaintLight)));
        settings.Hide();
        Host.StepSeconds(0.5f);

        // A tab opened afterwards fills its reused buttons in the new language.
        canvas.TabSelect("Explosives");
        Host.StepSeconds(0.5f);
        Assert.Equal(timeBomb, LabelOf(PoolName.TimeBomb));
        Assert.Equal("TNT", LabelOf(PoolName.TNTBomb));
    }

    [Fact]
    public void A_long_name_shrinks_to_stay_inside_its_button()
    {
        // French gives the time bomb a name of 19 characters, too long for the button at full font
        // size.
        Settings.SetString("LanguageID", "France");
        GameEvent.OnChangeLanguageMethod();
        CanvasManager.Instance.TabSelect("Explosives");
        Host.StepSeconds(0.5f);
        var button = CanvasManager.Instance.itemParent!.Children.Single(c => c.GameObject.ActiveSelf && c.GameObject.Name == nameof(PoolName.TimeBomb));
        var label = button.GameObject.GetComponent<ItemUI>()!.text!;
        // The button's rectangle is settled first and the text laid out inside it next; the sizes
        // read below depend on both.
        UiSystem.Refresh();
        label.ForceLayout();

        Assert.Equal("Bombe à retardement", label.Text);
        // Proves that shrinking took place; without it the size check could pass on a name that
        // fitted anyway.
        Assert.True(label.UsedFontSize < label.FontSize);
        Assert.True(label.PreferredSize.X <= label.Rect.Rect.Width + 0.5f && label.PreferredSize.Y <= label.Rect.Rect.Height + 0.5f,
            $"{label.PreferredSize} in {label.Rect.Rect.Size}");
    }

    [Fact]
    public void Every_items_picture_stays_inside_its_button()
    {
        // Faults are gathered over the six tabs, so one failure lists every picture that sticks
        // out.
        var faults = new List<string>();
        foreach (var tab in new[] { "Character", "Explosives", "Firearrms", "Stabbing", "Vehicle", "Machine" })
        {
            CanvasManager.Instance.TabSelect(tab);
            Host.StepSeconds(0.5f);
            UiSystem.Refresh();
            foreach (var child in CanvasManager.Instance.itemParent!.Children.Where(c => c.GameObject.ActiveSelf))
            {
                var button = child.GameObject.GetComponent<ItemUI>()!;
                var frame = child.Find("Frame")!.GameObject.GetComponent<UiRect>()!.ScreenRect;
                var picture = button.icon!.Rect.ScreenRect;
                // Half a pixel of slack on each side absorbs rounding: with a frame starting at
                // 100, a picture at 99.5 passes and one at 99.4 is a fault.
                if (picture.X < frame.X - 0.5f || picture.Y < frame.Y - 0.5f || picture.X + picture.Width > frame.X + frame.Width + 0.5f || picture.Y + picture.Height > frame.Y + frame.Height + 0.5f)
                    faults.Add($"{button.id}: {picture} outside {frame}");
            }
        }
        Assert.Empty(faults);
    }
}
