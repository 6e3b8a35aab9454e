using System.Collections;
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Util;

/// <summary>
/// Delayed, repeated and eased actions. The Play and Move forms start a routine on the shared runner
/// (<see cref="CoroutineHandler"/>) and return its handle: its first step runs inside the call, later steps
/// once per frame after the frame updates, and it outlives the component that asked for it. The enumerator
/// forms only build the routine, for a component to run itself. Times are seconds of game time (stopped
/// at time scale 0) unless the name says unscaled. Frame and finish callbacks may be absent; an exception
/// in a callback ends that routine alone.
/// </summary>
public static class CoroutineUtils
{
    static readonly Func<float, float> ConstantOne = static _ => 1f;

    /// <summary>Runs <paramref name="action"/> once after <paramref name="delay"/> seconds; a later frame at the earliest.</summary>
    public static Routine PlayCoroutine(Action action, float delay) =>
        CoroutineHandler.StartStaticCoroutine(DelaySeconds(action, delay));

    /// <summary>Waits <paramref name="delay"/> seconds, then until <paramref name="req"/> holds (asked once per frame), then runs the action.</summary>
    public static Routine PlayCoroutineRequire(Action action, float delay, Func<bool> req) =>
        CoroutineHandler.StartStaticCoroutine(DelaySecondsAndRequire(action, delay, req));

    /// <summary>Waits <paramref name="timeDelay"/>, then runs each action in order, each followed by a wait of <paramref name="timeBetween"/>.</summary>
    public static Routine PlayManyCoroutine(float timeDelay, float timeBetween, params Action[] actions) =>
        CoroutineHandler.StartStaticCoroutine(DelayManySeconds(timeDelay, timeBetween, actions));

    /// <summary>Eases a value from <paramref name="startNormalized"/> towards <paramref name="targetNormalized"/>; see <see cref="LerpNormalizedEnumerator"/>.</summary>
    public static Routine LerpNormalized(Action<float>? onCallOnFrame, Action? onFinished, float lerpSpeed, float startNormalized, float targetNormalized) =>
        CoroutineHandler.StartStaticCoroutine(LerpNormalizedEnumerator(onCallOnFrame, onFinished, lerpSpeed, startNormalized, targetNormalized));

    /// <summary>Moves a value linearly at <paramref name="speed"/>(current value) units per second of game time.</summary>
    public static Routine MoveTowards(float start, float end, Action<float>? onCallOnFrame, Action? onFinished, Func<float, float>? speed) =>
        CoroutineHandler.StartStaticCoroutine(MoveTowardsEnumerator(start, end, onCallOnFrame, onFinished, speed));

    /// <summary>Moves a value linearly at a constant <paramref name="speed"/> units per second of game time.</summary>
    public static Routine MoveTowards(float start, float end, Action<float>? onCallOnFrame, Action? onFinished, float speed) =>
        CoroutineHandler.StartStaticCoroutine(MoveTowardsEnumerator(start, end, onCallOnFrame, onFinished, Constant(speed)));

    /// <summary>Turns from one rotation to the other, the parameter running 0 to 1 at <paramref name="normalizedSpeed"/> per second.</summary>
    public static Routine MoveTowards(Quaternion start, Quaternion end, Action<Quaternion>? onFrame, Action? onFinished, float normalizedSpeed) =>
        CoroutineHandler.StartStaticCoroutine(Linear(0f, 1f, Report(start, end, onFrame), onFinished, Constant(normalizedSpeed), unscaled: false));

    /// <summary>Moves a point at <paramref name="speed"/> world units per second of game time; equal points finish on the first step.</summary>
    public static Routine MoveTowards(Vector3 start, Vector3 end, Action<Vector3>? onFrame, Action? onFinished, float speed) =>
        CoroutineHandler.StartStaticCoroutine(Linear(0f, 1f, Report(start, end, onFrame), onFinished, ParameterSpeed(start, end, speed), unscaled: false));

    /// <summary>As the constant-speed <c>MoveTowards</c>, in real time: it keeps moving at time scale 0.</summary>
    public static Routine MoveTowardsUnscaleTime(float start, float end, Action<float>? onCallOnFrame, Action? onFinished, float speed) =>
        CoroutineHandler.StartStaticCoroutine(MoveTowardsUnscaleTimeEnumerator(start, end, onCallOnFrame, onFinished, Constant(speed)));

    /// <summary>As the value-dependent <c>MoveTowards</c>, in real time.</summary>
    public static Routine MoveTowardsUnscaleTime(float start, float end, Action<float>? onCallOnFrame, Action? onFinished, Func<float, float>? speed) =>
        CoroutineHandler.StartStaticCoroutine(MoveTowardsUnscaleTimeEnumerator(start, end, onCallOnFrame, onFinished, speed));

    /// <summary>As the point <c>MoveTowards</c>, in real time.</summary>
    public static Routine MoveTowardsUnscaleTime(Vector3 start, Vector3 end, Action<Vector3>? onFrame, Action? onFinished, float speed) =>
        CoroutineHandler.StartStaticCoroutine(Linear(0f, 1f, Report(start, end, onFrame), onFinished, ParameterSpeed(start, end, speed), unscaled: true));

    public static IEnumerator DelaySeconds(Action action, float delay)
    {
        yield return WaitForSecondCache.GetWFSCache(delay);
        action();
    }

    public static IEnumerator DelaySecondsAndRequire(Action action, float delay, Func<bool> req)
    {
        yield return WaitForSecondCache.GetWFSCache(delay);
        while (!req()) yield return null;
        action();
    }

    public static IEnumerator DelayManySeconds(float timeDelay, float timeBetween, Action[] actions)
    {
        yield return WaitForSecondCache.GetWFSCache(timeDelay);
        for (var i = 0; i < actions.Length; i++)
        {
            actions[i]?.Invoke();
            yield return WaitForSecondCache.GetWFSCache(timeBetween);
        }
    }

    /// <summary>Runs the action on its first step, waits one frame and ends.</summary>
    public static IEnumerator Do(Action action)
    {
        action();
        yield return null;
    }

    /// <summary>
    /// Each frame, the first included, the value moves by min(1, <paramref name="lerpSpeed"/> × frame time)
    /// of the remaining way to the target. It ends, reporting exactly 1, once the value reaches 1, so only
    /// a target of 1 or more ever finishes.
    /// </summary>
    public static IEnumerator LerpNormalizedEnumerator(Action<float>? onCallOnFrame, Action? onFinished, float lerpSpeed, float startNormalized, float targetNormalized)
    {
        var current = startNormalized;
        while (true)
        {
            var factor = Mathf.Clamp01(lerpSpeed * Time.FrameDeltaTime);
            var next = current + (targetNormalized - current) * factor;
            // Float rounding stalls an eased value just short of its target; land on the target instead.
            if (factor > 0f && next == current) next = targetNormalized;
            current = next;
            if (current >= 1f)
            {
                onCallOnFrame?.Invoke(1f);
                onFinished?.Invoke();
                yield break;
            }
            onCallOnFrame?.Invoke(current);
            yield return null;
        }
    }

    /// <summary>
    /// Moves from <paramref name="start"/> to <paramref name="end"/> at <paramref name="speed"/>(current)
    /// units per second of game time (1 when absent), the first step included. Equal ends finish at once
    /// without a frame callback; the last frame callback gets exactly <paramref name="end"/>.
    /// </summary>
    public static IEnumerator MoveTowardsEnumerator(float start, float end, Action<float>? onCallOnFrame, Action? onFinished, Func<float, float>? speed = null) =>
        Linear(start, end, onCallOnFrame, onFinished, speed, unscaled: false);

    /// <summary>As <see cref="MoveTowardsEnumerator"/>, in real time.</summary>
    public static IEnumerator MoveTowardsUnscaleTimeEnumerator(float start, float end, Action<float>? onCallOnFrame, Action? onFinished, Func<float, float>? speed = null) =>
        Linear(start, end, onCallOnFrame, onFinished, speed, unscaled: true);

    static IEnumerator Linear(float start, float end, Action<float>? onCallOnFrame, Action? onFinished, Func<float, float>? speed, bool unscaled)
    {
        speed ??= ConstantOne;
        if (MathF.Abs(end - start) < float.Epsilon)
        {
            onFinished?.Invoke();
            yield break;
        }
        var current = start;
        while (true)
        {
            var rate = speed(current);
            // An unbounded rate covers any distance, even in a frame of no time.
            var step = float.IsPositiveInfinity(rate) ? rate : rate * (unscaled ? Time.UnscaledDeltaTime : Time.FrameDeltaTime);
            current = Mathf.MoveTowards(current, end, step);
            if ((start < end && current >= end) || (start > end && current <= end))
            {
                onCallOnFrame?.Invoke(end);
                onFinished?.Invoke();
                yield break;
            }
            onCallOnFrame?.Invoke(current);
            yield return null;
        }
    }

    static Func<float, float> Constant(float speed) => _ => speed;

    static Func<float, float> ParameterSpeed(Vector3 start, Vector3 end, float speed)
    {
        var distance = Vector3.Distance(start, end);
        if (distance > 0f) return _ => speed / distance;
        return static _ => float.PositiveInfinity;
    }

    static Action<float>? Report(Vector3 start, Vector3 end, Action<Vector3>? onFrame)
    {
        if (onFrame is null) return null;
        return t => onFrame(t >= 1f ? end : Vector3.Lerp(start, end, Mathf.Clamp01(t)));
    }

    static Action<float>? Report(Quaternion start, Quaternion end, Action<Quaternion>? onFrame)
    {
        if (onFrame is null) return null;
        return t => onFrame(t >= 1f ? end : Quaternion.Slerp(start, end, Mathf.Clamp01(t)));
    }
}
