using System.Diagnostics;
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;

namespace LimbToss.Bench.UI;

/// <summary>
/// Headless UI frames over a game-sized interface: a scrolling grid of 120 item buttons (image, icon,
/// label each), a menu of 14 buttons and a few labels, with the pointer hovering and the wheel turning.
/// Prints the UI step's time per frame and the bytes allocated per frame once warmed up.
/// </summary>
public sealed class UiFrameBenchmark : IBenchmark
{
    public string Name => "ui";
    public string Description => "UI layout, hit tests and events per frame over ~400 elements, headless";

    public void Run(string[] args)
    {
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        HeadlessHost.UseScenes(new SceneDefinition("UI", _ => Build()));
        host.LoadScene(0);
        var frames = 2000;
        // Warm up with the same input, then give the tiered JIT time to finish: early unoptimised code
        // boxes enum flag tests, which would show as allocation that steady play never has.
        RunFrames(host, frames);
        Thread.Sleep(500);
        RunFrames(host, 200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        RunFrames(host, frames);
        watch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var refreshBefore = GC.GetAllocatedBytesForCurrentThread();
        var refresh = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) UiSystem.Refresh();
        refresh.Stop();
        var refreshAllocated = GC.GetAllocatedBytesForCurrentThread() - refreshBefore;

        // The same frames with the canvas switched off: what the rest of the engine costs and allocates.
        UiSystem.LiveCanvases[0].GameObject.SetActive(false);
        host.Step(200);
        var bareBefore = GC.GetAllocatedBytesForCurrentThread();
        var bare = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) host.Step();
        bare.Stop();
        var bareAllocated = GC.GetAllocatedBytesForCurrentThread() - bareBefore;

        Console.WriteLine($"elements laid out      {UiSystem.DrawList.Count}");
        Console.WriteLine($"whole frame            {watch.Elapsed.TotalMilliseconds * 1000 / frames:F1} µs");
        Console.WriteLine($"one layout pass        {refresh.Elapsed.TotalMilliseconds * 1000 / frames:F1} µs");
        Console.WriteLine($"allocated per frame    {allocated / (double)frames:F1} bytes");
        Console.WriteLine($"allocated per pass     {refreshAllocated / (double)frames:F1} bytes");
        Console.WriteLine($"frame without the UI   {bare.Elapsed.TotalMilliseconds * 1000 / frames:F1} µs, {bareAllocated / (double)frames:F1} bytes");
    }

    static void RunFrames(HeadlessHost host, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            InputFeed.PointerMove(new Vector2(900 + (i % 200), 300 + (i % 150)));
            if (i % 30 == 0) InputFeed.Scroll(i % 60 == 0 ? -1f : 1f);
            host.Step();
        }
    }

    static void Build()
    {
        var canvas = Ui.CreateCanvas("Game");
        var root = canvas.GameObject;
        var view = Ui.CreatePanel(root, "Items", new Vector2(600, 900), Color.Gray);
        var content = Ui.CreateRect(view.GameObject, "Content", Vector2.Zero);
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        content.GameObject.AddComponent<GridLayout>(g =>
        {
            g.CellSize = new Vector2(130, 130);
            g.Spacing = new Vector2(10, 10);
            g.Fit = LayoutFit.Height;
        });
        for (var i = 0; i < 120; i++)
        {
            var item = Ui.CreateButton(content.GameObject, "Item" + i, Vector2.One, Color.White);
            Ui.CreatePanel(item.GameObject, "Icon", new Vector2(80, 80), Color.Red);
            Ui.CreateLabel(item.GameObject, "Name", "Item " + i, 22, new Vector2(120, 30));
        }
        view.GameObject.AddComponent<ScrollView>(s => s.Content = content);
        var menu = Ui.CreateRect(root, "Menu", new Vector2(1000, 120));
        menu.GameObject.AddComponent<HorizontalLayout>(l => l.Spacing = 5);
        for (var i = 0; i < 14; i++) Ui.CreateButton(menu.GameObject, "Menu" + i, new Vector2(65, 65), Color.White);
        for (var i = 0; i < 6; i++) Ui.CreateLabel(root, "Line" + i, "放下一个布娃娃，看看它能飞多远。", 30, new Vector2(900, 50));
    }
}
