using System.Diagnostics;
using LimbToss.Engine;

namespace LimbToss.Bench.Physics;

/// <summary>
/// Per-frame times (ticks), the physics measured inside those same frames, allocated bytes and garbage
/// collections of one measured run.
/// </summary>
public sealed class FrameStats(int frames)
{
    readonly long[] ticks = new long[frames];
    long allocated;
    long allocatedLateHalf;
    long worldTicks;
    long solverTicks;
    int count;
    int gcAtStart = -1;
    int gcs;
    TimeSpan pauseAtStart;
    TimeSpan pause;
    long worst;

    /// <summary>The longest frame so far, in milliseconds.</summary>
    public double WorstMs => FrameProfile.ToMs(worst);

    /// <summary>Steps <paramref name="host"/> one frame and records its time, its physics and its allocation on this thread.</summary>
    public void Step(HeadlessHost host)
    {
        if (gcAtStart < 0)
        {
            gcAtStart = GC.CollectionCount(0);
            pauseAtStart = GC.GetTotalPauseDuration();
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var t0 = Stopwatch.GetTimestamp();
        host.Step();
        var elapsed = Stopwatch.GetTimestamp() - t0;
        worst = Math.Max(worst, elapsed);
        worldTicks += FrameProfile.PhysicsTicks;
        solverTicks += FrameProfile.SolverTicks;
        Add(elapsed, GC.GetAllocatedBytesForCurrentThread() - bytes);
        gcs = GC.CollectionCount(0) - gcAtStart;
        pause = GC.GetTotalPauseDuration() - pauseAtStart;
    }

    public void Add(long elapsedTicks, long bytes)
    {
        ticks[count++] = elapsedTicks;
        allocated += bytes;
        if (count > frames / 2) allocatedLateHalf += bytes;
    }

    /// <summary>Bytes per frame over the second half of the run, once the pile has stopped growing the worlds' pools.</summary>
    public double SteadyBytesPerFrame => count <= frames / 2 ? 0 : (double)allocatedLateHalf / (count - frames / 2);

    public double MedianMs => Percentile(0.5);
    public double P99Ms => Percentile(0.99);
    public double MeanMs => count == 0 ? 0 : FrameProfile.ToMs(ticks[..count].Sum()) / count;
    public double BytesPerFrame => count == 0 ? 0 : (double)allocated / count;

    /// <summary>Mean ms per frame of the world steps (sync, solver, write-back, callbacks) inside the measured frames.</summary>
    public double WorldMsPerFrame => count == 0 ? 0 : FrameProfile.ToMs(worldTicks) / count;

    /// <summary>Mean ms per frame of the physics library's own step inside the measured frames.</summary>
    public double SolverMsPerFrame => count == 0 ? 0 : FrameProfile.ToMs(solverTicks) / count;

    /// <summary>Generation-0 collections per 1,000 measured frames (every collection starts there).</summary>
    public double GcsPerThousand => count == 0 ? 0 : gcs * 1000.0 / count;

    public int Gcs => gcs;
    public double GcPauseMs => pause.TotalMilliseconds;

    double Percentile(double p)
    {
        var sorted = ticks[..count];
        Array.Sort(sorted);
        var index = Math.Clamp((int)Math.Ceiling(p * count) - 1, 0, count - 1);
        return FrameProfile.ToMs(sorted[index]);
    }

    /// <summary>Prints the standard table of a whole-game scenario, with its targets beside the figures.</summary>
    public void PrintTable()
    {
        Row("median frame", $"{MedianMs:F3} ms", "target ≤ 1.5");
        Row("p99 frame", $"{P99Ms:F3} ms", "target ≤ 3");
        Row("worst frame", $"{WorstMs:F3} ms", "");
        Row("mean frame", $"{MeanMs:F3} ms", "");
        Row("physics step per frame", $"{SolverMsPerFrame:F3} ms", "the physics library's step, inside the same frames");
        Row("world step per frame", $"{WorldMsPerFrame:F3} ms", "with sync, write-back and callbacks");
        Row("frame / physics step", $"{MeanMs / Math.Max(SolverMsPerFrame, 1e-9):F2}", "means; target ≤ 2");
        Row("allocated per frame", $"{SteadyBytesPerFrame:F0} bytes", $"steady half; {BytesPerFrame:F0} overall; target ≤ 1024");
        Row("GCs per 1,000 frames", $"{GcsPerThousand:F2}", $"{Gcs} in all, {GcPauseMs:F1} ms paused; target 0");
    }

    public static void Row(string what, string value, string note) =>
        Console.WriteLine(note.Length == 0 ? $"{what,-28}{value}" : $"{what,-28}{value,-16}{note}");
}
