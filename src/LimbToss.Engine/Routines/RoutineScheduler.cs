using System.Collections;

namespace LimbToss.Engine;

/// <summary>
/// Steps every running routine once per frame, in the order they were started. Routines started without
/// a handle (<see cref="StartPooled"/>) are kept once done and reused, so that frequent short routines
/// (delays) allocate nothing.
/// </summary>
internal static class RoutineScheduler
{
    static readonly List<Routine> Running = new();
    static readonly List<Routine> Adding = new();
    static readonly Stack<Routine> Free = new();
    static bool stepping;

    public static int Count => Running.Count + Adding.Count;

    public static void Reset()
    {
        Running.Clear();
        Adding.Clear();
        Free.Clear();
        stepping = false;
    }

    /// <summary>Starts a routine on <paramref name="owner"/> (or on none) and runs its first step now.</summary>
    public static Routine Start(IEnumerator body, Component? owner)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(body, owner);
        Begin(routine, owner);
        return routine;
    }

    /// <summary>As <see cref="Start"/>, for a caller that keeps no handle: the routine is reused once it is done.</summary>
    public static void StartPooled(IEnumerator body, Component? owner)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = Free.Count > 0 ? Free.Pop() : new Routine(body, owner);
        routine.Reuse(body, owner);
        Begin(routine, owner);
        if (routine.IsDone) Free.Push(routine);
    }

    static void Begin(Routine routine, Component? owner)
    {
        routine.StartedFrame = Time.FrameCount;
        if (owner is not null)
        {
            if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
            {
                Log.Warning($"Routine not started: {owner} is {(owner.IsDestroyed ? "destroyed" : "inactive")}.");
                routine.Stop();
                return;
            }
            (owner.Routines ??= new List<Routine>()).Add(routine);
        }
        routine.Advance();
        if (!routine.IsDone)
        {
            if (stepping) Adding.Add(routine);
            else Running.Add(routine);
        }
    }

    public static void Step()
    {
        stepping = true;
        try
        {
            for (var i = 0; i < Running.Count; i++)
            {
                var r = Running[i];
                if (!r.IsDone) r.Advance();
            }
        }
        finally
        {
            stepping = false;
            RemoveDone();
            Running.AddRange(Adding);
            Adding.Clear();
        }
    }

    // Keeps the order of those still running; done pooled routines go back for reuse.
    static void RemoveDone()
    {
        var kept = 0;
        for (var i = 0; i < Running.Count; i++)
        {
            var r = Running[i];
            if (!r.IsDone) Running[kept++] = r;
            else if (r.Pooled) Free.Push(r);
        }
        Running.RemoveRange(kept, Running.Count - kept);
    }

    /// <summary>Resumes the routines that wait for a physics step; called after each world step.</summary>
    public static void AfterPhysicsStep()
    {
        // Routines started by these steps wait for the next physics step, not this one.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = Running[i];
            if (r.IsDone || !r.WaitsForPhysicsStep) continue;
            r.ReleasePhysicsWait();
            r.Advance();
        }
    }
}
