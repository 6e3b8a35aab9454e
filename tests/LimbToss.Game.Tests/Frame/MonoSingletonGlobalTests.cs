/*
 * Checks that a global singleton outlives scene loads, whether a scene built it or a request
 * created it. Each test moves Host through loads and frames, then compares Keeper.Instance with a
 * reference taken earlier. Keeper counts its starts in a static field, which outlives a test, so
 * the constructor zeroes it before each one.
 */
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Frame;

public sealed class MonoSingletonGlobalTests : GameTest
{
    sealed class Keeper : MonoSingletonGlobal<Keeper>
    {
        public static int Starts;
        protected override void OnStart() => Starts++;
    }

    /// <summary>Scene 0 holds a <see cref="Keeper"/> under a parent, scene 1 is empty.</summary>
    protected override SceneDefinition[] Scenes =>
    [
        new("Loading", _ =>
        {
            var root = new GameObject("globals");
            GameObject.CreateChild(root, "keeper").AddComponent<Keeper>();
        }),
        new("Ingame", _ => { }),
    ];

    public MonoSingletonGlobalTests()
    {
        Keeper.Starts = 0;
    }

    [Fact]
    public void The_instance_survives_scene_loads_and_a_reloaded_copy_removes_itself_before_starting()
    {
        Host.Step();
        var original = Keeper.Instance;
        Assert.Equal("keeper", original.GameObject.Name);
        Assert.Equal(1, Keeper.Starts);

        Host.LoadScene((int)Scene.Ingame);
        Host.Step();
        Assert.Same(original, Keeper.Instance);
        Assert.False(original.IsDestroyed);
        Assert.Equal("DontDestroyOnLoad", original.GameObject.Scene!.Name);

        Host.LoadScene((int)Scene.Loading);
        // The reloaded scene builds its keeper again; if that copy reached OnStart, Starts would
        // be 2 instead of 1.
        Host.Step(2);
        Assert.Same(original, Keeper.Instance);
        Assert.Equal(1, Keeper.Starts);
        Assert.Single(GameObject.FindObjectsOfType<Keeper>(includeInactive: true));
        Assert.Equal(["Another instance of Keeper is already exist! Destroying self..."], Messages(LogLevel.Error));
    }

    [Fact]
    public void A_temporary_instance_also_survives_scene_loads()
    {
        // The keeper sits under a parent, so the root is destroyed with it. The immediate form
        // empties the slot without a frame, which forces the next request to create a temporary
        // instance.
        GameObject.DestroyImmediate(Keeper.Instance.GameObject.Transform.Root.GameObject);
        Assert.False(Keeper.HasInstance);

        var temp = Keeper.Instance;
        Host.LoadScene((int)Scene.Ingame);

        Assert.Equal("Temp Instance of Keeper", temp.GameObject.Name);
        Assert.False(temp.IsDestroyed);
        Assert.Same(temp, Keeper.Instance);
        Assert.Equal(["No instance of Keeper, a temporary one is created."], Messages(LogLevel.Warning));
    }
}
