using LimbToss.Engine.Tests.Support;

namespace LimbToss.Engine.Tests.Hosting;

public sealed class HeadlessHostTests : EngineTest
{
    static int slot;
    static int subsystemResets;
    static int lateRuns;

    static void ResetSubsystem()
    {
        subsystemResets++;
        EngineLoop.AddLateSystem(CountLate);
    }

    static void CountLate() => lateRuns++;

    static List<int> Draw(int seed)
    {
        using var host = new HeadlessHost(new EngineOptions { Seed = seed, LogToConsole = false });
        return Enumerable.Range(0, 8).Select(_ => GameRandom.Range(0, 1000)).ToList();
    }

    [Fact]
    public void The_random_source_repeats_for_a_seed()
    {
        Host.Dispose();
        Assert.Equal(Draw(42), Draw(42));
        Assert.NotEqual(Draw(42), Draw(43));
    }

    [Fact]
    public void Registered_static_slots_are_reset_at_the_start_of_every_run()
    {
        StaticSlots.Register(() => slot = 0);
        slot = 5;
        Host.Dispose();
        using var next = new HeadlessHost(new EngineOptions { LogToConsole = false });
        Assert.Equal(0, slot);
    }

    [Fact]
    public void A_subsystem_registered_during_a_run_joins_it_and_every_later_one()
    {
        subsystemResets = lateRuns = 0;
        EngineRuntime.RegisterSubsystem(ResetSubsystem);
        EngineRuntime.RegisterSubsystem(ResetSubsystem);
        Assert.Equal(1, subsystemResets);
        Host.Step(2);
        Assert.Equal(2, lateRuns);

        Host.Dispose();
        using var next = new HeadlessHost(new EngineOptions { LogToConsole = false });
        next.Step();
        Assert.Equal(2, subsystemResets);
        Assert.Equal(3, lateRuns); // added again by its reset, once
    }

    [Fact]
    public void A_new_host_takes_the_engine_over_and_the_old_one_s_dispose_leaves_it_alone()
    {
        new GameObject("old").AddComponent<Recorder>(r => r.Id = "old");
        using var next = new HeadlessHost(new EngineOptions { LogToConsole = false });
        Assert.Equal(["create", "enable", "disable", "destroy"], Journal.Of("old")); // the old run was ended first
        new GameObject("new").AddComponent<Recorder>(r => r.Id = "new");
        Host.Dispose();
        next.Step();
        Assert.Equal(["create", "enable", "start", "update"], Journal.Of("new"));
        Assert.True(Application.IsPlaying);
    }

    [Fact]
    public void A_failing_late_system_is_logged_and_the_frame_goes_on()
    {
        EngineLoop.AddLateSystem(() => throw new InvalidOperationException("late failed"));
        var go = new GameObject("doomed");
        GameObject.Destroy(go);
        Host.Step();
        Assert.True(go.IsDestroyed); // the end of the frame still ran
        Assert.Single(Errors, e => e.Contains("late failed"));
    }

    [Fact]
    public void A_frame_cannot_be_run_from_inside_a_frame()
    {
        new GameObject("a").AddComponent<Recorder>(r => r.OnUpdateHook = _ => Host.Step());
        var frame = Time.FrameCount;
        Host.Step();
        Assert.Equal(frame + 1, Time.FrameCount);
        Assert.Single(Errors, e => e.Contains("inside a frame"));
    }

    sealed class AppListener : Component
    {
        protected internal override void OnApplicationPause(bool paused) => Journal.Add("pause." + paused);
        protected internal override void OnApplicationQuit() => Journal.Add("quit");
    }

    [Fact]
    public void Live_components_hear_pause_and_quit_once()
    {
        new GameObject("a").AddComponent<AppListener>();
        var off = new GameObject("b");
        off.AddComponent<AppListener>();
        off.SetActive(false);
        Application.NotifyPause(true);
        Application.NotifyPause(false);
        Host.Dispose();
        Host.Dispose();
        Assert.Equal(["pause.True", "pause.False", "quit"], Journal.Entries);
    }

    [Fact]
    public void The_log_goes_to_a_file_in_the_data_folder_and_keeps_the_previous_run()
    {
        Host.Dispose();
        var folder = Path.Combine(Path.GetTempPath(), "limbtoss-log-" + Guid.NewGuid().ToString("N"));
        using (new HeadlessHost(new EngineOptions { DataFolder = folder, LogToConsole = false })) Log.Info("first run");
        using (new HeadlessHost(new EngineOptions { DataFolder = folder, LogToConsole = false }))
        {
            Log.Info("hello");
            Log.Warning("careful");
            Log.Error("broken");
            using var reader = new StreamReader(new FileStream(Path.Combine(folder, "log.txt"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            var text = reader.ReadToEnd();
            Assert.Contains("[INFO] hello", text);
            Assert.Contains("[WARNING] careful", text);
            Assert.Contains("[ERROR] broken", text);
        }
        Assert.Contains("[INFO] first run", File.ReadAllText(Path.Combine(folder, "log.prev.txt")));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_tap_is_a_press_held_for_a_frame_then_a_release()
    {
        var seen = new List<string>();
        new GameObject("a").AddComponent<Recorder>(r => r.OnUpdateHook = _ =>
        {
            if (Engine.Input.PointerPressed) seen.Add("pressed");
            if (Engine.Input.PointerReleased) seen.Add("released");
            foreach (var t in Engine.Input.Touches) seen.Add(t.Phase.ToString());
        });
        Host.Step();
        Host.Tap(new System.Numerics.Vector2(100, 200));
        Assert.Equal(["pressed", "Began", "released", "Ended"], seen);
    }
}
