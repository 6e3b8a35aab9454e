using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;

namespace LimbToss.Game.UI;

/// <summary>
/// The interface's slides and fades. Each first stops whatever is still animating the same element,
/// so a fast second press never fights the first animation. Times in real seconds: the interface moves
/// while the game is paused, or a popup opened during a pause would never slide in and would block the screen.
/// </summary>
public static class UiTweens
{
    /// <summary>Default length of a slide, fade or move.</summary>
    public const float Duration = 0.3f;

    /// <summary>Slides the anchored x of <paramref name="rect"/> to <paramref name="x"/>.</summary>
    public static Tween? SlideX(UiRect? rect, float x, float duration = Duration)
    {
        if (rect is null) return null;
        var y = rect.AnchoredPosition.Y;
        return SlideTo(rect, new Vector2(x, y), duration);
    }

    /// <summary>Slides the anchored y of <paramref name="rect"/> to <paramref name="y"/>.</summary>
    public static Tween? SlideY(UiRect? rect, float y, float duration = Duration)
    {
        if (rect is null) return null;
        var x = rect.AnchoredPosition.X;
        return SlideTo(rect, new Vector2(x, y), duration);
    }

    /// <summary>Slides the anchored position of <paramref name="rect"/> to <paramref name="to"/>.</summary>
    public static Tween SlideTo(UiRect rect, Vector2 to, float duration = Duration)
    {
        Tweens.Kill(rect);
        return Tweens.To(rect, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, duration).UseRealTime();
    }

    /// <summary>Fades the group's alpha to <paramref name="alpha"/> (0..1).</summary>
    public static Tween Fade(FadeGroup group, float alpha, float duration = Duration)
    {
        Tweens.Kill(group);
        return Tweens.To(group, () => group.Alpha, a => group.Alpha = a, alpha, duration).UseRealTime();
    }
}
