/*
 * Plays a hand moving items while the game is paused. PressAt, HoldAt and ReleaseAt must be called
 * in that order: each changes the pointer and then steps frames, so the game sees the press, the
 * drag and the release in separate frames. The tests then compare where the item ended up, either
 * at the finger, at the limit of the play area or back where it was picked up.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Tests.Spawning;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.World;

/// <summary>Moving items by hand with the game paused; frames last 1/60 s of real time.</summary>
public sealed class PauseMoveTests : ItemSceneTest
{
    public PauseMoveTests()
    {
        Manager.GameState = GameState.Pause;
        // Scaled time stands still from here on, so all movement in these tests has to run on real
        // time.
        Time.TimeScale = 0f;
    }

    void PressAt(Vector2 world)
    {
        Host.PointerDown(Screen(world));
        Host.Step();
    }

    /// <summary>Holds the pointer at <paramref name="world"/> for <paramref name="frames"/> frames.</summary>
    void HoldAt(Vector2 world, int frames = 1)
    {
        Host.PointerMove(Screen(world));
        Host.Step(frames);
    }

    void ReleaseAt(Vector2 world)
    {
        Host.PointerUp(Screen(world));
        Host.Step();
    }

    [Fact]
    public void An_item_dropped_on_free_space_stays_there()
    {
        var crate = Place(PoolName.TNTBomb, Vector2.Zero);
        PressAt(Vector2.Zero);
        HoldAt(new Vector2(3f, 2f), 10);
        ReleaseAt(new Vector2(3f, 2f));
        // Half a second is well beyond the 0.15 s glide, so an item wrongly sent back would have
        // left the spot by now.
        Host.Step(30);

        AssertAt(new Vector3(3f, 2f, 0f), crate.Transform.Position);
        Assert.False(crate.GetComponent<ObjectCore>()!.IsMoveOnPause);
    }

    [Fact]
    public void A_hand_moves_an_item_at_most_60_units_a_real_second_and_keeps_it_in_the_play_area()
    {
        var crate = Place(PoolName.TNTBomb, Vector2.Zero);
        PressAt(Vector2.Zero);

        HoldAt(new Vector2(5f, 0f));
        // One frame allows 60 × 1/60 = 1 unit of the 5 asked for.
        Assert.Equal(1f, crate.Transform.Position.X, 3);

        // The finger is about 56 units away and 80 frames allow 80, so only the play area can stop
        // the item.
        HoldAt(new Vector2(40f, 40f), 80);
        var block = BlockManager.Instance;
        Assert.Equal(block.GetXMax(), crate.Transform.Position.X, 3);
        Assert.Equal(block.GetYMax(), crate.Transform.Position.Y, 3);
    }

    [Fact]
    public void An_item_dropped_on_another_item_glides_back_to_where_it_was_picked_up_within_0_15_seconds()
    {
        var crate = Place(PoolName.TNTBomb, new Vector2(-2f, 0f));
        Place(PoolName.Pistol, new Vector2(3f, 1f));
        PressAt(new Vector2(-2f, 0f));
        HoldAt(new Vector2(3f, 1f), 10);
        AssertAt(new Vector3(3f, 1f, 0f), crate.Transform.Position);

        Host.PointerUp(Screen(new Vector2(3f, 1f)));
        // The glide lasts nine frames at 1/60 s: after five the item must be between the two
        // places, after ten it must be home.
        Host.Step(5);
        Assert.InRange(crate.Transform.Position.X, -1.9f, 2.9f);

        Host.Step(5);
        AssertAt(new Vector3(-2f, 0f, 0f), crate.Transform.Position);
        Assert.Null(crate.GetComponent<ObjectCore>()!.moveCoroutine);
    }

    [Fact]
    public void The_glide_takes_0_15_real_seconds_whatever_the_frame_rate()
    {
        // The hand may now move 3 units a frame, so three frames cover the 5.1 units to the
        // pistol.
        Host.FrameTime = 0.05f;
        var crate = Place(PoolName.TNTBomb, new Vector2(-2f, 0f));
        Place(PoolName.Pistol, new Vector2(3f, 1f));
        PressAt(new Vector2(-2f, 0f));
        HoldAt(new Vector2(3f, 1f), 3);

        Host.PointerUp(Screen(new Vector2(3f, 1f)));
        // These three frames include the one that reads the release, so the item is still on its
        // way; the fourth brings it home.
        Host.Step(3);
        Assert.NotEqual(new Vector3(-2f, 0f, 0f), crate.Transform.Position);
        Host.Step(1);
        AssertAt(new Vector3(-2f, 0f, 0f), crate.Transform.Position);
    }

    [Fact]
    public void A_character_moves_as_a_whole_from_the_part_touched_and_a_broken_one_stays()
    {
        var man = Place(PoolName.Character, new Vector2(-3f, -1f));
        var dead = Place(PoolName.Zombie, new Vector2(3f, -1f));
        dead.GetComponent<ObjectCore>()!.UtilityState = UtilityState.Broken;
        // A point on the arm, 0.96 to the side of the root and 1.2 above it; the zombie is pressed
        // at the same offset below.
        var arm = new Vector2(-3f + 0.96f, 0.2f);

        PressAt(arm);
        HoldAt(new Vector2(0f, 2f), 10);
        ReleaseAt(new Vector2(0f, 2f));
        PressAt(new Vector2(3f + 0.96f, 0.2f));
        HoldAt(new Vector2(5f, 2f), 10);
        ReleaseAt(new Vector2(5f, 2f));

        // The torso, not the touched arm, is brought under the finger; the root keeps its place below it.
        var torso = man.Transform.Find("body-1")!.Position;
        Assert.Equal(0f, torso.X, 3);
        Assert.Equal(2f, torso.Y, 3);
        // The torso sits 1.2 above the root, so a torso at height 2 puts the root at 0.8.
        AssertAt(new Vector3(0f, 0.8f, 0f), man.Transform.Position);
        AssertAt(new Vector3(3f, -1f, 0f), dead.Transform.Position);
    }

    [Fact]
    public void A_press_on_empty_map_moves_nothing_and_an_item_put_away_mid_move_forgets_it()
    {
        var crate = Place(PoolName.TNTBomb, Vector2.Zero);
        // The press starts away from the crate, so the drag that follows has no item to carry.
        PressAt(new Vector2(4f, 3f));
        HoldAt(new Vector2(0f, 3f), 5);
        ReleaseAt(new Vector2(0f, 3f));
        Assert.Equal(Vector3.Zero, crate.Transform.Position);

        PressAt(Vector2.Zero);
        // The pointer is still down when the crate goes. The same copy then comes back, and the
        // old press must not drag it along.
        crate.GetComponent<ObjectCore>()!.RemoveObject();
        var again = Place(PoolName.TNTBomb, new Vector2(-4f, 0f));
        Assert.Same(crate, again);
        HoldAt(new Vector2(2f, 2f), 5);
        AssertAt(new Vector3(-4f, 0f, 0f), again.Transform.Position);
    }
}
