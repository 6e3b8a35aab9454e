using LimbToss.Bench.Physics;
using LimbToss.Engine;
using LimbToss.Game;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Spawning;
using LimbToss.Game.Weapons;
using SawPileScenario = LimbToss.Game.Content.Scenarios.SawPile;

namespace LimbToss.Bench.Weapons;

/// <summary>
/// The saw-pile scenario in the full game scene, twice: five characters on a running chain saw, then the same
/// pile burnt in bursts by a held flame thrower, the dead and the fallen replaced. Frame time (median, p99,
/// worst) and allocation per frame, with the scene's own counts beside them: characters alive, bodies and
/// contacts, how much of the run the saw was grinding and the flame burning, the flame's blasts, and the live
/// effects (most at once, and per body part). Frame count: the first number among the arguments (600 by default).
/// </summary>
public sealed class SawPileBenchmark : IBenchmark
{
    public string Name => "saw-pile";
    public string Description => "a chain saw and a flame thrower on a pile of five characters: frame time, allocation, live effects";

    public void Run(string[] args)
    {
        var frames = args.Select(a => int.TryParse(a, out var n) ? n : 0).FirstOrDefault(n => n > 0, 600);
        Console.WriteLine("-- the pile on the saw alone");
        Measure(new SawPileScenario { Burning = false }, frames);
        Console.WriteLine("-- the pile on the saw, burnt in bursts by the flame thrower");
        Measure(new SawPileScenario(), frames);
    }

    static void Measure(SawPileScenario pile, int frames)
    {
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        pile.Start();
        if (!host.StepUntil(() => pile.Frame > SawPileScenario.FireFrame, 600))
            throw new InvalidOperationException("The flame thrower never began firing.");
        var blasts = 0;
        GameEvent.OnAOEDamage += (_, _, _, _) => blasts++;

        // Warm-up: a full burst and pause, so the effect pools have grown.
        host.Step(2 * (SawPileScenario.BurstFrames + SawPileScenario.PauseFrames));
        blasts = 0;

        var effects = ItemDefinitions.Built(ItemFamily.Effect).Select(r => r.Name).ToArray();
        var stats = new FrameStats(frames);
        int grinding = 0, burning = 0, mostEffects = 0, characters = 0;
        for (var i = 0; i < frames; i++)
        {
            stats.Step(host);
            if (pile.Saw?.GetComponent<LoopVoice>() is { IsSounding: true }) grinding++;
            if (pile.Flame?.flameCollision is { isShow: true }) burning++;
            mostEffects = Math.Max(mostEffects, effects.Sum(PoolManager.Instance.ObjectNumber));
            characters += SpawnSystem.Instance.NumberOfCharacter;
        }
        var parts = SawPileScenario.Characters * 11;

        Console.WriteLine($"{"frames",-28}{frames} ({characters / (double)frames:F1} characters alive on average, {pile.Dropped} dropped in all; {Engine.Physics.BodyCount} bodies, {Engine.Physics.ContactPairCount} contacts at end)");
        Console.WriteLine($"{"saw grinding",-28}{100.0 * grinding / frames:F0} % of frames");
        if (pile.Burning) Console.WriteLine($"{"flame burning",-28}{100.0 * burning / frames:F0} % of frames, {blasts} blasts ({blasts / (frames / 60.0):F0} a second)");
        Console.WriteLine($"{"live effects, most",-28}{mostEffects} ({mostEffects / (double)parts:F1} per body part)");
        Console.WriteLine($"{"median frame",-28}{stats.MedianMs:F3} ms");
        Console.WriteLine($"{"p99 frame",-28}{stats.P99Ms:F3} ms");
        Console.WriteLine($"{"worst frame",-28}{stats.WorstMs:F3} ms");
        Console.WriteLine($"{"allocated per frame",-28}{stats.SteadyBytesPerFrame:F0} bytes (steady half), {stats.BytesPerFrame:F0} overall");
    }
}
