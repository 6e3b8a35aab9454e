namespace LimbToss.Engine;

/// <summary>Settings of a tween, chained in the frame it is made: <c>Tweens.Move(t, p, 1f).SetEase(Ease.OutBack).OnComplete(done)</c>.</summary>
public static class TweenFluent
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Seconds to wait before the tween captures its start and begins.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = float.IsNaN(seconds) ? 0f : Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>Runs <paramref name="loops"/> times in all (-1: forever). Sequences always restart.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        if (tween.Owner is not null && loops < 0) throw new ArgumentException("A tween inside a sequence cannot loop forever.");
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = tween is TweenSequence ? LoopType.Restart : type;
        return tween;
    }

    /// <summary>Runs on real time, so it keeps moving at time scale 0.</summary>
    public static T UseRealTime<T>(this T tween, bool realTime = true) where T : Tween
    {
        tween.IsRealTime = realTime;
        return tween;
    }

    /// <summary>Called after every step that moved the value, the last one included.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.UpdateCallback += callback;
        return tween;
    }

    /// <summary>Called once, after the final value is written; never for a killed tween.</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.CompleteCallback += callback;
        return tween;
    }
}
