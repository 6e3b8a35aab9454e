using LimbToss.Engine;

namespace LimbToss.Platform;

/// <summary>
/// How the local services behave: latency, failures and no-fill, read from the settings so a player or a
/// test can switch them. Nothing here talks to a network.
/// </summary>
public static class PlatformOptions
{
    public const string LatencyKey = "services.latency";
    public const string AdsNoFillKey = "services.ads.no_fill";
    public const string AdsFailOpenKey = "services.ads.fail_open";
    public const string AdsFailInitKey = "services.ads.adapter_not_ready";
    public const string ConsentRequiredKey = "services.consent.required";
    public const string ConsentUpdateErrorKey = "services.consent.update_error";
    public const string ConsentFormErrorKey = "services.consent.form_error";
    public const string AnalyticsFailKey = "services.analytics.dependencies_missing";
    public const string HouseAdCloseDelayKey = "services.ads.close_delay";
    public const string AutoConsentKey = "services.consent.auto_answer";
    public const string AutoCloseAdsKey = "services.ads.auto_close";

    /// <summary>Seconds every service answer takes (default 0.4).</summary>
    public static float Latency => Settings.GetFloat(LatencyKey, 0.4f);

    public static bool AdsNoFill => Settings.GetInt(AdsNoFillKey, 0) != 0;
    public static bool AdsFailOpen => Settings.GetInt(AdsFailOpenKey, 0) != 0;
    public static bool AdsAdapterNotReady => Settings.GetInt(AdsFailInitKey, 0) != 0;

    /// <summary>Whether the player is in a region where the consent form is required (default yes).</summary>
    public static bool ConsentRequired => Settings.GetInt(ConsentRequiredKey, 1) != 0;

    public static bool ConsentUpdateError => Settings.GetInt(ConsentUpdateErrorKey, 0) != 0;
    public static bool ConsentFormError => Settings.GetInt(ConsentFormErrorKey, 0) != 0;
    public static bool AnalyticsDependenciesMissing => Settings.GetInt(AnalyticsFailKey, 0) != 0;

    /// <summary>Seconds before a house ad's close button appears (default 3).</summary>
    public static float HouseAdCloseDelay => Settings.GetFloat(HouseAdCloseDelayKey, 3f);

    /// <summary>For scripted runs: "accept" or "decline" answers the consent dialog by itself; empty waits for the player.</summary>
    public static string AutoConsent => Settings.GetString(AutoConsentKey, "");

    /// <summary>For scripted runs: house ads close themselves once their close button has shown for a moment.</summary>
    public static bool AutoCloseAds => Settings.GetInt(AutoCloseAdsKey, 0) != 0;
}
