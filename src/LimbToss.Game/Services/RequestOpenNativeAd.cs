using LimbToss.Engine;
using LimbToss.Platform.Ads;

namespace LimbToss.Game.Services;

/// <summary>
/// Asks for one native ad per scene once the ads service has initialised and the consent gathering has
/// ended; a failed request is made again on the next frame. The ad waits in <see cref="nativeAd"/>, with
/// <see cref="nativeAdLoaded"/> set, until a panel (<see cref="AdmobNativeAd"/>) takes it.
/// </summary>
public sealed class RequestOpenNativeAd : MonoSingleton<RequestOpenNativeAd>
{
    /// <summary>The native-ad unit identifier (a setting).</summary>
    public string AdNativeUnitId = AdUnitIds.TestNative;

    [NoClone] public AdManager.AdState NativeAdState = AdManager.AdState.NotAvailable;

    /// <summary>A fresh ad waits to be shown; the first panel to look clears it.</summary>
    [NoClone] public bool nativeAdLoaded;

    [NoClone] public NativeAd? nativeAd;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed) return;
        AdNativeUnitId = AdUnitIds.Read(AdUnitIds.NativeKey, AdNativeUnitId);
    }

    protected override void OnUpdate()
    {
        if (AdManager.HasInstance && AdManager.Instance.IsInitalized && UMP.Instance is { IsUMPReady: true }
            && NativeAdState == AdManager.AdState.NotAvailable)
            RequestNativeAd();
    }

    public void RequestNativeAd()
    {
        if (NativeAdState == AdManager.AdState.Loading) return;
        NativeAdState = AdManager.AdState.Loading;
        // One loader per unit, its handlers made once: with no ad to fill, the request is made again every frame.
        if (loader is null || loader.UnitId != AdNativeUnitId)
        {
            loader = new NativeAdLoader(AdNativeUnitId);
            loader.Loaded += OnLoaded;
            loader.FailedToLoad += OnFailedToLoad;
        }
        loader.LoadAd(EmptyRequest);
    }

    static readonly AdRequest EmptyRequest = new();
    [NoClone] NativeAdLoader? loader;
    [NoClone] AdError? lastFailure;
    [NoClone] string lastFailureLine = "";

    void OnLoaded(NativeAd ad)
    {
        Log.Info("Native ad loaded.");
        NativeAdState = AdManager.AdState.Ready;
        nativeAd = ad;
        nativeAdLoaded = true;
    }

    void OnFailedToLoad(AdError e)
    {
        if (!ReferenceEquals(e, lastFailure))
        {
            lastFailure = e;
            lastFailureLine = "Native ad failed to load: " + e;
        }
        Log.Info(lastFailureLine);
        NativeAdState = AdManager.AdState.NotAvailable;
    }
}
