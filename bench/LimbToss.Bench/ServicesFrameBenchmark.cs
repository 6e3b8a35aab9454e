/*
 * Runs the loading scene on a headless host and prints how long scene 0 takes to build, then the
 * time and bytes per frame in two later phases. Run moves the game from phase to phase by stepping
 * until a condition holds, and Measure times whatever state it has been left in. The settings are
 * written before scene 0 loads, and the ad is closed between the two measurements.
 */
using System.Diagnostics;
using LimbToss.Engine;
using LimbToss.Game;
using LimbToss.Game.Content.Loading;
using LimbToss.Game.Services;
using LimbToss.Platform;
using LimbToss.Platform.Ads;

namespace LimbToss.Bench;

/// <summary>
/// The boot services' share of a frame, headless: building scene 0 (music rendered on first use), frames
/// of the loading screen, and frames of play with every ad format loaded and the reload loop running.
/// Steady-state frames should allocate nothing.
/// </summary>
public sealed class ServicesFrameBenchmark : IBenchmark
{
    public string Name => "Services";
    public string Description => "scene 0 build, loading-screen frames and play frames with the ad services: time and bytes per frame";

    public void Run(string[] args)
    {
        // The new GUID gives each run an empty data folder, so settings saved by an earlier run
        // cannot alter the figures.
        var folder = Path.Combine(Path.GetTempPath(), "limbtoss-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var host = new HeadlessHost(new EngineOptions { DataFolder = folder, LogToConsole = false, LogToFile = false });
            Settings.SetInt(PlatformOptions.ConsentRequiredKey, 0);
            Settings.SetFloat(PlatformOptions.LatencyKey, 0.1f);
            HeadlessHost.UseScenes(LoadingScene.Definition, new SceneDefinition("Ingame", _ => AdManager.Instance.ShowBannerAd()));

            var watch = Stopwatch.StartNew();
            host.LoadScene(0);
            Console.WriteLine($"{"scene 0 build",-44} {watch.Elapsed.TotalMilliseconds,10:F1} ms");

            host.StepUntil(() => LocalAds.Showing is not null);
            Measure("loading-screen frame (start-up ad up)", 300, host);
            LocalAds.Showing!.NotifyClosed();
            host.StepUntil(() => AdManager.Instance.BannerAdState == AdManager.AdState.Ready && !Manager.Instance.IsLoading);
            host.StepSeconds(2f);
            Measure("play frame (ads loaded, reload loop)", 3000, host);
        }
        finally
        {
            // The host is declared inside the try, so it is disposed before this delete. A folder
            // that is still held is left behind without failing the benchmark.
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    static void Measure(string what, int frames, HeadlessHost host)
    {
        // Sixty unmeasured frames keep one-off costs of entering the phase out of the figures.
        host.Step(60);
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        host.Step(frames);
        watch.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Console.WriteLine($"{what,-44} {watch.Elapsed.TotalMilliseconds * 1000 / frames,10:F1} µs/frame {(double)bytes / frames,10:F1} B/frame");
    }
}
