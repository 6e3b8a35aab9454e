/*
 * Plays through the start-up loading screen with headless consent and ad services, from scene 0 to
 * the game scene. Run starts the scene with chosen platform settings and counts loads of "Ingame";
 * the tests then step time until a state is reached and check the fill, the flags, the log and
 * that count. Loading can end in two ways: the screen's own timed fill runs out, or the start-up
 * ad closes or fails to open. Several tests exist to show that the two together load the game only
 * once.
 */
using LimbToss.Engine;
using LimbToss.Game.Content.Loading;
using LimbToss.Game.Services;
using LimbToss.Game.Tests.Services;
using LimbToss.Platform;
using LimbToss.Platform.Ads;
using LimbToss.Platform.Consent;

namespace LimbToss.Game.Tests.Boot;

public sealed class LoadingFlowTests : IDisposable
{
    /// <summary>
    /// Kept in a field so that Dispose can end the run even when an assertion throws halfway.
    /// </summary>
    ServiceRun? run;
    int gameSceneLoads;

    public void Dispose() => run?.Dispose();

    /// <summary>The real scene 0, with the consent form not required unless asked, counting loads of the game scene.</summary>
    ServiceRun Run(bool consentRequired = false, bool noFill = false, bool failOpen = false)
    {
        // The callback stores the switches as 1 or 0 and attaches the counter. Other scenes, the
        // loading scene included, are not counted.
        run = new ServiceRun(LoadingScene.Definition, () =>
        {
            Settings.SetInt(PlatformOptions.ConsentRequiredKey, consentRequired ? 1 : 0);
            Settings.SetInt(PlatformOptions.AdsNoFillKey, noFill ? 1 : 0);
            Settings.SetInt(PlatformOptions.AdsFailOpenKey, failOpen ? 1 : 0);
            SceneManager.SceneLoaded += s =>
            {
                if (s.Name == "Ingame") gameSceneLoads++;
            };
        });
        return run;
    }

    /// <summary>
    /// Read anew from the singleton on each use, as the manager exists only once the run has
    /// started.
    /// </summary>
    static Manager M => Manager.Instance;
    static LoadingCanvas Screen => M.loadingCanvas!;
    static float Fill => Screen.progress!.FillAmount;

    /// <summary>
    /// With no ad to fill, nothing cuts the loading short. The first fill climbs to 0.8 in about 15
    /// s, so 14 s gives roughly 0.75. It then holds at 0.8 while the extra seconds run, the game
    /// scene loads, and a final fill takes the bar to 1 before the screen fades out.
    /// </summary>
    [Fact]
    public void With_every_service_ready_early_the_screen_still_runs_its_full_first_fill()
    {
        Run(noFill: true);
        run!.StepUntil(() => M.IsAds && M.IsFirebase && UMP.Instance!.IsUMPReady, what: "all services ready");
        Assert.True(Time.GameTime < 2f);
        Assert.True(M.IsLoading);

        run.StepUntil(() => Time.GameTime >= 14f);
        Assert.InRange(Fill, 0.7f, 0.8f);
        Assert.True(run.InScene("Loading"));

        run.StepUntil(() => Fill >= 0.8f);
        Assert.InRange(Time.GameTime, 14.9f, 15.2f);
        run.StepSeconds(1f);
        Assert.Equal(0.8f, Fill);
        Assert.True(run.InScene("Loading"), "the start-up ad's two extra seconds are still running");

        run.StepUntil(() => run.InScene("Ingame"), what: "the game scene");
        Assert.True(M.LoadingTime >= M.LoadingTimeEstimate);
        // The game scene is already loaded here, but loading counts as finished only when the bar
        // is full.
        Assert.True(M.IsLoading);
        run.StepUntil(() => !M.IsLoading, what: "the end of the final fill");
        Assert.Equal(1f, Fill);
        run.StepSeconds(0.6f);
        Assert.False(Screen.GameObject.ActiveSelf);
        Assert.Equal(0f, Screen.canvasGroup!.Alpha);
        Assert.Equal(1, gameSceneLoads);
    }

    /// <summary>
    /// Closing the ad moves the loading clock to the estimate, so the game scene loads within 0.2
    /// s. The final fill then takes between about 0.25 and 0.4 s more.
    /// </summary>
    [Fact]
    public void Closing_the_start_up_ad_ends_the_loading_at_once()
    {
        Run();
        run!.StepUntil(() => LocalAds.Showing is not null, what: "the start-up ad");
        Assert.Contains("Show ", run.Lines().Last(l => l.StartsWith("Show ", StringComparison.Ordinal)));
        Assert.True(run.InScene("Loading"));
        // Taken before the close, because the final fill must go on from this point and not drop
        // back.
        var fillAtClose = Fill;
        LocalAds.Showing!.NotifyClosed();
        run.StepUntil(() => run.InScene("Ingame"), maxSeconds: 0.2f, what: "the game scene");
        Assert.Equal(M.LoadingTimeEstimate, M.LoadingTime, 1);
        Assert.Contains("Reset space time interstital ad", run.Lines());
        run.StepSeconds(0.25f);
        Assert.True(M.IsLoading);
        Assert.InRange(Fill, fillAtClose, 1f);
        run.StepSeconds(0.15f);
        Assert.Equal(1f, Fill);
        Assert.False(M.IsLoading);
        // Long enough for the screen's own timer to have run out too, which must not load the game
        // a second time.
        run.StepSeconds(20f);
        Assert.Equal(1, gameSceneLoads);
        Assert.False(Screen.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The reverse order of the two endings: the ad stays open while the timer loads the game, and
    /// the late close must be ignored.
    /// </summary>
    [Fact]
    public void An_ad_closed_after_the_screen_loaded_the_game_by_itself_does_not_load_it_again()
    {
        Run();
        run!.StepUntil(() => LocalAds.Showing is not null, what: "the start-up ad");
        run.StepUntil(() => run.InScene("Ingame"), what: "the game scene loaded behind the ad");
        Assert.True(Screen.GameObject.ActiveInHierarchy);
        LocalAds.Showing!.NotifyClosed();
        run.StepSeconds(2f);
        Assert.Equal(1, gameSceneLoads);
        Assert.False(M.IsLoading);
    }

    [Fact]
    public void A_start_up_ad_that_cannot_open_also_ends_the_loading()
    {
        Run(failOpen: true);
        // The limit of 5 s is far below the 15 s fill, so only the failed ad can have ended the
        // loading in time.
        run!.StepUntil(() => run.InScene("Ingame"), maxSeconds: 5f, what: "the game scene");
        Assert.Contains(run.Lines(LogLevel.Error), l => l.StartsWith("Interstitial ad failed to open full screen content with error : ", StringComparison.Ordinal));
        Assert.Equal(1, gameSceneLoads);
    }

    [Fact]
    public void A_start_up_ad_arriving_after_the_estimate_is_not_shown_and_the_screen_ends_by_itself()
    {
        Run();
        run!.StepUntil(() => run.Count("Promise show interstitial open Ad") == 1);
        // Pushes the clock past the estimate while the ad is still awaited, so that the ad arrives
        // too late to be shown.
        M.LoadingTime = M.LoadingTimeEstimate + 0.5f;
        run.StepSeconds(0.5f);
        Assert.Contains("Out of time", run.Lines());
        Assert.Null(LocalAds.Showing);
        run.StepUntil(() => run.InScene("Ingame"), what: "the game scene");
        // The fill still takes its 15 s, so moving the loading clock does not shorten it; only the
        // extra seconds are gone.
        Assert.InRange(Time.GameTime, 15f, 15.5f);
    }

    [Fact]
    public void Complete_loading_while_the_screen_is_hidden_does_nothing()
    {
        Run(noFill: true);
        // Waits for both conditions, since the screen stays active for a moment after loading has
        // ended.
        run!.StepUntil(() => !M.IsLoading && !Screen.GameObject.ActiveSelf, maxSeconds: 30f);
        M.CompleteLoading();
        run.StepSeconds(1f);
        Assert.Equal(1, gameSceneLoads);
        Assert.False(M.IsLoading);
    }

    /// <summary>
    /// This later fill runs from empty to full in one second, so half a second gives about 0.5. It
    /// only covers the view and must not load the game scene again.
    /// </summary>
    [Fact]
    public void Showing_the_screen_again_fills_the_bar_once_in_a_second_then_takes_it_down()
    {
        Run(noFill: true);
        run!.StepUntil(() => !M.IsLoading && !Screen.GameObject.ActiveSelf, maxSeconds: 30f);
        M.ShowLoading();
        Assert.True(M.IsLoading);
        Assert.True(Screen.GameObject.ActiveSelf);
        run.StepSeconds(0.5f);
        Assert.InRange(Fill, 0.4f, 0.6f);
        Assert.InRange(Screen.canvasGroup!.Alpha, 0.9f, 1f);
        run.StepUntil(() => !M.IsLoading, maxSeconds: 1f);
        Assert.Equal(1f, Fill);
        run.StepSeconds(0.6f);
        Assert.False(Screen.GameObject.ActiveSelf);
        Assert.Equal(1, gameSceneLoads);
    }

    /// <summary>
    /// While the form is open both the bar and the loading clock stop, so the clock must be exactly
    /// equal after 4 s. Answering lets them run again.
    /// </summary>
    [Fact]
    public void The_bar_stands_still_while_the_consent_form_waits()
    {
        Run(consentRequired: true);
        var dialog = (HeadlessConsentPresenter)LocalConsent.Presenter;
        run!.StepUntil(() => dialog.Pending is not null);
        var clock = M.LoadingTime;
        run.StepSeconds(4f);
        Assert.Equal(0f, Fill);
        Assert.Equal(clock, M.LoadingTime);
        dialog.Answer(ConsentAnswer.Accept);
        run.StepSeconds(1f);
        Assert.True(Fill > 0f);
    }

    /// <summary>
    /// Loading scene 0 again builds its objects a second time, and the newcomers must remove
    /// themselves in favour of the ones that survived.
    /// </summary>
    [Fact]
    public void A_reopened_scene_0_keeps_the_first_singletons_and_goes_straight_back_to_the_game()
    {
        Run(noFill: true);
        run!.StepUntil(() => run.InScene("Ingame") && !Screen.GameObject.ActiveSelf, maxSeconds: 30f);
        var manager = M;
        SceneManager.LoadScene(0);
        run.Step(3);
        Assert.Equal(1, run.Count("Another instance of Manager is already exist! Destroying self..."));
        // Inactive objects are included, so a duplicate that was merely switched off would be
        // found as well.
        Assert.Single(GameObject.FindObjectsOfType<Manager>(includeInactive: true));
        Assert.Single(GameObject.FindObjectsOfType<AdManager>(includeInactive: true));
        Assert.Single(GameObject.FindObjectsOfType<UMP>(includeInactive: true));
        Assert.Same(manager, M);
        Assert.False(M.IsLoading);
        Assert.False(Screen.GameObject.ActiveSelf);
        Assert.True(run.InScene("Ingame"));
        // One load from the first start and one from the return; the consent check, in contrast,
        // is logged only the first time.
        Assert.Equal(2, gameSceneLoads);
        Assert.Equal(1, run.Count("Log event: ump_check"));
    }
}
