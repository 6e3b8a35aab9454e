using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;

namespace LimbToss.Game.Content.Services;

/// <summary>
/// Keeps the native ad card, anchored in the bottom-right corner, in the room right of one control and
/// below another: the canvas is scaled by a blend of the window's width and height, so on narrow or very
/// wide windows that room shrinks, and the card is scaled down with it (never up).
/// </summary>
public sealed class NativeAdCardFit : Component
{
    /// <summary>The card, anchored at its bottom-right corner.</summary>
    public UiRect? card;

    /// <summary>The control the card stays right of.</summary>
    public UiRect? left;

    /// <summary>The control the card stays below.</summary>
    public UiRect? above;

    /// <summary>Room kept on every side of the card, canvas units.</summary>
    public float margin = 36f;

    protected override void OnLateUpdate()
    {
        if (card?.Canvas is not { Scale: > 0f } canvas) return;
        var k = 1f;
        if (left is { IsLaidOut: true }) k = MathF.Min(k, ((Screen.Width - left.ScreenRect.XMax) / canvas.Scale - 2f * margin) / card.SizeDelta.X);
        // Measured from the bottom of the area the card stands in, which a banner may lift off the window's edge.
        var floor = card.Parent?.ScreenRect.Y ?? 0f;
        if (above is { IsLaidOut: true }) k = MathF.Min(k, ((above.ScreenRect.Y - floor) / canvas.Scale - 2f * margin) / card.SizeDelta.Y);
        k = MathF.Max(k, 0f);
        var scale = new Vector3(k, k, 1f);
        if (card.Transform.LocalScale != scale) card.Transform.LocalScale = scale;
    }
}
