using System.Diagnostics;
using LimbToss.Engine;
using LimbToss.Game.Content.Pools;
using LimbToss.Game.Content.Services;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using Xunit.Abstractions;

namespace LimbToss.Game.Tests.RandomPlay;

/// <summary>
/// The whole game played by a seeded random player, from the start a player's session has: the loading
/// scene, the consent dialog (answered by the player's taps), the main menu, then play. Any logged error
/// fails the run, and the pools, the object list and the bodies are checked at a fixed rhythm so a fault is
/// caught near the frame that caused it. The run must really play: game time and the physics advance, and
/// items, characters and shots meet. Length and seeds come from <see cref="SoakOptions"/>; the figures of
/// each run (errors, failed checks, heap, milliseconds per frame) go to the test output.
/// </summary>
public sealed class RandomPlayTests : GameTest
{
    const int CheckEvery = 100;
    const int SampleEvery = 1000;

    // A stand-in first scene: the launch below opens the game's own, as the executable does.
    protected override SceneDefinition[] Scenes => [new("Start", _ => { })];

    readonly ITestOutputHelper output;
    readonly int frames = SoakOptions.Frames;
    readonly PhysicsStepCounter steps;
    readonly List<string> failures = new();
    readonly PlayReach reach = new();
    readonly Queue<string> recent = new();
    readonly List<(int Frame, long Heap, double Ms)> samples = new();
    readonly Stopwatch clock = new();
    int frame;
    int nextCheck = CheckEvery;

    public RandomPlayTests(ITestOutputHelper output)
    {
        this.output = output;
        Host.Step();
        // A returning player who has told the game a language and a year, but not yet answered about ads.
        Game.Persistence.PlayerPrefsOverride.SetBool("Language", true);
        Game.Persistence.PlayerPrefsOverride.SetBool("Born", true);
        ServicePresenters.Install();
        var counter = new GameObject("PhysicsStepCounter");
        GameObject.DontDestroyOnLoad(counter);
        steps = counter.AddComponent<PhysicsStepCounter>();
    }

    public static TheoryData<int> Seeds => [.. SoakOptions.Seeds];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_keeps_the_game_sound(int seed)
    {
        GameRandom.SetSeed(seed);
        var random = new Random(seed);
        var player = new RandomPlayer(Host, random, Step, reach);
        GameLaunch.Begin(new LaunchOptions());
        Log.Logged += e => { if (e.Message.Contains("outside the map")) output.WriteLine($"frame {frame}: {e.Message} while {player.Doing}; before: {string.Join(" | ", recent.TakeLast(3))}"); };
        var heapAtStart = GC.GetTotalMemory(true);
        clock.Start();

        while (frame < frames && failures.Count == 0)
        {
            recent.Enqueue($"{frame}: {player.Doing}, state {(GameManager.HasInstance ? GameManager.Instance.State : default)} listed {(SpawnSystem.HasInstance ? SpawnSystem.Instance.lstObject.Count : -1)} time {Time.GameTime:F1}");
            if (recent.Count > 12) recent.Dequeue();
            player.Act();
        }

        var errors = Messages(LogLevel.Error).Where(m => !Designed(m)).ToList();
        Report(seed, heapAtStart, errors.Count);
        foreach (var (line, count) in Messages(LogLevel.Warning).GroupBy(m => m).Select(g => (g.Key, g.Count())).OrderByDescending(g => g.Item2).Take(12))
            output.WriteLine($"warning x{count}: {line}");
        Assert.True(errors.Count == 0, $"seed {seed}, errors logged:\n{string.Join("\n", errors.Take(10))}");
        Assert.True(failures.Count == 0, $"seed {seed}:\n{string.Join("\n", failures.Take(10))}\nlast actions:\n{string.Join("\n", recent)}");

        // It really played: not frozen behind a dialog or stuck in a menu.
        var gameTime = Time.GameTimeAsDouble;
        var played = $"seed {seed}: {gameTime:F0} s of game time in {frames} frames, {steps.Steps} physics steps; reached {reach}";
        // Pauses and slow motion (the player presses S too) take game time away, but never most of it.
        Assert.True(gameTime > frames / 60.0 * 0.2, played);
        Assert.True(steps.Steps >= (int)(gameTime / Time.FixedDeltaTime * 0.9), played);
        // Every tab, power and tool the game offers was played, characters and some item up to their limits.
        Assert.True(RandomPlayer.OfferedTabs.All(reach.Tabs.Contains), played);
        Assert.True(reach.PowersOffered.Count > 0 && reach.PowersOffered.SetEquals(reach.Powers), played);
        Assert.True(reach.ToolsOffered.Count > 0 && reach.ToolsOffered.SetEquals(reach.Tools), played);
        Assert.True(reach.MostCharacters == PoolLimits.Character && reach.AtLimit.Any(), played);
        Assert.True(reach.Kinds.Count >= 5 && reach.MostListed >= 20 && reach.Throws > 0, played);
        Assert.True(reach.FiringFrames > 0 && reach.MostBullets > 0 && reach.MostWounded > 0 && reach.Deaths > 0, played);
        output.WriteLine(played);
    }

    // Lines the game logs at error level by design. A reset reloads the loading scene, whose copies of the
    // global managers find their slots taken and destroy themselves; an ad asked for before one has loaded
    // is skipped. Neither is a fault of the game; anything else at error level is.
    static bool Designed(string message) =>
        message.StartsWith("Another instance of ", StringComparison.Ordinal)
        || message == "Interstitial ad is not ready yet."
        || message == "App open ad is not ready yet.";

    void Step(int count)
    {
        for (var i = 0; i < count && frame < frames; i++)
        {
            Host.Step();
            frame++;
            if (frame >= nextCheck)
            {
                nextCheck += CheckEvery;
                PlayInvariants.Check($"frame {frame}", failures);
                reach.Sample();
            }
            if (frame % SampleEvery == 0)
            {
                // What stays live after a full collection: the trend that shows a leak.
                clock.Stop();
                samples.Add((frame, GC.GetTotalMemory(true), clock.Elapsed.TotalMilliseconds));
                clock.Start();
            }
        }
    }

    void Report(int seed, long heapAtStart, int errors)
    {
        output.WriteLine($"seed {seed}: {frame} frames, {errors} errors, {failures.Count} failed checks, {clock.Elapsed.TotalMilliseconds / Math.Max(1, frame):F2} ms per frame, {Logs.Count} log lines");
        output.WriteLine($"heap at start {heapAtStart / 1024} KB; then by frame: " +
                         string.Join(", ", Thin(samples).Select(s => $"{s.Frame}: {s.Heap / 1024} KB")));
        var pace = samples.Zip(samples.Skip(1), (a, b) => $"{b.Frame}: {(b.Ms - a.Ms) / (b.Frame - a.Frame):F2}");
        output.WriteLine("ms per frame by stretch: " + string.Join(", ", Thin(pace.ToList())));
    }

    // At most about twenty figures a line, however long the run.
    static IEnumerable<T> Thin<T>(List<T> list) => list.Where((_, i) => i % Math.Max(1, list.Count / 20) == 0);
}
