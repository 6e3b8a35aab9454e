using System.Collections;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Util;
using LimbToss.Platform.Ads;

namespace LimbToss.Game.Services;

/// <summary>
/// Drives the four ad formats: a bottom banner, interstitials (spaced ones on button presses and one at
/// start-up), an app-open ad when the app comes back, and a rewarded ad that nothing uses. Nothing loads
/// before the consent gathering has ended and the ads service has initialised; a format that became
/// unavailable is loaded again <see cref="AfterAdReload"/> seconds later. Every callback of the service
/// arrives on the main thread. One instance for the whole run; the spacing clocks live on <see cref="Manager"/>.
/// </summary>
public sealed class AdManager : MonoSingletonGlobal<AdManager>
{
    public enum AdState
    {
        Loading = 0,
        Ready = 1,
        NotAvailable = 2,
    }

    public enum AdBannerSize
    {
        Banner = 0,
        FullWidth = 1,
    }

    /// <summary>The ads service has finished initialising.</summary>
    [NoClone] public bool IsInitalized;

    /// <summary>The application identifier (a setting; the local service does not read it).</summary>
    public string _adUnitId = AdUnitIds.TestApplication;

    /// <summary>Seconds before a format that became unavailable is loaded again.</summary>
    public float AfterAdReload = 10f;

    [NoClone] public float TimerBannerAdReload, TimerInterstitialAdReload, TimerRewardedAdReload, TimerOpenAdReload;

    public bool IsPreloadBanner = true;

    /// <summary>The game wants the banner on screen (during play).</summary>
    [NoClone] public bool IsBanner;

    [NoClone] public AdState BannerAdState = AdState.NotAvailable;
    public AdBannerSize _status = AdBannerSize.FullWidth;

    /// <summary>A panel that marks the banner's strip in the interface; may be absent.</summary>
    public UiRect? _bannerOverlay;

    public string _adUnitBannerId = AdUnitIds.TestBanner;
    [NoClone] public BannerAd? _bannerView;
    [NoClone] int bannerFailures;

    [NoClone] public Action? ActionOnAfterInterstitalAd;

    public bool IsPreloadInterstitial = true;
    [NoClone] public AdState InterAdState = AdState.NotAvailable;
    public string _adUnitInterId = AdUnitIds.TestInterstitial;
    public string _adUnitInterOpenId = AdUnitIds.TestInterstitial;
    [NoClone] public InterstitialAd? _interstitialAd, _interstitialOpenAd;

    [NoClone] public AdState RewardAdState = AdState.NotAvailable;
    public string _adUnitRewardId = AdUnitIds.TestRewarded;
    [NoClone] public RewardedAd? _rewardedAd;

    public bool IsPreloadOpen = true;
    [NoClone] public AdState OpenAdState = AdState.NotAvailable;
    public string _adUnitOpenId = AdUnitIds.TestAppOpen;
    [NoClone] public AppOpenAd? appOpenAd;

    [NoClone] int interstitialFailures, rewardedFailures, openFailures;

    static Manager Manager => Manager.Instance;

    /// <summary>An app-open ad is loaded and can be shown.</summary>
    public bool IsAdAvailable => appOpenAd is not null && appOpenAd.CanShowAd();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed) return;
        _adUnitId = AdUnitIds.Read(AdUnitIds.ApplicationKey, _adUnitId);
        _adUnitBannerId = AdUnitIds.Read(AdUnitIds.BannerKey, _adUnitBannerId);
        _adUnitInterId = AdUnitIds.Read(AdUnitIds.InterstitialKey, _adUnitInterId);
        _adUnitInterOpenId = AdUnitIds.Read(AdUnitIds.InterstitialOpenKey, _adUnitInterOpenId);
        _adUnitRewardId = AdUnitIds.Read(AdUnitIds.RewardedKey, _adUnitRewardId);
        _adUnitOpenId = AdUnitIds.Read(AdUnitIds.AppOpenKey, _adUnitOpenId);
    }

    protected override void OnStart()
    {
        var ump = UMP.Instance ?? throw new InvalidOperationException("UMP no consent controller is present.");
        StartRoutine(ump.DOGatherConsent(LoadAds()));
    }

    /// <summary>The continuation of the consent gathering: initialise, wait, then the first loads.</summary>
    IEnumerator LoadAds()
    {
        while (UMP.Instance is not { IsUMPReady: true }) yield return null;
        LocalAds.Initialize(OnInitialized);
        while (!IsInitalized) yield return null;
        yield return WaitForSecondCache.WAIT_TIME_EIGHT;
        LoadBannerAd(true);
        LoadInterstitialAd();
        LoadAppOpenAd();
    }

    void OnInitialized(AdsInitStatus status)
    {
        Log.Info("Ads service initialized.");
        Manager.IsAds = true;
        IsInitalized = true;
        PromiseShowInterstitialAd(null, () =>
        {
            Manager.CompleteLoading();
            Manager.LoadingTime = Manager.LoadingTimeEstimate;
        });
        foreach (var (name, state) in status.Adapters)
        {
            Log.Info(state == AdapterState.Ready ? "Adapter: " + name + " is initialized." : "Adapter: " + name + " not ready.");
        }
    }

    /// <summary>The reload loop: each preloaded format that is unavailable is loaded again after <see cref="AfterAdReload"/> seconds.</summary>
    protected override void OnUpdate()
    {
        if (!IsInitalized) return;
        var dt = Time.DeltaTime;
        if (IsPreloadBanner)
        {
            TimerBannerAdReload += dt;
            if (TimerBannerAdReload > AfterAdReload && BannerAdState == AdState.NotAvailable)
            {
                TimerBannerAdReload = 0f;
                LoadBannerAd(false);
            }
        }
        if (IsPreloadInterstitial)
        {
            TimerInterstitialAdReload += dt;
            if (TimerInterstitialAdReload > AfterAdReload && Manager.IsCanLoadInterstitalAdWithTime() && InterAdState == AdState.NotAvailable)
            {
                TimerInterstitialAdReload = 0f;
                LoadInterstitialAd();
            }
        }
        if (IsPreloadOpen)
        {
            TimerOpenAdReload += dt;
            if (TimerOpenAdReload > AfterAdReload && OpenAdState == AdState.NotAvailable)
            {
                TimerOpenAdReload = 0f;
                LoadAppOpenAd();
            }
        }
    }

    // Banner.

    /// <summary>Window pixels the banner takes along the bottom of the screen now; 0 while none is on screen.</summary>
    public float BannerHeightInPixels => _bannerView is { IsLoaded: true, IsVisible: true } view ? view.GetHeightInPixels() : 0f;

    /// <summary>
    /// Window pixels along the bottom the interface keeps clear: the banner's while one is on screen, else the
    /// dark placeholder's while it stands in for one (no ad filled), which is drawn over the interface too.
    /// </summary>
    public float BottomStripInPixels
    {
        get
        {
            var banner = BannerHeightInPixels;
            if (banner > 0f || _bannerOverlay is not { } overlay || !overlay.GameObject.ActiveInHierarchy) return banner;
            return overlay.SizeDelta.Y * OverlayScale(overlay);
        }
    }

    // The overlay lives in canvas units, which are pixels only at the reference resolution.
    static float OverlayScale(UiRect overlay)
    {
        var scale = overlay.Canvas?.Scale ?? overlay.GameObject.GetComponentInParent<Canvas>()?.ComputeScale(Screen.Width, Screen.Height) ?? 1f;
        return scale > 0f ? scale : 1f;
    }

    public void ShowBannerAd()
    {
        IsBanner = true;
        _bannerOverlay?.GameObject.SetActive(true);
        _bannerView?.Show();
    }

    public void HideBannerAd()
    {
        IsBanner = false;
        _bannerOverlay?.GameObject.SetActive(false);
        _bannerView?.Hide();
    }

    /// <summary>Loads a banner into the view (made if needed), then shows or hides it as the game wants. The argument is not used.</summary>
    public void LoadBannerAd(bool IsHide)
    {
        if (BannerAdState == AdState.Loading) return;
        BannerAdState = AdState.Loading;
        if (_bannerView is null) CreateBannerView();
        Log.Info("Loading banner ad.");
        _bannerView!.LoadAd(new AdRequest());
        if (IsBanner) ShowBannerAd();
        else HideBannerAd();
    }

    public void CreateBannerView()
    {
        Log.Info("Creating banner view");
        if (_bannerView is not null) DestroyBannerView();
        var size = _status == AdBannerSize.FullWidth ? AdSize.FullWidthLandscape(AdSize.ScreenWidthUnits) : AdSize.Banner;
        Log.Info("adaptiveSize " + size);
        _bannerView = new BannerAd(_adUnitBannerId, size, AdPosition.BottomLeft);
        RegisterBannerHandlers(_bannerView);
    }

    public void DestroyBannerView()
    {
        if (_bannerView is null) return;
        BannerAdState = AdState.NotAvailable;
        Log.Info("Destroying banner view.");
        _bannerView.Destroy();
        _bannerView = null;
    }

    void RegisterBannerHandlers(BannerAd view)
    {
        view.Loaded += () =>
        {
            bannerFailures = 0;
            BannerAdState = AdState.Ready;
            Log.Info("Banner view loaded an ad with response : " + view.Response);
            FitOverlay(view.GetHeightInPixels());
        };
        view.FailedToLoad += e =>
        {
            BannerAdState = AdState.NotAvailable;
            bannerFailures++;
            Log.Error("Banner view failed to load an ad with error : " + e);
        };
        view.Paid += v => Log.Info(string.Format("Banner view paid {0} {1}.", v.ValueMicros, v.CurrencyCode));
        view.ImpressionRecorded += () => Log.Info("Banner view recorded an impression.");
        view.Clicked += () => Log.Info("Banner view was clicked.");
        view.Opened += () => Log.Info("Banner view full screen content opened.");
        view.Closed += () => Log.Info("Banner view full screen content closed.");
    }

    /// <summary>Makes the overlay cover the banner's strip at the bottom; the height comes in window pixels.</summary>
    void FitOverlay(float heightPixels)
    {
        if (_bannerOverlay is null) return;
        var height = heightPixels / OverlayScale(_bannerOverlay);
        _bannerOverlay.SizeDelta = _bannerOverlay.SizeDelta with { Y = height };
        _bannerOverlay.AnchoredPosition = _bannerOverlay.AnchoredPosition with { Y = height / 2f };
    }

    // Interstitials.

    /// <summary>Shows an interstitial if the spacing allows; otherwise runs <paramref name="afterAd"/> at once.</summary>
    public void ShowInterstitialAdWithSpaceTime(Action? afterAd)
    {
        if (Manager.IsCanShowInterstitialAdWithTime())
        {
            ShowInterstitialAd(afterAd);
            return;
        }
        Log.Info("Space interstitial ad not enough. " + Manager.SpaceTimeInterstitialAd);
        afterAd?.Invoke();
    }

    public void LoadInterstitialAd()
    {
        if (InterAdState == AdState.Loading) return;
        InterAdState = AdState.Loading;
        _interstitialAd?.Destroy();
        _interstitialAd = null;
        Log.Info("Loading the interstitial ad.");
        InterstitialAd.Load(_adUnitInterId, new AdRequest(), (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                InterAdState = AdState.NotAvailable;
                interstitialFailures++;
                Log.Error("interstitial ad failed to load an ad with error : " + error);
                return;
            }
            Log.Info("Interstitial ad loaded with response : " + ad.GetResponseInfo());
            interstitialFailures = 0;
            _interstitialAd = ad;
            RegisterInterstitialHandlers(ad);
            InterAdState = AdState.Ready;
        });
    }

    /// <summary>Shows the loaded interstitial; when none can be shown, runs <paramref name="afterAd"/> at once.</summary>
    public void ShowInterstitialAd(Action? afterAd)
    {
        if (_interstitialAd is null || !_interstitialAd.CanShowAd())
        {
            Log.Error("Interstitial ad is not ready yet.");
            afterAd?.Invoke();
            return;
        }
        Log.Info("Showing interstitial ad.");
        ActionOnAfterInterstitalAd = AfterInterstitial(afterAd);
        Manager.IsCaculateSpaceOpenAd = true;
        _interstitialAd.Show();
    }

    /// <summary>
    /// The start-up interstitial, shown over the loading screen: it gives the loading clock two more
    /// seconds, and is shown only if it arrives before the clock has passed the estimate.
    /// </summary>
    public void PromiseShowInterstitialAd(Action? showAd, Action? afterAd)
    {
        Manager.LoadingTime = -2f;
        Log.Info("Promise show interstitial open Ad");
        InterstitialAd.Load(_adUnitInterOpenId, new AdRequest(), (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                Log.Error("interstitial ad failed to load an ad with error : " + error);
                return;
            }
            Log.Info("Interstitial ad loaded with response : " + ad.GetResponseInfo());
            _interstitialOpenAd = ad;
            ad.Closed += () =>
            {
                Log.Info("Interstitial ad full screen content closed.");
                RunAfterInterstitial();
            };
            ad.FailedToOpen += e =>
            {
                Log.Error("Interstitial ad failed to open full screen content with error : " + e);
                RunAfterInterstitial();
            };
            Manager.IsCaculateSpaceOpenAd = true;
            Log.Info("Showing interstitial ad.");
            showAd?.Invoke();
            ActionOnAfterInterstitalAd = AfterInterstitial(afterAd);
            if (Manager.LoadingTime > Manager.LoadingTimeEstimate)
            {
                Log.Info("Out of time");
                return;
            }
            Log.Info(string.Format("Show {0} / {1}", Manager.LoadingTime, Manager.LoadingTimeEstimate));
            ad.Show();
        });
    }

    static Action AfterInterstitial(Action? afterAd) => () =>
    {
        afterAd?.Invoke();
        Manager.ResetSpaceTimeInterstitalAd();
    };

    // The action belongs to the one interstitial on screen: taken, so a stray second event cannot repeat it.
    void RunAfterInterstitial()
    {
        var action = ActionOnAfterInterstitalAd;
        ActionOnAfterInterstitalAd = null;
        action?.Invoke();
    }

    void RegisterInterstitialHandlers(InterstitialAd ad)
    {
        ad.Paid += v => Log.Info(string.Format("Interstitial ad paid {0} {1}.", v.ValueMicros, v.CurrencyCode));
        ad.ImpressionRecorded += () => Log.Info("Interstitial ad recorded an impression.");
        ad.Clicked += () => Log.Info("Interstitial ad was clicked.");
        ad.Opened += () => Log.Info("Interstitial ad full screen content opened.");
        ad.Closed += () =>
        {
            Log.Info("Interstitial ad full screen content closed.");
            InterAdState = AdState.NotAvailable;
            RunAfterInterstitial();
        };
        ad.FailedToOpen += e =>
        {
            Log.Error("Interstitial ad failed to open full screen content with error : " + e);
            InterAdState = AdState.NotAvailable;
            RunAfterInterstitial();
        };
    }

    // Rewarded: available, not used by the game.

    public void LoadRewardedAd()
    {
        if (RewardAdState == AdState.Loading) return;
        RewardAdState = AdState.Loading;
        _rewardedAd?.Destroy();
        _rewardedAd = null;
        Log.Info("Loading the rewarded ad.");
        RewardedAd.Load(_adUnitRewardId, new AdRequest(), (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                RewardAdState = AdState.NotAvailable;
                rewardedFailures++;
                Log.Error("Rewarded ad failed to load an ad with error : " + error);
                return;
            }
            Log.Info("Rewarded ad loaded with response : " + ad.GetResponseInfo());
            rewardedFailures = 0;
            _rewardedAd = ad;
            ad.Paid += v => Log.Info(string.Format("Rewarded ad paid {0} {1}.", v.ValueMicros, v.CurrencyCode));
            ad.ImpressionRecorded += () => Log.Info("Rewarded ad recorded an impression.");
            ad.Clicked += () => Log.Info("Rewarded ad was clicked.");
            ad.Opened += () => Log.Info("Rewarded ad full screen content opened.");
            ad.Closed += () =>
            {
                Log.Info("Rewarded ad full screen content closed.");
                RewardAdState = AdState.NotAvailable;
            };
            ad.FailedToOpen += e =>
            {
                Log.Error("Rewarded ad failed to open full screen content with error : " + e);
                RewardAdState = AdState.NotAvailable;
            };
            RewardAdState = AdState.Ready;
        });
    }

    public void ShowRewardedAd()
    {
        if (_rewardedAd is null || !_rewardedAd.CanShowAd()) return;
        _rewardedAd.Show(reward => Log.Info(string.Format("Rewarded ad rewarded the user. Type: {0}, amount: {1}.", reward.Type, reward.Amount)));
    }

    // App-open.

    public void LoadAppOpenAd()
    {
        if (OpenAdState == AdState.Loading) return;
        OpenAdState = AdState.Loading;
        appOpenAd?.Destroy();
        appOpenAd = null;
        Log.Info("Loading the app open ad.");
        AppOpenAd.Load(_adUnitOpenId, new AdRequest(), (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                OpenAdState = AdState.NotAvailable;
                openFailures++;
                Log.Error("app open ad failed to load an ad with error : " + error);
                return;
            }
            Log.Info("App open ad loaded with response : " + ad.GetResponseInfo());
            openFailures = 0;
            appOpenAd = ad;
            ad.Paid += v => Log.Info(string.Format("App open ad paid {0} {1}.", v.ValueMicros, v.CurrencyCode));
            ad.ImpressionRecorded += () => Log.Info("App open ad recorded an impression.");
            ad.Clicked += () => Log.Info("App open ad was clicked.");
            ad.Opened += () => Log.Info("App open ad full screen content opened.");
            ad.Closed += () =>
            {
                Log.Info("App open ad full screen content closed.");
                OpenAdState = AdState.NotAvailable;
            };
            ad.FailedToOpen += e =>
            {
                Log.Error("App open ad failed to open full screen content with error : " + e);
                OpenAdState = AdState.NotAvailable;
            };
            OpenAdState = ad.CanShowAd() ? AdState.Ready : AdState.NotAvailable;
        });
    }

    /// <summary>Shows the app-open ad unless an interstitial went on screen less than the quiet period ago.</summary>
    public void CheckingOpenAd()
    {
        if (Manager.IsCaculateSpaceOpenAd) return;
        Log.Info("Checking Open Ad " + new string('-', 48));
        ShowAppOpenAd();
    }

    public void ShowAppOpenAd()
    {
        if (appOpenAd is not null && appOpenAd.CanShowAd())
        {
            Log.Info("Showing app open ad.");
            appOpenAd.Show();
            return;
        }
        Log.Error("App open ad is not ready yet.");
    }
}
