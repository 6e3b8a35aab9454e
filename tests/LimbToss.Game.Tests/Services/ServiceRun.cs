using System.Text.Json;
using LimbToss.Engine;
using LimbToss.Platform;
using LimbToss.Platform.Analytics;

namespace LimbToss.Game.Tests.Services;

/// <summary>
/// One headless run of the game's services over a data folder of its own: settings written before the
/// first scene is built, a build list of scene 0 and a stand-in game scene, every log line kept. A run
/// can be restarted over the same folder, as a second launch of the game.
/// </summary>
public sealed class ServiceRun : IDisposable
{
    readonly Action? configure;
    readonly SceneDefinition[] scenes;

    public ServiceRun(SceneDefinition scene0, Action? configure = null, SceneDefinition? scene1 = null, string? folder = null)
    {
        this.configure = configure;
        scenes = [scene0, scene1 ?? IngameStandIn];
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "limbtoss-services-" + Guid.NewGuid().ToString("N"));
        ownsFolder = folder is null;
        Host = Start();
    }

    readonly bool ownsFolder;

    public static SceneDefinition IngameStandIn => new("Ingame", _ => new GameObject("Ingame Marker"));

    public HeadlessHost Host { get; private set; }
    public string Folder { get; }
    public List<LogEntry> Logs { get; } = new();

    /// <summary>The service answers' latency these runs use, real seconds.</summary>
    public const float Latency = 0.1f;

    HeadlessHost Start()
    {
        var host = new HeadlessHost(new EngineOptions { DataFolder = Folder, LogToConsole = false, LogToFile = false });
        Log.Logged += e => { lock (Logs) Logs.Add(e); };
        Settings.SetFloat(PlatformOptions.LatencyKey, Latency);
        configure?.Invoke();
        HeadlessHost.UseScenes(scenes);
        host.LoadScene(0);
        return host;
    }

    /// <summary>Ends this run and starts the next over the same folder.</summary>
    public void Restart()
    {
        Host.Dispose();
        Logs.Clear();
        Host = Start();
    }

    public void Step(int frames = 1) => Host.Step(frames);
    public void StepSeconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Steps until <paramref name="test"/> holds; fails the test when it never does in <paramref name="maxSeconds"/>.</summary>
    public void StepUntil(Func<bool> test, float maxSeconds = 60f, string? what = null)
    {
        if (!Host.StepUntil(test, (int)(maxSeconds * 60f))) Assert.Fail("Never happened: " + (what ?? "condition"));
    }

    public bool InScene(string name) => SceneManager.ActiveScene.Name == name;

    /// <summary>The log lines at <paramref name="level"/>, or all of them, in order.</summary>
    public List<string> Lines(LogLevel? level = null)
    {
        lock (Logs) return Logs.Where(e => level is null || e.Level == level).Select(e => e.Message).ToList();
    }

    public int Count(string line) => Lines().Count(l => l == line);

    /// <summary>The names in the analytics file, in order.</summary>
    public List<string> AnalyticsEvents()
    {
        LocalAnalytics.Flush();
        var path = Path.Combine(Folder, LocalAnalytics.FileName);
        if (!File.Exists(path)) return new();
        return File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement.GetProperty("name").GetString()!).ToList();
    }

    public void Dispose()
    {
        Host.Dispose();
        if (!ownsFolder) return;
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
