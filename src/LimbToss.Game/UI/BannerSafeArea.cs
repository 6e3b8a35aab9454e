using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Services;

namespace LimbToss.Game.UI;

/// <summary>
/// The part of a canvas the interface is laid out in: the whole canvas, except that while a banner (or the
/// placeholder strip that stands in for one) shows along the bottom of the window its lower edge stands on
/// the strip's top edge. Panels, popups and buttons placed inside it stay clear of the banner at every
/// window size.
/// </summary>
public sealed class BannerSafeArea : Component
{
    [NoClone] UiRect? rect;
    [NoClone] Canvas? canvas;

    /// <summary>The banner's height kept clear, canvas units; 0 while no banner shows.</summary>
    [NoClone] public float Inset;

    protected override void OnEnable() => Apply();

    protected override void OnLateUpdate() => Apply();

    void Apply()
    {
        rect ??= GetComponent<UiRect>();
        canvas ??= GameObject.GetComponentInParent<Canvas>();
        if (rect is null) return;
        var pixels = AdManager.HasInstance ? AdManager.Instance.BottomStripInPixels : 0f;
        var scale = canvas?.ComputeScale(Screen.Width, Screen.Height) ?? 1f;
        var inset = pixels / (scale > 0f ? scale : 1f);
        if (inset == Inset && rect.AnchorMin == Vector2.Zero) return;
        Inset = inset;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = new Vector2(0f, -inset);
        rect.AnchoredPosition = new Vector2(0f, inset / 2f);
    }
}
