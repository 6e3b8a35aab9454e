using System.Collections;

namespace LimbToss.Engine;

/// <summary>Steps every running routine once per frame, in the order they were started.</summary>
internal static class RoutineScheduler
{
    static readonly List<Routine> Running = new();
    static readonly List<Routine> Adding = new();
    static bool stepping;

    public static int Count => Running.Count + Adding.Count;

    public static void Reset()
    {
        Running.Clear();
        Adding.Clear();
        stepping = false;
    }

    public static Routine Start(IEnumerator body, Component? owner)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(body, owner) { StartedFrame = Time.FrameCount };
        if (owner is not null)
        {
            if (!owner.GameObject.ActiveInHierarchy)
            {
                Log.Warning($"Routine not started: {owner} is inactive.");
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
            Running.RemoveAll(static r => r.IsDone);
            Running.AddRange(Adding);
            Adding.Clear();
        }
    }

    /// <summary>Resumes the routines that wait for a physics step; called after each world step.</summary>
    public static void AfterPhysicsStep()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            var r = Running[i];
            if (r.IsDone || !r.WaitsForPhysicsStep) continue;
            r.ReleasePhysicsWait();
            r.Advance();
        }
    }
}
