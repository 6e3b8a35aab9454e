using LimbToss.Engine;

namespace LimbToss.Platform.Consent;

/// <summary>
/// The local consent service. The form is required when the region needs it (a setting, or the debug
/// geography) and the player has not answered; the answer is stored in the data folder.
/// </summary>
public static class LocalConsent
{
    static bool regionRequires;

    // Registration happens before any member is touched, so a presenter set by the caller survives it.
    static LocalConsent()
    {
        PlatformDispatcher.EnsureInstalled();
        EngineRuntime.RegisterSubsystem(Reset);
    }

    public static ConsentStatus Status { get; private set; }
    public static bool Personalised { get; private set; }

    public static IConsentPresenter Presenter { get; set; } = new HeadlessConsentPresenter();

    static void EnsureInstalled() => PlatformDispatcher.EnsureInstalled();

    static void Reset()
    {
        Status = ConsentStatus.Unknown;
        Personalised = false;
        regionRequires = false;
        Presenter = new HeadlessConsentPresenter();
    }

    /// <summary>Refreshes the status; the callback gets an error or null, on a later frame.</summary>
    public static void Update(ConsentRequestParameters parameters, Action<ConsentError?> done)
    {
        EnsureInstalled();
        PlatformDispatcher.Post(PlatformOptions.Latency, () =>
        {
            if (PlatformOptions.ConsentUpdateError)
            {
                done(new ConsentError(2, "Consent information could not be updated."));
                return;
            }
            var geography = parameters.ConsentDebugSettings?.DebugGeography ?? DebugGeography.Disabled;
            regionRequires = geography switch
            {
                DebugGeography.EEA => true,
                DebugGeography.NotEEA => false,
                _ => PlatformOptions.ConsentRequired,
            };
            if (!regionRequires) Status = ConsentStatus.NotRequired;
            else if (ConsentStore.TryRead(out var personalised))
            {
                Status = ConsentStatus.Obtained;
                Personalised = personalised;
            }
            else Status = ConsentStatus.Required;
            done(null);
        });
    }

    public static bool CanRequestAds() => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public static bool IsConsentFormAvailable() => regionRequires;

    public static PrivacyOptionsRequirementStatus PrivacyOptionsRequirementStatus =>
        Status == ConsentStatus.Unknown ? PrivacyOptionsRequirementStatus.Unknown
        : regionRequires ? PrivacyOptionsRequirementStatus.Required : PrivacyOptionsRequirementStatus.NotRequired;

    /// <summary>Shows the dialog when the status is Required; the callback runs when it is dismissed (or at once when not needed).</summary>
    public static void LoadAndShowConsentFormIfRequired(Action<ConsentError?> dismissed)
    {
        EnsureInstalled();
        PlatformDispatcher.Post(PlatformOptions.Latency, () =>
        {
            if (PlatformOptions.ConsentFormError)
            {
                dismissed(new ConsentError(5, "The consent form could not be shown."));
                return;
            }
            if (Status != ConsentStatus.Required)
            {
                dismissed(null);
                return;
            }
            Presenter.ShowConsentDialog(answer =>
            {
                Record(answer);
                PlatformDispatcher.Post(0f, () => dismissed(null));
            });
        });
    }

    public static void ShowPrivacyOptionsForm(Action<ConsentError?> dismissed)
    {
        EnsureInstalled();
        PlatformDispatcher.Post(PlatformOptions.Latency, () =>
        {
            if (!regionRequires)
            {
                dismissed(new ConsentError(6, "Privacy options are not required here."));
                return;
            }
            Presenter.ShowPrivacyOptions(answer =>
            {
                Record(answer);
                PlatformDispatcher.Post(0f, () => dismissed(null));
            });
        });
    }

    /// <summary>Forgets the stored answer; the status is Unknown until the next update.</summary>
    public static void Reset(bool clearStored)
    {
        EnsureInstalled();
        if (clearStored) ConsentStore.Clear();
        Status = ConsentStatus.Unknown;
        Personalised = false;
    }

    static void Record(ConsentAnswer answer)
    {
        Personalised = answer == ConsentAnswer.Accept;
        Status = ConsentStatus.Obtained;
        ConsentStore.Write(Personalised);
    }
}
