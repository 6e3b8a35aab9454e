/*
 * Checks the item tab panel mostly through TabSelect, whose single string carries several
 * commands: a category's id opens it, the open tab's id or "1" closes it, an empty string folds or
 * unfolds the menu rows, and an unknown id shows an empty panel. Opening a tab fills the buttons
 * at once but chooses the first item only about a tenth of a second later. The tests therefore
 * step the host between calls and then read the canvas, the spawn system's chosen item and the
 * game state together.
 */
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tests.UI;

public sealed class TabPanelTests : InterfaceTest
{
    [Fact]
    public void Opening_a_tab_lists_its_category_and_preselects_the_first_item_after_a_tenth_of_a_second()
    {
        // The id is a lookup key and has to be spelled as the game spells it; a different spelling
        // would take the path of an unknown tab.
        Canvas.TabSelect("Firearrms");
        Assert.True(Canvas.isTab);
        Assert.Equal("Firearrms", Canvas.previeusTabId);
        Assert.Equal(
            ["Pistol", "AK47", "Shotgun", "Sniper", "AR15", "MiniGun", "PKMGun", "PlasmaGun", "Bow", "Rocket", "CyberpunkGun",
             "PaperGun", "SmallGun", "GaintLight", "SonicGun", "TeslaGun", "FlameThrower", "YonduWeapon"],
            ItemButtonNames);
        Assert.Equal(Gameplay.Ingame, GameManager.Instance.State);
        Assert.Equal(PoolName.None, SpawnSystem.Instance.ItemSelect);

        // Just past the delay of a tenth of a second. Before it the state is still Ingame with
        // nothing chosen; after it the first item, Pistol, is chosen and the state is Spawn.
        Host.StepSeconds(0.12f);
        Assert.Equal(Gameplay.Spawn, GameManager.Instance.State);
        Assert.Equal(PoolName.Pistol, SpawnSystem.Instance.ItemSelect);
        Host.StepSeconds(0.3f);
        Assert.Equal(600f, X(Canvas.tabPanel!), 2);
    }

    [Fact]
    public void Each_button_shows_the_display_label_of_its_row()
    {
        Canvas.TabSelect("Firearrms");
        // Buttons that are switched off are skipped, so just the labels of the open category are
        // read, in the order of the row.
        var labels = Canvas.itemParent!.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.GetComponent<ItemUI>()!.text!.Text);

        // The label is separate from the object's name: AK47 shows as "AK-47" and PKMGun as "PKM".
        Assert.Equal(["Pistol", "AK-47", "Shotgun", "Sniper", "AR-15", "Minigun", "PKM"], labels.Take(7));
    }

    [Fact]
    public void Switching_tabs_replaces_the_buttons_and_preselects_the_new_first_item()
    {
        Canvas.TabSelect("Firearrms");
        // Long enough for Pistol to have been chosen, so the second tab has to replace a real
        // choice and does not merely fill an empty one.
        Host.StepSeconds(0.2f);
        Canvas.TabSelect("Character");
        Assert.Equal(["Character", "Zombie", "Robot"], ItemButtonNames);
        Host.StepSeconds(0.12f);
        Assert.Equal(PoolName.Character, SpawnSystem.Instance.ItemSelect);
        Assert.True(Canvas.isTab);
    }

    [Theory]
    [InlineData("Firearrms")]
    [InlineData("1")]
    public void The_open_tab_closes_by_its_own_id_or_by_one(string closeWith)
    {
        Canvas.TabSelect("Firearrms");
        Host.StepSeconds(0.2f);
        Canvas.TabSelect(closeWith);
        // Closing undoes everything that opening set: the remembered id goes back to empty, the
        // chosen item to None and the state from Spawn to Ingame.
        Assert.False(Canvas.isTab);
        Assert.Equal("", Canvas.previeusTabId);
        Assert.Equal("hide", Canvas.tabState);
        Assert.Equal(PoolName.None, SpawnSystem.Instance.ItemSelect);
        Assert.Equal(Gameplay.Ingame, GameManager.Instance.State);

        // Pressing it again reopens it with the first item chosen again.
        Canvas.TabSelect("Firearrms");
        Host.StepSeconds(0.12f);
        Assert.Equal(PoolName.Pistol, SpawnSystem.Instance.ItemSelect);
    }

    [Fact]
    public void An_unknown_tab_slides_in_empty_titled_with_its_id()
    {
        Canvas.TabSelect("Firearrms");
        Host.StepSeconds(0.2f);
        Canvas.TabSelect("Lasers");
        Host.StepSeconds(0.2f);
        // The panel is on show although isTab is false: isTab stands for an open category,
        // tabState for the panel's position. The Pistol chosen earlier must be dropped as well.
        Assert.False(Canvas.isTab);
        Assert.Equal(0, ItemButtons);
        Assert.Equal("Lasers", Canvas.tabText!.Text);
        Assert.Equal("show", Canvas.tabState);
        Assert.Equal(PoolName.None, SpawnSystem.Instance.ItemSelect);
        Assert.Equal(Gameplay.Ingame, GameManager.Instance.State);
    }

    [Fact]
    public void The_empty_id_folds_the_menu_rows_and_unfolds_them_again()
    {
        Canvas.TabSelect("");
        Host.StepSeconds(0.35f);
        Assert.False(Canvas.IsMenuShow);
        // Folded, all of the buttons lie on top of each other at the first column, x = 75.
        Assert.All(Canvas.buttonMenuRects, r => Assert.Equal(75f, X(r), 2));
        Assert.Equal(180f, Canvas.buttonMenuRects[6].Transform.GetChild(0).LocalEulerAngles.Y, 1);

        Canvas.TabSelect("");
        Host.StepSeconds(0.35f);
        Assert.True(Canvas.IsMenuShow);
        // The buttons form two rows with columns 125 apart. Indexes 0 to 6 fill the first row, so
        // index 6 stands at 75 + 125 * 6 = 825; index 7 starts the second row at 75 again and
        // index 8 stands at 200.
        for (var i = 0; i < Canvas.buttonMenuRects.Length; i++)
            Assert.Equal(75f + 125f * (i > 6 ? i - 7 : i), X(Canvas.buttonMenuRects[i]), 2);
        Assert.Equal(0f, Canvas.buttonMenuRects[6].Transform.GetChild(0).LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void A_touch_on_the_field_closes_the_tab_but_keeps_the_chosen_item()
    {
        Canvas.TabSelect("Firearrms");
        Host.StepSeconds(0.2f);
        // Raises the touch event directly. Unlike closing through TabSelect, this way of closing
        // leaves the chosen item alone, so the player can go on placing it.
        GameEvent.OnTouchBeganMethod(new System.Numerics.Vector2(900f, 400f));
        Assert.False(Canvas.isTab);
        Assert.Equal("", Canvas.previeusTabId);
        Assert.Equal(PoolName.Pistol, SpawnSystem.Instance.ItemSelect);
    }

    [Fact]
    public void An_item_button_press_selects_its_item_and_frames_only_itself()
    {
        Canvas.StartGame();
        Canvas.TabSelect("Character");
        // During this wait Character, the first item of the tab, is chosen by itself, so the click
        // on Zombie has to take over from it.
        Host.StepSeconds(0.2f);
        var zombie = Canvas.itemParent!.Children.Single(c => c.GameObject.Name == "Zombie").GameObject.GetComponent<Game.UI.ItemUI>()!;
        zombie.OnClick();
        Assert.Equal(PoolName.Zombie, SpawnSystem.Instance.ItemSelect);
        Assert.Equal(Gameplay.Spawn, GameManager.Instance.State);
        Assert.Equal(["Zombie"], Canvas.itemParent!.Children
            .Select(c => c.GameObject.GetComponent<Game.UI.ItemUI>()!).Where(u => u.GameObject.ActiveSelf && u.select!.ActiveSelf).Select(u => u.GameObject.Name));
    }
}
