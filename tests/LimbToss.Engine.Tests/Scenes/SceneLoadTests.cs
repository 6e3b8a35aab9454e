/*
 * Runs small scenes through a headless host and checks when loads take effect, what they tear down
 * and what they keep. Each test registers scene builders by build index, loads and steps through
 * Host, then compares the lifecycle entries that Recorder and Global components left in Journal. A
 * load alone gives objects create and enable; start and update come only with a Step, so the
 * number of steps decides the expected lists. Global holds a static slot that outlives a test, so
 * the constructor clears it.
 */
using LimbToss.Engine.Tests.Support;

namespace LimbToss.Engine.Tests.Scenes;

public sealed class SceneLoadTests : EngineTest
{
    /// <summary>A one-per-run manager in the manner of the game's global singletons.</summary>
    sealed class Global : Component
    {
        public static Global? Instance;
        public string Id = "g";

        /// <summary>
        /// The first instance claims the slot and is kept across loads. A later one destroys its
        /// whole object at once and returns before it can claim the slot or be kept, so its sibling
        /// components go with it.
        /// </summary>
        protected internal override void OnCreate()
        {
            if (Instance is not null && Instance != this)
            {
                Log.Error("Another instance of Global is already exist! Destroying self...");
                GameObject.DestroyImmediate(GameObject);
                return;
            }
            Instance = this;
            GameObject.DontDestroyOnLoad(GameObject);
        }

        protected internal override void OnStart() => Journal.Add(Id + ".start");
        protected internal override void OnUpdate() => Journal.Add(Id + ".update");

        protected internal override void OnDestroyed()
        {
            // Only the holder clears the slot; without the test, a duplicate destroying itself
            // would wipe out the surviving instance.
            if (Instance == this) Instance = null;
        }
    }

    /// <summary>
    /// Without a build action the scene is empty, which suits tests that only need somewhere to
    /// load to.
    /// </summary>
    static SceneDefinition Scene(string name, Action? build = null) => new(name, _ => build?.Invoke());

    static Recorder Object(string name, string id) => new GameObject(name).AddComponent<Recorder>(r => r.Id = id);

    public SceneLoadTests()
    {
        // The slot is static, so a value left by an earlier test would make this test's first
        // Global take itself for a duplicate.
        Global.Instance = null;
        StaticSlots.Register(() => Global.Instance = null);
    }

    [Fact]
    public void A_single_load_replaces_every_object_with_the_new_scene_s()
    {
        HeadlessHost.UseScenes(Scene("Loading", () => Object("a", "a")), Scene("Ingame", () => Object("b", "b")));
        Host.LoadScene(0);
        // This frame gives "a" its start and update. No step follows the second load, so "b" gets
        // no further than enable.
        Host.Step();
        Host.LoadScene(1);

        Assert.Equal("Ingame", SceneManager.ActiveScene.Name);
        Assert.Equal(1, SceneManager.ActiveScene.BuildIndex);
        Assert.Equal(["create", "enable", "start", "update", "disable", "destroy"], Journal.Of("a"));
        Assert.Equal(["create", "enable"], Journal.Of("b"));
        Assert.Equal(["b"], SceneManager.ActiveScene.RootObjects.Select(o => o.Name));
        Assert.Single(SceneManager.LoadedScenes);
    }

    [Fact]
    public void A_load_asked_for_during_a_frame_happens_at_its_end()
    {
        HeadlessHost.UseScenes(Scene("Loading", () =>
        {
            // The request comes during the first object's update, so a load carried out on the
            // spot would cost "second" its own update in that frame.
            Object("first", "first").OnUpdateHook = _ => SceneManager.LoadScene(1);
            Object("second", "second");
        }), Scene("Ingame"));
        Host.LoadScene(0);
        Host.Step();

        Assert.Equal("Ingame", SceneManager.ActiveScene.Name);
        // The rest of the frame ran in the old scene before it went.
        Assert.Equal(["create", "enable", "start", "update", "disable", "destroy"], Journal.Of("second"));
    }

    [Fact]
    public void Objects_kept_across_loads_keep_running_and_the_others_are_torn_down()
    {
        HeadlessHost.UseScenes(Scene("Loading", () =>
        {
            new GameObject("manager").AddComponent<Global>();
            Object("screen", "screen");
        }), Scene("Ingame"));
        Host.LoadScene(0);
        Host.Step();
        Host.LoadScene(1);
        // The manager's second frame adds an update but no second start: being kept does not
        // restart a component.
        Host.Step();

        Assert.NotNull(Global.Instance);
        Assert.True(Global.Instance!.IsActiveAndEnabled);
        Assert.Equal(["start", "update", "update"], Journal.Of("g"));
        Assert.Equal(["disable", "destroy"], Journal.Of("screen").TakeLast(2));
        // The kept object does not move into the newly active scene; it lives in a different one.
        Assert.NotSame(SceneManager.ActiveScene, Global.Instance.GameObject.Scene);
    }

    [Fact]
    public void A_duplicate_global_in_a_reloaded_scene_removes_itself_before_it_starts()
    {
        // Counts the builds, so the first load names its recorder part1 and the reload names its
        // own part2.
        var builds = 0;
        HeadlessHost.UseScenes(Scene("Loading", () =>
        {
            var manager = new GameObject("manager");
            manager.AddComponent<Global>();
            manager.AddComponent<Recorder>(r => r.Id = "part" + ++builds);
        }));
        Host.LoadScene(0);
        Host.Step();
        var first = Global.Instance;
        // Drops the first load's entries, so what is left below comes from the reload and the
        // frame after it.
        Journal.Clear();

        Host.LoadScene(0);
        Host.Step();

        Assert.Same(first, Global.Instance);
        Assert.Equal(["update"], Journal.Of("g"));         // the duplicate never started
        Assert.Empty(Journal.Of("part2"));                  // nor did anything on its object
        Assert.Equal(["update"], Journal.Of("part1"));
        // The kept manager lives outside the active scene and the duplicate is gone, so the
        // reloaded scene has no roots.
        Assert.Empty(SceneManager.ActiveScene.RootObjects);
        Assert.Single(Errors, e => e.Contains("already exist"));
    }

    [Fact]
    public void Keeping_an_object_during_a_build_still_wakes_it_with_its_scene()
    {
        string? idAtCreate = null;
        HeadlessHost.UseScenes(Scene("Loading", () =>
        {
            var go = new GameObject("kept");
            GameObject.DontDestroyOnLoad(go);
            var r = go.AddComponent<Recorder>();
            // Captures the Id as it stands when the create hook runs. Getting "kept" shows that
            // creation waited for the build to end, since the Id is set after the component is
            // added.
            r.OnCreateHook = x => idAtCreate = x.Id;
            r.Id = "kept"; // set after AddComponent and after the keep
            Assert.Empty(Journal.Entries);
        }), Scene("Ingame"));
        Host.LoadScene(0);
        // No step lies between the loads, so the kept object is created in the first scene but
        // starts only after the second has replaced it.
        Host.LoadScene(1);
        Host.Step();

        Assert.Equal("kept", idAtCreate);
        Assert.Equal(["create", "enable", "start", "update"], Journal.Of("kept"));
    }

    [Fact]
    public void An_additive_load_adds_a_running_scene_and_leaves_the_active_one()
    {
        HeadlessHost.UseScenes(Scene("Main", () => Object("main", "main")), Scene("Extra", () => Object("extra", "extra")));
        Host.LoadScene(0);
        Host.LoadScene(1, LoadSceneMode.Additive);
        Host.Step();

        Assert.Equal("Main", SceneManager.ActiveScene.Name);
        Assert.Equal(2, SceneManager.LoadedScenes.Count);
        Assert.Equal(["create", "enable", "start", "update"], Journal.Of("extra"));
        Assert.Equal(["create", "enable", "start", "update"], Journal.Of("main"));

        // The scene added last is at index 1; unloading it tears down its objects while "Main"
        // stays loaded.
        SceneManager.UnloadScene(SceneManager.LoadedScenes[1]);
        Assert.Equal(["disable", "destroy"], Journal.Of("extra").TakeLast(2));
        Assert.Single(SceneManager.LoadedScenes);
    }

    [Fact]
    public void A_load_asked_for_while_a_scene_starts_waits_for_that_start_to_finish()
    {
        HeadlessHost.UseScenes(
            Scene("Loading", () => Object("boot", "boot").OnCreateHook = _ => SceneManager.LoadScene(1)),
            Scene("Ingame", () => Object("game", "game")));
        Host.LoadScene(0);

        Assert.Equal("Ingame", SceneManager.ActiveScene.Name);
        // "boot" is still enabled after its create hook asked for the load, then torn down. It has
        // no start or update because no frame ran, which also shows the waiting load finishes
        // before LoadScene(0) returns.
        Assert.Equal(["create", "enable", "disable", "destroy"], Journal.Of("boot"));
        Assert.Equal(["create", "enable"], Journal.Of("game"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Bad_requests_and_failing_builders_are_logged_and_do_not_stop_the_game()
    {
        HeadlessHost.UseScenes(Scene("Broken", () =>
        {
            Object("before", "before");
            throw new InvalidOperationException("builder failed");
        }));
        var loaded = new List<string>();
        SceneManager.SceneLoaded += s => loaded.Add(s.Name);
        Host.LoadScene(0);
        // Only index 0 exists, so 7 is out of range, and no scene bears the name in the next call.
        // With the builder's exception these make the three errors, and neither raises
        // SceneLoaded.
        SceneManager.LoadScene(7);
        SceneManager.LoadScene("Nowhere");

        Assert.Equal(["Broken"], loaded);
        Assert.Equal(["create", "enable"], Journal.Of("before")); // what was built still runs
        Assert.Equal(3, Errors.Count);
    }
}
