using LimbToss.Engine;
using LimbToss.Game.Content.Art;
using LimbToss.Platform.Ads;
using LimbToss.Platform.Consent;

namespace LimbToss.Game.Content.Services;

/// <summary>
/// Gives the local services their drawn faces for a run in a window: house ads and the banner strip,
/// the consent dialog, and the native ad's parts. Call once per engine run, after it has started
/// (headless runs keep the services' models, which tests answer by hand).
/// </summary>
public static class ServicePresenters
{
    public static (HouseAdPresenter Ads, ConsentDialog Consent) Install()
    {
        var ads = new HouseAdPresenter();
        var consent = ConsentDialog.Create();
        LocalAds.Presenter = ads;
        LocalConsent.Presenter = consent;
        NativeAdContent.Factory = MakeNativeAd;
        return (ads, consent);
    }

    /// <summary>The native ad: the game's own art and words, in the parts a native panel lays out.</summary>
    public static NativeAd MakeNativeAd() => new(
        HouseAdArt.Bomb.Texture,
        "Limb Toss",
        "Drop ragdolls, light the fuse and see what is left standing.",
        "Install",
        new List<object> { LoadingArt.Ragdoll.Texture });
}
