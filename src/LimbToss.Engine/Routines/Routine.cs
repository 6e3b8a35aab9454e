using System.Collections;

namespace LimbToss.Engine;

/// <summary>
/// A running routine: an iterator stepped once per frame after the frame updates. Yield null for the next
/// frame, a wait object (<see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>,
/// <see cref="WaitUntil"/>, <see cref="WaitWhile"/>, <see cref="WaitForPhysicsStep"/>, any
/// <see cref="IRoutineWait"/>), a nested iterator (run to its end first, its first step at once) or another
/// routine (wait until it is done). A test-based wait is asked at once and goes straight on when it already
/// holds, then is asked once per frame; every other wait resumes on a later frame at the earliest.
/// </summary>
public sealed class Routine
{
    // Most routines never nest: the running iterator sits in a field, and only nested ones open a stack.
    IEnumerator? top;
    Stack<IEnumerator>? outer;
    object? waiting;
    double resumeAt;
    int yieldedFrame;

    internal Routine(IEnumerator body, Component? owner)
    {
        top = body;
        Owner = owner;
    }

    /// <summary>The component the routine runs on, or null for a routine of its own.</summary>
    public Component? Owner { get; private set; }

    /// <summary>
    /// Handed to no caller, so the scheduler takes it back for the next such start once it is done; its
    /// body is disposed when it stops, whether it finished or not.
    /// </summary>
    internal bool Pooled { get; private set; }

    /// <summary>Makes a done, pooled routine a fresh one.</summary>
    internal void Reuse(IEnumerator body, Component? owner)
    {
        top = body;
        outer?.Clear();
        waiting = null;
        resumeAt = 0;
        yieldedFrame = 0;
        Owner = owner;
        IsDone = false;
        Pooled = true;
    }

    /// <summary>True once the routine has ended, was stopped, failed, or was never started.</summary>
    public bool IsDone { get; private set; }

    internal int StartedFrame { get; set; }

    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        var body = top;
        top = null;
        outer?.Clear();
        waiting = null;
        Owner?.Routines?.Remove(this);
        // A pooled body (a delay) goes back to its own pool when it is stopped before it has finished.
        if (Pooled) (body as IDisposable)?.Dispose();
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
                var current = top!;
                var more = current.MoveNext();
                if (IsDone) return; // the body stopped its own routine
                if (!more)
                {
                    if (outer is not { Count: > 0 }) { Stop(); return; }
                    top = outer.Pop();
                    continue;
                }
                if (Begin(current.Current)) return;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, Owner is null ? "routine" : Owner);
            Stop();
        }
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
            case WaitWhile w:
                if (!w.Test()) return false;
                waiting = w;
                return true;
            case IRoutineWait custom:
                if (!custom.KeepWaiting) return false;
                waiting = custom;
                return true;
            case WaitForPhysicsStep:
                waiting = yielded;
                return true;
            case IEnumerator nested:
                (outer ??= new Stack<IEnumerator>()).Push(top!);
                top = nested;
                return false;
            case Routine other:
                if (other == this) throw new InvalidOperationException("A routine cannot wait for itself.");
                waiting = other;
                return true;
            default:
                waiting = NextFrame.Instance;
                return true;
        }
    }

    bool WaitIsOver()
    {
        // Tolerance for the float frame times that make up the clocks.
        const double tolerance = 1e-6;
        if (waiting is WaitForPhysicsStep) return false;
        if (Time.FrameCount <= yieldedFrame) return false;
        return waiting switch
        {
            WaitForSeconds => Time.GameTimeAsDouble + tolerance >= resumeAt,
            WaitForSecondsRealtime => Time.UnscaledTimeAsDouble + tolerance >= resumeAt,
            WaitUntil u => u.Test(),
            WaitWhile w => !w.Test(),
            IRoutineWait custom => !custom.KeepWaiting,
            Routine other => other.IsDone,
            _ => true,
        };
    }

    sealed class NextFrame
    {
        public static readonly NextFrame Instance = new();
    }
}
