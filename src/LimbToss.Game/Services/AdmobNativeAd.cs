using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Platform.Ads;

namespace LimbToss.Game.Services;

/// <summary>
/// A panel that lays out a native ad in the game's own interface: hidden until an ad arrives, then it
/// shows the icon, headline, body, call to action and first image. Only the first panel to look takes
/// an ad; the parts it does not fill stay as the scene made them.
/// </summary>
public sealed class AdmobNativeAd : Component
{
    public GameObject? _content;
    public Image? adIcon;
    public Image? adImage;
    public Image? adChoices;
    public Label? adLabel;
    public Label? adHeadline;
    public GameObject? adCTA;
    public Label? adCallToAction;
    public Label? adAdvertiser;
    public Label? adBody;
    public Image? adRating;
    public Label? adPrice;
    public Label? adStore;

    [NoClone] public NativeAd? nativeAd;

    protected override void OnUpdate()
    {
        var request = RequestOpenNativeAd.Instance;
        if (!request.nativeAdLoaded) return;
        request.nativeAdLoaded = false;
        nativeAd = request.nativeAd;
        if (nativeAd is null) return;
        _content?.SetActive(true);
        if (adIcon is not null) adIcon.Sprite = ToSprite(nativeAd.IconTexture, "native icon");
        if (adHeadline is not null) adHeadline.Text = nativeAd.Headline;
        if (adBody is not null) adBody.Text = nativeAd.Body;
        if (adCallToAction is not null) adCallToAction.Text = nativeAd.CallToAction;
        if (!nativeAd.RegisterIconImageGameObject(adCTA)) Log.Info("Register icon image game object error!!!");
        if (adImage is not null && nativeAd.ImageTextures.Count > 0) adImage.Sprite = ToSprite(nativeAd.ImageTextures[0], "native image");
    }

    static Sprite? ToSprite(object? texture, string name) => texture switch
    {
        Sprite s => s,
        Texture2D t => Sprite.Create(t, 16f, name),
        _ => null,
    };
}
