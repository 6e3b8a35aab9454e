using LimbToss.Engine;

namespace LimbToss.Game.Tests.Harness;

/// <summary>
/// Base of the game tests: a headless engine run over a data folder of its own, with a build list
/// (one empty scene unless <see cref="Scenes"/> says otherwise) and scene 0 loaded. Every log entry of
/// the run is kept in <see cref="Logs"/>. <see cref="Restart"/> ends the run and starts the next over the
/// same folder, as a restart of the game would. Disposing ends the run and deletes the folder.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected GameTest()
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "limbtoss-test-" + Guid.NewGuid().ToString("N"));
        Host = StartRun();
    }

    protected HeadlessHost Host { get; private set; }

    protected string DataFolder { get; }

    protected List<LogEntry> Logs { get; } = new();

    /// <summary>The build list of every run of this test.</summary>
    protected virtual SceneDefinition[] Scenes => [new("Test", _ => { })];

    /// <summary>The messages logged at <paramref name="level"/>, in order.</summary>
    protected List<string> Messages(LogLevel level) => Logs.Where(e => e.Level == level).Select(e => e.Message).ToList();

    /// <summary>Steps one frame at a time until <paramref name="test"/> holds; the frame count then, or -1.</summary>
    protected int FramesUntil(Func<bool> test, int maxFrames = 1000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (test()) return Time.FrameCount;
            Host.Step();
        }
        return test() ? Time.FrameCount : -1;
    }

    protected void Restart()
    {
        Host.Dispose();
        Logs.Clear();
        Host = StartRun();
    }

    HeadlessHost StartRun()
    {
        var host = new HeadlessHost(new EngineOptions { DataFolder = DataFolder, LogToConsole = false });
        Log.Logged += Record;
        HeadlessHost.UseScenes(Scenes);
        host.LoadScene(0);
        return host;
    }

    void Record(LogEntry entry)
    {
        lock (Logs) Logs.Add(entry);
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        GC.SuppressFinalize(this);
    }
}
