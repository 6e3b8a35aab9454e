using System.Globalization;
using System.Text.Json;
using LimbToss.Engine;

namespace LimbToss.Platform.Analytics;

public enum DependencyStatus { Available, UnavailableMissing, UnavailableDisabled, UnavailableOther }

/// <summary>The app instance handed out once the local analytics service is ready.</summary>
public sealed class AnalyticsApp
{
    internal AnalyticsApp() { }
    public string Name => "[DEFAULT]";
}

/// <summary>
/// The local analytics service: a dependency check and event logging, one JSON line per event
/// (name and time) appended to "analytics.jsonl" in the data folder off the main thread (see
/// <see cref="AnalyticsFile"/>). Nothing leaves the machine.
/// </summary>
public static class LocalAnalytics
{
    public const string FileName = "analytics.jsonl";
    static AnalyticsApp? app;

    static LocalAnalytics()
    {
        PlatformDispatcher.EnsureInstalled();
        EngineRuntime.RegisterSubsystem(() =>
        {
            app = null;
            // What the last run logged is in its file before this run starts.
            AnalyticsFile.Flush();
        });
    }

    static void EnsureInstalled() => PlatformDispatcher.EnsureInstalled();

    /// <summary>The default app, once the dependency check has answered Available.</summary>
    public static AnalyticsApp? DefaultInstance => app;

    /// <summary>Checks the service's dependencies; the answer is delivered on the main thread after the latency.</summary>
    public static void CheckAndFixDependencies(Action<DependencyStatus> onMainThread)
    {
        EnsureInstalled();
        PlatformDispatcher.Post(PlatformOptions.Latency, () =>
        {
            var status = PlatformOptions.AnalyticsDependenciesMissing ? DependencyStatus.UnavailableMissing : DependencyStatus.Available;
            if (status == DependencyStatus.Available) app = new AnalyticsApp();
            onMainThread(status);
        });
    }

    public static string FilePath => DataFolder.Combine(FileName);

    /// <summary>Records one event; refused (with a warning) before the service is ready.</summary>
    public static void LogEvent(string name)
    {
        if (app is null)
        {
            Log.Warning($"Analytics event dropped before the service was ready: {name}");
            return;
        }
        var line = JsonSerializer.Serialize(new AnalyticsLine(name, DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture)));
        AnalyticsFile.Append(FilePath, line);
    }

    /// <summary>Waits until every event logged so far is in the file.</summary>
    public static void Flush() => AnalyticsFile.Flush();

    sealed record AnalyticsLine(string name, string time);
}
