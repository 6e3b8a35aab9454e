/*
 * Plays through the scene with taps and frame steps, then reads the results from the spawner's
 * list and the manager's state. A template is selected before the taps that should drop it, and
 * the manager's state decides what a later tap does, so the order of those calls matters. The last
 * test drops nothing and steps a DevControls component frame by frame.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Spawning;

/// <summary>The play-test crate and ball: dropped by the spawn rules through the pool by template, listed, removed and cleared like items.</summary>
public sealed class TestItemPathTests : ItemSceneTest
{
    [Fact]
    public void A_dropped_ball_is_listed_and_a_removal_tap_or_clearing_takes_it_back_to_its_pool()
    {
        Assert.True(TestItemSpawner.Instance.Select("ball"));
        TapAt(new Vector2(-2f, 2f));
        TapAt(new Vector2(2f, 2f));
        // Copied to an array because the removal and the clearing below change the list while both
        // balls are still needed.
        var balls = Spawner.lstObject.ToArray();
        Assert.Equal(2, balls.Length);
        Assert.All(balls, b => Assert.Equal("Ball", b.Name));
        Assert.Equal(-2f, balls[0].Transform.Position.X, 3);
        // Half a unit below the tap, less what it has fallen since.
        Assert.InRange(balls[0].Transform.Position.Y, 1.3f, 1.5f);
        Assert.Equal(2, SpawnSounds);

        Manager.State = Gameplay.Remove;
        TapAt(balls[0].Transform.Position.XY());
        Assert.False(balls[0].ActiveSelf);
        Assert.Equal([balls[1]], Spawner.lstObject);

        Spawner.ClearAllObject();
        Assert.Empty(Spawner.lstObject);
        Assert.False(balls[1].ActiveSelf);
    }

    [Fact]
    public void A_tap_on_a_dropped_crate_grabs_it_instead_and_no_crate_is_dropped_on_another()
    {
        TestItemSpawner.Instance.Select("crate");
        TapAt(new Vector2(0f, 2f));
        var crate = Assert.Single(Spawner.lstObject);

        Host.StepSeconds(1.5f);
        // A template has to be selected here, or an unchanged count would prove nothing about the
        // occupied spot.
        TestItemSpawner.Instance.Select("crate");
        // Straight to the handler: a tap on an item never reaches it in spawn mode.
        GameEvent.OnTouchBeganMethod(Screen(crate.Transform.Position.XY()));
        Assert.Single(Spawner.lstObject);

        var at = Screen(crate.Transform.Position.XY());
        // Held without a release, so the grabbed state can be read before letting go resets it to
        // None.
        Host.Press(at);
        Host.Step();
        Assert.Equal(Gameplay.Ingame, Manager.State);
        Assert.True(GameObject.FindObjectOfType<DragManager>()!.isConnected);
        Assert.Equal(DragState.Selection, crate.GetComponent<ObjectCore>()!.DragState);
        Host.Release(at);
        Host.Step();
        Assert.Equal(DragState.None, crate.GetComponent<ObjectCore>()!.DragState);
    }

    [Fact]
    public void The_play_test_controls_start_in_the_mode_asked_for_after_a_frame_of_play()
    {
        var controls = new GameObject("DevControls").AddComponent<DevControls>(d =>
        {
            d.startMode = "remove";
            // Starts disabled so that it cannot act until the state is None and a frame has
            // passed.
            d.Enabled = false;
        });
        Manager.State = Gameplay.None;
        Host.Step();
        controls.Enabled = true;
        Host.Step();
        Assert.Equal(Gameplay.Ingame, Manager._state);
        // The asked-for mode comes one frame after Ingame, so these two steps must stay separate.
        Host.Step();
        Assert.Equal(Gameplay.Remove, Manager.State);
    }
}
