/*
 * Pins down the order in which the engine calls the steps of a component, from creation to
 * destruction. Recorder components write entries of the form "id.step" to the shared Journal, and
 * the tests compare either the whole list or, through Journal.Of, the steps of one id without its
 * prefix. Host.Step advances frames, and a Recorder's hooks let a test throw or destroy objects at
 * a chosen step. The id is normally set in the AddComponent callback, because on a live object the
 * create step is logged before that call returns.
 */
using LimbToss.Engine.Tests.Support;

namespace LimbToss.Engine.Tests.Core;

public sealed class LifecycleOrderTests : EngineTest
{
    [Fact]
    public void Added_component_runs_create_enable_then_start_before_first_update()
    {
        var go = new GameObject("a");
        go.AddComponent<Recorder>(r => r.Id = "a");
        // Creation and enabling happen inside AddComponent, before a frame has run; start waits
        // for the first frame and runs once, however many updates follow.
        Assert.Equal(["a.create", "a.enable"], Journal.Entries);
        Host.Step(2);
        Assert.Equal(["a.create", "a.enable", "a.start", "a.update", "a.update"], Journal.Entries);
    }

    [Fact]
    public void Creation_runs_on_an_inactive_object_and_enable_waits_for_activation()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        go.AddComponent<Recorder>(r => r.Id = "a");
        // A frame passes while the object is inactive, to show that start is put off along with
        // enable and not just delayed by a frame.
        Host.Step();
        Assert.Equal(["create"], Journal.Of("a"));
        go.SetActive(true);
        Host.Step();
        Assert.Equal(["create", "enable", "start", "update"], Journal.Of("a"));
    }

    /// <summary>
    /// Writes entries with the fixed prefix "p." that Journal.Of("p") looks for and strips.
    /// </summary>
    sealed class PhysicsProbe : Component
    {
        protected internal override void OnStart() => Journal.Add("p.start");
        protected internal override void OnPhysicsStep() => Journal.Add("p.physics");
        protected internal override void OnUpdate() => Journal.Add("p.update");
        protected internal override void OnLateUpdate() => Journal.Add("p.late");
    }

    [Fact]
    public void Start_comes_before_the_first_physics_step_and_steps_run_in_frame_order()
    {
        // The frame must be long enough for one physics step and too short for two, since the
        // expected list holds a single "physics".
        Host.FrameTime = 0.02f;
        new GameObject("p").AddComponent<PhysicsProbe>();
        Host.Step();
        Assert.Equal(["start", "physics", "update", "late"], Journal.Of("p"));
    }

    [Fact]
    public void Components_of_a_scene_being_built_wake_together_when_the_build_ends_and_see_their_fields()
    {
        string? seenAtCreate = null;
        HeadlessHost.UseScenes(new SceneDefinition("Built", _ =>
        {
            var a = new GameObject("a").AddComponent<Recorder>();
            a.Id = "a"; // set after AddComponent, as code-built scenes do
            // The ??= keeps the first id seen. If create ran inside AddComponent, it would come
            // before the id and this hook were set.
            a.OnCreateHook = r => seenAtCreate ??= r.Id;
            var b = new GameObject("b").AddComponent<Recorder>();
            b.Id = "b";
            Assert.Empty(Journal.Entries);
        }));
        Host.LoadScene(0);
        Assert.Equal("a", seenAtCreate);
        // All creations come before the first enable, so by the time a component is enabled, the
        // others built with it have been created.
        Assert.Equal(["a.create", "b.create", "a.enable", "b.enable"], Journal.Entries);
    }

    [Fact]
    public void A_template_never_runs_its_components()
    {
        var template = GameObject.CreateTemplate("T");
        template.AddComponent<Recorder>(r => r.Id = "t");
        GameObject.CreateChild(template, "child").AddComponent<Recorder>(r => r.Id = "c");
        Host.Step(3);
        // Switching the template off and on must not wake it either, as it would an ordinary
        // object.
        template.SetActive(false);
        template.SetActive(true);
        Assert.Empty(Journal.Entries);
        Assert.False(template.ActiveInHierarchy);
    }

    public static TheoryData<string> Steps => new() { "create", "enable", "start", "update", "disable", "destroy" };

    [Theory]
    [MemberData(nameof(Steps))]
    public void An_exception_in_a_step_is_logged_and_the_other_components_still_run(string step)
    {
        var go = new GameObject("a");
        // One action serves every case, and its message names the step so that the log check at
        // the end matches this very exception.
        var boom = new Action<Recorder>(_ => throw new InvalidOperationException("boom in " + step));
        // The thrower is added before the other recorder, so an exception that escaped would keep
        // the second one from getting its step.
        go.AddComponent<Recorder>(r =>
        {
            r.Id = "thrower";
            switch (step)
            {
                case "create": r.OnCreateHook = boom; break;
                case "enable": r.OnEnableHook = boom; break;
                case "start": r.OnStartHook = boom; break;
                case "update": r.OnUpdateHook = boom; break;
                case "disable": r.OnDisableHook = boom; break;
                case "destroy": r.OnDestroyedHook = boom; break;
            }
        });
        go.AddComponent<Recorder>(r => r.Id = "other");
        Host.Step(2);
        // Deactivating first logs "disable" on its own, so the later destruction adds only
        // "destroy", and the last frame brings no third update.
        go.SetActive(false);
        GameObject.Destroy(go);
        Host.Step();

        Assert.Equal(["create", "enable", "start", "update", "update", "disable", "destroy"], Journal.Of("other"));
        // The thrower's list is complete as well: the entry is written before the hook throws, and
        // a failing step does not stop the later ones, so in the "update" case it throws in both
        // frames.
        Assert.Equal(["create", "enable", "start", "update", "update", "disable", "destroy"], Journal.Of("thrower"));
        Assert.Contains(Errors, e => e.Contains("boom in " + step));
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_disables_before_destroying()
    {
        var parent = new GameObject("p");
        parent.AddComponent<Recorder>(r => r.Id = "p");
        var child = GameObject.CreateChild(parent, "c");
        child.AddComponent<Recorder>(r =>
        {
            r.Id = "c";
            // The request comes from inside the child's own update, while the frame is still
            // running through the hierarchy being destroyed.
            r.OnUpdateHook = _ => GameObject.Destroy(parent);
        });
        Host.Step();
        Assert.True(child.IsDestroyed);
        Assert.True(parent.IsDestroyed);
        Assert.Empty(SceneManager.ActiveScene.RootObjects);
        // Both were updated in the frame the destruction was asked for; disables precede destructions.
        Assert.Equal(["p.update", "c.update", "p.disable", "c.disable", "p.destroy", "c.destroy"],
            Journal.Entries.SkipWhile(e => !e.EndsWith(".update")).ToList());
    }

    [Fact]
    public void DestroyImmediate_acts_at_once_and_a_component_can_go_alone()
    {
        var go = new GameObject("a");
        var first = go.AddComponent<Recorder>(r => r.Id = "first");
        go.AddComponent<Recorder>(r => r.Id = "second");
        Host.Step();
        GameObject.DestroyImmediate(first);
        // Skips create, enable, start and update from the one frame already run, leaving what
        // DestroyImmediate did without another step.
        Assert.Equal(["disable", "destroy"], Journal.Of("first").Skip(4));
        Assert.True(first.IsDestroyed);
        Assert.DoesNotContain(first, go.Components);
        Assert.False(go.IsDestroyed);

        Host.Step();
        // After create, enable and start, two updates remain, one from each frame, so the sibling
        // never missed one.
        Assert.Equal(["update", "update"], Journal.Of("second").Skip(3));
    }

    [Fact]
    public void A_timed_destroy_counts_game_time_and_stands_still_while_time_is_frozen()
    {
        var go = new GameObject("a");
        GameObject.Destroy(go, 0.5f);
        Host.StepSeconds(0.4f);
        Assert.False(go.IsDestroyed);
        // The 2 frozen seconds must add nothing to the 0.4 already counted. The 0.15 after the
        // thaw brings game time to 0.55, past the 0.5 asked for.
        Time.TimeScale = 0f;
        Host.StepSeconds(2f);
        Assert.False(go.IsDestroyed);
        Time.TimeScale = 1f;
        Host.StepSeconds(0.15f);
        Assert.True(go.IsDestroyed);
    }
}
