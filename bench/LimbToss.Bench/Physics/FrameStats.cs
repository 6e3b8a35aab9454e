namespace LimbToss.Bench.Physics;

/// <summary>Per-frame times (ticks) and allocated bytes of one measured run.</summary>
public sealed class FrameStats(int frames)
{
    readonly long[] ticks = new long[frames];
    long allocated;
    long allocatedLateHalf;
    int count;

    /// <summary>The longest frame so far, in milliseconds.</summary>
    public double WorstMs => worst * 1000.0 / System.Diagnostics.Stopwatch.Frequency;

    long worst;

    /// <summary>Steps <paramref name="host"/> one frame and records its time and its allocation on this thread.</summary>
    public void Step(Engine.HeadlessHost host)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        host.Step();
        var elapsed = System.Diagnostics.Stopwatch.GetTimestamp() - t0;
        worst = Math.Max(worst, elapsed);
        Add(elapsed, GC.GetAllocatedBytesForCurrentThread() - bytes);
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
    public double BytesPerFrame => count == 0 ? 0 : (double)allocated / count;

    double Percentile(double p)
    {
        var sorted = ticks[..count];
        Array.Sort(sorted);
        var index = Math.Clamp((int)Math.Ceiling(p * count) - 1, 0, count - 1);
        return sorted[index] * 1000.0 / System.Diagnostics.Stopwatch.Frequency;
    }
}
