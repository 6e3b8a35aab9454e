using System.Diagnostics;
using System.Numerics;
using LimbToss.Bench.Physics;
using LimbToss.Engine;
using LimbToss.Game;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Spawning;
using LimbToss.Bench.Battle;

namespace LimbToss.Bench.Powers;

/// <summary>
/// The gun battle, then the same battle with fifty debris pieces lying about the middle of the map (guns cut
/// by the laser's cut, kept alive for the run): frame time and allocation beside each other. Frame count:
/// the first number among the arguments (1,800 each by default).
/// </summary>
public sealed class DebrisBattleBenchmark : IBenchmark
{
    public const int Pieces = 50;

    public string Name => "debris";
    public string Description => "fifty pieces of debris in the gun battle: frame time beside the battle alone";

    public void Run(string[] args)
    {
        var frames = args.Select(a => int.TryParse(a, out var n) ? n : 0).FirstOrDefault(n => n > 0, 1800);
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        BattleBenchmark.StartFiring(host);

        // The battle changes as it goes (the dead are replaced), so it is measured alone before and after the
        // debris lies there, and the run with debris is set beside both.
        var before = Measure(host, frames);
        var made = Scatter(host);
        var bodies = Engine.Physics.BodyCount;
        var withDebris = Measure(host, frames);
        var alive = Slicer.LiveDebris;
        var cap = Slicer.MaxDebris;
        Slicer.MaxDebris = 0;
        Slicer.MaxDebris = cap;
        host.Step(60);
        var after = Measure(host, frames);

        Console.WriteLine($"{"frames",-28}{frames} each; {made} pieces made, {alive} alive at the end of their run ({bodies} bodies with them)");
        Console.WriteLine($"{"",-28}{"battle",12}{"with debris",14}{"battle again",14}");
        Console.WriteLine($"{"median frame (ms)",-28}{before.MedianMs,12:F3}{withDebris.MedianMs,14:F3}{after.MedianMs,14:F3}");
        Console.WriteLine($"{"p99 frame (ms)",-28}{before.P99Ms,12:F3}{withDebris.P99Ms,14:F3}{after.P99Ms,14:F3}");
        Console.WriteLine($"{"allocated per frame (B)",-28}{before.SteadyBytesPerFrame,12:F0}{withDebris.SteadyBytesPerFrame,14:F0}{after.SteadyBytesPerFrame,14:F0}");
        if (alive < Pieces) Console.WriteLine($"warning: only {alive} pieces were alive at the end");
    }

    static FrameStats Measure(HeadlessHost host, int frames)
    {
        var stats = new FrameStats(frames);
        for (var i = 0; i < frames; i++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            host.Step();
            stats.Add(Stopwatch.GetTimestamp() - t0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
        return stats;
    }

    /// <summary>
    /// Drops guns one by one among the characters and cuts each where it lies, until fifty pieces lie there,
    /// kept alive for the run. The cuts stay low and in the middle, clear of the battle's own guns at the sides.
    /// </summary>
    static int Scatter(HeadlessHost host)
    {
        var kinds = ItemDefinitions.Built(ItemFamily.Gun).Select(r => r.Name).ToArray();
        var floor = BlockManager.Instance.GetYMin();
        var made = 0;
        for (var i = 0; Slicer.LiveDebris < Pieces && i < 60; i++)
        {
            var x = -4.5f + i % 10 + i / 10 % 2 * 0.5f;
            if (SpawnSystem.Instance.SpawnWithId(new Vector3(x, floor + 0.4f, 0f), kinds[i % kinds.Length]) is null) continue;
            host.Step();
            made += Slicer.Cut(new Vector2(x, floor + 1.2f), new Vector2(x, floor), 0.5f).Pieces;
            host.Step();
        }
        foreach (var piece in GameObject.FindObjectsOfType<SliceDebris>())
        {
            piece.Lifetime = float.MaxValue;
            piece.FadeTime = 0f;
        }
        host.Step(60);
        return made;
    }
}
