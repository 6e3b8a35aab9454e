using System.Diagnostics;
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Scenarios;

namespace LimbToss.Bench.Frame;

/// <summary>
/// The game scene: what loading it costs (first load, which synthesizes the sounds and parses the maps'
/// art, and a reload), what switching maps costs, and the allocation and time of a frame in which the touch
/// router drags a held finger across the map (the target is 0 bytes per frame).
/// </summary>
public sealed class GameSceneBenchmark : IBenchmark
{
    public string Name => "GameScene";
    public string Description => "game scene: load and map-switch cost, router frame allocation and time";

    public void Run(string[] args)
    {
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        GameScenes.Use();

        var watch = Stopwatch.StartNew();
        host.LoadScene((int)Game.Scene.Ingame);
        var first = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        host.LoadScene((int)Game.Scene.Ingame);
        var again = watch.Elapsed.TotalMilliseconds;
        host.Step(2);

        var maps = Enum.GetValues<GameMap>();
        watch.Restart();
        for (var i = 0; i < 100; i++)
        {
            GameManager.Instance.Map = maps[(i + 1) % maps.Length];
            host.Step();
        }
        var switchMs = watch.Elapsed.TotalMilliseconds / 100;

        // Play itself, past the first-run popups and with the item tab put away, as the scenarios begin it:
        // the press lands on the open map, not on a popup, and drops nothing.
        var play = new RagdollPile();
        play.Start();
        host.StepUntil(() => play.HasBegun, 600);
        host.Step(60);
        var drag = 0;
        GameEvent.OnTouchDrag += _ => drag++;
        host.Press(new Vector2(640f, 500f));
        for (var i = 0; i < 1000; i++) Frame(host, i);
        const int frames = 5000;
        GC.Collect();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        watch.Restart();
        for (var i = 0; i < frames; i++) Frame(host, i);
        watch.Stop();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Console.WriteLine($"{"first load",-24}{first:F1} ms (sounds synthesized, art parsed)");
        Console.WriteLine($"{"reload",-24}{again:F1} ms");
        Console.WriteLine($"{"map switch frame",-24}{switchMs:F3} ms");
        Console.WriteLine($"{"drag frames routed",-24}{drag} of {frames + 1000}");
        if (drag < frames) Console.WriteLine("warning: the router did not route the drag; the frame figures measure nothing");
        Console.WriteLine($"{"allocated per frame",-24}{bytes / (double)frames:F1} bytes (target 0)");
        Console.WriteLine($"{"time per frame",-24}{watch.Elapsed.TotalMilliseconds * 1000 / frames:F1} µs");
    }

    static void Frame(HeadlessHost host, int i)
    {
        var p = new Vector2(400f + i % 400, 500f);
        host.TouchMove(p);
        host.PointerMove(p);
        host.Step();
    }
}
