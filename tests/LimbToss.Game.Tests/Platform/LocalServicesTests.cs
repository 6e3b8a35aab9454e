/*
 * Runs the local ads, consent and analytics services on a headless engine host and checks what
 * they answer and when. The constructor loads an empty scene and sets the latency to 0.1 seconds,
 * and xUnit builds a new instance for each test. Answers come through callbacks after that
 * latency, so a test makes its request, calls Settle to step the host, and only then looks at the
 * result. The services are static, so later steps within a test build on the state left by earlier
 * ones.
 */
using LimbToss.Engine;
using LimbToss.Platform;
using LimbToss.Platform.Ads;
using LimbToss.Platform.Analytics;
using LimbToss.Platform.Consent;

namespace LimbToss.Game.Tests.Platform;

public sealed class LocalServicesTests : IDisposable
{
    readonly HeadlessHost host = new(new EngineOptions { LogToConsole = false });

    public LocalServicesTests()
    {
        HeadlessHost.UseScenes(new SceneDefinition("Empty", _ => { }));
        host.LoadScene(0);
        Settings.SetFloat(PlatformOptions.LatencyKey, 0.1f);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Half a second is five times the 0.1 second latency, so an answer requested just before has
    /// arrived when this returns.
    /// </summary>
    void Settle() => host.StepSeconds(0.5f);

    [Fact]
    public void Answers_arrive_on_a_later_frame_even_with_time_frozen()
    {
        // Game time stands still at scale zero, so the answer can only arrive if the latency is
        // counted in unscaled time.
        Time.TimeScale = 0f;
        AdsInitStatus? status = null;
        LocalAds.Initialize(s => status = s);
        Assert.Null(status);
        Settle();
        Assert.NotNull(status);
        Assert.Equal(AdapterState.Ready, status!.Adapters[LocalAds.SourceName]);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Interstitial_load_fills_unless_no_fill_is_on(bool noFill, bool expectAd)
    {
        Settings.SetInt(PlatformOptions.AdsNoFillKey, noFill ? 1 : 0);
        LocalAds.Initialize(_ => { });
        Settle();
        InterstitialAd? ad = null;
        AdError? error = null;
        InterstitialAd.Load("unit", new AdRequest(), (a, e) => { ad = a; error = e; });
        Settle();
        Assert.Equal(expectAd, ad is not null);
        Assert.Equal(!expectAd, error is not null);
    }

    [Fact]
    public void Full_screen_ad_opens_once_and_reports_closing()
    {
        LocalAds.Initialize(_ => { });
        Settle();
        InterstitialAd? ad = null;
        InterstitialAd.Load("unit", new AdRequest(), (a, _) => ad = a);
        Settle();
        var events = new List<string>();
        ad!.Opened += () => events.Add("opened");
        ad.Closed += () => events.Add("closed");
        ad.FailedToOpen += _ => events.Add("failed");
        ad.Show();
        Settle();
        Assert.Same(ad, LocalAds.Showing);
        Assert.False(ad.CanShowAd());
        ad.NotifyClosed();
        Settle();
        // The ad has already been shown and closed, so this second Show must raise FailedToOpen
        // instead of opening it again.
        ad.Show();
        Settle();
        Assert.Equal(["opened", "closed", "failed"], events);
        Assert.Null(LocalAds.Showing);
    }

    [Fact]
    public void Consent_is_asked_once_then_remembered_until_reset()
    {
        var presenter = new HeadlessConsentPresenter();
        LocalConsent.Presenter = presenter;
        LocalConsent.Update(new ConsentRequestParameters(), _ => { });
        Settle();
        Assert.Equal(ConsentStatus.Required, LocalConsent.Status);
        Assert.False(LocalConsent.CanRequestAds());
        // Starts out non-null, so that the null check further down proves the callback ran and
        // reported no error.
        ConsentError? dismissedWith = new(0, "not yet");
        LocalConsent.LoadAndShowConsentFormIfRequired(e => dismissedWith = e);
        Settle();
        presenter.Answer(ConsentAnswer.Decline);
        Settle();
        Assert.Null(dismissedWith);
        Assert.Equal(ConsentStatus.Obtained, LocalConsent.Status);
        Assert.False(LocalConsent.Personalised);

        // With the stored answer kept, the next Update finds Obtained again without a form;
        // clearing it as well brings back Required.
        LocalConsent.Reset(clearStored: false);
        LocalConsent.Update(new ConsentRequestParameters(), _ => { });
        Settle();
        Assert.Equal(ConsentStatus.Obtained, LocalConsent.Status);

        LocalConsent.Reset(clearStored: true);
        LocalConsent.Update(new ConsentRequestParameters(), _ => { });
        Settle();
        Assert.Equal(ConsentStatus.Required, LocalConsent.Status);
    }

    [Fact]
    public void Analytics_writes_one_line_per_event_once_ready()
    {
        // Logged before the dependency check has answered, so it must not reach the file: the
        // count below is two, not three.
        LocalAnalytics.LogEvent("too_early");
        DependencyStatus? status = null;
        LocalAnalytics.CheckAndFixDependencies(s => status = s);
        Settle();
        Assert.Equal(DependencyStatus.Available, status);
        LocalAnalytics.LogEvent("first");
        LocalAnalytics.LogEvent("second");
        LocalAnalytics.Flush();
        var lines = File.ReadAllLines(LocalAnalytics.FilePath);
        Assert.Equal(2, lines.Length);
        Assert.Contains("\"name\":\"first\"", lines[0]);
        Assert.Contains("\"name\":\"second\"", lines[1]);
    }
}
