/*
 * Times four operations on one headless host with an empty scene and prints nanoseconds and bytes
 * for each. Run sets up the load for each case, and Report warms the operation up, then repeats
 * it. The cases share the host, so routines and handlers added for one remain for those after it.
 */
using System.Diagnostics;
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game;
using LimbToss.Game.Util;

namespace LimbToss.Bench;

/// <summary>
/// Per-frame costs of the game's spine: cached waits (no allocation after first use), frames with many
/// waiting routines on the shared runner, and event-bus raises (no allocation per raise).
/// </summary>
public sealed class TimedActionsBenchmark : IBenchmark
{
    public string Name => "TimedActions";
    public string Description => "wait cache, shared runner and event bus: time and bytes per operation";

    public void Run(string[] args)
    {
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        HeadlessHost.UseScenes(new SceneDefinition("Bench", _ => { }));
        host.LoadScene(0);

        Report("GetWFSCache hit", 1_000_000, () => WaitForSecondCache.GetWFSCache(0.35f));

        var fired = 0;
        // The 1000 s delay outlasts the measurement: 3,000 steps at 60 a second cover only 50 s,
        // so all 2,000 routines are still waiting at its end.
        for (var i = 0; i < 2000; i++) CoroutineUtils.PlayCoroutine(() => fired++, 1000f);
        host.Step(10);
        Report("frame with 2000 waiting routines", 2000, () => host.Step());

        for (var i = 0; i < 100; i++) GameEvent.OnTouchDrag += static _ => { };
        var position = new Vector2(10, 20);
        Report("OnTouchDrag raise, 100 handlers", 200_000, () => GameEvent.OnTouchDragMethod(position));

        // No step follows, so this counts only starting a routine, not waiting or finishing.
        Report("PlayCoroutine start (delay 0.5 s)", 20_000, () => CoroutineUtils.PlayCoroutine(static () => { }, 0.5f));
    }

    static void Report(string what, int count, Action operation)
    {
        for (var i = 0; i < Math.Min(count, 1000); i++) operation();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < count; i++) operation();
        watch.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        // Milliseconds times 1e6 are nanoseconds: 5 ms over 1,000,000 calls prints 5.0.
        Console.WriteLine($"{what,-38} {watch.Elapsed.TotalMilliseconds * 1e6 / count,12:F1} ns/op {(double)bytes / count,10:F1} B/op");
    }
}
