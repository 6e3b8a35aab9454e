using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Services;
using LimbToss.Game.UI;
using LimbToss.Platform.Ads;
using LimbToss.Platform.Consent;

namespace LimbToss.Game.Tests.Scenarios;

/// <summary>A scenario plays on a fresh data folder with nothing over the scene, and leaves the player's settings as they were.</summary>
public sealed class ScriptedRunTests : ScenarioTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scripted_run_shows_no_first_run_popup_consent_dialog_or_ad_and_stores_none_of_its_answers(bool scripted)
    {
        // The same straight start into play, with and without the scripted run's answers.
        if (scripted) Begin(new GunRange());
        else
        {
            GameScenes.Use();
            GameScenes.PlayOn(GameMap.Default);
        }
        Host.StepSeconds(3f);

        var canvas = CanvasManager.Instance;
        var consent = (HeadlessConsentPresenter)LocalConsent.Presenter;
        if (!scripted)
        {
            // A first run: the consent form holds the game still until it is answered, then the language question comes up.
            Assert.Equal(1, consent.DialogsShown);
            Assert.Equal(0f, Time.TimeScale);
            consent.Pending!(ConsentAnswer.Accept);
            Host.StepSeconds(1f);
            Assert.Equal(Popup.Language, canvas.popup);
            return;
        }
        Assert.Equal(Popup.None, canvas.popup);
        Assert.DoesNotContain(canvas.popupCanvas, p => p.IsActive);
        Assert.Equal(0, consent.DialogsShown);
        Assert.True(UMP.Instance is { IsUMPReady: true });
        Assert.Null(LocalAds.Showing);
        Assert.Equal(1f, Time.TimeScale);

        Restart();
        Assert.False(Settings.HasKey("Language"));
        Assert.False(Settings.HasKey("Born"));
        Assert.False(Settings.HasKey(LimbToss.Platform.PlatformOptions.ConsentRequiredKey));
    }
}
