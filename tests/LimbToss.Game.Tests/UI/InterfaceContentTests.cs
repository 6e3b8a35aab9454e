/*
 * Checks the built interface against what the game expects of it: translated labels, the names and
 * order of buttons and cards, and the switch between the menu and game canvases. The tests act
 * through CanvasManager or a tap, then step the host long enough for fades to end before reading
 * the result. A language change takes two calls in order: the setting is stored, then the event
 * makes labels read it.
 */
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Localisation;

namespace LimbToss.Game.Tests.UI;

public sealed class InterfaceContentTests : InterfaceTest
{
    [Theory]
    [InlineData("English")]
    [InlineData("China")]
    [InlineData("Japan")]
    [InlineData("France")]
    [InlineData("Portuguese")]
    [InlineData("Spanish")]
    public void Every_translated_label_of_the_interface_has_its_text_in_each_language(string language)
    {
        Canvas.StartGame();
        // Popups are opened directly and given a frame so that their labels initialise and are
        // counted below.
        foreach (var popup in Canvas.popupCanvas) popup.GameObject.SetActive(true);
        Host.Step();
        Settings.SetString("LanguageID", language);
        GameEvent.OnChangeLanguageMethod();
        // Labels under controls still hidden translate when first shown.
        var labels = GameObject.FindObjectsOfType<LanguageLocalization>(includeInactive: true).Where(l => l.IsInitialized).ToArray();
        // Assert.All passes on an empty list, so this keeps the test from succeeding with no
        // labels found.
        Assert.NotEmpty(labels);
        Assert.All(labels, l => Assert.False(l.textObject is null || l.textObject.Text is "" or "Missing Text", l.IdText + " in " + l.Transform.Parent?.GameObject.Name + "/" + l.Transform.Parent?.Parent?.GameObject.Name + " now " + l.textObject?.Text));
    }

    [Fact]
    public void The_menu_has_two_rows_of_seven_with_the_fold_arrow_at_six()
    {
        Assert.Equal(14, Canvas.buttonMenuRects.Length);
        // Index 6 counts from zero: the arrow is the seventh button, the last of the first row of
        // seven.
        Assert.Equal("Arrow", Canvas.buttonMenuRects[6].Transform.GetChild(0).GameObject.Name);
        Assert.Equal(["Rope", "Wood", "Steel", "Spring", "Bandage"], Canvas.toolContent!.Children.Select(c => c.GameObject.Name));
        Assert.Equal(["Map_Default", "Map_Autumn", "Map_Game", "Map_Space", "Map_Halloween"], Canvas.mapUIObjects.Select(m => m.Name));
        Assert.Equal(["MainUICanvas", "GameUICanvas"], Canvas.canvas.Select(c => c.Name));
    }

    [Fact]
    public void Start_shows_the_game_canvas_with_guns_ready_and_home_returns()
    {
        Canvas.StartGame();
        // By 0.4 s the fade has ended: the menu is inactive and the game canvas is at full alpha.
        Host.StepSeconds(0.4f);
        Assert.False(Canvas.canvas[0].ActiveSelf);
        Assert.True(Canvas.canvas[1].ActiveSelf);
        Assert.Equal(1f, Canvas.canvas[1].GetComponent<FadeGroup>()!.Alpha, 3);
        Assert.Equal(PoolName.Pistol, Game.Spawning.SpawnSystem.Instance.ItemSelect);
        Assert.Equal("Firearms", Canvas.tabText!.Text);

        Settings.SetString("LanguageID", "China");
        GameEvent.OnChangeLanguageMethod();
        // Read without a step, so the title changes during the event call itself.
        Assert.Equal("枪械", Canvas.tabText.Text);

        Canvas.Home();
        Host.StepSeconds(0.4f);
        Assert.True(Canvas.canvas[0].ActiveSelf);
        Assert.False(Canvas.canvas[1].ActiveSelf);
        Assert.Equal(Gameplay.None, GameManager.Instance.State);
    }

    [Fact]
    public void The_menu_takes_no_clicks_while_it_fades_out_and_takes_them_again_when_it_is_back()
    {
        var play = GameObject.FindObjectsOfType<Button>().Single(b => b.GameObject.Name == "Play");
        var rect = play.GetComponent<UiRect>()!.ScreenRect;
        Host.Tap(new System.Numerics.Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
        Assert.Equal(Gameplay.Ingame, GameManager.Instance.State);

        // A second press here would start the game again and drop another human.
        Assert.True(Canvas.canvas[0].ActiveSelf, "the menu is still fading out");
        // The menu object is still active at this moment, so the block on clicks comes from the
        // button's interactable state and not from the canvas being off.
        Assert.False(play.IsInteractable);

        Canvas.Home();
        Host.StepSeconds(0.4f);
        Assert.True(play.IsInteractable);
    }
}
