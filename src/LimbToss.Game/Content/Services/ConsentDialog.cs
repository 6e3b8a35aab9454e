/*
 * Builds one modal card up front and reuses it for two questions that differ only in heading. Both
 * Show methods go through Open, which stores the caller's callback and activates the object that
 * Create left inactive. That stored callback is the whole open or closed state: the buttons and
 * the timed reply in OnUpdate all end in Answer, which clears it, hides the card and then calls
 * it. Instances must come from Create, because it fills the label and button fields the rest
 * relies on.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.Art;
using LimbToss.Platform;
using LimbToss.Platform.Consent;

namespace LimbToss.Game.Content.Services;

/// <summary>
/// The local consent service's dialog: a card over everything asking whether ads may use data from this
/// device, with decline and accept. It works in real time, since the game is frozen while it is up.
/// With <see cref="PlatformOptions.AutoConsent"/> set it answers by itself after a moment (scripted runs).
/// </summary>
public sealed class ConsentDialog : Component, IConsentPresenter
{
    /// <summary>
    /// Higher than HouseAdScreen.SortOrder (1000), so the question stays above a full-screen house
    /// ad.
    /// </summary>
    public const int SortOrder = 1100;
    const float AutoAnswerDelay = 1.5f;

    [NoClone] Action<ConsentAnswer>? pending;
    [NoClone] float shownFor;

    Label title = null!;
    Button accept = null!, decline = null!;

    public Button AcceptButton => accept;
    public Button DeclineButton => decline;

    /// <summary>Whether the dialog waits for an answer.</summary>
    public bool IsOpen => pending is not null;

    public static ConsentDialog Create()
    {
        var canvas = ServiceUi.PersistentCanvas("Consent Dialog", SortOrder);
        var root = canvas.GameObject;
        var dialog = root.AddComponent<ConsentDialog>();
        var veil = ServiceUi.Backdrop(root, 0.86f);
        var card = ServiceUi.Card(veil.GameObject, "Card", new Vector2(1120f, 640f), Palette.White).GameObject;
        ServiceUi.Header(card, 120f, Palette.Navy);
        dialog.title = ServiceUi.Text(card, "Title", "", 58f, new Vector2(1000f, 100f), Palette.White, Alignment.MiddleCenter,
            new Vector2(0.5f, 1f), new Vector2(0f, -18f));
        var body = ServiceUi.Text(card, "Body",
            "Limb Toss is free and shows ads. With your consent, ads can use data from this device to be more relevant to you. "
            + "Without it, you still see ads, just less personal ones. You can change your choice later.",
            38f, new Vector2(980f, 280f), Palette.Ink, Alignment.MiddleCenter, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f));
        body.HorizontalOverflow = HorizontalOverflow.Wrap;

        dialog.decline = ServiceUi.TextButton(card, "Decline", "Decline", new Vector2(380f, 100f), Palette.Slate, Palette.White, 46f);
        // Both buttons hang from the card's bottom centre, 220 units either side. At 380 wide,
        // Decline covers -410 to -30 and Accept 30 to 410, leaving a gap of 60.
        ServiceUi.Place(dialog.decline.Rect, new Vector2(0.5f, 0f), new Vector2(-220f, 48f));
        dialog.decline.Clicked += () => dialog.Answer(ConsentAnswer.Decline);
        dialog.accept = ServiceUi.TextButton(card, "Accept", "Accept", new Vector2(380f, 100f), Palette.Green, Palette.White, 46f);
        ServiceUi.Place(dialog.accept.Rect, new Vector2(0.5f, 0f), new Vector2(220f, 48f));
        dialog.accept.Clicked += () => dialog.Answer(ConsentAnswer.Accept);

        root.SetActive(false);
        return dialog;
    }

    public void ShowConsentDialog(Action<ConsentAnswer> answered) => Open("Your privacy", answered);

    public void ShowPrivacyOptions(Action<ConsentAnswer> answered) => Open("Privacy options", answered);

    void Open(string heading, Action<ConsentAnswer> answered)
    {
        title.Text = heading;
        pending = answered;
        // The same dialog is shown again and again, so each showing has to start its own wait for
        // the automatic answer.
        shownFor = 0f;
        GameObject.SetActive(true);
    }

    /// <summary>Closes the dialog with <paramref name="answer"/>; nothing when it is not open.</summary>
    public void Answer(ConsentAnswer answer)
    {
        // The callback is taken out and the dialog closed before it is called, so a callback that
        // opens the dialog again keeps its new question on screen. It also means a second press
        // finds nothing pending and one question gets one answer.
        var answered = pending;
        if (answered is null) return;
        pending = null;
        GameObject.SetActive(false);
        answered(answer);
    }

    protected override void OnUpdate()
    {
        if (pending is null) return;
        shownFor += Time.UnscaledDeltaTime;
        if (shownFor < AutoAnswerDelay) return;
        // Compared without regard to case. Any other value matches neither branch, so the dialog
        // keeps waiting for a button.
        var auto = PlatformOptions.AutoConsent;
        if (auto.Equals("accept", StringComparison.OrdinalIgnoreCase)) Answer(ConsentAnswer.Accept);
        else if (auto.Equals("decline", StringComparison.OrdinalIgnoreCase)) Answer(ConsentAnswer.Decline);
    }
}
