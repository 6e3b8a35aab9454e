/*
 * Follows a land mine through its arming rule: touching a character leaves it disarmed, touching
 * the ground sets IsActive, and the next contact sets it off. The tests place the mine over the
 * human or over bare ground to choose which contact comes first. They then read IsActive,
 * UtilityState and Blasts, also after a trip through the pool and under triggers that must not
 * work.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Explosives;

namespace LimbToss.Game.Tests.Explosives;

/// <summary>The land mine arms on the ground and goes off at the next contact; a mine from the pool is disarmed.</summary>
public sealed class LandMineTests : ExplosiveSceneTest
{
    [Fact]
    public void A_mine_dropped_on_a_character_waits_for_the_ground_then_goes_off_at_the_next_contact()
    {
        var mine = Drop<LandMineWeapon>(PoolName.LandMine, Human.GetPosition().XY() + new Vector2(0f, 1.5f), floating: false);

        // It lands on the human and nothing happens.
        Host.StepSeconds(1f);
        Assert.False(mine.IsActive);
        Assert.Equal(UtilityState.Normal, mine.UtilityState);

        // Moved beside the human, it lands on the ground and arms.
        mine.GetComponent<Rigidbody>()!.Position = new Vector2(-4f, Floor + 0.5f);
        Host.StepSeconds(1f);
        Assert.True(mine.IsActive);
        Assert.Equal(UtilityState.Normal, mine.UtilityState);
        Assert.Empty(Blasts);

        // Thrown from 1.5 units away at 15 units a second, the body arrives after about 0.1 s,
        // well within the wait that follows.
        Throw("Object", mine.Transform.Position.XY());
        Host.StepSeconds(0.5f);

        Assert.True(IsPutAway(mine));
        Assert.Single(Blasts);
    }

    [Fact]
    public void A_mine_from_the_pool_is_disarmed_though_the_last_one_was_armed()
    {
        var mine = Drop<LandMineWeapon>(PoolName.LandMine, new Vector2(-5f, Floor + 0.5f), floating: false);
        Host.StepSeconds(1f);
        Assert.True(mine.IsActive);
        mine.RemoveObject();

        var again = Drop<LandMineWeapon>(PoolName.LandMine, Human.GetPosition().XY() + new Vector2(0f, 1.5f), floating: false);
        // Over the human, the mine meets a character before the ground, so an armed state left
        // from the first life would show as a blast.
        Host.Step(20);

        Assert.Same(mine, again);
        Assert.Equal(UtilityState.Normal, again.UtilityState);
        Assert.Empty(Blasts);
    }

    [Fact]
    public void Taps_powers_and_blasts_leave_an_armed_mine_alone()
    {
        var mine = Drop<LandMineWeapon>(PoolName.LandMine, new Vector2(-5f, Floor + 0.5f), floating: false);
        Host.StepSeconds(1f);

        Tap(mine);
        // The power is centred on the mine and the blast one unit beside it with radius 5, so the
        // mine is within reach of both.
        GameEvent.OnChangePowerMethod(new Game.Powers.PowerSysterm.PowerData { PowerType = PowerType.Fire, PowerSize = 4f, PowerPosition = mine.Transform.Position.XY() });
        GameEvent.OnAOEDamageMethod(mine.Transform.Position + Vector3.UnitX, 5f, 50f, ParticleType.None);
        Host.Step(10);

        Assert.Equal(UtilityState.Normal, mine.UtilityState);
    }
}
