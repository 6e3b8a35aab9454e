using LimbToss.Bench.Physics;
using LimbToss.Engine;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Content.Pools;
using LimbToss.Game.Spawning;

namespace LimbToss.Bench.Battle;

/// <summary>
/// A whole-game scenario measured frame by frame in the game scene: after a warm-up that fills the pools,
/// the measured frames give the standard table, and what the scene held in them (characters alive at the
/// fewest and on average, bodies and contacts) so that a scene that empties itself is seen at once.
/// Frame count: the first number among the arguments (3,600 by default).
/// </summary>
public abstract class ScenarioBenchmark : IBenchmark
{
    public abstract string Name { get; }
    public abstract string Description { get; }

    /// <summary>A fresh run of the scenario.</summary>
    protected abstract Scenario Create();

    /// <summary>Frames from the scenario's beginning to the first measured frame.</summary>
    protected virtual int WarmUpFrames => 600;

    /// <summary>One line on what the scenario did over the run (shots, drops, blasts).</summary>
    protected abstract string Summary(Scenario scenario);

    public void Run(string[] args)
    {
        var frames = args.Select(a => int.TryParse(a, out var n) ? n : 0).FirstOrDefault(n => n > 0, 3600);
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        var scenario = Create();
        scenario.Start();
        if (!host.StepUntil(() => scenario.HasBegun, 600)) throw new InvalidOperationException($"The {scenario.Name} scenario never began.");
        host.Step(WarmUpFrames);

        var stats = new FrameStats(frames);
        var copiesBefore = PoolManager.Instance.CopiesMade;
        var spawn = SpawnSystem.Instance;
        var fewest = int.MaxValue;
        long alive = 0, bodies = 0, contacts = 0, effects = 0, roots = 0;
        var effectNames = ScenePoolLists.EffectRows.Select(r => r.Name).ToArray();
        var pools = PoolManager.Instance;
        for (var i = 0; i < frames; i++)
        {
            stats.Step(host);
            fewest = Math.Min(fewest, spawn.NumberOfCharacter);
            alive += spawn.NumberOfCharacter;
            bodies += Engine.Physics.BodyCount;
            contacts += Engine.Physics.ContactPairCount;
            foreach (var name in effectNames) effects += pools.ObjectNumber(name);
            roots += SceneManager.ActiveScene.RootObjects.Count;
        }

        FrameStats.Row("frames", $"{frames}", $"after {WarmUpFrames} warm-up frames");
        FrameStats.Row("characters alive", $"{fewest} fewest", $"{alive / (double)frames:F1} on average");
        FrameStats.Row("bodies, contacts", $"{bodies / frames}, {contacts / frames}", "on average");
        FrameStats.Row("live effects, roots", $"{effects / frames}, {roots / frames}", "on average");
        FrameStats.Row("pooled copies made", $"{pools.CopiesMade - copiesBefore}", "in the measured frames");
        FrameStats.Row("scenario", Summary(scenario), "");
        stats.PrintTable();
    }
}
