/*
 * Checks that DisableObject sends a pooled effect back once its time is up, counting from the
 * latest hand-out and standing still while the game is paused. The constructor fills a pool with
 * one template carrying the component, and the tests pop from it and count frames.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Effects;

/// <summary>Frames last 1/16 s, exact in binary.</summary>
public sealed class DisableObjectTests : GameTest
{
    readonly PoolManager pool;

    public DisableObjectTests()
    {
        Host.FrameTime = 0.0625f;
        var template = GameObject.CreateTemplate("flash");
        template.AddComponent<DisableObject>(d => d.poolName = PoolName.MuzzleFlashSpikyRed);
        pool = new GameObject("PoolManager").AddComponent<PoolManager>(p =>
            p.effectPool = [new(PoolName.MuzzleFlashSpikyRed, template, 20)]);
    }

    GameObject Flash() => pool.PopPool(PoolName.MuzzleFlashSpikyRed, Vector3.Zero, Quaternion.Identity)!;

    [Fact]
    public void An_effect_returns_on_the_first_frame_past_its_timer_and_not_while_paused()
    {
        var flash = Flash();
        // Four frames before the pause and four after make 8 × 0.0625 = 0.5 seconds, which is not
        // yet past the timer; the ninth frame is.
        Host.Step(4);
        Time.TimeScale = 0f;
        Host.Step(50);
        Time.TimeScale = 1f;
        Host.Step(4);
        Assert.True(flash.ActiveSelf);

        Host.Step(1);
        Assert.False(flash.ActiveSelf);
        Assert.Equal(0, pool.ObjectNumber(PoolName.MuzzleFlashSpikyRed));
    }

    [Fact]
    public void Each_hand_out_gets_its_full_time_even_after_an_early_return_by_someone_else()
    {
        var flash = Flash();
        Host.Step(6);
        pool.PushPool(flash, PoolName.MuzzleFlashSpikyRed);
        Assert.Same(flash, Flash());

        // Fourteen frames have run since the first hand-out, so a timer that kept its earlier six
        // would already have hidden the flash.
        Host.Step(8);
        Assert.True(flash.ActiveSelf);
        Host.Step(1);
        Assert.False(flash.ActiveSelf);
    }
}
