/*
 * Mirrors the banners in LocalAds.Banners onto a single strip that Create builds once with a fixed
 * creative. Each late update picks a banner, stores it in the shown field, and switches and sizes
 * the strip to match. The strip's button reads that same field when pressed, so a click goes to
 * the banner picked last.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.Art;
using LimbToss.Platform.Ads;

namespace LimbToss.Game.Content.Services;

/// <summary>
/// Draws the banner of the local ads service: a strip along the bottom-left of the window, as wide and
/// as high as the banner reports in pixels, showing a house ad while a loaded banner is visible.
/// Pressing it reports a click.
/// </summary>
public sealed class HouseBannerStrip : Component
{
    /// <summary>Over the game and its banner placeholder, under the loading screen.</summary>
    public const int SortOrder = 450;

    Canvas canvas = null!;
    UiRect strip = null!;
    [NoClone] BannerAd? shown;

    /// <summary>The banner on screen now, if any.</summary>
    public BannerAd? Shown => shown;

    /// <summary>The strip's rectangle (canvas units).</summary>
    public UiRect Strip => strip;

    public static HouseBannerStrip Create()
    {
        var c = ServiceUi.PersistentCanvas("House Banner", SortOrder);
        var root = c.GameObject;
        var view = root.AddComponent<HouseBannerStrip>();
        view.canvas = c;
        // This size only lasts until the first banner is picked, when OnLateUpdate replaces it.
        var button = Ui.CreateButton(root, "Strip", new Vector2(960f, 100f), Palette.Ink);
        view.strip = button.Rect;
        // With anchors and pivot all at the bottom-left corner, a new SizeDelta makes the strip
        // grow right and up and never moves that corner.
        view.strip.AnchorMin = view.strip.AnchorMax = view.strip.Pivot = Vector2.Zero;
        view.strip.AnchoredPosition = Vector2.Zero;
        button.Clicked += () => view.shown?.NotifyClicked();

        var creative = HouseAdCreatives.Banner;
        var face = Ui.CreatePanel(button.GameObject, "Face", Vector2.Zero, Palette.Navy);
        face.Rect.Stretch(4f);
        // The face and the pictures on it let presses through, so that they reach the strip's
        // button beneath.
        face.RaycastTarget = false;
        var icon = Ui.CreatePanel(face.GameObject, "Icon", Vector2.One, Color.White);
        icon.RaycastTarget = false;
        icon.Sprite = creative.Picture();
        icon.PreserveAspect = true;
        // Anchored between 10% and 90% of the face's height with no extra height, the icon follows
        // the strip: a face 100 units high gives 80. Its width stays 80.
        icon.Rect.AnchorMin = new Vector2(0f, 0.1f);
        icon.Rect.AnchorMax = new Vector2(0f, 0.9f);
        icon.Rect.Pivot = new Vector2(0f, 0.5f);
        icon.Rect.SizeDelta = new Vector2(80f, 0f);
        icon.Rect.AnchoredPosition = new Vector2(16f, 0f);

        var text = Ui.CreateLabel(face.GameObject, "Text", creative.Title + "  <size=26>" + creative.Text + "</size>", 34f, Vector2.Zero);
        text.Color = Palette.White;
        text.Alignment = Alignment.MiddleLeft;
        text.HorizontalOverflow = HorizontalOverflow.Overflow;
        text.Rect.AnchorMin = new Vector2(0f, 0f);
        text.Rect.AnchorMax = new Vector2(1f, 1f);
        // The label follows the face's width less 330 units. With a centred pivot, the shift of
        // -55 splits that into 110 on the left, past the icon's end at 96, and 220 on the right.
        text.Rect.SizeDelta = new Vector2(-330f, 0f);
        text.Rect.AnchoredPosition = new Vector2(-55f, 0f);

        // Measured from the face's right edge, the yellow panel below covers 16 to 146 and this
        // badge begins at 190.
        ServiceUi.Badge(face.GameObject, new Vector2(1f, 0.5f), new Vector2(-190f, 0f), 0.8f);
        var open = Ui.CreatePanel(face.GameObject, "Open", new Vector2(130f, 56f), Palette.Yellow);
        open.RaycastTarget = false;
        ServiceUi.Place(open.Rect, new Vector2(1f, 0.5f), new Vector2(-16f, 0f));
        var caption = Ui.CreateLabel(open.GameObject, "Caption", creative.CallToAction, 32f, new Vector2(130f, 56f));
        caption.Color = Palette.Ink;
        caption.Alignment = Alignment.MiddleCenter;

        // Only the strip is switched off, not the root that carries this component, so
        // OnLateUpdate keeps running and can bring it back.
        button.GameObject.SetActive(false);
        return view;
    }

    protected override void OnLateUpdate()
    {
        BannerAd? wanted = null;
        foreach (var banner in LocalAds.Banners)
        {
            // The first match in list order wins; further visible banners are not drawn.
            if (banner.IsLoaded && banner.IsVisible)
            {
                wanted = banner;
                break;
            }
        }
        shown = wanted;
        var active = wanted is not null;
        if (strip.GameObject.ActiveSelf != active) strip.GameObject.SetActive(active);
        if (wanted is null) return;
        var scale = canvas.ComputeScale(Screen.Width, Screen.Height);
        // Guards the division below against a canvas that reports no usable scale.
        if (scale <= 0f) scale = 1f;
        // The banner reports pixels while SizeDelta is in canvas units: 1280 pixels at a scale of
        // 2 become 640 units. Recomputed each time, so a resized window keeps the strip at the
        // reported pixel size.
        strip.SizeDelta = new Vector2(wanted.GetWidthInPixels() / scale, wanted.GetHeightInPixels() / scale);
    }
}
