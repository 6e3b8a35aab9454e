using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Explosives;

namespace LimbToss.Game.Tests.Explosives;

/// <summary>The smoke bomb's cloud: released once, no blast, gone with the canister 15 s later, never in a later life.</summary>
public sealed class SmokeBombTests : ExplosiveSceneTest
{
    [Fact]
    public void A_smoke_bomb_landing_releases_one_cloud_and_no_blast_and_both_go_15_seconds_later()
    {
        var bomb = Drop<SmokeBomb>(PoolName.SmokeBomb, new Vector2(-5f, Floor + 1f), floating: false);
        Assert.True(Host.StepUntil(() => bomb.UtilityState == UtilityState.Broken, 120));
        var landed = Time.GameTime;
        var cloud = bomb.smoke!;

        Assert.Single(EffectsOut(PoolName.SmokeEffect));
        Assert.Empty(Blasts);
        // Caught in a blast now, it releases nothing more.
        GameEvent.OnAOEDamageMethod(bomb.Transform.Position + Vector3.UnitX, 5f, 50f, ParticleType.None);
        Assert.Single(EffectsOut(PoolName.SmokeEffect));

        Host.StepSeconds(14.9f);
        Assert.True(cloud.ActiveSelf);
        Assert.False(IsPutAway(bomb));
        Assert.True(Host.StepUntil(() => IsPutAway(bomb), 30));

        Assert.InRange(Time.GameTime - landed, 15f - 1e-3f, 15f + 2f / 60f);
        Assert.False(cloud.ActiveSelf);
        Assert.Null(bomb.smoke);
        Assert.Equal(0, Pool.ObjectNumber(PoolName.SmokeEffect));
    }

    [Fact]
    public void The_put_away_of_a_removed_smoke_bomb_does_not_strike_its_next_life()
    {
        var bomb = Drop<SmokeBomb>(PoolName.SmokeBomb, new Vector2(-5f, Floor + 1f), floating: false);
        Assert.True(Host.StepUntil(() => bomb.UtilityState == UtilityState.Broken, 120));
        Host.StepSeconds(5f);
        bomb.RemoveObject();
        Assert.Empty(EffectsOut(PoolName.SmokeEffect));

        var again = Drop<SmokeBomb>(PoolName.SmokeBomb, new Vector2(-5f, 0f));
        Assert.Same(bomb, again);
        // Past the first life's 15 s: the bomb, floating and unreleased, is still out.
        Host.StepSeconds(11f);

        Assert.False(IsPutAway(again));
        Assert.Equal(UtilityState.Normal, again.UtilityState);
    }
}
