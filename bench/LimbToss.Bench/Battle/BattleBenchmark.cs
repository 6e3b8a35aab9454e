using System.Diagnostics;
using LimbToss.Bench.Physics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using BattleScenario = LimbToss.Game.Content.Scenarios.Battle;

namespace LimbToss.Bench.Battle;

/// <summary>
/// The battle scenario in the full game scene: ten characters under fire from thirty held guns of every
/// kind through one sweeping second finger, the dead replaced at a player's pace. Frame time (median, p99,
/// worst), the world's physics step inside those frames, allocation per frame, and the bare solver step of
/// the same world for the ratio. Frame count: the first number among the arguments (3,600 by default).
/// </summary>
public sealed class BattleBenchmark : IBenchmark
{
    public string Name => "battle";
    public string Description => "ten characters under fire from thirty held guns: frame time, physics share, allocation";

    public void Run(string[] args)
    {
        var frames = args.Select(a => int.TryParse(a, out var n) ? n : 0).FirstOrDefault(n => n > 0, 3600);
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        var battle = StartFiring(host);

        var stats = new FrameStats(frames);
        for (var i = 0; i < frames; i++) stats.Step(host);
        var bodies = Engine.Physics.BodyCount;
        var contacts = Engine.Physics.ContactPairCount;

        // The same world, stepped without the game: first the engine's world step (sync, solver, write-back,
        // callbacks), then the bare solver alone. Alternated so both see the same piles.
        var world = Engine.Physics.Current;
        var dt = Time.FixedDeltaTime;
        const int Samples = 600;
        var engineStep = new long[Samples];
        var bareStep = new long[Samples];
        for (var i = 0; i < Samples; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            world.Step(dt);
            var t1 = Stopwatch.GetTimestamp();
            world.Aether.Step(dt, ref world.Iterations);
            var t2 = Stopwatch.GetTimestamp();
            engineStep[i] = t1 - t0;
            bareStep[i] = t2 - t1;
        }
        // Fixed steps are 20 ms, so a 60 fps frame holds five sixths of a step on average.
        var stepsPerFrame = host.FrameTime / dt;
        var engineMs = Median(engineStep) * stepsPerFrame;
        var bareMs = Median(bareStep) * stepsPerFrame;

        Console.WriteLine($"{"frames",-28}{frames} ({battle.Guns.Count} guns, {SpawnSystem.Instance.NumberOfCharacter} characters, {battle.Dropped} dropped in all; {bodies} bodies, {contacts} contacts at end)");
        Console.WriteLine($"{"median frame",-28}{stats.MedianMs:F3} ms");
        Console.WriteLine($"{"p99 frame",-28}{stats.P99Ms:F3} ms");
        Console.WriteLine($"{"worst frame",-28}{stats.WorstMs:F3} ms");
        Console.WriteLine($"{"physics per frame",-28}{engineMs:F3} ms (world step incl. sync and callbacks)");
        Console.WriteLine($"{"bare physics per frame",-28}{bareMs:F3} ms (solver only)");
        Console.WriteLine($"{"frame / bare physics",-28}{stats.MedianMs / bareMs:F2}");
        Console.WriteLine($"{"allocated per frame",-28}{stats.SteadyBytesPerFrame:F0} bytes (steady half), {stats.BytesPerFrame:F0} overall");
    }

    /// <summary>Starts the battle and steps it until every gun has fired for ten seconds, which fills the projectile and effect pools.</summary>
    public static BattleScenario StartFiring(HeadlessHost host)
    {
        var battle = new BattleScenario();
        battle.Start();
        if (!host.StepUntil(() => battle.Frame > BattleScenario.FireFrame, 600))
            throw new InvalidOperationException("The battle never began firing.");
        host.Step(600);
        return battle;
    }

    static double Median(long[] ticks)
    {
        var sorted = (long[])ticks.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2] * 1000.0 / Stopwatch.Frequency;
    }
}
