using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.Art;
using LimbToss.Platform;
using LimbToss.Platform.Ads;

namespace LimbToss.Game.Content.Services;

/// <summary>
/// A full-screen house ad over everything: a card with a title, a picture, a line of text and a button,
/// on a veil that takes every press. The close button appears after
/// <see cref="PlatformOptions.HouseAdCloseDelay"/> real seconds (the game may be frozen meanwhile), and
/// from then on Esc closes the ad too; the call to action reports a click and closes it at once. Closing
/// reports the ad closed, and a rewarded ad then grants its reward.
/// </summary>
public sealed class HouseAdScreen : Component
{
    public const int SortOrder = 1000;
    static readonly Vector2 CardSize = new(1000f, 720f);
    static readonly Vector2 PictureBox = new(480f, 240f);

    [NoClone] FullScreenAd? ad;
    [NoClone] Action? onReward;
    [NoClone] float shownFor;
    [NoClone] int shownCount;

    Label title = null!, text = null!, caption = null!;
    Image picture = null!;
    Button callToAction = null!, close = null!;

    /// <summary>The ad on screen, if any.</summary>
    public FullScreenAd? Current => ad;

    /// <summary>The close button; inactive until the delay has passed.</summary>
    public Button CloseButton => close;

    public Button CallToActionButton => callToAction;

    /// <summary>Builds the screen, hidden, on a canvas of its own that lasts the whole run.</summary>
    public static HouseAdScreen Create()
    {
        var canvas = ServiceUi.PersistentCanvas("House Ads", SortOrder);
        var root = canvas.GameObject;
        var screen = root.AddComponent<HouseAdScreen>();
        // The card sits on the veil, so a press anywhere on the ad belongs to it.
        var veil = ServiceUi.Backdrop(root, 0.82f);
        var card = ServiceUi.Card(veil.GameObject, "Card", CardSize, Palette.White).GameObject;
        ServiceUi.Header(card, 120f, Palette.Navy);
        ServiceUi.Badge(card, new Vector2(0f, 1f), new Vector2(36f, -46f));
        screen.title = ServiceUi.Text(card, "Title", "", 60f, new Vector2(720f, 100f), Palette.White, Alignment.MiddleCenter,
            new Vector2(0.5f, 1f), new Vector2(0f, -18f));

        var frame = ServiceUi.Card(card, "Picture Frame", PictureBox + new Vector2(40f, 40f), Palette.PaleSky);
        ServiceUi.Place(frame.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -148f));
        screen.picture = Ui.CreatePanel(frame.GameObject, "Picture", Vector2.One, Color.White);
        screen.picture.RaycastTarget = false;

        screen.text = ServiceUi.Text(card, "Text", "", 38f, new Vector2(880f, 120f), Palette.Ink, Alignment.MiddleCenter,
            new Vector2(0.5f, 0f), new Vector2(0f, 140f));
        screen.text.HorizontalOverflow = HorizontalOverflow.Wrap;

        screen.callToAction = ServiceUi.TextButton(card, "Call To Action", "", new Vector2(380f, 92f), Palette.Green, Palette.White, 44f);
        ServiceUi.Place(screen.callToAction.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 36f));
        screen.caption = screen.callToAction.GetComponentInChildren<Label>()!;
        screen.callToAction.Clicked += screen.ClickCallToAction;

        screen.close = Ui.CreateButton(card, "Close", new Vector2(84f, 84f), Palette.Red);
        ServiceUi.Place(screen.close.Rect, new Vector2(1f, 1f), new Vector2(-26f, -26f));
        var cross = Ui.CreatePanel(screen.close.GameObject, "Cross", Vector2.One, Color.White);
        cross.RaycastTarget = false;
        ServiceUi.FitPicture(cross, HouseAdArt.Close, new Vector2(60f, 60f));
        screen.close.Clicked += screen.Close;

        screen.close.GameObject.SetActive(false);
        root.SetActive(false);
        return screen;
    }

    /// <summary>Puts <paramref name="fullScreen"/> up with the next creative of its kind.</summary>
    public void Show(FullScreenAd fullScreen, Action? reward)
    {
        ad = fullScreen;
        onReward = reward;
        shownFor = 0f;
        var creative = HouseAdCreatives.For(fullScreen.Kind, shownCount++, HouseAdCreatives.InGame);
        title.Text = creative.Title;
        text.Text = creative.Text;
        caption.Text = creative.CallToAction;
        ServiceUi.FitPicture(picture, creative.Picture(), PictureBox);
        close.GameObject.SetActive(false);
        GameObject.SetActive(true);
    }

    /// <summary>Takes the screen down; the ad was already told it closed.</summary>
    public void Hide()
    {
        ad = null;
        onReward = null;
        GameObject.SetActive(false);
    }

    /// <summary>The player closed the ad: a rewarded one has been watched to the end.</summary>
    public void Close()
    {
        if (ad is null) return;
        var closing = ad;
        var reward = onReward;
        onReward = null;
        reward?.Invoke();
        closing.NotifyClosed();
        if (ad == closing) Hide();
    }

    /// <summary>The call to action is followed, as a real ad's would take the player away: the click is reported and the ad closes.</summary>
    void ClickCallToAction()
    {
        if (ad is null) return;
        ad.NotifyClicked();
        Close();
    }

    protected override void OnUpdate()
    {
        if (ad is null) return;
        shownFor += Time.UnscaledDeltaTime;
        var delay = PlatformOptions.HouseAdCloseDelay;
        if (!close.GameObject.ActiveSelf && shownFor >= delay) close.GameObject.SetActive(true);
        if (PlatformOptions.AutoCloseAds && shownFor >= delay + 1f) Close();
    }
}
