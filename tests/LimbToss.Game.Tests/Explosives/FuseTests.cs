/*
 * Times the fused bombs against game time. Each test drops a bomb, steps the host and compares the
 * moment UtilityState turns Broken with the expected fuse length. The time grenade's display is
 * read back through the sprites of SpriteNumberSystem, and a second drop from the pool shows that
 * neither clock nor display carries over.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Explosives;

namespace LimbToss.Game.Tests.Explosives;

/// <summary>The bombs on a clock: the time grenade's countdown on its display, the Molotov's fuse, each restarted by every hand-out.</summary>
public sealed class FuseTests : ExplosiveSceneTest
{
    [Fact]
    public void The_time_grenade_counts_6_to_0_on_its_display_and_goes_off_7_seconds_after_it_is_dropped()
    {
        var bomb = Drop<TimeGenadeWeapon>(PoolName.TimeBomb, new Vector2(-5f, 0f));
        var digits = SpriteNumberSystem.Instance.number;
        var start = Time.GameTime;
        var shown = new List<int>();
        var at = -1f;

        // The 9 s limit ends the loop if the grenade never goes off; at then stays -1 and fails
        // the range check.
        while (at < 0f && Time.GameTime - start < 9f)
        {
            Host.Step();
            if (bomb.UtilityState == UtilityState.Broken) at = Time.GameTime - start;
            else
            {
                // The digit is the sprite's index in the number array. Only changes are recorded,
                // so a digit shown for many frames is listed once.
                var n = Array.IndexOf(digits, bomb.spriteRenderer!.Sprite);
                if (shown.Count == 0 || shown[^1] != n) shown.Add(n);
            }
        }

        Assert.Equal([6, 5, 4, 3, 2, 1, 0], shown);
        Assert.InRange(at, 7f - 1e-3f, 7f + Time.FixedDeltaTime);
        Assert.Single(Blasts);
        Assert.True(IsPutAway(bomb));
    }

    [Fact]
    public void A_time_grenade_from_the_pool_starts_its_countdown_and_its_display_over()
    {
        var bomb = Drop<TimeGenadeWeapon>(PoolName.TimeBomb, new Vector2(-5f, 0f));
        Host.StepSeconds(4.5f);
        bomb.RemoveObject();

        var again = Drop<TimeGenadeWeapon>(PoolName.TimeBomb, new Vector2(-5f, 0f));

        Assert.Same(bomb, again);
        Assert.Same(SpriteNumberSystem.Instance.GetSprite(7), again.spriteRenderer!.Sprite);
        // The first life used 4.5 s, so a clock carried over would run out after 2.5 s. The two
        // waits, 6.9 s and 7.1 s in total, straddle a full 7 s fuse.
        Host.StepSeconds(6.9f);
        Assert.Equal(UtilityState.Normal, again.UtilityState);
        Host.StepSeconds(0.2f);
        Assert.True(IsPutAway(again));
    }

    [Fact]
    public void The_molotov_bursts_5_seconds_after_it_is_dropped_and_not_before()
    {
        var bomb = Drop<MolotovCocktailWeapon>(PoolName.MolotovCocktail, new Vector2(-5f, 0f));
        var start = Time.GameTime;

        Assert.True(Host.StepUntil(() => bomb.UtilityState == UtilityState.Broken, 600));

        Assert.InRange(Time.GameTime - start, 5f - 1e-3f, 5f + Time.FixedDeltaTime);
        var blast = Assert.Single(Blasts);
        Assert.Equal(ParticleType.Fire, blast.Type);
    }
}
