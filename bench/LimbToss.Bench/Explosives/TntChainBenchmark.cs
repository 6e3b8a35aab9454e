using System.Diagnostics;
using LimbToss.Engine;
using LimbToss.Game;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Spawning;

namespace LimbToss.Bench.Explosives;

/// <summary>
/// The thirty-crate chain of the tnt-chain scenario among ten characters: the frame the whole chain goes
/// off in (the one after the tap) and the 60 frames after it, time and allocation each, with the counts that show the
/// chain really ran. The scenario runs twice in the process, each in a fresh game scene: the first pays the
/// code's first runs, the second is what a player sees the first time a chain goes off in a scene.
/// </summary>
public sealed class TntChainBenchmark : IBenchmark
{
    const int After = 60;

    public string Name => "tnt-chain";
    public string Description => "thirty TNT going off in one chain among ten characters: the tap frame and the 60 after it, time and allocation";

    public void Run(string[] args)
    {
        Console.WriteLine($"{"run",-16}{"chain frame",12}{"bytes",12}{"worst after",13}{"median after",14}{"bytes/frame",13}  counts");
        foreach (var run in new[] { "first in process", "fresh scene" }) Measure(run);
    }

    static void Measure(string run)
    {
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        var chain = new TntChain();
        chain.Start();
        if (!host.StepUntil(() => chain.Frame >= TntChain.TapFrame - 1, 600)) throw new InvalidOperationException("The chain scenario never reached its tap.");
        var standing = SpawnSystem.Instance.NumberOfCharacter;
        var crates = chain.CratesDropped.Count(c => c.ActiveSelf);
        var blasts = 0;
        GameEvent.OnAOEDamage += (_, _, _, _) => blasts++;

        // The tap is fed at the scenario's tap frame and read at the start of the next: step until the blasts come.
        var (chainMs, chainBytes) = Frame(host);
        for (var i = 0; blasts == 0 && i < 10; i++) (chainMs, chainBytes) = Frame(host);
        var inChain = blasts;
        var ticks = new double[After];
        long bytes = 0;
        for (var i = 0; i < After; i++)
        {
            (ticks[i], var b) = Frame(host);
            bytes += b;
        }
        Array.Sort(ticks);
        var left = chain.CratesDropped.Count(c => c.ActiveSelf);
        Console.WriteLine(
            $"{run,-16}{chainMs,9:F2} ms{chainBytes / 1024.0,9:F0} KB{ticks[^1],10:F2} ms{ticks[After / 2],11:F2} ms{bytes / (double)After / 1024.0,10:F1} KB" +
            $"  {crates} crates out, {inChain} blasts in the chain frame, {blasts} in all, {left} crates left; characters {standing} -> {SpawnSystem.Instance.NumberOfCharacter}; " +
            $"{Engine.Physics.BodyCount} bodies, {Engine.Physics.ContactPairCount} contacts");
    }

    static (double Ms, long Bytes) Frame(HeadlessHost host)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var t0 = Stopwatch.GetTimestamp();
        host.Step();
        var elapsed = Stopwatch.GetTimestamp() - t0;
        return (elapsed * 1000.0 / Stopwatch.Frequency, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
