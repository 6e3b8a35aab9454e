using System.Diagnostics;
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game;

namespace LimbToss.Bench.Powers;

/// <summary>
/// One cut down through a pile of ten guns on a jeep in the full game scene, as the laser's cut makes it: outlines
/// (from the sprites' pixels, worked out once per picture), the band through each, the debris pieces with
/// their bodies, and each item going back to its pool (the jeep leaving its wheels). Time and bytes per cut; the pile is rebuilt and the
/// debris cleared between cuts, outside the measurement. Cut count: the first number among the arguments.
/// </summary>
public sealed class SliceBenchmark : IBenchmark
{
    public string Name => "slice";
    public string Description => "a cut through a pile of ten sliceable items and a vehicle: microseconds and bytes per cut";

    public void Run(string[] args)
    {
        var cuts = args.Select(a => int.TryParse(a, out var n) ? n : 0).FirstOrDefault(n => n > 0, 300);
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        var pile = new SlicePile();
        pile.Start();
        if (!host.StepUntil(() => pile.HasBegun, 600)) throw new InvalidOperationException("The pile was never built.");
        host.Step(10);
        var top = new Vector2(SlicePile.X, BlockManager.Instance.GetYMax());
        var bottom = new Vector2(SlicePile.X, BlockManager.Instance.GetYMin() - 1f);

        const int Warmup = 20;
        var micros = new double[cuts];
        long bytes = 0;
        int objects = 0, pieces = 0, minObjects = int.MaxValue;
        for (var i = -Warmup; i < cuts; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            var result = Slicer.Cut(top, bottom, 0.5f);
            var elapsed = Stopwatch.GetTimestamp() - t0;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (i >= 0)
            {
                micros[i] = elapsed * 1e6 / Stopwatch.Frequency;
                bytes += allocated;
                objects += result.Objects;
                pieces += result.Pieces;
                minObjects = Math.Min(minObjects, result.Objects);
            }
            // Clear the debris and build the next pile, unmeasured.
            var cap = Slicer.MaxDebris;
            Slicer.MaxDebris = 0;
            Slicer.MaxDebris = cap;
            host.Step();
            pile.Rebuild();
            host.Step(2);
        }
        Array.Sort(micros);
        Console.WriteLine($"{"cuts",-28}{cuts} ({objects / (double)cuts:F1} items cut per cut, at least {minObjects}; {pieces / (double)cuts:F1} pieces per cut)");
        Console.WriteLine($"{"median cut",-28}{micros[cuts / 2]:F0} µs");
        Console.WriteLine($"{"p90 cut",-28}{micros[(int)(cuts * 0.9)]:F0} µs");
        Console.WriteLine($"{"per piece",-28}{micros[cuts / 2] / Math.Max(1.0, pieces / (double)cuts):F0} µs");
        Console.WriteLine($"{"allocated per cut",-28}{bytes / cuts} bytes ({bytes / Math.Max(1, pieces)} per piece)");
    }
}
