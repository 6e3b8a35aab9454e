namespace LimbToss.Engine;

/// <summary>Steps every live animator once a frame, after the late updates.</summary>
internal static class AnimatorRunner
{
    static readonly List<Animator> Live = new();
    static Animator[] snapshot = [];

    public static void Add(Animator a)
    {
        if (a.RunnerSlot > 0) return;
        a.RunnerSlot = Live.Count + 1;
        Live.Add(a);
    }

    public static void Remove(Animator a)
    {
        var i = a.RunnerSlot - 1;
        if (i < 0) return;
        var last = Live.Count - 1;
        if (i != last)
        {
            Live[i] = Live[last];
            Live[i].RunnerSlot = i + 1;
        }
        Live.RemoveAt(last);
        a.RunnerSlot = 0;
    }

    public static void StepAll()
    {
        var dt = Time.FrameDeltaTime;
        // A completion handler may enable or disable animators: step a snapshot, skipping the removed.
        var n = Live.Count;
        if (snapshot.Length < n) snapshot = new Animator[Math.Max(n, snapshot.Length * 2)];
        Live.CopyTo(snapshot);
        for (var i = 0; i < n; i++)
        {
            var a = snapshot[i];
            snapshot[i] = null!;
            if (a.RunnerSlot > 0) a.Step(dt);
        }
    }

    public static void Reset()
    {
        foreach (var a in Live) a.RunnerSlot = 0;
        Live.Clear();
    }
}
