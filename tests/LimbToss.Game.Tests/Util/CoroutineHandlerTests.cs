/*
 * Checks the life of the shared runner behind CoroutineUtils and CoroutineHandler: when it is
 * made, what it survives and what ends its routines. The tests start delayed actions, disturb the
 * runner, the requester or the scene, and step far enough for the delay to have passed. At 1/16 s
 * per frame a delay of 0.25 s is 4 frames, so 6 steps are enough to tell a stopped action from a
 * late one.
 */
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Util;

namespace LimbToss.Game.Tests.Util;

public sealed class CoroutineHandlerTests : GameTest
{
    /// <summary>
    /// Two empty scenes, so that a test can load the second one while a routine is running.
    /// </summary>
    protected override SceneDefinition[] Scenes => [new("A", _ => { }), new("B", _ => { })];

    public CoroutineHandlerTests() => Host.FrameTime = 0.0625f;

    [Fact]
    public void The_runner_is_made_on_first_use_on_its_own_object_kept_across_scene_loads()
    {
        var ran = false;
        CoroutineUtils.PlayCoroutine(() => ran = true, 0.5f);
        var runner = CoroutineHandler.instance;
        Assert.Equal("CoroutineHandler", runner.GameObject.Name);

        // Only one frame of the 8 that the delay needs has passed when the scene changes, so the
        // action can run only if the runner survives the load.
        Host.Step();
        Host.LoadScene(1);
        Host.Step(10);

        Assert.True(ran);
        Assert.Same(runner, CoroutineHandler.instance);
        // Inactive objects are counted too, so a second runner that was made and switched off
        // would be found.
        Assert.Single(GameObject.FindObjectsOfType<CoroutineHandler>(includeInactive: true));
    }

    [Fact]
    public void Routines_outlive_the_object_that_asked_for_them_unlike_its_own()
    {
        var requester = new GameObject("requester").AddComponent<Probe>();
        var shared = false;
        var own = false;
        CoroutineUtils.PlayCoroutine(() => shared = true, 0.25f);
        // Same delay, but started on the requester itself, so deactivating its object stops this
        // routine and leaves the shared one running.
        requester.StartRoutine(CoroutineUtils.DelaySeconds(() => own = true, 0.25f));

        requester.GameObject.SetActive(false);
        Host.Step(6);

        Assert.True(shared);
        Assert.False(own);
    }

    sealed class Probe : Component;

    [Fact]
    public void Disabling_the_runner_stops_its_routines_and_the_next_request_makes_a_new_one()
    {
        var ran = false;
        CoroutineUtils.PlayCoroutine(() => ran = true, 0.25f);
        var old = CoroutineHandler.instance;

        old.Enabled = false;
        Host.Step(6);

        Assert.False(ran);
        // Disabling is final: the runner's object is destroyed, and enabling it again is no way
        // back.
        Assert.True(old.GameObject.IsDestroyed);
        var again = false;
        CoroutineUtils.PlayCoroutine(() => again = true, 0f);
        Assert.NotSame(old, CoroutineHandler.instance);
        Host.Step();
        Assert.True(again);
    }

    [Fact]
    public void StopStaticCoroutine_stops_one_routine()
    {
        var first = false;
        var second = false;
        var stopped = CoroutineUtils.PlayCoroutine(() => first = true, 0.25f);
        CoroutineUtils.PlayCoroutine(() => second = true, 0.25f);

        CoroutineHandler.StopStaticCoroutine(stopped);
        Host.Step(6);

        Assert.False(first);
        Assert.True(second);
    }

    [Fact]
    public void Each_run_gets_a_fresh_runner()
    {
        // The delay is long enough for the first runner to be still busy when the run ends.
        CoroutineUtils.PlayCoroutine(() => { }, 1f);
        var firstRun = CoroutineHandler.instance;
        Restart();

        var ran = false;
        CoroutineUtils.PlayCoroutine(() => ran = true, 0f);
        Host.Step();

        Assert.NotSame(firstRun, CoroutineHandler.instance);
        Assert.True(ran);
    }
}
