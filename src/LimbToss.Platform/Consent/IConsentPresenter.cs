namespace LimbToss.Platform.Consent;

/// <summary>Shows the consent and privacy-options dialogs; the answer comes back through the callback.</summary>
public interface IConsentPresenter
{
    void ShowConsentDialog(Action<ConsentAnswer> answered);
    void ShowPrivacyOptions(Action<ConsentAnswer> answered);
}

/// <summary>No drawing: the dialog waits until a test or a script answers it.</summary>
public sealed class HeadlessConsentPresenter : IConsentPresenter
{
    public Action<ConsentAnswer>? Pending { get; private set; }
    public int DialogsShown { get; private set; }

    public void ShowConsentDialog(Action<ConsentAnswer> answered)
    {
        DialogsShown++;
        Pending = answered;
    }

    public void ShowPrivacyOptions(Action<ConsentAnswer> answered)
    {
        DialogsShown++;
        Pending = answered;
    }

    public void Answer(ConsentAnswer answer)
    {
        var p = Pending ?? throw new InvalidOperationException("No consent dialog is open.");
        Pending = null;
        p(answer);
    }
}
