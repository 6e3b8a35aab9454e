/*
 * Plays the listed animations on the object's own transform, from a coroutine begun at start. Each
 * entry gets a callback that raises a flag, and the coroutine checks that flag once a frame before
 * it moves on. The scale entrance and the centring move raise it when their tween completes. The
 * loops re-arm themselves and never raise it, so a loop holds the sequence at its entry.
 */
using System.Collections;
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.UI;

/// <summary>Plays a scripted list of entrance and idle animations, one after another, when its object starts.</summary>
public sealed class DWAnimation : Component
{
    public enum DWAnimtionType
    {
        Scale = 0,
        LoopScale = 1,
        LoopHorizontal = 2,
        LoopVertical = 3,
        MoveVerticalToCenter = 4,
    }

    [NoClone] public Vector3 _originalScale, _toScale;

    /// <summary>The sequence to play.</summary>
    public List<DWAnimtionType> dWAnimtionTypes = new();

    /// <summary>World-space bounds of the loops.</summary>
    [NoClone] public float maxY, minY, maxX, minX;

    protected override void OnStart() => StartRoutine(PlaySequence());

    IEnumerator PlaySequence()
    {
        foreach (var type in dWAnimtionTypes)
        {
            // Declared inside the loop, so each callback captures its own flag; a callback run at
            // once skips the wait below.
            var done = false;
            PlayAnimation(type, () => done = true);
            while (!done) yield return null;
            yield return new WaitForSeconds(0.1f);
        }
    }

    /// <summary>Starts one animation; <paramref name="callBack"/> runs when it ends (loops never end).</summary>
    public void PlayAnimation(DWAnimtionType type, Action? callBack)
    {
        var t = Transform;
        switch (type)
        {
            case DWAnimtionType.Scale:
                // Read before the scale is zeroed, as it is also the final target: from 1 it goes
                // to 0, up to 1.2, then back to 1.
                _originalScale = t.LocalScale;
                _toScale = _originalScale * 1.2f;
                t.LocalScale = Vector3.Zero;
                Tweens.Sequence(t)
                    .Append(Tweens.Scale(t, _toScale, 0.5f).SetEase(Ease.InOutSine))
                    .Append(Tweens.Scale(t, _originalScale, 0.3f).SetEase(Ease.OutBounce))
                    .OnComplete(() => callBack?.Invoke());
                break;
            case DWAnimtionType.LoopScale:
                PingPong(() => Tweens.Scale(t, 1.1f, 0.5f), () => Tweens.Scale(t, 0.9f, 0.5f));
                break;
            case DWAnimtionType.LoopHorizontal:
                // This loop moves along Y, around the height at its start: from Y = 2 it swings
                // between 2.5 and 1.5.
                maxY = t.Position.Y + 0.5f;
                minY = t.Position.Y - 0.5f;
                PingPong(() => Tweens.MoveY(t, maxY, 1f), () => Tweens.MoveY(t, minY, 1f));
                break;
            case DWAnimtionType.LoopVertical:
                maxX = t.Position.X + 0.5f;
                minX = t.Position.X - 0.5f;
                PingPong(() => Tweens.MoveX(t, maxX, 1f), () => Tweens.MoveX(t, minX, 1f));
                break;
            case DWAnimtionType.MoveVerticalToCenter:
                Tweens.LocalMoveX(t, 0f, 2f).OnComplete(() => callBack?.Invoke());
                break;
            default:
                // An undefined value completes at once, so it cannot stall the sequence.
                callBack?.Invoke();
                break;
        }
    }

    // Each leg starts from where the last ended; a restarted sequence would snap back to its first start.
    void PingPong(Func<Tween> there, Func<Tween> back)
    {
        // Checked before each leg, so a completion arriving after destruction starts no new tween.
        if (IsDestroyed) return;
        there().SetEase(Ease.InOutSine).OnComplete(() =>
        {
            if (IsDestroyed) return;
            back().SetEase(Ease.InOutSine).OnComplete(() => PingPong(there, back));
        });
    }
}
