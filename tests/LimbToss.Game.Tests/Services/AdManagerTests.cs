/*
 * Boots the services from the loading scene and checks when banners, interstitials and app open
 * ads are loaded, shown and loaded again. Run creates a ServiceRun, which steps time and collects
 * the log, and BootAndPreload goes on until all three formats are ready. The tests read
 * AdManager's states, Manager's spacing values and the log, so changing the wording of a logged
 * message breaks them. A full screen ad stays in LocalAds.Showing until the test calls
 * NotifyClosed, and only then do the callbacks and reloads that wait for the close take place.
 */
using LimbToss.Engine;
using LimbToss.Game.Content.Loading;
using LimbToss.Game.Services;
using LimbToss.Platform;
using LimbToss.Platform.Ads;
using LimbToss.Platform.Consent;
using static LimbToss.Game.Services.AdManager;

namespace LimbToss.Game.Tests.Services;

public sealed class AdManagerTests : IDisposable
{
    /// <summary>
    /// Holds one run per test: Dispose ends only the run stored last, so a second one in the same
    /// test would need disposing of first.
    /// </summary>
    ServiceRun? run;

    public void Dispose() => run?.Dispose();

    static AdManager Ads => AdManager.Instance;
    static Manager M => Manager.Instance;

    /// <summary>
    /// Both keys are written whichever way the flags stand, so the outcome does not hang on a value
    /// already in the settings.
    /// </summary>
    ServiceRun Run(bool consentRequired = false, bool noFill = false) => run = new ServiceRun(LoadingScene.Definition, () =>
    {
        Settings.SetInt(PlatformOptions.ConsentRequiredKey, consentRequired ? 1 : 0);
        Settings.SetInt(PlatformOptions.AdsNoFillKey, noFill ? 1 : 0);
    });

    /// <summary>Real seconds since the ads service said it was ready.</summary>
    double SinceInit() => Time.UnscaledTimeAsDouble - run!.Logs.First(e => e.Message == "Ads service initialized.").Time;

    /// <summary>Boots to the game scene, closing the start-up ad, and waits for the first loads to be answered.</summary>
    void BootAndPreload()
    {
        Run();
        run!.StepUntil(() => LocalAds.Showing is not null, what: "the start-up ad");
        LocalAds.Showing!.NotifyClosed();
        // Waits for all three formats, because the tests that build on this show an ad straight
        // away and would otherwise take the not-ready path.
        run.StepUntil(() => Ads.InterAdState == AdState.Ready && Ads.OpenAdState == AdState.Ready && Ads.BannerAdState == AdState.Ready,
            what: "the first loads");
    }

    [Fact]
    public void Nothing_loads_before_consent_has_ended_and_the_first_loads_come_eight_seconds_after_initialising()
    {
        Run(consentRequired: true);
        var dialog = (HeadlessConsentPresenter)LocalConsent.Presenter;
        run!.StepUntil(() => dialog.Pending is not null);
        // The dialog is open and unanswered. Five idle seconds show that the ads wait for the
        // answer and not merely for some time to pass.
        run.StepSeconds(5f);
        Assert.False(LocalAds.IsInitialized);
        Assert.False(Ads.IsInitalized);
        Assert.DoesNotContain(run.Lines(), l => l.StartsWith("Loading ", StringComparison.Ordinal));
        dialog.Answer(ConsentAnswer.Accept);
        run.StepUntil(() => Ads.IsInitalized);
        Assert.True(M.IsAds);
        Assert.Contains("Adapter: " + LocalAds.SourceName + " is initialized.", run.Lines());
        run.StepUntil(() => run.Count("Loading banner ad.") == 1, what: "the first banner load");
        // The eight seconds count from the logged initialisation; the extra 0.1 allows for the
        // frame on which the wait ends.
        Assert.InRange(SinceInit(), 8.0, 8.1);
        var loads = run.Lines().Where(l => l.StartsWith("Loading ", StringComparison.Ordinal)).ToList();
        Assert.Equal(["Loading banner ad.", "Loading the interstitial ad.", "Loading the app open ad."], loads);
        Assert.Equal(AdState.Loading, Ads.InterAdState);
        run.StepSeconds(0.2f);
        Assert.Equal([AdState.Ready, AdState.Ready, AdState.Ready], new[] { Ads.BannerAdState, Ads.InterAdState, Ads.OpenAdState });
    }

    [Fact]
    public void Unavailable_formats_are_loaded_again_every_ten_seconds_and_interstitials_only_past_fifty_seconds_of_spacing()
    {
        Run(noFill: true);
        run!.StepUntil(() => Ads.IsInitalized);
        // Stopping at 31 seconds leaves a second after the pass at 30 for its loads to be logged,
        // well before the pass at 40.
        run.StepUntil(() => SinceInit() >= 31.0, what: "31 s of failed loads");
        // First loads at 8 s, then the loop at 10, 20 and 30 s.
        Assert.Equal(4, run.Count("Loading banner ad."));
        Assert.Equal(4, run.Count("Loading the app open ad."));
        // Only the first load counts here: the later passes leave the interstitial out while its
        // spacing is below 50 seconds.
        Assert.Equal(1, run.Count("Loading the interstitial ad."));
        Assert.Equal(AdState.NotAvailable, Ads.InterAdState);
        Assert.Contains(run.Lines(LogLevel.Error), l => l.StartsWith("interstitial ad failed to load an ad with error : ", StringComparison.Ordinal));

        // Sets the spacing just past 50 instead of waiting for it. The load comes on the very next
        // step, so the spacing was all that still held it back.
        M.SpaceTimeInterstitialAd = 50.5f;
        run.Step();
        Assert.Equal(2, run.Count("Loading the interstitial ad."));
        Assert.Equal(0f, Ads.TimerInterstitialAdReload);
    }

    [Fact]
    public void A_spaced_interstitial_waits_for_sixty_seconds_of_play_then_shows_and_restarts_the_spacing_when_closed()
    {
        BootAndPreload();
        var after = 0;
        // The spacing is too short, so no ad appears and the callback runs inside the call. The
        // caller goes on either way.
        Ads.ShowInterstitialAdWithSpaceTime(() => after++);
        Assert.Equal(1, after);
        Assert.Contains(run!.Lines(), l => l.StartsWith("Space interstitial ad not enough. ", StringComparison.Ordinal));
        Assert.Null(LocalAds.Showing);

        M.IsCaculateSpaceInterstitialAd = true;
        M.SpaceTimeInterstitialAd = 60.5f;
        var resets = run.Count("Reset space time interstital ad");
        Ads.ShowInterstitialAdWithSpaceTime(() => after++);
        // Still one: when an ad is going to be shown, the callback is held until the ad is closed,
        // and only then does the count reach two.
        Assert.Equal(1, after);
        Assert.True(M.IsCaculateSpaceOpenAd);
        run.Step(2);
        Assert.IsType<InterstitialAd>(LocalAds.Showing);
        Assert.Contains("Interstitial ad full screen content opened.", run.Lines());
        LocalAds.Showing!.NotifyClosed();
        run.Step(2);
        Assert.Equal(2, after);
        Assert.Equal(resets + 1, run.Count("Reset space time interstital ad"));
        Assert.Equal(AdState.NotAvailable, Ads.InterAdState);

        var loads = run.Count("Loading the interstitial ad.");
        // Closing the ad restarted the spacing. At 49.5 seconds nothing may have loaded yet; one
        // more second crosses 50 and brings exactly one load.
        run.StepUntil(() => M.SpaceTimeInterstitialAd >= 49.5f, maxSeconds: 60f);
        Assert.Equal(loads, run.Count("Loading the interstitial ad."));
        run.StepSeconds(1f);
        Assert.Equal(loads + 1, run.Count("Loading the interstitial ad."));
    }

    [Fact]
    public void An_interstitial_not_ready_is_reported_and_the_caller_goes_on_at_once()
    {
        Run(noFill: true);
        run!.StepUntil(() => Ads.IsInitalized);
        var after = 0;
        Ads.ShowInterstitialAd(() => after++);
        Assert.Equal(1, after);
        Assert.Contains("Interstitial ad is not ready yet.", run.Lines(LogLevel.Error));
        // No ad was shown, so the quiet period for app open ads must not start either.
        Assert.False(M.IsCaculateSpaceOpenAd);
    }

    [Fact]
    public void Coming_back_within_the_quiet_period_after_an_interstitial_shows_no_app_open_ad()
    {
        BootAndPreload();
        // The zero counts below would also pass if this text were wrong; the later count of one
        // proves that it matches the logged line.
        var checking = "Checking Open Ad " + new string('-', 48);
        // The start-up ad has a quiet period of its own. It must be over first, or it could be the
        // reason for the missing check instead of the interstitial.
        run!.StepUntil(() => !M.IsSpaceOpenAd(), maxSeconds: 10f, what: "the start-up ad's quiet period to end");
        M.SpaceTimeInterstitialAd = 61f;
        Ads.ShowInterstitialAdWithSpaceTime(null);
        run.Step(2);
        LocalAds.Showing!.NotifyClosed();
        // Five seconds after the close is still inside the quiet period, so coming back must not
        // even start a check.
        run.StepSeconds(5f);
        Application.NotifyPause(true);
        Application.NotifyPause(false);
        Assert.Equal(0, run.Count(checking));

        run.StepUntil(() => !M.IsSpaceOpenAd(), maxSeconds: 10f);
        Application.NotifyPause(true);
        // Pausing alone checks nothing; the check belongs to the return.
        Assert.Equal(0, run.Count(checking));
        Application.NotifyPause(false);
        Assert.Equal(1, run.Count(checking));
        Assert.Contains("Showing app open ad.", run.Lines());
        run.Step(2);
        Assert.IsType<AppOpenAd>(LocalAds.Showing);
        var openLoads = run.Count("Loading the app open ad.");
        LocalAds.Showing!.NotifyClosed();
        run.Step(2);
        Assert.Contains("App open ad full screen content closed.", run.Lines());
        // Its reload counter ran on while it was ready, so the next one is asked for at once.
        Assert.Equal(AdState.Loading, Ads.OpenAdState);
        Assert.Equal(openLoads + 1, run.Count("Loading the app open ad."));
        Assert.False(Ads.IsAdAvailable);
        // No step has run since the replacement was seen loading, so the return finds no ad to
        // show and logs an error.
        Application.NotifyPause(true);
        Application.NotifyPause(false);
        Assert.Contains("App open ad is not ready yet.", run.Lines(LogLevel.Error));
    }

    [Fact]
    public void Coming_back_during_start_up_checks_nothing()
    {
        Run(consentRequired: true);
        // The required consent is never answered, so start-up cannot finish while the game is
        // paused and resumed.
        run!.Step(10);
        Application.NotifyPause(true);
        Application.NotifyPause(false);
        Assert.DoesNotContain(run.Lines(), l => l.StartsWith("Checking Open Ad", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reloaded_banner_is_shown_only_while_the_game_wants_it(bool wanted)
    {
        BootAndPreload();
        if (wanted) Ads.ShowBannerAd();
        else Ads.HideBannerAd();
        // As a failed load leaves it: the loop loads a fresh banner on its next pass.
        Ads.BannerAdState = AdState.NotAvailable;
        // Counted beforehand, so that the wait below recognises the new load among those already
        // logged.
        var loads = run!.Count("Loading banner ad.");
        // The loop passes every ten seconds, so 10.1 seconds contain a pass wherever in its cycle
        // the test begins.
        run.StepUntil(() => run.Count("Loading banner ad.") == loads + 1, maxSeconds: 10.1f, what: "the reload");
        run.StepUntil(() => Ads.BannerAdState == AdState.Ready);
        // The banner becomes ready in both cases; only its visibility follows the game's wish, and
        // the overlay must agree with it.
        Assert.Equal(wanted, Ads._bannerView!.IsVisible);
        Assert.Equal(wanted, Ads._bannerOverlay!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_banner_overlay_covers_the_banner_strip_at_the_bottom()
    {
        BootAndPreload();
        Ads.ShowBannerAd();
        run!.Step();
        var overlay = Ads._bannerOverlay!;
        var banner = Ads._bannerView!;
        Assert.Equal(AdPosition.BottomLeft, banner.Position);
        // The last argument is the number of decimals compared, so tiny rounding differences in
        // the layout do not fail the test.
        Assert.Equal(banner.GetHeightInPixels(), overlay.ScreenRect.Height, 1);
        Assert.Equal(0f, overlay.ScreenRect.Y, 1);
        Assert.Equal(Screen.Width, overlay.ScreenRect.Width, 1);
        Assert.Contains("adaptiveSize " + banner.Size, run.Lines());
    }

    [Fact]
    public void Unit_identifiers_come_from_the_settings_with_test_values_by_default()
    {
        // Only the interstitial's key is set, so the other identifiers have to fall back to their
        // test values.
        run = new ServiceRun(LoadingScene.Definition, () => Settings.SetString(AdUnitIds.InterstitialKey, "house/inter-7"));
        run.Step();
        Assert.Equal("house/inter-7", Ads._adUnitInterId);
        Assert.Equal(AdUnitIds.TestBanner, Ads._adUnitBannerId);
        // Keeps the test interstitial's value although InterstitialKey is set, so the two
        // identifiers do not share that setting.
        Assert.Equal(AdUnitIds.TestInterstitial, Ads._adUnitInterOpenId);
    }
}
