using LimbToss.Engine;

namespace LimbToss.Game.Services;

/// <summary>
/// The ad unit identifiers and the application identifier: settings, defaulting to test values that the
/// local ads service fills with house ads. Production values go in the settings file, not in code.
/// </summary>
public static class AdUnitIds
{
    public const string ApplicationKey = "services.ads.application_id";
    public const string BannerKey = "services.ads.unit.banner";
    public const string InterstitialKey = "services.ads.unit.interstitial";
    public const string InterstitialOpenKey = "services.ads.unit.interstitial_open";
    public const string RewardedKey = "services.ads.unit.rewarded";
    public const string AppOpenKey = "services.ads.unit.app_open";
    public const string NativeKey = "services.ads.unit.native";

    public const string TestApplication = "ca-app-pub-test~limbtoss";
    public const string TestBanner = "ca-app-pub-test/banner";
    public const string TestInterstitial = "ca-app-pub-test/interstitial";
    public const string TestRewarded = "ca-app-pub-test/rewarded";
    public const string TestAppOpen = "ca-app-pub-test/app-open";
    public const string TestNative = "ca-app-pub-test/native";

    /// <summary>The identifier under <paramref name="key"/>, or <paramref name="fallback"/> when the setting is absent or blank.</summary>
    public static string Read(string key, string fallback)
    {
        var value = Settings.GetString(key, fallback);
        return string.IsNullOrWhiteSpace(value) ? fallback : value;
    }
}
