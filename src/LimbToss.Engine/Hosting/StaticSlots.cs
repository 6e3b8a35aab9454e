namespace LimbToss.Engine;

/// <summary>
/// Game-wide static state (event buses, singleton slots, caches) registers its reset here, so that a host
/// can start every run from a clean slate.
/// </summary>
public static class StaticSlots
{
    static readonly List<Action> Resets = new();
    static readonly object Gate = new();

    /// <summary>Adds a reset that runs at the start of every run; the same delegate registered twice runs once.</summary>
    public static void Register(Action reset)
    {
        ArgumentNullException.ThrowIfNull(reset);
        lock (Gate)
        {
            if (!Resets.Contains(reset)) Resets.Add(reset);
        }
    }

    /// <summary>Runs every registered reset; one that throws is logged and the others still run.</summary>
    public static void ResetAll()
    {
        Action[] all;
        lock (Gate) all = Resets.ToArray();
        foreach (var r in all)
        {
            try { r(); }
            catch (Exception e) { Log.Exception(e, "static slot reset"); }
        }
    }
}
