using System.Diagnostics;
using LimbToss.Engine;
using LimbToss.Platform;
using LimbToss.Platform.Analytics;

namespace LimbToss.Bench;

/// <summary>
/// What an analytics event costs the frame and the writer: on a 100 MB file left by an older build (rotated
/// away by the first event), and on a file just under the rotation size, where appends are at their dearest.
/// </summary>
public sealed class AnalyticsAppendBenchmark : IBenchmark
{
    public string Name => "analytics";
    public string Description => "analytics events on a 100 MB file and near the rotation size: ms on the frame and in the writer";

    const int Events = 200;

    public void Run(string[] args)
    {
        var folder = Path.Combine(Path.GetTempPath(), "limbtoss-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, LocalAnalytics.FileName);
            using var host = new HeadlessHost(new EngineOptions { DataFolder = folder, LogToConsole = false, LogToFile = false });
            HeadlessHost.UseScenes(new SceneDefinition("Empty", _ => { }));
            host.LoadScene(0);
            Settings.SetFloat(PlatformOptions.LatencyKey, 0f);
            LocalAnalytics.CheckAndFixDependencies(_ => { });
            host.Step(2);
            // Serialiser and worker warmed up first.
            LocalAnalytics.LogEvent("warm_up");
            LocalAnalytics.Flush();

            Fill(path, 100L << 20);
            Measure("first event on a 100 MB file", 1);
            Fill(path, AnalyticsFile.RotateAtBytes - 64 * Events);
            Measure("events just under the rotation size", Events);
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    static void Fill(string path, long bytes)
    {
        var line = "{\"name\":\"ump_status_Obtained\",\"time\":\"2026-01-01T00:00:00.0000000Z\"}\n"u8.ToArray();
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        for (long written = 0; written + line.Length <= bytes; written += line.Length) stream.Write(line);
    }

    static void Measure(string what, int events)
    {
        var frame = TimeSpan.Zero;
        var total = Stopwatch.StartNew();
        for (var i = 0; i < events; i++)
        {
            var watch = Stopwatch.StartNew();
            LocalAnalytics.LogEvent("ump_status_Obtained");
            frame += watch.Elapsed;
            // One at a time, so the writer's time is each event's own.
            LocalAnalytics.Flush();
        }
        total.Stop();
        Console.WriteLine($"{what,-40} {frame.TotalMilliseconds / events,8:F3} ms on the frame {total.Elapsed.TotalMilliseconds / events,8:F3} ms written");
    }
}
