using LimbToss.Engine;

namespace LimbToss.Platform.Consent;

/// <summary>
/// The local consent service. The form is required when the region needs it (the setting
/// <see cref="PlatformOptions.ConsentRequiredKey"/>, or the debug geography) and the player has not
/// answered. The settled status is kept in the data folder between runs, so a fresh run starts from the
/// last one's answer, as a device keeps it; answers arrive on the main thread after the latency.
/// </summary>
public static class LocalConsent
{
    static bool loaded;
    static bool regionRequires;
    static ConsentStatus status;
    static bool personalised;

    /// <summary>The current status; before the first update of a run, the one kept from the last run.</summary>
    public static ConsentStatus Status
    {
        get
        {
            EnsureLoaded();
            return status;
        }
    }

    /// <summary>Whether the player allowed personalised ads (false until they accepted).</summary>
    public static bool Personalised
    {
        get
        {
            EnsureLoaded();
            return personalised;
        }
    }

    /// <summary>Shows the dialogs; the headless model at the start of every run.</summary>
    public static IConsentPresenter Presenter
    {
        get => presenter;
        set
        {
            EnsureInstalled();
            presenter = value ?? new HeadlessConsentPresenter();
        }
    }

    static IConsentPresenter presenter = new HeadlessConsentPresenter();

    // Registration happens before any member is touched, so a presenter set by the caller survives it.
    static LocalConsent()
    {
        PlatformDispatcher.EnsureInstalled();
        EngineRuntime.RegisterSubsystem(ResetRun);
    }

    static void EnsureInstalled() => PlatformDispatcher.EnsureInstalled();

    static void ResetRun()
    {
        loaded = false;
        status = ConsentStatus.Unknown;
        personalised = false;
        regionRequires = false;
        presenter = new HeadlessConsentPresenter();
    }

    static void EnsureLoaded()
    {
        EnsureInstalled();
        if (loaded) return;
        loaded = true;
        if (!ConsentStore.TryRead(out var stored, out var answer)) return;
        status = stored;
        personalised = answer;
        regionRequires = stored == ConsentStatus.Obtained;
    }

    /// <summary>Refreshes the status; the callback gets an error or null, on a later frame.</summary>
    public static void Update(ConsentRequestParameters parameters, Action<ConsentError?> done)
    {
        EnsureLoaded();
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
            if (!regionRequires)
            {
                status = ConsentStatus.NotRequired;
                personalised = false;
                ConsentStore.Write(status, false);
            }
            else if (ConsentStore.TryRead(out var stored, out var answer) && stored == ConsentStatus.Obtained)
            {
                status = ConsentStatus.Obtained;
                personalised = answer;
            }
            else
            {
                status = ConsentStatus.Required;
                personalised = false;
            }
            done(null);
        });
    }

    public static bool CanRequestAds() => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public static bool IsConsentFormAvailable()
    {
        EnsureLoaded();
        return regionRequires;
    }

    public static PrivacyOptionsRequirementStatus PrivacyOptionsRequirementStatus =>
        Status == ConsentStatus.Unknown ? PrivacyOptionsRequirementStatus.Unknown
        : regionRequires ? PrivacyOptionsRequirementStatus.Required : PrivacyOptionsRequirementStatus.NotRequired;

    /// <summary>
    /// Shows the dialog when the status is Required; the callback runs when it is dismissed (or after the
    /// latency when not needed). The status changes in the same call as the dismissal, never a frame before.
    /// </summary>
    public static void LoadAndShowConsentFormIfRequired(Action<ConsentError?> dismissed)
    {
        EnsureLoaded();
        PlatformDispatcher.Post(PlatformOptions.Latency, () =>
        {
            if (PlatformOptions.ConsentFormError)
            {
                dismissed(new ConsentError(5, "The consent form could not be shown."));
                return;
            }
            if (status != ConsentStatus.Required)
            {
                dismissed(null);
                return;
            }
            Presenter.ShowConsentDialog(answer =>
            {
                Record(answer);
                dismissed(null);
            });
        });
    }

    public static void ShowPrivacyOptionsForm(Action<ConsentError?> dismissed)
    {
        EnsureLoaded();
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
                dismissed(null);
            });
        });
    }

    /// <summary>
    /// Forgets this run's status (Unknown until the next update). With <paramref name="clearStored"/> the
    /// player's kept answer goes too, so the form is required again.
    /// </summary>
    public static void Reset(bool clearStored)
    {
        EnsureLoaded();
        if (clearStored) ConsentStore.Clear();
        status = ConsentStatus.Unknown;
        personalised = false;
    }

    static void Record(ConsentAnswer answer)
    {
        personalised = answer == ConsentAnswer.Accept;
        status = ConsentStatus.Obtained;
        ConsentStore.Write(status, personalised);
    }
}
