/*
 * Checks that an item taken from its pool again starts clean. The tests place an item, leave some
 * state or a running delay on it, put it away with RemoveObject and place it again. Assert.Same
 * confirms that the pool returned the same copy, without which a leftover could not show.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Powers;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Weapons;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.World;

/// <summary>An item's lives in the shipped game: what one life leaves behind must not reach the next.</summary>
public sealed class ItemLifeTests : GameSceneTest
{
    static readonly Vector2 Spot = new(4f, 1f);

    [Fact]
    public void A_gun_removed_by_a_tap_is_not_left_held_by_that_same_tap()
    {
        var gun = Place<GunWeapon>(PoolName.Pistol, Spot);
        Host.Step();
        Manager.State = Gameplay.Remove;

        // The tap that removes the gun also lands on its grip, where a finger would normally take
        // hold of it.
        Host.Tap(Screen(GunFingers.Grip(gun)));

        Assert.False(gun.GameObject.ActiveSelf);
        Assert.Equal(DragState.None, gun.DragState);
    }

    public static TheoryData<string> LeftBehind => new() { "mirrored", "a power", "held by a late handler" };

    [Theory]
    [MemberData(nameof(LeftBehind))]
    public void A_gun_comes_out_of_its_pool_as_a_fresh_copy_would(string lastLife)
    {
        var gun = Place<GunWeapon>(PoolName.AK47, Spot);
        Host.Step();
        if (lastLife == "mirrored") gun.FlipObject();
        if (lastLife == "a power") GameEvent.OnChangePowerMethod(new PowerSysterm.PowerData { PowerType = PowerType.Fire, PowerSize = 30f, PowerScale = 1f });
        gun.RemoveObject();
        if (lastLife == "held by a late handler")
        {
            // Set after RemoveObject, so clean-up done only when the gun is put away would miss
            // it; the state has to be reset on the way out of the pool too.
            gun.DragState = DragState.Selection;
            gun.IsUsing = true;
        }

        var again = Place<GunWeapon>(PoolName.AK47, -Spot);

        Assert.Same(gun, again);
        Assert.Equal((DragState.None, false, false, PowerType.None), (again.DragState, again.IsUsing, again.isFlip, again.PowerData.PowerType));
        Assert.True(again.spriteObject!.Up.Y > 0.999f, "the gun's sprite stands upright");
        // The first collider belongs to the unmirrored gun and the second to the mirrored one, so
        // exactly the first must be on.
        Assert.True(again.cols[0]!.Enabled && !again.cols[1]!.Enabled);
    }

    [Fact]
    public void A_character_put_away_in_its_first_tenth_of_a_second_and_dropped_again_keeps_the_timing_of_its_new_life()
    {
        var human = Place<CharacterControl>(PoolName.Character, new Vector2(4f, 0f), floating: false);
        // At 1/60 s a frame the 0.1 s hold lasts six frames, so the first life ends halfway
        // through it.
        Host.Step(3);
        human.RemoveObject();
        Assert.Same(human, Place<CharacterControl>(PoolName.Character, new Vector2(4f, 0f), floating: false));
        var bodies = human.characterParts.Select(p => p.rb!).ToArray();

        // The first life's 0.1 s hold has run out; the second life's has not.
        Host.Step(4);
        Assert.All(bodies, b => Assert.Equal(RigidbodyType.Kinematic, b.BodyType));
        // Seven frames into the second life its own hold is over, and the bodies are released.
        Host.Step(3);
        Assert.All(bodies, b => Assert.Equal(RigidbodyType.Dynamic, b.BodyType));
    }

    public static TheoryData<string, bool> Lives => new()
    {
        { "stays out", true },
        { "put away", false },
        { "put away and dropped again", false },
    };

    [Theory]
    [MemberData(nameof(Lives))]
    public void A_delay_within_a_life_runs_only_if_the_item_is_still_in_that_life(string meanwhile, bool runs)
    {
        var gun = Place<GunWeapon>(PoolName.Pistol, Spot);
        var ran = false;
        // The delay of 0.5 s is still pending when the gun is put away a frame later, and the 0.6
        // s wait below goes past its end.
        gun.DelayInLife(() => ran = true, 0.5f);
        Host.Step();
        if (meanwhile != "stays out") gun.RemoveObject();
        // Here the gun is active again when the delay runs out, so checking only that it is active
        // would wrongly let the action run.
        if (meanwhile == "put away and dropped again") Assert.Same(gun, Place<GunWeapon>(PoolName.Pistol, Spot));

        Host.StepSeconds(0.6f);

        Assert.Equal(runs, ran);
    }
}
