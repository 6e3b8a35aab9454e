/*
 * Checks how FirebaseManager holds events back until it is initialised, and when Manager's loading
 * screen is let go. Run builds a scene with just those two objects under a chosen latency, and one
 * Step must follow before a test uses their instances. Events raised early wait in Messages, and
 * the tests read what was really sent from the analytics file through ServiceRun.
 */
using LimbToss.Engine;
using LimbToss.Game.Services;
using LimbToss.Platform;

namespace LimbToss.Game.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    ServiceRun? run;

    static SceneDefinition Scene => new("Loading", _ =>
    {
        new GameObject("Manager").AddComponent<Manager>();
        new GameObject("FirebaseManager").AddComponent<FirebaseManager>();
    });

    public void Dispose() => run?.Dispose();

    ServiceRun Run(float latency, bool dependenciesMissing = false) => run = new ServiceRun(Scene, () =>
    {
        // ServiceRun writes its own 0.1 second latency first and then calls this, so the value
        // here wins, and it is set before scene 0 loads.
        Settings.SetFloat(PlatformOptions.LatencyKey, latency);
        Settings.SetInt(PlatformOptions.AnalyticsFailKey, dependenciesMissing ? 1 : 0);
    });

    [Fact]
    public void Events_raised_before_the_service_is_ready_go_out_in_order_once_it_is()
    {
        Run(latency: 0.5f);
        run!.Step();
        var analytics = FirebaseManager.Instance;
        analytics.LogUMP("first");
        analytics.LogUMP("second");
        // 0.3 of the 0.5 seconds of latency, so "third" is still raised too early and has to queue
        // behind the other two.
        run.StepSeconds(0.3f);
        analytics.LogUMP("third");
        Assert.False(analytics.IsInitialized);
        Assert.Empty(run.AnalyticsEvents());
        run.StepUntil(() => analytics.IsInitialized);
        Assert.Equal(["first", "second", "third"], run.AnalyticsEvents());
        Assert.Empty(analytics.Messages);
        analytics.LogUMP("fourth");
        Assert.Equal(["first", "second", "third", "fourth"], run.AnalyticsEvents());
        Assert.Equal(["Log event: first", "Log event: second", "Log event: third", "Log event: fourth"],
            run.Lines().Where(l => l.StartsWith("Log event: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_loading_screen_is_released_after_one_second_even_before_the_service_answers()
    {
        Run(latency: 3f);
        run!.Step();
        // 0.9 and then 1.1 seconds stand on either side of the one-second release, both well short
        // of the 3 second answer.
        run.StepSeconds(0.9f);
        Assert.False(Manager.Instance.IsFirebase);
        run.StepSeconds(0.2f);
        Assert.True(Manager.Instance.IsFirebase);
        Assert.False(FirebaseManager.Instance.IsInitialized);
        run.StepUntil(() => FirebaseManager.Instance.IsInitialized);
        Assert.NotNull(FirebaseManager.Instance.app);
    }

    [Fact]
    public void A_failed_dependency_check_releases_the_loading_screen_and_sends_nothing_ever()
    {
        Run(latency: 0.2f, dependenciesMissing: true);
        run!.Step();
        var analytics = FirebaseManager.Instance;
        analytics.LogUMP("ump_reset");
        run.StepSeconds(1.2f);
        Assert.True(Manager.Instance.IsFirebase);
        analytics.LogUMP("ump_check");
        run.StepSeconds(5f);
        Assert.False(analytics.IsInitialized);
        Assert.Empty(run.AnalyticsEvents());
        // Both events stay queued, the one raised before the check failed and the one raised
        // after.
        Assert.Equal(2, analytics.Messages.Count);
        Assert.Contains("Could not resolve all analytics dependencies: UnavailableMissing", run.Lines(LogLevel.Error));
    }
}
