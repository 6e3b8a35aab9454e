using LimbToss.Engine;

namespace LimbToss.Platform;

/// <summary>
/// Delivers service results on the main thread, inside the frame loop, after a latency in real seconds
/// (services answer while the game is frozen at time scale 0, so game time would never get there).
/// </summary>
public static class PlatformDispatcher
{
    static readonly List<(double Due, long Order, Action Action)> Queue = new();
    static long order;
    static bool registered;

    /// <summary>Installs the dispatcher into every engine run; called by the services on first use.</summary>
    public static void EnsureInstalled()
    {
        if (registered) return;
        registered = true;
        EngineRuntime.RegisterSubsystem(Reset);
        Reset();
    }

    static void Reset()
    {
        Queue.Clear();
        Due.Clear();
        order = 0;
        EngineLoop.AddLateSystem(Step);
    }

    public static int PendingCount => Queue.Count;

    /// <summary>Runs <paramref name="action"/> on a later frame, once <paramref name="delaySeconds"/> of real time have passed.</summary>
    public static void Post(float delaySeconds, Action action)
    {
        EnsureInstalled();
        Queue.Add((Time.UnscaledTimeAsDouble + Math.Max(0f, delaySeconds), order++, action));
    }

    static readonly List<Action> Due = new();

    // No lambdas here: a captured local would cost an allocation on every frame, queue empty or not.
    static void Step()
    {
        if (Queue.Count == 0) return;
        var now = Time.UnscaledTimeAsDouble + 1e-6;
        // Take what is due first, in posting order, so callbacks that post again run on a later frame.
        var kept = 0;
        for (var i = 0; i < Queue.Count; i++)
        {
            if (Queue[i].Due <= now) Due.Add(Queue[i].Action);
            else Queue[kept++] = Queue[i];
        }
        if (Due.Count == 0) return;
        Queue.RemoveRange(kept, Queue.Count - kept);
        // Callbacks post to the queue, not to this list; a reset from one clears it, which ends the loop.
        for (var i = 0; i < Due.Count; i++)
        {
            try { Due[i](); }
            catch (Exception e) { Log.Exception(e, "service callback"); }
        }
        Due.Clear();
    }
}
