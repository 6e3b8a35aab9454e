using LimbToss.Engine;

namespace LimbToss.Game.Explosives;

/// <summary>
/// Runs blasts one after another instead of one inside another. A bomb reached by a blast is marked broken
/// at once and queued; the blast that reached it finishes raising first, and the queued ones go off after
/// it in the order they were reached, all in the same frame. So a pile of thirty bombs is a loop of thirty
/// raises, not thirty raises nested on the stack, and no raise sees a bomb half put away. Main thread only.
/// </summary>
public static class BlastChain
{
    static readonly Queue<BoomCore> pending = new();
    static bool running;
    static int boomFrame = -1;
    static Engine.AudioClip? boomClip;

    static BlastChain() => StaticSlots.Register(Reset);

    static void Reset()
    {
        pending.Clear();
        running = false;
        boomFrame = -1;
        boomClip = null;
    }

    /// <summary>Whether blasts are being run now (a bomb reached now goes off after the one running).</summary>
    public static bool IsRunning => running;

    /// <summary>Sets off <paramref name="bomb"/>: now when no chain is running, else after the blasts queued before it.</summary>
    public static void Add(BoomCore bomb)
    {
        pending.Enqueue(bomb);
        if (running) return;
        running = true;
        try
        {
            while (pending.TryDequeue(out var next))
            {
                // A bomb that fails is logged; the rest of the chain, already marked broken, still goes off and is put away.
                try { next.GoOff(); }
                catch (Exception e) { Log.Exception(e, "blast"); }
            }
        }
        finally { running = false; }
    }

    /// <summary>
    /// Whether a boom of <paramref name="clip"/> may start now: one of each clip a frame, so a chain that goes
    /// off at once booms once instead of stacking thirty copies of the same sound.
    /// </summary>
    public static bool MayBoom(Engine.AudioClip clip)
    {
        var frame = Time.FrameCount;
        if (frame == boomFrame && ReferenceEquals(clip, boomClip)) return false;
        boomFrame = frame;
        boomClip = clip;
        return true;
    }
}
