using System.Diagnostics;

namespace LimbToss.Bench.Physics;

/// <summary>
/// Ragdoll figures dropped into a pile between two walls, through the engine and in a bare library
/// world side by side; frames alternate between the two so both see the same machine state.
/// </summary>
public sealed class RagdollBenchmark : IBenchmark
{
    const int WarmupFrames = 120;
    const int MeasuredFrames = 500;

    public string Name => "ragdolls";
    public string Description => "10/50/100/200 ragdolls (11 bodies, 10 limited hinges) piling up: engine vs bare physics, ms per frame and bytes per frame";

    public void Run(string[] args)
    {
        // A short run first, so the timed runs see compiled code in both worlds.
        Measure(5, 200, quiet: true);
        Console.WriteLine("ms per frame (median, p99); B/frame over all measured frames and over the second half (steady).");
        Console.WriteLine($"{"figures",7} {"bodies",6} | {"engine med",10} {"p99",7} {"B/frame",8} {"steady",6} | {"bare med",9} {"p99",7} {"B/frame",8} {"steady",6} | {"ratio med",9} {"p99",6}");
        foreach (var count in new[] { 10, 50, 100, 200 }) Measure(count, MeasuredFrames, quiet: false);
    }

    static void Measure(int figures, int frames, bool quiet)
    {
        using var engine = new EngineRagdollScene(figures);
        var bare = new BareRagdollScene(figures);
        for (var i = 0; i < WarmupFrames; i++)
        {
            engine.Frame();
            bare.Frame();
        }
        var engineStats = new FrameStats(frames);
        var bareStats = new FrameStats(frames);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        for (var i = 0; i < frames; i++)
        {
            var a0 = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            engine.Frame();
            var t1 = Stopwatch.GetTimestamp();
            var a1 = GC.GetAllocatedBytesForCurrentThread();
            bare.Frame();
            var t2 = Stopwatch.GetTimestamp();
            var a2 = GC.GetAllocatedBytesForCurrentThread();
            engineStats.Add(t1 - t0, a1 - a0);
            bareStats.Add(t2 - t1, a2 - a1);
        }
        if (quiet) return;
        var ratio = engineStats.MedianMs / bareStats.MedianMs;
        var ratioP99 = engineStats.P99Ms / bareStats.P99Ms;
        Console.WriteLine($"{figures,7} {engine.Bodies,6} | {engineStats.MedianMs,10:F3} {engineStats.P99Ms,7:F3} {engineStats.BytesPerFrame,8:F0} {engineStats.SteadyBytesPerFrame,6:F0} | {bareStats.MedianMs,9:F3} {bareStats.P99Ms,7:F3} {bareStats.BytesPerFrame,8:F0} {bareStats.SteadyBytesPerFrame,6:F0} | {ratio,9:F2} {ratioP99,6:F2}");
    }
}
