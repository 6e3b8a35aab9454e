using System.Collections;

namespace LimbToss.Engine;

/// <summary>
/// A running routine: an iterator stepped once per frame after the frame updates. Yield null for the
/// next frame, a wait object, a nested iterator (run to its end first) or another routine (wait for it).
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> stack = new();
    object? waiting;
    double resumeAt;
    int yieldedFrame;

    internal Routine(IEnumerator body, Component? owner)
    {
        stack.Push(body);
        Owner = owner;
    }

    public Component? Owner { get; }
    public bool IsDone { get; private set; }

    internal int StartedFrame { get; set; }

    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        stack.Clear();
        waiting = null;
        Owner?.Routines?.Remove(this);
    }

    internal bool WaitsForPhysicsStep => waiting is WaitForPhysicsStep;

    internal void ReleasePhysicsWait()
    {
        if (waiting is WaitForPhysicsStep) waiting = null;
    }

    /// <summary>Runs until the routine waits or ends. Exceptions end this routine alone.</summary>
    internal void Advance()
    {
        try
        {
            while (!IsDone)
            {
                if (waiting is not null && !WaitIsOver()) return;
                waiting = null;
                var top = stack.Peek();
                if (!top.MoveNext())
                {
                    stack.Pop();
                    if (stack.Count == 0) { Finish(); return; }
                    continue;
                }
                if (Begin(top.Current)) return;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, Owner);
            Finish();
        }
    }

    void Finish()
    {
        IsDone = true;
        stack.Clear();
        Owner?.Routines?.Remove(this);
    }

    /// <summary>Takes up a yielded value; true when the routine must wait.</summary>
    bool Begin(object? yielded)
    {
        yieldedFrame = Time.FrameCount;
        switch (yielded)
        {
            case null:
                waiting = NextFrame.Instance;
                return true;
            case WaitForSeconds w:
                resumeAt = Time.GameTimeAsDouble + w.Seconds;
                waiting = w;
                return true;
            case WaitForSecondsRealtime r:
                resumeAt = Time.UnscaledTimeAsDouble + r.Seconds;
                waiting = r;
                return true;
            case WaitUntil u:
                if (u.Test()) return false;
                waiting = u;
                return true;
            case WaitWhile ww:
                if (!ww.Test()) return false;
                waiting = ww;
                return true;
            case WaitForPhysicsStep p:
                waiting = p;
                return true;
            case IEnumerator nested:
                stack.Push(nested);
                return false;
            case Routine other:
                if (other.IsDone) return false;
                waiting = other;
                return true;
            default:
                waiting = NextFrame.Instance;
                return true;
        }
    }

    bool WaitIsOver()
    {
        const double tolerance = 1e-6;
        return waiting switch
        {
            NextFrame => Time.FrameCount > yieldedFrame,
            WaitForSeconds => Time.FrameCount > yieldedFrame && Time.GameTimeAsDouble + tolerance >= resumeAt,
            WaitForSecondsRealtime => Time.FrameCount > yieldedFrame && Time.UnscaledTimeAsDouble + tolerance >= resumeAt,
            WaitUntil u => u.Test(),
            WaitWhile w => !w.Test(),
            WaitForPhysicsStep => false,
            Routine other => other.IsDone,
            _ => true,
        };
    }

    sealed class NextFrame
    {
        public static readonly NextFrame Instance = new();
    }
}
