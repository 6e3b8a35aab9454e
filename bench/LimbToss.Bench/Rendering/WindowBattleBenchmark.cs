using System.Diagnostics;
using LimbToss.Bench.Physics;
using LimbToss.Engine;
using LimbToss.Engine.Desktop;
using LimbToss.Engine.Desktop.UI;
using LimbToss.Game;
using LimbToss.Game.Spawning;

namespace LimbToss.Bench.Rendering;

/// <summary>
/// The battle scenario as the executable runs it, in the real window at 1280×720 with the frame rate
/// unlimited: whole frames (wall clock, frame start to frame start), split into the physics library's
/// step, the rest of the engine frame and drawing, with draw calls beside the atlas pages they could
/// come down to, and the engine frame's own CPU time and run-queue wait (<see cref="ThreadClock"/>), which
/// tell an engine that runs slower in the window from one kept off its core. Each frame steps a fixed sixtieth, as a scripted run does, so the scene matches the
/// headless battle frame for frame and the load governor stays at full load; "--real-time" steps by the
/// time frames really take, with the governor on, as a player's run does. "--shot FILE" keeps the last
/// frame; "--headless" runs the same game and scenario without a window, to tell the window's cost from the
/// game's. Frame count: the first number among the arguments (1,200 by default).
/// </summary>
public sealed class WindowBattleBenchmark : IBenchmark
{
    const int WarmUp = 900;

    public string Name => "window-battle";
    public string Description => "the battle in the window at 1280×720, frame rate unlimited: frame, physics, game and drawing ms, draw calls";

    public void Run(string[] args)
    {
        var headless = args.Contains("--headless");
        if (!headless && OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("Skipped: no display (DISPLAY is unset). Run under a virtual display, e.g. Xvfb.");
            return;
        }
        var frames = args.Select(a => int.TryParse(a, out var n) ? n : 0).FirstOrDefault(n => n > 0, 1200);
        var realTime = args.Contains("--real-time");
        var shotAt = Array.IndexOf(args, "--shot");
        var shot = shotAt >= 0 && shotAt + 1 < args.Length ? Path.GetFullPath(args[shotAt + 1]) : null;
        var data = Path.Combine(Path.GetTempPath(), "limbtoss-bench-" + Guid.NewGuid().ToString("N"));
        var engine = new EngineOptions { DataFolder = data, LogToConsole = false, LogToFile = false, Seed = 1 };
        var samples = new List<Sample>(frames);
        var clock = Stopwatch.StartNew();
        long last = 0;
        var seen = 0;
        double cpu0 = 0, wait0 = 0, engineCpu = 0, engineWait = 0;
        var quads = 0;
        void StartEngineFrame()
        {
            cpu0 = ThreadClock.CpuMs();
            wait0 = ThreadClock.WaitMs();
        }
        void EndEngineFrame()
        {
            engineCpu = ThreadClock.CpuMs() - cpu0;
            engineWait = ThreadClock.WaitMs() - wait0;
        }
        void Measure()
        {
            var now = clock.ElapsedTicks;
            // FrameProfile holds the frame that has just ended: the one timed from `last` to `now`.
            if (seen > WarmUp)
            {
                samples.Add(new Sample(
                    FrameProfile.ToMs(now - last), FrameProfile.FrameMs, FrameProfile.SolverMs, FrameProfile.PhysicsMs, FrameProfile.DrawMs,
                    FrameProfile.DrawCalls, FrameProfile.AllocatedBytes, Engine.Physics.BodyCount,
                    SpawnSystem.HasInstance ? SpawnSystem.Instance.NumberOfCharacter : 0, LoadGovernor.Level, engineCpu, engineWait, quads));
            }
            last = now;
            seen++;
        }
        var pages = 0;
        IHost host;
        if (headless)
        {
            UiBackend.UseFontMetrics();
            host = new HeadlessRun(new HeadlessRunOptions { Engine = engine, MaxFrames = WarmUp + frames + 1, Devices = (_, _) =>
            {
                // Headless, the whole frame is the engine's: from one frame's start to the next.
                EndEngineFrame();
                Measure();
                StartEngineFrame();
            } });
        }
        else
        {
            var window = new DesktopHost(new DesktopOptions
            {
                TargetFps = 0,
                FixedFrameTime = realTime ? 0f : 1f / 60f,
                MaxFrames = WarmUp + frames + 1,
                ScreenshotPath = shot,
                Engine = engine,
            });
            UiBackend.Install(window);
            DesktopAudio.Attach(window);
            window.Hooks.Add("measure", HookStage.BeforeFrame, Measure);
            window.Hooks.Add("engine start", HookStage.BeforeFrame, StartEngineFrame);
            window.Hooks.Add("engine end", HookStage.AfterFrame, EndEngineFrame);
            window.Hooks.Add("quads", HookStage.AfterFrame, () => quads = window.Batch.QuadsLastFrame);
            // The game asks for 60 frames a second; the benchmark wants every frame it can get.
            window.Hooks.Add("uncapped", HookStage.AfterFrame, () => Time.TargetFrameRate = 0);
            window.Hooks.Add("pages", HookStage.AfterFrame, () => pages = window.Textures.PageCount);
            host = window;
        }
        var gcs = GC.CollectionCount(0);
        GameLaunch.Run(host, new LaunchOptions { Scenario = "battle" });
        gcs = GC.CollectionCount(0) - gcs;
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }

        if (samples.Count == 0)
        {
            Console.WriteLine("No frame was measured.");
            return;
        }
        var n = samples.Count;
        Console.WriteLine(headless ? $"no window (the same run headless), {n} frames after {WarmUp} warm-up frames"
            : $"window 1280×720, {n} frames after {WarmUp} warm-up frames, frame rate unlimited, "
            + (realTime ? "real frame times, load governor on" : "a fixed 1/60 s per frame, load governor off (full load)"));
        FrameStats.Row("whole frame", $"{Percentile(samples, s => s.Whole, 0.5):F2} ms", $"median; p95 {Percentile(samples, s => s.Whole, 0.95):F2}, p99 {Percentile(samples, s => s.Whole, 0.99):F2}; target ≤ 10");
        FrameStats.Row("engine frame", $"{samples.Average(s => s.Engine):F2} ms", $"mean wall; thread CPU {samples.Average(s => s.Cpu):F2}, run-queue wait {samples.Average(s => s.Wait):F2}");
        FrameStats.Row("physics step", $"{samples.Average(s => s.Solver):F2} ms", $"mean; world step with callbacks {samples.Average(s => s.World):F2}");
        FrameStats.Row("game", $"{samples.Average(s => s.Engine - s.World):F2} ms", "mean; the engine frame less its world steps");
        FrameStats.Row("drawing", $"{samples.Average(s => s.Draw):F2} ms", $"mean; median {Percentile(samples, s => s.Draw, 0.5):F2}");
        FrameStats.Row("outside the frame", $"{samples.Average(s => s.Whole - s.Engine - s.Draw):F2} ms", "mean; input, hooks, the wait for the window");
        FrameStats.Row("draw calls", $"{Percentile(samples, s => s.DrawCalls, 0.5):F0}", $"median; max {samples.Max(s => s.DrawCalls)}; {pages} atlas pages (glyphs included); {Percentile(samples, s => s.Quads, 0.5):F0} quads");
        FrameStats.Row("allocated per frame", $"{samples.Average(s => (double)s.Bytes):F0} bytes", $"engine frame only; {gcs} gen-0 GCs in the whole run");
        FrameStats.Row("bodies, characters", $"{samples.Average(s => s.Bodies):F0}, {samples.Average(s => s.Characters):F1}", $"on average; fewest characters {samples.Min(s => s.Characters)}");
        FrameStats.Row("load level", $"{samples.Average(s => s.Level) * 100:F0}%", $"mean; lowest {samples.Min(s => s.Level) * 100:F0}%");
    }

    static double Percentile(List<Sample> samples, Func<Sample, double> of, double q)
    {
        var sorted = samples.Select(of).OrderBy(x => x).ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(q * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    readonly record struct Sample(double Whole, double Engine, double Solver, double World, double Draw, int DrawCalls, long Bytes, int Bodies, int Characters, float Level, double Cpu, double Wait, int Quads);
}
