namespace LimbToss.Engine;

/// <summary>
/// Game-wide static state (event buses, singleton slots, caches) registers its reset here, so that a host
/// can start every run from a clean slate.
/// </summary>
public static class StaticSlots
{
    static readonly List<Action> Resets = new();
    static readonly object Gate = new();

    public static void Register(Action reset)
    {
        lock (Gate) Resets.Add(reset);
    }

    public static void ResetAll()
    {
        Action[] all;
        lock (Gate) all = Resets.ToArray();
        foreach (var r in all) r();
    }
}
