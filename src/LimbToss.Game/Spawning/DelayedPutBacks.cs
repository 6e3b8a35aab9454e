using System.Collections;
using LimbToss.Engine;
using LimbToss.Game.Util;

namespace LimbToss.Game.Spawning;

/// <summary>
/// Put-backs that wait some seconds of game time, all driven by one routine on the shared runner, so a
/// battle's hundreds of short-lived effects cost no routine, iterator or closure each. An entry is due on a
/// later frame than the one it was added in, once game time has reached its moment; due entries go to
/// <c>release</c> in the order they were added, with the hand-out count recorded when they were added so the
/// owner can leave alone an object handed out again meanwhile. Main thread only.
/// </summary>
public sealed class DelayedPutBacks<TName>
{
    readonly record struct Entry(GameObject Obj, TName Name, double At, int Frame, int Use);

    // Tolerance for the float frame times that make up the clock, as the routine waits use.
    const double Tolerance = 1e-6;

    readonly Action<GameObject, TName, int> release;
    readonly List<Entry> pending = new();
    readonly List<Entry> due = new();
    Routine? driver;

    /// <param name="release">Called with the object, its name and the hand-out count at the time it was added.</param>
    public DelayedPutBacks(Action<GameObject, TName, int> release) => this.release = release;

    /// <summary>How many put-backs are waiting.</summary>
    public int Count => pending.Count;

    /// <summary>Releases <paramref name="obj"/> after <paramref name="seconds"/> of game time.</summary>
    public void Add(GameObject obj, TName name, float seconds, int use)
    {
        pending.Add(new Entry(obj, name, Time.GameTimeAsDouble + seconds, Time.FrameCount, use));
        // The runner may have been stopped (and remade) since the driver started.
        if (driver is not { IsDone: false }) driver = CoroutineHandler.StartStaticCoroutine(Drive());
    }

    IEnumerator Drive()
    {
        while (pending.Count > 0)
        {
            yield return null;
            ReleaseDue();
        }
        driver = null;
    }

    void ReleaseDue()
    {
        var now = Time.GameTimeAsDouble + Tolerance;
        var frame = Time.FrameCount;
        var kept = 0;
        for (var i = 0; i < pending.Count; i++)
        {
            var e = pending[i];
            if (e.Frame < frame && e.At <= now) due.Add(e);
            else pending[kept++] = e;
        }
        pending.RemoveRange(kept, pending.Count - kept);
        // Releasing may add new put-backs; they join the pending list, not this round. A failing put-back
        // is logged and ends alone, as its own routine would have.
        foreach (var e in due)
        {
            try { release(e.Obj, e.Name, e.Use); }
            catch (Exception ex) { Log.Exception(ex, "routine"); }
        }
        due.Clear();
    }
}
