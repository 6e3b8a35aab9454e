/*
 * Pins down how a scene-bound singleton fills, keeps and frees its one slot: on request, with a
 * duplicate, during a scene build, after destruction and at application quit. The tests add
 * components to objects, then read Probe.Instance, Probe.HasInstance and the logged messages.
 * Probe and Sibling count their starts in static fields, which the constructor zeroes because they
 * outlive a test.
 */
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Frame;

public sealed class MonoSingletonTests : GameTest
{
    sealed class Probe : MonoSingleton<Probe>
    {
        public static int Starts;
        protected override void OnStart() => Starts++;
    }

    /// <summary>
    /// No test adds this component, so a request for it could only be met by creating one.
    /// </summary>
    sealed class Unused : MonoSingleton<Unused>;

    sealed class Sibling : Component
    {
        public static int Starts;
        protected override void OnStart() => Starts++;
    }

    /// <summary>Asks for singletons while the quit notice goes round, after <see cref="Probe"/> has heard it.</summary>
    sealed class QuitWatcher : Component
    {
        /// <summary>
        /// The text is there so that a null seen later proves the quit handler ran and got null.
        /// </summary>
        public static object? ProbeDuringQuit = "unset", UnusedDuringQuit = "unset";

        protected override void OnApplicationQuit()
        {
            ProbeDuringQuit = Probe.Instance;
            UnusedDuringQuit = Unused.Instance;
        }
    }

    public MonoSingletonTests()
    {
        Probe.Starts = 0;
        Sibling.Starts = 0;
    }

    const string ProbeWarning = "No instance of Probe, a temporary one is created.";
    const string ProbeDuplicate = "Another instance of Probe is already exist! Destroying self...";

    [Fact]
    public void Asking_with_none_registered_makes_one_temporary_instance_with_a_warning()
    {
        var first = Probe.Instance;

        Assert.Equal("Temp Instance of Probe", first.GameObject.Name);
        Assert.Same(SceneManager.ActiveScene, first.GameObject.Scene);
        Assert.Same(first, Probe.Instance);
        Assert.Same(first, Probe.Get());
        Assert.Equal([ProbeWarning], Messages(LogLevel.Warning));
    }

    [Fact]
    public void A_second_instance_logs_the_error_and_its_whole_object_is_gone_before_it_starts()
    {
        var original = new GameObject("first").AddComponent<Probe>();
        var copy = new GameObject("second");
        // Sibling shares the object with the duplicate: if only the Probe component were removed,
        // Sibling would still start and its count would be 1.
        copy.AddComponent<Sibling>();
        copy.AddComponent<Probe>();

        // Checked before any step, so the duplicate must have removed its object while it was
        // being added.
        Assert.True(copy.IsDestroyed);
        Host.Step(2);
        Assert.Equal(0, Sibling.Starts);
        Assert.Equal(1, Probe.Starts);
        Assert.Same(original, Probe.Instance);
        Assert.Equal([ProbeDuplicate], Messages(LogLevel.Error));
        Assert.Empty(Messages(LogLevel.Warning));
    }

    [Fact]
    public void An_instance_found_while_its_scene_is_built_is_registered_and_keeps_itself()
    {
        Probe? found = null, built = null;
        HeadlessHost.UseScenes(new SceneDefinition("Built", _ =>
        {
            built = new GameObject("manager").AddComponent<Probe>();
            // Asked inside the build callback, so the lookup must find the component just added
            // instead of making a temporary one, and that component must not later take itself for
            // a duplicate.
            found = Probe.Instance;
        }));
        Host.LoadScene(0);
        Host.Step();

        Assert.NotNull(built);
        Assert.Same(built, found);
        Assert.False(built!.IsDestroyed);
        Assert.Same(built, Probe.Instance);
        Assert.Empty(Messages(LogLevel.Warning));
        Assert.Empty(Messages(LogLevel.Error));
    }

    [Fact]
    public void Destroying_the_instance_or_loading_another_scene_frees_the_slot()
    {
        var first = new GameObject("first").AddComponent<Probe>();
        GameObject.Destroy(first.GameObject);
        // Destroy is given a frame before the slot is checked, whereas the scene load further down
        // frees it with no step.
        Host.Step();
        Assert.False(Probe.HasInstance);

        var second = new GameObject("second").AddComponent<Probe>();
        Assert.Same(second, Probe.Instance);
        Host.LoadScene(0);
        Assert.True(second.IsDestroyed);
        Assert.False(Probe.HasInstance);
        Assert.NotSame(second, Probe.Instance);
        Assert.Equal([ProbeWarning], Messages(LogLevel.Warning));
    }

    [Fact]
    public void Once_the_app_quits_nothing_is_looked_up_or_made_and_the_next_run_starts_clean()
    {
        new GameObject("probe").AddComponent<Probe>();
        // Created after the probe, so the quit notice reaches it second.
        new GameObject("watcher").AddComponent<QuitWatcher>();

        Host.Dispose();

        Assert.Null(QuitWatcher.ProbeDuringQuit);
        Assert.Null(QuitWatcher.UnusedDuringQuit);
        Assert.Empty(Messages(LogLevel.Warning));

        Restart();
        Assert.False(Probe.HasInstance);
        Assert.Equal("Temp Instance of Probe", Probe.Instance.GameObject.Name);
    }
}
