using System.Diagnostics;
using LimbToss.Bench.Physics;
using LimbToss.Engine;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Tools;
using LimbToss.Game.Vehicles;

namespace LimbToss.Bench.Vehicles;

/// <summary>
/// The vehicle and link showcases in the full game scene, each in steady state once its script has played:
/// the jeep, the tank, the two gun vehicles firing and the jet engine flying; then six links, one towed by the
/// running engine. Frame time (median, p99) and allocation per frame, with the counts that show the scene is
/// what it claims. Frame count: the first number among the arguments (1,800 by default).
/// </summary>
public sealed class VehicleShowBenchmark : IBenchmark
{
    public string Name => "vehicles";
    public string Description => "the vehicle and link showcases in steady state: frame time and allocation per frame";

    public void Run(string[] args)
    {
        var frames = args.Select(a => int.TryParse(a, out var n) ? n : 0).FirstOrDefault(n => n > 0, 1800);
        Measure(new VehicleShow(), VehicleShow.TankFrame + 60, frames, () =>
        {
            var firing = GameObject.FindObjectsOfType<GalingVehicle>().Count(g => g.isActive);
            var engines = GameObject.FindObjectsOfType<JetEngineMachine>().Count(e => e.isActive);
            var driving = GameObject.FindObjectsOfType<JeepVehicle>().Count(j => j.IsActive);
            return $"{firing} guns firing, {driving} jeep driving, {engines} engine running, the tank fired every {VehicleShow.TankEvery} frames";
        });
        Measure(new LinkShow(), LinkShow.LightFrame + 60, frames, () =>
        {
            var links = GameObject.FindObjectsOfType<ToolCore>().Where(l => l.GameObject.ActiveSelf).ToArray();
            return $"{links.Length} links, {links.Count(l => l.targetPoint is not null)} riding the engine";
        });
    }

    static void Measure(Scenario scenario, int settle, int frames, Func<string> counts)
    {
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        scenario.Start();
        if (!host.StepUntil(() => scenario.Frame >= settle, settle + 600))
            throw new InvalidOperationException($"The {scenario.Name} scenario never got going.");
        host.Step(300);

        var stats = new FrameStats(frames);
        for (var i = 0; i < frames; i++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            host.Step();
            stats.Add(Stopwatch.GetTimestamp() - t0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
        Console.WriteLine($"{scenario.Name,-12}{frames} frames: {counts()}; {Engine.Physics.BodyCount} bodies");
        Console.WriteLine($"{"",-12}median {stats.MedianMs:F3} ms, p99 {stats.P99Ms:F3} ms, allocated {stats.SteadyBytesPerFrame:F0} bytes a frame (steady half), {stats.BytesPerFrame:F0} overall");
    }
}
