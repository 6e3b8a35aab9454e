using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Services;

namespace LimbToss.Game.Content.Services;

/// <summary>
/// The native ad's panel: a card in the main menu's bottom-right corner, below the map buttons and right
/// of the play button, laid out as native ads are: the "Ad" mark, a media picture, the app's icon and
/// headline, the advertiser, a line of text and the call to action. It stays hidden until an ad fills it,
/// shrinks where the window leaves it less room, and takes no presses.
/// </summary>
public static class NativeAdCard
{
    /// <summary>The card's size, canvas units.</summary>
    public static readonly Vector2 Size = new(620f, 250f);

    /// <summary>Room around the card, canvas units.</summary>
    public const float Margin = 36f;

    /// <summary>
    /// Builds the request of the scene's one native ad and the card in the bottom-right corner of
    /// <paramref name="parent"/> (a canvas), kept right of <paramref name="left"/> and below <paramref name="above"/>.
    /// </summary>
    public static AdmobNativeAd Build(GameObject parent, UiRect? left, UiRect? above)
    {
        new GameObject("RequestOpenNativeAd").AddComponent<RequestOpenNativeAd>();
        var holder = Ui.CreateRect(parent, "NativeAd", new Vector2(1f, 0f), new Vector2(-Margin, Margin), Size);
        holder.GameObject.AddComponent<NativeAdCardFit>(f =>
        {
            f.card = holder;
            f.left = left;
            f.above = above;
            f.margin = Margin;
        });
        var content = Ui.CreatePanel(holder.GameObject, "Content", Size, Palette.Ink);
        content.Rect.Stretch();
        content.RaycastTarget = false;
        var face = Ui.CreatePanel(content.GameObject, "Face", Vector2.Zero, Palette.Navy);
        face.Rect.Stretch(6f);
        face.RaycastTarget = false;
        var card = face.GameObject;

        var media = Ui.CreatePanel(card, "Media", new Vector2(214f, 214f), Palette.Sky);
        media.RaycastTarget = false;
        ServiceUi.Place(media.Rect, new Vector2(0f, 0.5f), new Vector2(12f, 0f));
        var image = Picture(media.GameObject, "Image");
        image.Rect.Stretch(10f);

        var icon = Picture(card, "Icon");
        icon.Rect.SizeDelta = new Vector2(72f, 72f);
        ServiceUi.Place(icon.Rect, new Vector2(0f, 1f), new Vector2(244f, -14f));
        var headline = ServiceUi.Text(card, "Headline", "", 38f, new Vector2(250f, 44f), Palette.White, Alignment.MiddleLeft,
            new Vector2(0f, 1f), new Vector2(330f, -12f));
        var advertiser = ServiceUi.Text(card, "Advertiser", "Sponsored", 22f, new Vector2(180f, 28f), Palette.LightSteel, Alignment.MiddleLeft,
            new Vector2(0f, 1f), new Vector2(330f, -58f));
        var body = ServiceUi.Text(card, "Body", "", 24f, new Vector2(350f, 66f), Palette.Cream, Alignment.UpperLeft,
            new Vector2(0f, 1f), new Vector2(244f, -98f));

        var badge = ServiceUi.Badge(card, new Vector2(1f, 1f), new Vector2(-10f, -10f), 0.7f);
        var cta = Ui.CreatePanel(card, "CallToAction", new Vector2(190f, 58f), Palette.Yellow);
        cta.RaycastTarget = false;
        ServiceUi.Place(cta.Rect, new Vector2(1f, 0f), new Vector2(-14f, 14f));
        var caption = ServiceUi.Text(cta.GameObject, "Caption", "", 30f, new Vector2(190f, 58f), Palette.Ink, Alignment.MiddleCenter,
            new Vector2(0.5f, 0.5f), Vector2.Zero);

        content.GameObject.SetActive(false);
        return holder.GameObject.AddComponent<AdmobNativeAd>(a =>
        {
            a._content = content.GameObject;
            a.adImage = image;
            a.adIcon = icon;
            a.adHeadline = headline;
            a.adAdvertiser = advertiser;
            a.adBody = body;
            a.adChoices = badge;
            a.adLabel = badge.GetComponentInChildren<Label>();
            a.adCTA = cta.GameObject;
            a.adCallToAction = caption;
        });
    }

    /// <summary>A picture the ad fills: pixel art kept at its own proportions.</summary>
    static Image Picture(GameObject parent, string name)
    {
        var image = Ui.CreatePanel(parent, name, Vector2.Zero, Color.White);
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        return image;
    }
}
