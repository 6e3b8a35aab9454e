/*
 * Runs the real game scene with different values stored under LanguageID and looks at what the
 * menu shows, what is logged and what is left in the settings. Each test calls OpenGame once and
 * then reads the active labels through MenuTexts.
 */
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content;
using LimbToss.Game.Localisation;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tests.Localisation;

/// <summary>The stored language as the real game scene reads it.</summary>
public sealed class StoredLanguageTests : GameTest
{
    protected override SceneDefinition[] Scenes => GameScenes.BuildList;

    /// <summary>
    /// The settings are written before the scene is loaded, so its objects find them when they
    /// start. The two flags are those of a returning player.
    /// </summary>
    void OpenGame(string storedLanguage)
    {
        Settings.SetString("LanguageID", storedLanguage);
        Game.Persistence.PlayerPrefsOverride.SetBool("Language", true);
        Game.Persistence.PlayerPrefsOverride.SetBool("Born", true);
        Host.LoadScene((int)Game.Scene.Ingame);
        Host.Step(2);
    }

    static string[] MenuTexts() => GameObject.FindObjectsOfType<LanguageLocalization>()
        .Where(l => l.GameObject.ActiveInHierarchy)
        .Select(l => l.GetComponent<Label>()!.Text)
        .ToArray();

    /// <summary>
    /// "english" is among the refused values, so names are matched with regard to case.
    /// </summary>
    [Theory]
    [InlineData("Klingon")]
    [InlineData("")]
    [InlineData("english")]
    public void A_stored_language_the_game_does_not_have_is_replaced_by_English_with_one_warning(string stored)
    {
        OpenGame(stored);

        var texts = MenuTexts();
        Assert.NotEmpty(texts);
        Assert.All(texts, t => Assert.False(string.IsNullOrEmpty(t)));
        Assert.Contains("Play", texts);
        Assert.Equal("English", Settings.GetString("LanguageID"));
        // Many labels look up their text, yet the replacement must be reported once only.
        var warning = Assert.Single(Messages(LogLevel.Warning));
        Assert.Equal($"The language \"{stored}\" stored under LanguageID in settings.json is not one the game has; it is replaced by English.", warning);

        CanvasManager.Instance.ShowPopup(Popup.Setting);
        Host.Step();
        // The settings popup is opened after the replacement, so it must show the corrected
        // language and not the one first stored.
        Assert.Equal("English", GameObject.FindObjectOfType<PopupSetting>()!.languageStr);
    }

    [Fact]
    public void A_stored_language_of_the_game_is_used_without_a_warning()
    {
        OpenGame("Japan");
        Assert.Contains("プレイ", MenuTexts());
        Assert.Empty(Messages(LogLevel.Warning));
    }
}
