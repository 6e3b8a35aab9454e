/*
 * Checks that copies put back after a delay return on the exact frame, for the pool keyed by name
 * and the pool keyed by template. Each pool is tested twice: once with the copy left out until its
 * time is up, and once with the copy put back early and handed out again, where the old delay must
 * not take it away from its new user.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Spawning;

/// <summary>Delayed put-backs of both pools. Frames last 1/16 s, exact in binary, so frame counts are exact.</summary>
public sealed class DelayedReturnTests : GameTest
{
    readonly PoolManager pool;
    readonly PoolByID byId;
    readonly GameObject bolt = PoolProbe.Template("Bolt");

    public DelayedReturnTests()
    {
        // Must be set before any frame is stepped: every frame count below is a delay divided by
        // 0.0625.
        Host.FrameTime = 0.0625f;
        var managers = new GameObject("managers");
        pool = managers.AddComponent<PoolManager>(p => p.effectPool = [new(PoolName.RocketExplosionRed, PoolProbe.Template("blast"), 30)]);
        byId = managers.AddComponent<PoolByID>();
    }

    GameObject Blast() => pool.PopPool(PoolName.RocketExplosionRed, Vector3.Zero, Quaternion.Identity)!;

    [Fact]
    public void A_delayed_return_counts_game_time_only_and_goes_on_while_the_copy_is_inactive()
    {
        var blast = Blast();
        pool.PushToPushAfter(blast, PoolName.RocketExplosionRed, 1.5f);
        blast.SetActive(false);
        // With game time stopped, 100 frames add nothing to the delay, although the copy is
        // inactive as well.
        Time.TimeScale = 0f;
        Host.Step(100);
        Assert.Equal(1, pool.ObjectNumber(PoolName.RocketExplosionRed));

        Time.TimeScale = 1f;
        // 1.5 s is 24 frames: after 23 of them (1.4375 s) the copy still counts as out, and the
        // next one brings it back.
        Host.Step(23);
        Assert.Equal(1, pool.ObjectNumber(PoolName.RocketExplosionRed));
        Host.Step(1);
        Assert.Equal(0, pool.ObjectNumber(PoolName.RocketExplosionRed));
        Assert.Same(pool.Transform, blast.Transform.Parent);
    }

    [Fact]
    public void A_delayed_return_leaves_alone_a_copy_that_was_put_back_and_handed_out_again_meanwhile()
    {
        var blast = Blast();
        pool.RemoveObjectAfter(blast, PoolName.RocketExplosionRed, 1f);
        pool.PushPool(blast, PoolName.RocketExplosionRed);
        var again = Blast();
        // The reuse of the very same object is what makes the case: the pending return can only be
        // told apart by which handing out it belongs to.
        Assert.Same(blast, again);

        Host.StepSeconds(2f);
        Assert.True(again.ActiveSelf);
        Assert.Equal(1, pool.ObjectNumber(PoolName.RocketExplosionRed));
    }

    [Fact]
    public void A_delayed_put_away_of_a_copy_by_template_detaches_and_deactivates_it_after_game_time()
    {
        var holder = new GameObject("holder");
        var copy = byId.GetPrefab(bolt, holder.Transform)!;
        byId.PushToPool(copy, 0.5f);
        // 0.5 s is 8 frames, so after 7 the copy is still shown.
        Host.Step(7);
        Assert.True(copy.ActiveSelf);

        Host.Step(1);
        Assert.False(copy.ActiveSelf);
        Assert.Null(copy.Transform.Parent);
    }

    [Fact]
    public void A_delayed_put_away_leaves_alone_a_copy_that_was_reused_meanwhile()
    {
        var copy = byId.GetPrefab(bolt)!;
        byId.PushToPool(copy, 0.5f);
        byId.PushToPool(copy);
        // Taken out again before the half second has passed, so the first put-away is still
        // pending while the copy has a new user.
        Assert.Same(copy, byId.GetPrefab(bolt));

        Host.StepSeconds(1f);
        Assert.True(copy.ActiveSelf);
    }
}
