using System.Collections;

namespace LimbToss.Engine;

/// <summary>Steps every running routine once per frame, in the order they were started.</summary>
internal static class RoutineScheduler
{
    static readonly List<Routine> Running = new();
    static readonly List<Routine> Adding = new();
    static readonly Predicate<Routine> IsDone = static r => r.IsDone;
    static bool stepping;

    public static int Count => Running.Count + Adding.Count;

    public static void Reset()
    {
        Running.Clear();
        Adding.Clear();
        stepping = false;
    }

    /// <summary>Starts a routine on <paramref name="owner"/> (or on none) and runs its first step now.</summary>
    public static Routine Start(IEnumerator body, Component? owner)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(body, owner) { StartedFrame = Time.FrameCount };
        if (owner is not null)
        {
            if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
            {
                Log.Warning($"Routine not started: {owner} is {(owner.IsDestroyed ? "destroyed" : "inactive")}.");
                routine.Stop();
                return routine;
            }
            (owner.Routines ??= new List<Routine>()).Add(routine);
        }
        routine.Advance();
        if (!routine.IsDone)
        {
            if (stepping) Adding.Add(routine);
            else Running.Add(routine);
        }
        return routine;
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
            Running.RemoveAll(IsDone);
            Running.AddRange(Adding);
            Adding.Clear();
        }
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
