using System.Numerics;
using System.Runtime.CompilerServices;

namespace LimbToss.Engine;

/// <summary>
/// Makes and runs tweens. Every tween is keyed by a target object so that <see cref="Kill"/> stops all
/// of that target's tweens; transform tweens are keyed by the transform, and a game object given as a
/// target stands for its transform. Tweens run after the late updates, in scaled game time unless made
/// real-time. A tween whose target (transform, game object or component) is destroyed stops silently.
/// </summary>
public static class Tweens
{
    static readonly List<Tween> Running = new();

    // Counts engine runs, so that a tween kept from an earlier run is listed again when restarted.
    static int run;

    /// <summary>Tweens running on their own (children of sequences are counted through their sequence).</summary>
    public static int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in Running)
            {
                if (t.IsActive && t.Owner is null) n++;
            }
            return n;
        }
    }

    // The core cannot name subsystems outside it, so each joins the reset list as the engine assembly loads.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void RegisterSubsystem() => EngineRuntime.RegisterSubsystem(Reset);

    internal static void Reset()
    {
        Running.Clear();
        run++;
        EngineLoop.AddLateSystem(Step);
    }

    internal static void Step()
    {
        var scaled = Time.FrameDeltaTime;
        var real = Time.UnscaledDeltaTime;
        // Tweens made during this pass (in callbacks) first move next frame.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var t = Running[i];
            if (t.Owner is not null || !t.IsActive) continue;
            try { t.Step(t.IsRealTime ? real : scaled); }
            catch (Exception e)
            {
                t.MarkKilled();
                Log.Exception(e, "tween");
            }
        }
        var kept = 0;
        for (var i = 0; i < Running.Count; i++)
        {
            var t = Running[i];
            if (t.Owner is null && t.IsActive) Running[kept++] = t;
            else t.Listed = false;
        }
        Running.RemoveRange(kept, Running.Count - kept);
    }

    internal static T Add<T>(T tween) where T : Tween
    {
        Running.Add(tween);
        tween.Listed = true;
        tween.ListedRun = run;
        return tween;
    }

    internal static void Relist(Tween tween)
    {
        if (!tween.Listed || tween.ListedRun != run) Add(tween);
    }

    internal static object? KeyOf(object? target) => target is GameObject go ? go.Transform : target;

    internal static bool IsGone(object? key) => key switch
    {
        Transform t => t.GameObject.IsDestroyed,
        Component c => c.IsDestroyed,
        _ => false,
    };

    /// <summary>Stops every tween of <paramref name="target"/>; with <paramref name="complete"/> each first jumps to its end and completes.</summary>
    /// <returns>How many running tweens were stopped.</returns>
    public static int Kill(object? target, bool complete = false)
    {
        var key = KeyOf(target);
        if (key is null) return 0;
        var killed = 0;
        for (var i = 0; i < Running.Count; i++)
        {
            var t = Running[i];
            if (t.Owner is not null || !t.IsActive) continue;
            if (ReferenceEquals(t.Target, key))
            {
                t.Kill(complete);
                killed++;
            }
            else if (t is TweenSequence s) s.KillChildren(key);
        }
        return killed;
    }

    public static void KillAll()
    {
        foreach (var t in Running) t.MarkKilled();
    }

    /// <summary>Whether <paramref name="target"/> has a running tween, on its own or inside a sequence.</summary>
    public static bool IsTweening(object? target)
    {
        var key = KeyOf(target);
        if (key is null) return false;
        foreach (var t in Running)
        {
            if (t.Owner is not null || !t.IsActive) continue;
            if (ReferenceEquals(t.Target, key)) return true;
            if (t is TweenSequence s && s.HasChildWith(key)) return true;
        }
        return false;
    }

    // Transforms. Positions in world units, scales as factors, angles in degrees.

    public static TransformTween Move(Transform transform, Vector3 to, float duration) =>
        Add(new TransformTween(transform, TransformProperty.Position, to, duration));

    public static TransformTween MoveX(Transform transform, float to, float duration) =>
        Add(new TransformTween(transform, TransformProperty.Position, new Vector3(to, 0f, 0f), duration, y: false, z: false));

    public static TransformTween MoveY(Transform transform, float to, float duration) =>
        Add(new TransformTween(transform, TransformProperty.Position, new Vector3(0f, to, 0f), duration, x: false, z: false));

    public static TransformTween LocalMove(Transform transform, Vector3 to, float duration) =>
        Add(new TransformTween(transform, TransformProperty.LocalPosition, to, duration));

    public static TransformTween LocalMoveX(Transform transform, float to, float duration) =>
        Add(new TransformTween(transform, TransformProperty.LocalPosition, new Vector3(to, 0f, 0f), duration, y: false, z: false));

    public static TransformTween LocalMoveY(Transform transform, float to, float duration) =>
        Add(new TransformTween(transform, TransformProperty.LocalPosition, new Vector3(0f, to, 0f), duration, x: false, z: false));

    public static TransformTween Scale(Transform transform, Vector3 to, float duration) =>
        Add(new TransformTween(transform, TransformProperty.Scale, to, duration));

    public static TransformTween Scale(Transform transform, float uniform, float duration) =>
        Scale(transform, new Vector3(uniform), duration);

    /// <summary>Turns to world Euler angles, each axis the shortest way.</summary>
    public static RotateTween Rotate(Transform transform, Vector3 euler, float duration) =>
        Add(new RotateTween(transform, euler, duration, local: false));

    public static RotateTween LocalRotate(Transform transform, Vector3 euler, float duration) =>
        Add(new RotateTween(transform, euler, duration, local: true));

    /// <summary>Shakes the local position by up to <paramref name="punch"/> and returns it to where it was.</summary>
    public static PunchTween PunchPosition(Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Add(new PunchTween(transform, PunchTween.Kind.Position, punch, duration, vibrato, elasticity));

    public static PunchTween PunchScale(Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Add(new PunchTween(transform, PunchTween.Kind.Scale, punch, duration, vibrato, elasticity));

    /// <summary>Shakes the local Euler angles by up to <paramref name="punch"/> degrees.</summary>
    public static PunchTween PunchRotation(Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Add(new PunchTween(transform, PunchTween.Kind.Rotation, punch, duration, vibrato, elasticity));

    // Free values through delegates; the start is read from the getter when the tween starts.

    public static ValueTween<float> To(object? target, Func<float> getter, Action<float> setter, float end, float duration) =>
        Add(new ValueTween<float>(target, getter, setter, null, end, duration, TweenLerp.Float));

    public static ValueTween<Vector2> To(object? target, Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Add(new ValueTween<Vector2>(target, getter, setter, null, end, duration, TweenLerp.Vector2));

    public static ValueTween<Vector3> To(object? target, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Add(new ValueTween<Vector3>(target, getter, setter, null, end, duration, TweenLerp.Vector3));

    public static ValueTween<Color> To(object? target, Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Add(new ValueTween<Color>(target, getter, setter, null, end, duration, TweenLerp.Color));

    // Free values between two given ends.

    public static ValueTween<float> Value(object? target, float from, float to, float duration, Action<float> setter) =>
        Add(new ValueTween<float>(target, null, setter, from, to, duration, TweenLerp.Float));

    public static ValueTween<Vector2> Value(object? target, Vector2 from, Vector2 to, float duration, Action<Vector2> setter) =>
        Add(new ValueTween<Vector2>(target, null, setter, from, to, duration, TweenLerp.Vector2));

    public static ValueTween<Vector3> Value(object? target, Vector3 from, Vector3 to, float duration, Action<Vector3> setter) =>
        Add(new ValueTween<Vector3>(target, null, setter, from, to, duration, TweenLerp.Vector3));

    public static ValueTween<Color> Value(object? target, Color from, Color to, float duration, Action<Color> setter) =>
        Add(new ValueTween<Color>(target, null, setter, from, to, duration, TweenLerp.Color));

    /// <summary>Types <paramref name="text"/> into <paramref name="setter"/> over <paramref name="duration"/> seconds, starting empty.</summary>
    public static TypingTween Type(object? target, Action<string> setter, string text, float duration) =>
        Add(new TypingTween(target, setter, text ?? "", duration));

    /// <summary>An empty timeline to append tweens and callbacks to.</summary>
    public static TweenSequence Sequence(object? target = null) => Add(new TweenSequence(target));
}
