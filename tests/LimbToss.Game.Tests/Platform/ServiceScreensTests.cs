/*
 * Tests the drawn house ads, banner strip and consent dialog by tapping and pressing on a headless
 * host and reading back both the screen and the service state. The constructor sets a 0.1 second
 * latency and a two second close delay, installs the presenters and initialises ads, so every test
 * starts with ads ready. Ads are then loaded through Load, shown, and stepped one frame before the
 * screen is examined. The times stepped in the tests are chosen around those two settings, so
 * changing either setting means revisiting them.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.Services;
using LimbToss.Platform;
using LimbToss.Platform.Ads;
using LimbToss.Platform.Consent;

namespace LimbToss.Game.Tests.Platform;

/// <summary>The drawn faces of the local services, driven through the interface model as a player would.</summary>
public sealed class ServiceScreensTests : IDisposable
{
    readonly HeadlessHost host = new(new EngineOptions { LogToConsole = false, LogToFile = false });
    readonly HouseAdPresenter ads;
    readonly ConsentDialog consent;

    public ServiceScreensTests()
    {
        HeadlessHost.UseScenes(new SceneDefinition("Empty", _ => { }));
        host.LoadScene(0);
        Settings.SetFloat(PlatformOptions.LatencyKey, 0.1f);
        Settings.SetFloat(PlatformOptions.HouseAdCloseDelayKey, 2f);
        (ads, consent) = ServicePresenters.Install();
        LocalAds.Initialize(_ => { });
        host.StepSeconds(0.3f);
    }

    public void Dispose() => host.Dispose();

    static Vector2 Centre(UiRect rect) => rect.ScreenRect.Center;

    /// <summary>
    /// Interstitial and rewarded ads share this shape of load method, so one helper serves both.
    /// The 0.3 second step outlasts the latency. The error is dropped, so a failed load surfaces as
    /// a null ad at its first use.
    /// </summary>
    T Load<T>(Action<string, AdRequest, Action<T?, AdError?>> load) where T : FullScreenAd
    {
        T? ad = null;
        load("unit", new AdRequest(), (a, _) => ad = a);
        host.StepSeconds(0.3f);
        return ad!;
    }

    InterstitialAd Interstitial() => Load<InterstitialAd>(InterstitialAd.Load);

    /// <summary>
    /// The house ads that can currently run, in the order they are shown; the tests index into this
    /// to predict the next title.
    /// </summary>
    static HouseAdCreative[] Running => HouseAdCreatives.Running(HouseAdCreatives.InGame);

    string ShownTitle => ads.Screen.GetComponentsInChildren<Label>().First(l => l.Name == "Title").Text;

    /// <summary>An interstitial on screen, with the closes and clicks it reports.</summary>
    (InterstitialAd Ad, List<string> Events) ShowWatched()
    {
        var ad = Interstitial();
        var events = new List<string>();
        ad.Closed += () => events.Add("closed");
        ad.Clicked += () => events.Add("clicked");
        ad.Show();
        host.Step();
        return (ad, events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_house_ad_can_be_closed_by_its_button_or_by_back_only_after_its_delay_even_with_the_game_frozen(bool byBack)
    {
        // The close delay must run on unscaled time, or the button would never appear while the
        // game is frozen.
        Time.TimeScale = 0f;
        var (_, events) = ShowWatched();
        Assert.True(ads.Screen.GameObject.ActiveSelf);
        Assert.Equal(Running[0].Title, ShownTitle);
        // About 1.5 of the 2 seconds have passed, so the close button is still hidden. The further
        // 0.6 seconds below bring the total to 2.1, just past the delay.
        host.StepSeconds(1.5f);
        Assert.False(ads.Screen.CloseButton.GameObject.ActiveSelf);
        // Back answers true because the ad takes the key press, even though it is too early to
        // close. Once no ad is showing it answers false, leaving the press to others.
        Assert.True(LocalAds.Back());
        host.Step();
        Assert.True(ads.Screen.GameObject.ActiveSelf);
        host.StepSeconds(0.6f);
        Assert.True(ads.Screen.CloseButton.GameObject.ActiveSelf);
        if (byBack) Assert.True(LocalAds.Back());
        else host.Tap(Centre(ads.Screen.CloseButton.Rect));
        host.Step(2);
        Assert.Equal(["closed"], events);
        Assert.False(ads.Screen.GameObject.ActiveSelf);
        Assert.Null(LocalAds.Showing);
        Assert.False(LocalAds.Back());
    }

    [Fact]
    public void Following_a_house_ads_call_to_action_reports_the_click_and_closes_it_at_once()
    {
        var (_, events) = ShowWatched();
        host.Tap(Centre(ads.Screen.CallToActionButton.Rect));
        host.Step(2);
        Assert.Equal(["clicked", "closed"], events);
        Assert.False(ads.Screen.GameObject.ActiveSelf);
        Assert.Null(LocalAds.Showing);
    }

    [Fact]
    public void House_ads_for_items_run_only_while_the_game_has_the_item()
    {
        // Collects the ad chosen for each index over twice the number of interstitials. With four
        // of them the indices run from 0 to 7, enough to go round the list more than once when
        // fewer are running.
        static HouseAdCreative[] Shown(Func<PoolName, bool> inGame) =>
            [.. Enumerable.Range(0, 2 * HouseAdCreatives.Interstitials.Length).Select(i => HouseAdCreatives.For(FullScreenKind.Interstitial, i, inGame))];
        var itemAds = HouseAdCreatives.Interstitials.Where(c => c.Promotes != PoolName.None).ToArray();
        // Assert.All passes on an empty list, so this makes sure there are item ads for the checks
        // below to examine.
        Assert.True(itemAds.Length >= 2);
        Assert.DoesNotContain(Shown(_ => false), c => c.Promotes != PoolName.None);
        Assert.All(itemAds, ad => Assert.Contains(ad, Shown(_ => true)));
        // The game as it is: an item's ad runs exactly when the pools hand the item out.
        var shipped = Shown(HouseAdCreatives.InGame);
        Assert.All(itemAds, ad => Assert.Equal(HouseAdCreatives.InGame(ad.Promotes), shipped.Contains(ad)));
    }

    [Fact]
    public void The_veil_keeps_presses_off_the_game_underneath()
    {
        var game = Ui.CreateCanvas("Game UI");
        var button = Ui.CreateButton(game.GameObject, "Play", new Vector2(1920, 1080), Color.White);
        var clicks = 0;
        button.Clicked += () => clicks++;
        host.Step();
        var under = new Vector2(40, 40);
        // A first tap without an ad proves that the button does receive clicks at this point.
        // Otherwise the unchanged count later on would show nothing.
        host.Tap(under);
        Assert.Equal(1, clicks);
        Interstitial().Show();
        host.Step();
        host.Press(under);
        host.Step();
        // The touch router leaves a press alone when it selects an interface control.
        Assert.Equal("Backdrop", EventSystem.SelectedControl?.Name);
        host.Release(under);
        host.Step();
        Assert.Equal(1, clicks);
        // The first point was near a corner; the middle of the screen, where the card is, must
        // also be covered by the backdrop.
        var onCard = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        host.Press(onCard);
        host.Step();
        Assert.Equal("Backdrop", EventSystem.SelectedControl?.Name);
        host.Release(onCard);
        host.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Each_showing_takes_the_next_house_ad_and_a_rewarded_one_pays_out_when_closed()
    {
        var first = Interstitial();
        first.Show();
        host.Step();
        // Closing through the screen's own method takes effect after a single frame, well inside
        // the two second delay. The delay holds back the close button and Back, not this call.
        ads.Screen.Close();
        var second = Interstitial();
        second.Show();
        host.Step();
        // The second showing takes index 1, wrapped round: with three ads running that is the
        // second, with only one it is the same ad again.
        Assert.Equal(Running[1 % Running.Length].Title, ShownTitle);
        ads.Screen.Close();

        var rewarded = Load<RewardedAd>(RewardedAd.Load);
        AdReward? reward = null;
        rewarded.Show(r => reward = r);
        host.Step();
        // The reward must wait for the close. Afterwards it is there without another step of the
        // host.
        Assert.Null(reward);
        ads.Screen.Close();
        Assert.NotNull(reward);
    }

    [Fact]
    public void Scripted_runs_close_house_ads_by_themselves()
    {
        Settings.SetInt(PlatformOptions.AutoCloseAdsKey, 1);
        var ad = Interstitial();
        var closed = false;
        ad.Closed += () => closed = true;
        ad.Show();
        // The ad is still open at 2.5 seconds, past the close delay, and has gone by 3.5, so a
        // scripted run also gets to see the close button.
        host.StepSeconds(2.5f);
        Assert.False(closed);
        host.StepSeconds(1f);
        Assert.True(closed);
    }

    [Fact]
    public void The_banner_strip_shows_a_loaded_visible_banner_at_its_pixel_size_and_reports_clicks()
    {
        var banner = new BannerAd("unit", AdSize.FullWidthLandscape(AdSize.ScreenWidthUnits), AdPosition.BottomLeft);
        var clicked = 0;
        banner.Clicked += () => clicked++;
        host.Step();
        // Creating the banner is not enough to show the strip; it stays hidden until the load has
        // been answered.
        Assert.False(ads.Banner.Strip.GameObject.ActiveSelf);
        banner.LoadAd(new AdRequest());
        host.StepSeconds(0.3f);
        Assert.Same(banner, ads.Banner.Shown);
        var rect = ads.Banner.Strip.ScreenRect;
        // Sizes and position are compared to one decimal place, as layout works in floating point.
        Assert.Equal(banner.GetHeightInPixels(), rect.Height, 1);
        Assert.Equal(Screen.Width, rect.Width, 1);
        Assert.Equal(0f, rect.Y, 1);
        host.Tap(rect.Center);
        Assert.Equal(1, clicked);
        banner.Hide();
        host.Step();
        Assert.False(ads.Banner.Strip.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_consent_dialog_records_the_players_answer(bool accept)
    {
        LocalConsent.Update(new ConsentRequestParameters(), _ => { });
        host.StepSeconds(0.3f);
        // A non-null starting value lets the later null check tell a callback without an error
        // from no callback at all.
        ConsentError? dismissed = new(0, "not yet");
        LocalConsent.LoadAndShowConsentFormIfRequired(e => dismissed = e);
        host.StepSeconds(0.3f);
        Assert.True(consent.IsOpen);
        // No step follows the tap: the dialog closes, stores the answer and calls back within it.
        host.Tap(Centre((accept ? consent.AcceptButton : consent.DeclineButton).Rect));
        Assert.Null(dismissed);
        Assert.False(consent.IsOpen);
        Assert.False(consent.GameObject.ActiveSelf);
        Assert.Equal(ConsentStatus.Obtained, LocalConsent.Status);
        Assert.Equal(accept, LocalConsent.Personalised);
    }

    [Fact]
    public void Scripted_runs_answer_the_consent_dialog_by_themselves()
    {
        Settings.SetString(PlatformOptions.AutoConsentKey, "decline");
        LocalConsent.Update(new ConsentRequestParameters(), _ => { });
        host.StepSeconds(0.3f);
        LocalConsent.LoadAndShowConsentFormIfRequired(_ => { });
        // The dialog stays up for at least a second before it answers itself, and is closed by the
        // end of the next.
        host.StepSeconds(1f);
        Assert.True(consent.IsOpen);
        host.StepSeconds(1f);
        Assert.False(consent.IsOpen);
        Assert.False(LocalConsent.Personalised);
    }
}
