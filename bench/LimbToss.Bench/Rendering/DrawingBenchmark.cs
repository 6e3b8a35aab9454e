/*
 * Times an empty scene and then a busy one in a desktop window, and prints both side by side. Run
 * registers a Started handler, an overlay and a before-frame hook on the host, then hands over to
 * host.Run, and from there the hook drives the sequence: it lets the warm-up pass, files one
 * sample per frame into the current Phase, loads the second scene, and finally quits. These
 * callbacks share captured locals such as current, frameInPhase and labels. The report is computed
 * from the two phases once host.Run returns.
 */
using System.Diagnostics;
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.Desktop;
using LimbToss.Engine.Desktop.UI;
using LimbToss.Engine.UI;
using Raylib_cs;
using Color = LimbToss.Engine.Color;
using Texture2D = LimbToss.Engine.Texture2D;

namespace LimbToss.Bench.Rendering;

/// <summary>
/// Whole frames in the real window: an empty scene, then 2,000 sprites from eight textures, 500
/// particles, 20 lines and 50 interface labels (the UI's own labels; raylib's default font stands in
/// when the UI font is missing).
/// Prints the median and 95th-percentile frame times, the ratio to the empty frame, GPU draw calls per
/// frame (counted by the vertex batch) and bytes allocated per frame.
/// </summary>
public sealed class DrawingBenchmark : IBenchmark
{
    /// <summary>
    /// Frames skipped at the start of each phase, so that loading and building its scene stays out
    /// of the samples.
    /// </summary>
    const int Warmup = 60;
    const int Measured = 300;

    public string Name => "drawing";
    public string Description => "2,000 sprites, 500 particles, 50 labels, 20 lines per frame in the window";

    public void Run(string[] args)
    {
        // Returns rather than throws, so a run of several benchmarks goes on to the next.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("Skipped: no display (DISPLAY is unset). Run under a virtual display, e.g. Xvfb.");
            return;
        }
        var data = Path.Combine(Path.GetTempPath(), "limbtoss-bench-" + Guid.NewGuid().ToString("N"));
        // "--shot FILE" keeps a picture of the busy frame, to see what was measured.
        var shotAt = Array.IndexOf(args, "--shot");
        // Stays null when "--shot" is the last argument with no file after it; no picture is saved
        // then.
        var shot = shotAt >= 0 && shotAt + 1 < args.Length ? Path.GetFullPath(args[shotAt + 1]) : null;
        var host = new DesktopHost(new DesktopOptions
        {
            TargetFps = 0,
            Title = "Limb Toss",
            Engine = new EngineOptions { DataFolder = data, LogToConsole = false, LogToFile = false, Seed = 11 },
        });
        var phase = new Phase[2];
        var current = -1;
        var frameInPhase = 0;
        var clock = Stopwatch.StartNew();
        var lastTick = 0L;
        var labels = false;
        var uiLabels = UiBackend.Install(host);
        long allocStart = 0;

        host.Started += h =>
        {
            // Scene indices match the phase indices: 0 is empty, 1 is busy. Reordering one without
            // the other would file samples under the wrong name.
            HeadlessHost.UseScenes(new SceneDefinition("Empty", _ => MakeCamera()), new SceneDefinition("Busy", scene =>
            {
                Busy(scene);
                if (uiLabels) UiLabels();
            }));
            SceneManager.LoadScene(0);
            current = 0;
            phase[0] = new Phase("empty frame");
            phase[1] = new Phase("busy frame");
            h.Overlays.Add("labels", 0, () =>
            {
                // Draws only in the busy phase, and only when the UI backend was not installed;
                // otherwise UiLabels has already put its fifty labels in the scene and they would
                // be drawn twice.
                if (!labels || uiLabels) return;
                for (var i = 0; i < 50; i++)
                    Raylib.DrawText($"Label {i:00} ragdoll", 20 + i % 5 * 250, 20 + i / 5 * 28, 20, new Raylib_cs.Color(255, 255, 255, 255));
            });
        };
        host.Hooks.Add("measure", HookStage.BeforeFrame, () =>
        {
            var now = clock.ElapsedTicks;
            // At the start of a frame the counters describe the one before, so the time since
            // lastTick and the "last frame" figures belong together. With 60 warm-up frames, calls
            // 61 to 360 record, which gives 300 samples.
            if (frameInPhase > Warmup)
            {
                var p = phase[current];
                p.Times.Add((now - lastTick) * 1000.0 / Stopwatch.Frequency);
                p.DrawCalls.Add(host.Batch.DrawCallsLastFrame);
                p.Quads.Add(host.World.QuadsLastFrame);
                p.BuildTimes.Add(host.World.CpuMillisecondsLastFrame);
            }
            // Read at call 60 and again at call 360, so the difference spans exactly the 300
            // measured frames. The counter is per thread, so both readings must stay in this hook.
            if (frameInPhase == Warmup) allocStart = GC.GetAllocatedBytesForCurrentThread();
            lastTick = now;
            frameInPhase++;
            if (frameInPhase <= Warmup + Measured) return;
            phase[current].BytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocStart) / (double)Measured;
            frameInPhase = 0;
            if (current == 0)
            {
                current = 1;
                labels = true;
                SceneManager.LoadScene(1);
            }
            else
            {
                // Saved after the last sample and the byte count are taken, so its cost is in
                // neither.
                if (shot is not null) Screenshot.Save(host.Batch, shot);
                Application.Quit();
            }
        });
        host.Run();
        // A folder that was never created also ends up in this catch, since
        // DirectoryNotFoundException is an IOException.
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }

        Console.WriteLine($"window {1280}×{720}, {Measured} frames after {Warmup} warm-up frames, frame rate unlimited, labels: {(uiLabels ? "UI labels" : "raylib default font")}");
        Console.WriteLine($"{"scene",-12} {"median ms",10} {"p95 ms",8} {"batch CPU ms",13} {"draw calls",11} {"quads",7} {"alloc B/frame",14}");
        foreach (var p in phase)
        {
            Console.WriteLine($"{p.Name,-12} {Median(p.Times),10:F2} {Percentile(p.Times, 0.95),8:F2} {Median(p.BuildTimes),13:F2} {Median(p.DrawCalls),11:F0} {Median(p.Quads),7:F0} {p.BytesPerFrame,14:F0}");
        }
        // The floor keeps the division finite if the empty median is zero.
        var ratio = Median(phase[1].Times) / Math.Max(1e-6, Median(phase[0].Times));
        Console.WriteLine($"busy / empty frame time: {ratio:F2}×; extra per busy frame: {Median(phase[1].Times) - Median(phase[0].Times):F2} ms");
    }

    static void MakeCamera()
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.AddComponent<Camera>(c => { c.OrthographicSize = 5.5f; c.BackgroundColor = Color.FromBytes(40, 44, 60); });
    }

    static void Busy(Scene scene)
    {
        MakeCamera();
        var sprites = Enumerable.Range(0, 8).Select(MakeSprite).ToArray();
        for (var i = 0; i < 2000; i++)
        {
            var go = new GameObject("sprite");
            go.Transform.Position = new Vector3(GameRandom.Range(-9.5f, 9.5f), GameRandom.Range(-5.3f, 5.3f), 0f);
            go.Transform.Rotation = i % 3 == 0 ? Angles.AroundZ(GameRandom.Range(0f, 360f)) : i % 3 == 1 ? Angles.Euler(0f, 180f, 0f) : Quaternion.Identity;
            var r = go.AddComponent<SpriteRenderer>();
            // Texture repeats every 8 sprites, layer every 4 and order every 7. As 4 divides 8, a
            // texture keeps to one layer: sprites 5 and 13 both use texture 5 in layer 1.
            r.Sprite = sprites[i % sprites.Length];
            r.SortingLayer = (SortingLayer)(i % 4);
            r.SortingOrder = i % 7;
        }
        for (var i = 0; i < 5; i++)
        {
            var go = new GameObject("effect");
            go.Transform.Position = new Vector3(-8f + i * 4f, -2f, 0f);
            go.Transform.Rotation = Angles.AroundZ(90f);
            go.AddComponent<ParticleEffect>(e =>
            {
                e.MaxParticles = 100;
                // No steady emission: five effects with one burst of 100 each give the 500
                // particles, and the long lifetime keeps them alive while frames are measured.
                e.EmissionRate = 0f;
                e.Bursts = [new ParticleBurst(0f, 100)];
                e.Duration = 1000f;
                e.StartLifetime = 1000f;
                e.StartSpeed = new FloatRange(0.05f, 0.3f);
                e.SpreadAngle = 120f;
                e.StartSize = 0.15f;
                e.StartColor = new Color(1f, 0.6f, 0.2f, 1f);
                e.ColorOverLife = Gradient.Between(Color.White, Color.Red);
                e.Additive = true;
            });
        }
        for (var i = 0; i < 20; i++)
        {
            var line = new GameObject("line").AddComponent<LineRenderer>();
            line.SetPositions([new Vector3(-9f, -5f + i * 0.5f, 0f), new Vector3(0f, -4.5f + i * 0.5f, 0f), new Vector3(9f, -5f + i * 0.5f, 0f)]);
            line.Width = 0.05f;
            line.StartColor = Color.Yellow;
            line.EndColor = Color.Blue;
        }
    }

    static void UiLabels()
    {
        var root = Ui.CreateCanvas("Labels").GameObject;
        for (var i = 0; i < 50; i++)
        {
            // Five columns and ten rows, counted from the top left: label 7 is in column 2, row 1,
            // at (770, -72).
            var rect = Ui.CreateRect(root, "Label" + i, new Vector2(0f, 1f), new Vector2(30 + i % 5 * 370, -30 - i / 5 * 42), new Vector2(360, 40));
            rect.GameObject.AddComponent<Label>(l =>
            {
                l.Text = $"Label {i:00} ragdoll";
                l.FontSize = 30;
            });
        }
    }

    static Sprite MakeSprite(int index)
    {
        var t = new Texture2D(32, 32, $"bench {index}") { Persistent = true };
        // Channels stay within a byte for the indices 0 to 7 used here; at index 9 red would reach
        // 276 and wrap.
        var a = Color.FromBytes((byte)(60 + index * 24), 120, (byte)(220 - index * 20));
        for (var y = 0; y < 32; y++)
        for (var x = 0; x < 32; x++)
            t.SetPixel(x, y, (x / 4 + y / 4 + index) % 2 == 0 ? a : Color.White);
        t.Apply();
        return Sprite.Create(t, 64f);
    }

    static double Median(List<double> v) => Percentile(v, 0.5);

    static double Median(List<int> v) => Percentile(v.Select(x => (double)x).ToList(), 0.5);

    /// <summary>
    /// Picks the nearest rank from a sorted copy, without interpolating: for 300 values the 0.95
    /// quantile is index 284. An empty list must return early, because Math.Clamp throws when its
    /// maximum is -1.
    /// </summary>
    static double Percentile(List<double> v, double q)
    {
        if (v.Count == 0) return double.NaN;
        var sorted = v.OrderBy(x => x).ToList();
        return sorted[Math.Clamp((int)Math.Round(q * (sorted.Count - 1)), 0, sorted.Count - 1)];
    }

    sealed class Phase(string name)
    {
        public string Name { get; } = name;
        public List<double> Times { get; } = new();
        public List<int> DrawCalls { get; } = new();
        public List<int> Quads { get; } = new();
        public List<double> BuildTimes { get; } = new();
        public double BytesPerFrame { get; set; }
    }
}
