using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Localisation;
using LimbToss.Game.Persistence;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tests.UI;

public sealed class PopupTests : InterfaceTest
{
    [Fact]
    public void Showing_a_popup_hides_every_other_and_resets_the_rating_count()
    {
        Canvas.ShowPopup(Popup.Setting);
        Assert.True(PopupOf<PopupSetting>().IsActive);
        Canvas.TimerRate = 42f;
        Canvas.ShowPopup(Popup.Born);
        Assert.False(PopupOf<PopupSetting>().IsActive);
        Assert.True(PopupOf<PopupBorn>().IsActive);
        Assert.Equal(0f, Canvas.TimerRate);
        Host.StepSeconds(0.4f);
        Assert.False(PopupOf<PopupSetting>().GameObject.ActiveSelf);
        Assert.Equal(Popup.Born, Canvas.popup);
    }

    [Theory]
    [InlineData(Popup.Setting)]
    [InlineData(Popup.RateUs)]
    public void A_popup_opened_while_the_game_is_paused_comes_up_and_goes_away(Popup which)
    {
        Time.TimeScale = 0f;
        Canvas.ShowPopup(which);
        Host.StepSeconds(0.5f);
        var shown = Canvas.popupCanvas.Single(p => p.popup == which);
        Assert.Equal(0f, shown.panel!.AnchoredPosition.Y, 2);
        Assert.Equal(1f, shown.panel.Transform.LocalScale.X, 2);

        shown.Hide();
        Host.StepSeconds(0.5f);
        Assert.False(shown.GameObject.ActiveSelf);
        Time.TimeScale = 1f;
    }

    [Fact]
    public void The_close_action_runs_once_after_the_closing_animation()
    {
        var runs = 0;
        Canvas.ShowPopup(Popup.RateUs, () => runs++);
        Canvas.ShowPopup(Popup.RateUs, () => runs += 10);
        PopupOf<PopupRate>().Hide();
        PopupOf<PopupRate>().Hide();
        Assert.Equal(0, runs);
        Host.StepSeconds(0.4f);
        Assert.Equal(1, runs);
        Assert.Equal(["Call back event after close popup"], Messages(LogLevel.Info).Where(m => m.StartsWith("Call back")));
        Assert.Equal(Popup.None, Canvas.popup);
        Assert.False(PopupOf<PopupRate>().GameObject.ActiveSelf);
    }

    [Fact]
    public void A_popup_reopened_while_it_closes_stays_up_and_keeps_its_new_action()
    {
        var first = 0;
        var second = 0;
        Canvas.ShowPopup(Popup.Setting, () => first++);
        PopupOf<PopupSetting>().Hide();
        Canvas.ShowPopup(Popup.Setting, () => second++);
        Host.StepSeconds(0.5f);
        Assert.True(PopupOf<PopupSetting>().GameObject.ActiveSelf);
        Assert.Equal((1, 0), (first, second));
        PopupOf<PopupSetting>().Hide();
        Host.StepSeconds(0.5f);
        Assert.Equal((1, 1), (first, second));
    }

    [Fact]
    public void The_birth_year_countdown_is_frozen_while_loading_then_confirms_by_itself()
    {
        Manager.Instance.IsLoading = true;
        Canvas.ShowBorn(null);
        var born = PopupOf<PopupBorn>();
        Host.StepSeconds(12f);
        Assert.True(born.IsActive);
        Assert.Equal(10f, born.autoHideTime);

        Manager.Instance.IsLoading = false;
        Host.StepSeconds(1.05f);
        Assert.Equal("Closing in 8s", born.autoHideText!.Text);
        born.ButtonBorn(-30);
        Assert.Equal("-12", born.userOld!.Text);
        Host.StepSeconds(9f);
        Assert.False(born.IsActive);
        Assert.True(PlayerPrefsOverride.GetBool("Born"));
        Assert.Equal(-12, Settings.GetInt("Year of Birth"));
    }

    [Fact]
    public void The_language_popup_applies_a_pick_at_once_and_a_timeout_picks_nothing()
    {
        PlayerPrefsOverride.SetBool("Language", false);
        Canvas.ShowLanguage(null);
        var popup = PopupOf<PopupLanguage>();
        Host.Step();
        var entries = popup.content!.Children.Select(c => c.GameObject).ToArray();
        Assert.Equal(["English", "China", "France", "Japan", "Portuguese", "Spanish"], entries.Select(e => e.Name));
        // Each entry reads as its language names itself; the name stored stays the key.
        Assert.Equal(["English", "中文", "Français", "日本語", "Português", "Español"], entries.Select(e => e.FindChildByParent("name")!.GetComponent<Label>()!.Text));
        Assert.False(popup.btnSelect!.ActiveSelf);

        Host.StepSeconds(10f);
        Assert.False(popup.IsActive);
        Assert.False(PlayerPrefsOverride.GetBool("Language"));

        Canvas.ShowLanguage(null);
        Host.Step();
        var japan = popup.content!.Children.Single(c => c.GameObject.Name == "Japan").GameObject;
        Assert.Equal(6, popup.content.ChildCount);
        japan.GetComponent<Button>()!.Click();
        Assert.Equal("Japan", Settings.GetString("LanguageID"));
        Assert.True(PlayerPrefsOverride.GetBool("Language"));
        Assert.True(popup.btnSelect.ActiveSelf);
        Assert.True(japan.FindChildByParent("select")!.ActiveSelf);
        Assert.Contains("Save language Japan", Messages(LogLevel.Info));
    }

    [Theory]
    [InlineData("English", -1, "Spanish", "Español")]
    [InlineData("Spanish", 1, "English", "English")]
    [InlineData("China", 1, "France", "Français")]
    [InlineData("Klingon", 1, "China", "中文")]
    public void The_settings_arrows_wrap_around_the_language_list_showing_each_by_its_own_name(string stored, int add, string expected, string shown)
    {
        Settings.SetString("LanguageID", stored);
        Canvas.ShowPopup(Popup.Setting);
        var setting = PopupOf<PopupSetting>();
        Assert.Equal(StoredLanguage.OwnNames[Array.IndexOf(StoredLanguage.Names, StoredLanguage.Read())], setting.language!.Text);
        setting.SelectLanguage(add);
        Assert.Equal(expected, Settings.GetString("LanguageID"));
        Assert.Equal(shown, setting.language.Text);
    }

    [Fact]
    public void The_volume_slider_is_stored_only_while_the_settings_are_open()
    {
        Canvas.ShowPopup(Popup.Setting);
        var setting = PopupOf<PopupSetting>();
        setting.volume!.Value = 0.25f;
        Assert.Equal(0.25f, Settings.GetFloat("VolumeNormal", 1f));
        setting.Hide();
        setting.volume.Value = 0.75f;
        Assert.Equal(0.25f, Settings.GetFloat("VolumeNormal", 1f));
    }

    [Theory]
    [InlineData(null, "https://play.google.com/store/apps/details?id=com.quillbarrow.limbtoss")]
    [InlineData("https://apps.example.org/", "https://apps.example.org/store/apps/details?id=com.quillbarrow.limbtoss")]
    [InlineData("https://player:secret@apps.example.org", null)]
    [InlineData("file:///etc", null)]
    public void Rating_opens_the_store_page_of_the_game_at_the_store_address_setting(string? storeAddress, string? opened)
    {
        if (storeAddress is not null) Settings.SetString(PopupRate.StoreAddressKey, storeAddress);
        Application.OpenedUrls.Clear();
        Canvas.ShowRate();
        PopupOf<PopupRate>().Rate();
        Assert.Equal(opened is null ? [] : [opened], Application.OpenedUrls);
        Assert.Equal(opened is null ? 1 : 0, Messages(LogLevel.Warning).Count(w => w.StartsWith("Refused to open address: ")));
        Assert.True(PlayerPrefsOverride.GetBool("Rate"));
        Assert.True(Canvas.IsRate);
    }

    [Fact]
    public void Escape_closes_the_open_popup_before_any_panel()
    {
        GameManager.Instance.State = Gameplay.Ingame;
        Canvas.TabSelect("Firearrms");
        Canvas.ShowPopup(Popup.Setting);
        DesktopShortcuts.Escape(Canvas);
        Assert.False(PopupOf<PopupSetting>().IsActive);
        Assert.True(Canvas.isTab);
        DesktopShortcuts.Escape(Canvas);
        Assert.False(Canvas.isTab);
    }
}
