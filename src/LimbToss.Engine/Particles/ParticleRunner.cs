namespace LimbToss.Engine;

/// <summary>Steps every live particle effect once a frame, after the late updates.</summary>
internal static class ParticleRunner
{
    static readonly List<ParticleEffect> Live = new();

    public static int Count => Live.Count;

    public static void Add(ParticleEffect e)
    {
        if (e.RunnerSlot > 0) return;
        e.RunnerSlot = Live.Count + 1;
        Live.Add(e);
    }

    public static void Remove(ParticleEffect e)
    {
        var i = e.RunnerSlot - 1;
        if (i < 0) return;
        var last = Live.Count - 1;
        if (i != last)
        {
            Live[i] = Live[last];
            Live[i].RunnerSlot = i + 1;
        }
        Live.RemoveAt(last);
        e.RunnerSlot = 0;
    }

    public static void StepAll()
    {
        // Stepping raises no callbacks, so the live list cannot change under the loop.
        var dt = Time.FrameDeltaTime;
        for (var i = 0; i < Live.Count; i++) Live[i].Step(dt);
    }

    public static void Reset()
    {
        foreach (var e in Live) e.RunnerSlot = 0;
        Live.Clear();
    }
}
