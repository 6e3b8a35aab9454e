using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;

namespace LimbToss.Game.UI;

/// <summary>
/// Draws a popup's panel smaller when the room it opens in is smaller than the panel: a wide window scales
/// the interface up and a banner takes the bottom, so a long list would otherwise run off the window or under
/// the banner. The panel keeps its own scale for its opening and closing animations; this object carries the fit.
/// </summary>
public sealed class PopupFit : Component
{
    /// <summary>Canvas units kept free on every side of the panel.</summary>
    public const float Margin = 12f;

    public UiRect? panel;

    [NoClone] UiRect? room;

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    void Fit()
    {
        room ??= GetComponent<UiRect>();
        if (room is null || panel is null) return;
        var space = room.Size - new Vector2(2f * Margin);
        var size = panel.SizeDelta;
        if (space.X <= 0f || space.Y <= 0f || size.X <= 0f || size.Y <= 0f) return;
        var scale = MathF.Min(1f, MathF.Min(space.X / size.X, space.Y / size.Y));
        if (Transform.LocalScale.X != scale) Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
