namespace LimbToss.Platform.Ads;

public enum FullScreenKind { Interstitial, Rewarded, AppOpen }

/// <summary>
/// An interstitial, rewarded or app-open ad once loaded. It can be shown once; its events arrive on the
/// main thread. Closing it (the player presses its close button) raises <see cref="Closed"/>.
/// </summary>
public abstract class FullScreenAd
{
    bool shown;
    bool destroyed;

    protected FullScreenAd(string unitId, AdResponse response, FullScreenKind kind)
    {
        UnitId = unitId;
        Response = response;
        Kind = kind;
    }

    public string UnitId { get; }
    public AdResponse Response { get; }
    public FullScreenKind Kind { get; }

    public event Action<AdRevenue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdError>? FailedToOpen;

    public AdResponse GetResponseInfo() => Response;

    /// <summary>True while the ad is loaded, not yet shown and not destroyed.</summary>
    public bool CanShowAd() => !shown && !destroyed;

    public void Destroy() => destroyed = true;

    protected void ShowCore(Action? onReward)
    {
        if (!CanShowAd())
        {
            PlatformDispatcher.Post(0f, () => FailedToOpen?.Invoke(new AdError(4, "The ad was already shown or destroyed.")));
            return;
        }
        shown = true;
        if (PlatformOptions.AdsFailOpen || LocalAds.Showing is not null)
        {
            PlatformDispatcher.Post(PlatformOptions.Latency, () => FailedToOpen?.Invoke(new AdError(5, "The ad could not be shown.")));
            return;
        }
        LocalAds.Showing = this;
        LocalAds.Presenter.PresentFullScreen(this, onReward);
        PlatformDispatcher.Post(0f, () =>
        {
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(new AdRevenue(0, "USD"));
        });
    }

    /// <summary>The player closed the ad.</summary>
    public void NotifyClosed()
    {
        if (LocalAds.Showing != this) return;
        LocalAds.Showing = null;
        LocalAds.Presenter.DismissFullScreen(this);
        PlatformDispatcher.Post(0f, () => Closed?.Invoke());
    }

    /// <summary>The player clicked the ad's call to action.</summary>
    public void NotifyClicked() => Clicked?.Invoke();
}

public sealed class InterstitialAd : FullScreenAd
{
    InterstitialAd(string unitId, AdResponse response) : base(unitId, response, FullScreenKind.Interstitial) { }

    public static void Load(string unitId, AdRequest request, Action<InterstitialAd?, AdError?> callback) =>
        LocalAds.Fill(unitId, (r, e) => callback(r is null ? null : new InterstitialAd(unitId, r), e));

    public void Show() => ShowCore(null);
}

public sealed class AppOpenAd : FullScreenAd
{
    AppOpenAd(string unitId, AdResponse response) : base(unitId, response, FullScreenKind.AppOpen) { }

    public static void Load(string unitId, AdRequest request, Action<AppOpenAd?, AdError?> callback) =>
        LocalAds.Fill(unitId, (r, e) => callback(r is null ? null : new AppOpenAd(unitId, r), e));

    public void Show() => ShowCore(null);
}

public sealed class RewardedAd : FullScreenAd
{
    RewardedAd(string unitId, AdResponse response) : base(unitId, response, FullScreenKind.Rewarded) { }

    public static void Load(string unitId, AdRequest request, Action<RewardedAd?, AdError?> callback) =>
        LocalAds.Fill(unitId, (r, e) => callback(r is null ? null : new RewardedAd(unitId, r), e));

    /// <summary>Shows the ad; <paramref name="onReward"/> runs when the player has watched it to the end.</summary>
    public void Show(Action<AdReward> onReward) => ShowCore(() => onReward(new AdReward("coins", 10)));
}
