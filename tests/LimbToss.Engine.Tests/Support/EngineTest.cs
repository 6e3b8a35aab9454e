/*
 * Gives each test its own headless host with an empty scene loaded, so a test only has to step the
 * host and then check the collected log or the journal, which is static and therefore emptied
 * first.
 */
namespace LimbToss.Engine.Tests.Support;

/// <summary>A fresh headless engine with one empty running scene; log entries are collected for checks.</summary>
[Collection("Engine")]
public abstract class EngineTest : IDisposable
{
    protected EngineTest(EngineOptions? options = null)
    {
        Journal.Clear();
        Host = new HeadlessHost((options ?? new EngineOptions()) with { LogToConsole = false });
        // Subscribed once the host exists, so entries logged by its constructor are not collected.
        Log.Logged += Logged.Add;
        HeadlessHost.UseScenes(new SceneDefinition("Empty", _ => { }));
        Host.LoadScene(0);
    }

    protected HeadlessHost Host { get; }

    protected List<LogEntry> Logged { get; } = new();

    protected List<string> Errors => Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();

    protected List<string> Warnings => Logged.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();

    public virtual void Dispose() => Host.Dispose();
}
