/*
 * Checks how local consent and analytics cope with the files they find in their data folder:
 * unreadable, cut short, full, or impossible to replace. Each test has a temporary folder of its
 * own, plants a file there before the service first touches it, then runs the service and inspects
 * both the folder and the warnings logged. Analytics tests go through ReadyAnalytics before
 * logging events, and call Flush before reading the file back.
 */
using LimbToss.Engine;
using LimbToss.Platform;
using LimbToss.Platform.Analytics;
using LimbToss.Platform.Consent;
using LimbToss.Tests.Shared;

namespace LimbToss.Game.Tests.Platform;

/// <summary>The files the local services keep in the data folder, as a crash or a hostile user leaves them.</summary>
public sealed class ServiceFilesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("limbtoss-services-").FullName;
    readonly HeadlessHost host;
    readonly List<LogEntry> logs = new();

    public ServiceFilesTests()
    {
        host = new HeadlessHost(new EngineOptions { DataFolder = folder, LogToConsole = false });
        Log.Logged += Record;
        HeadlessHost.UseScenes(new SceneDefinition("Empty", _ => { }));
        host.LoadScene(0);
        Settings.SetFloat(PlatformOptions.LatencyKey, 0.1f);
    }

    void Record(LogEntry entry)
    {
        // Record and Warnings take the same lock, so an entry logged from another thread cannot
        // change the list while it is being read.
        lock (logs) logs.Add(entry);
    }

    List<string> Warnings()
    {
        lock (logs) return logs.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
    }

    public void Dispose()
    {
        // The host has this folder as its data folder, so it is disposed before the folder is
        // deleted.
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    string Analytics => Path.Combine(folder, LocalAnalytics.FileName);

    void ReadyAnalytics()
    {
        LocalAnalytics.CheckAndFixDependencies(_ => { });
        host.StepSeconds(0.5f);
        // Stops the test here if the service did not become ready, rather than later as missing
        // events.
        Assert.NotNull(LocalAnalytics.DefaultInstance);
    }

    /// <summary>
    /// A line starting {"name":"e0" splits at the quotes into {, name, : and e0, so index 3 is the
    /// event's name. This relies on name being the first property.
    /// </summary>
    static string[] Names(string path) => File.ReadAllLines(path).Select(l => l.Split('"')[3]).ToArray();

    [Theory]
    [MemberData(nameof(HostileFiles.Kinds), MemberType = typeof(HostileFiles))]
    public void Stored_consent_that_is_not_a_small_regular_file_is_asked_again(string kind)
    {
        HostileFiles.Make(kind, Path.Combine(folder, "consent.json"), maxBytes: 64 * 1024);
        LocalConsent.Update(new ConsentRequestParameters(), _ => { });
        host.StepSeconds(0.5f);
        Assert.Equal(ConsentStatus.Required, LocalConsent.Status);
        Assert.StartsWith("Stored consent in " + Path.Combine(folder, "consent.json") + " could not be read", Warnings()[0]);
    }

    [Fact]
    public void Events_are_appended_to_the_file_that_is_there()
    {
        File.WriteAllText(Analytics, "{\"name\":\"earlier\",\"time\":\"t\"}\n");
        // A rewrite renamed over the file would leave this handle on the old content.
        using var earlier = new FileStream(Analytics, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        ReadyAnalytics();
        for (var i = 0; i < 50; i++) LocalAnalytics.LogEvent("e" + i);
        LocalAnalytics.Flush();

        Assert.Equal(["earlier", .. Enumerable.Range(0, 50).Select(i => "e" + i)], Names(Analytics));
        Assert.Equal(new FileInfo(Analytics).Length, earlier.Length);
    }

    [Fact]
    public void A_last_line_cut_off_by_an_interrupted_write_is_ended_before_the_next_event()
    {
        // The second line has no line break. Without one added first, the next event would be
        // glued to the fragment and the file would have two lines instead of three.
        File.WriteAllText(Analytics, "{\"name\":\"whole\",\"time\":\"t\"}\n{\"name\":\"cut\",\"ti");
        ReadyAnalytics();
        LocalAnalytics.LogEvent("next");
        LocalAnalytics.Flush();

        var lines = File.ReadAllLines(Analytics);
        Assert.Equal(3, lines.Length);
        Assert.Equal("{\"name\":\"cut\",\"ti", lines[1]);
        Assert.StartsWith("{\"name\":\"next\"", lines[2]);
    }

    [Fact]
    public void A_full_file_is_rotated_and_a_new_one_started()
    {
        // The line break makes up the last byte, so the file is exactly RotateAtBytes long:
        // reaching the limit is enough to rotate. An older rotation is already in place and must
        // give way to this one.
        var full = new string('x', (int)AnalyticsFile.RotateAtBytes - 1) + "\n";
        File.WriteAllText(Analytics, full);
        File.WriteAllText(AnalyticsFile.RotatedName(Analytics), "the rotation before");
        ReadyAnalytics();
        LocalAnalytics.LogEvent("fresh");
        LocalAnalytics.Flush();

        Assert.Equal(["fresh"], Names(Analytics));
        Assert.Equal(full, File.ReadAllText(Path.Combine(folder, "analytics.1.jsonl")));
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("endless device")]
    [InlineData("folder")]
    public void An_analytics_file_that_is_not_a_regular_file_is_set_aside(string kind)
    {
        HostileFiles.Make(kind, Analytics, maxBytes: 0);
        ReadyAnalytics();
        LocalAnalytics.LogEvent("after");
        LocalAnalytics.Flush();

        Assert.Equal(["after"], Names(Analytics));
        // Path.Exists also accepts a folder, which File.Exists does not.
        Assert.True(Path.Exists(Analytics + ".bad") || File.Exists(Analytics + ".bad"));
        Assert.Single(Warnings(), w => w.StartsWith("Analytics file " + Analytics));
    }

    [Fact]
    public void Events_that_cannot_be_written_are_warned_about_once()
    {
        // Folders occupy every set-aside name from 1 to MaxSetAside as well as the analytics path
        // itself, so the file can be neither opened nor moved out of the way. Five events are then
        // lost, but only one warning may appear.
        for (var n = 1; n <= SafeFile.MaxSetAside; n++) Directory.CreateDirectory(SafeFile.SetAsideName(Analytics, n));
        Directory.CreateDirectory(Analytics);
        ReadyAnalytics();
        for (var i = 0; i < 5; i++) LocalAnalytics.LogEvent("lost" + i);
        LocalAnalytics.Flush();

        Assert.StartsWith("Analytics events could not be written to " + Analytics, Assert.Single(Warnings()));
    }
}
