using System.Collections;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Platform.Consent;

namespace LimbToss.Game.Services;

/// <summary>
/// Gathers the player's consent for personalised ads before any ad is asked for: updates the consent
/// information, shows the consent form when the service says so, then marks itself ready and starts
/// the ads' continuation. Every step is reported as an analytics event. The game is frozen (time scale
/// 0) from the start of a gathering until it ends. One instance for the whole run.
/// </summary>
public sealed class UMP : Component
{
    public string logPrefix = "UMP ";

    /// <summary>A consent update or form reported an error.</summary>
    public bool HasUnknownError;

    /// <summary>The service's answer whether ads may be requested, as last read.</summary>
    public bool CanRequestAds;

    /// <summary>Kept for the scene's configuration; nothing reads it.</summary>
    public bool IsDisableOnEditor = true;

    /// <summary>A region to pretend to be in when testing the form; <see cref="DebugGeography.Disabled"/> sends no debug settings.</summary>
    public DebugGeography debugGeography = DebugGeography.Disabled;

    /// <summary>Hashed test-device identifiers sent with the debug settings.</summary>
    public List<string> testDeviceIds = new();

    static UMP? instance;

    static UMP() => StaticSlots.Register(static () => instance = null);

    /// <summary>The single instance, or none before one was created or after it was destroyed.</summary>
    public static UMP? Instance => instance is { IsDestroyed: false } ? instance : null;

    /// <summary>Consent gathering has ended; ads may start.</summary>
    public bool IsUMPReady;

    /// <summary>The routine started when the gathering ends.</summary>
    [NoClone] public IEnumerator? ContinuteLoadAd;

    /// <summary>A consent update or form is in progress.</summary>
    [NoClone] public bool isChecking;

    static string STATUS => LocalConsent.Status.ToString().ToUpperInvariant();

    static string Status => LocalConsent.Status.ToString();

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            GameObject.DestroyImmediate(GameObject);
            return;
        }
        instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnStart() => CanRequestAds = LocalConsent.CanRequestAds();

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The gathering routine; the caller starts it. <paramref name="continuation"/> starts once, when it ends.</summary>
    public IEnumerator DOGatherConsent(IEnumerator? continuation)
    {
        Time.TimeScale = 0f;
        if (Instance is null) throw new InvalidOperationException(logPrefix + "no consent controller is present.");
        if (isChecking)
        {
            Log.Error(logPrefix + STATUS + " CHECKING");
            yield break;
        }
        isChecking = true;
        ResetConsentInformation();
        Analytics("ump_check");
        ContinuteLoadAd = continuation;

        var parameters = new ConsentRequestParameters();
        if (debugGeography != DebugGeography.Disabled)
        {
            parameters = new ConsentRequestParameters
            {
                TagForUnderAgeOfConsent = false,
                ConsentDebugSettings = new ConsentDebugSettings
                {
                    DebugGeography = debugGeography,
                    TestDeviceHashedIds = new List<string>(testDeviceIds),
                },
            };
        }
        Log.Info(logPrefix + STATUS + " --> UPDATE");
        LocalConsent.Update(parameters, OnConsentInfoUpdated);

        while (isChecking && LocalConsent.Status is ConsentStatus.Required or ConsentStatus.Unknown) yield return null;

        Analytics("ump_status_" + Status);
        IsUMPReady = true;
        LogAllConsentInformation();
        if (ContinuteLoadAd is not null) StartRoutine(ContinuteLoadAd);
    }

    void OnConsentInfoUpdated(ConsentError? error)
    {
        if (error is not null)
        {
            Log.Error(logPrefix + STATUS + " --> " + error.Message);
            Analytics("ump_update_error_" + Status);
            isChecking = false;
            HasUnknownError = true;
            return;
        }
        if (CanRequestAds)
        {
            Log.Info(logPrefix + "Update " + STATUS + " -- Consent has already been gathered or not required");
            Analytics("ump_update_success_" + Status);
            isChecking = false;
            IsUMPReady = true;
            LogAllConsentInformation();
            return;
        }
        Log.Info(logPrefix + STATUS + " --> LOAD AND SHOW ConsentForm If Required");
        Analytics("ump_loadshow");
        LocalConsent.LoadAndShowConsentFormIfRequired(OnFormDismissed);
    }

    void OnFormDismissed(ConsentError? error)
    {
        if (error is not null)
        {
            Log.Error(logPrefix + STATUS + " --> " + error.Message);
            Analytics("ump_loadshow_error");
            HasUnknownError = true;
        }
        else
        {
            Log.Info(logPrefix + STATUS + " --> LOAD AND SHOW SUCCESS");
            Analytics("ump_loadshow_success");
        }
        CanRequestAds = LocalConsent.CanRequestAds();
        isChecking = false;
    }

    /// <summary>Reports "ump_reset" and forgets the consent status of this run.</summary>
    public void ResetConsentInformation()
    {
        Analytics("ump_reset");
        // The player's recorded answer is kept: clearing it would ask them again on every start.
        LocalConsent.Reset(clearStored: false);
    }

    /// <summary>Shows the privacy-options form; <paramref name="onComplete"/> gets the error text, or null.</summary>
    public void ShowPrivacyOptionsForm(Button? privacyButton, Action<string?>? onComplete)
    {
        Log.Info(logPrefix + "Showing privacy options form...");
        Analytics("ump_option_show");
        LocalConsent.ShowPrivacyOptionsForm(error =>
        {
            if (error is not null)
            {
                Log.Error(logPrefix + "Showing privacy options form - ERROR " + error.Message);
                onComplete?.Invoke(error.Message);
                Analytics("ump_option_show_error");
                return;
            }
            if (privacyButton is not null)
                privacyButton.Interactable = LocalConsent.PrivacyOptionsRequirementStatus == PrivacyOptionsRequirementStatus.Required;
            Log.Info(logPrefix + "Showing privacy options form - SUCCESS");
            onComplete?.Invoke(null);
            Analytics("ump_option_show_success");
        });
    }

    /// <summary>Unfreezes the game and writes the consent state to the log.</summary>
    public void LogAllConsentInformation()
    {
        Time.TimeScale = 1f;
        Log.Info("--------------------------------- Log All Consent Information ---------------------------------");
        Log.Info("Is Consent Form Available : " + (LocalConsent.IsConsentFormAvailable() ? "True" : "False"));
        Log.Info("Consent Status : " + Status);
        Log.Info("Can Request Ads : " + (LocalConsent.CanRequestAds() ? "True" : "False"));
    }

    static void Analytics(string name) => FirebaseManager.Instance.LogUMP(name);
}
