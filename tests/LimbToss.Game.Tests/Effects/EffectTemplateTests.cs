/*
 * Runs the effect templates through a real pool, the way weapons and wounds use them. The
 * constructor builds a pool entry from each row of EffectTemplates.All, so the tests can pop by
 * name. They check the table against a written list, the handle's emitter list against the
 * hierarchy, and then the lifetimes: one-shot effects must burn out in time, lasting ones must run
 * until pushed back, and the muzzle flash must return unaided.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Effects;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Effects;

/// <summary>Every effect template as the game uses it: taken from the pool, shown at its size, put back when its user does.</summary>
public sealed class EffectTemplateTests : GameTest
{
    readonly PoolManager pool;

    public EffectTemplateTests()
    {
        // A 64th of a second is exact in binary, so the durations used below come to whole frames
        // without rounding drift.
        Host.FrameTime = 1f / 64f;
        pool = new GameObject("PoolManager").AddComponent<PoolManager>(p =>
            p.effectPool = EffectTemplates.All.Select(e => new PoolNameAndNamePrefab(e.Name, e.Build(), 100)).ToArray());
    }

    public static TheoryData<PoolName> Names => new(EffectTemplates.All.Select(e => e.Name));

    [Fact]
    public void Every_effect_value_the_game_spawns_has_a_template()
    {
        // Written out by hand so that a row dropped from or added to the table shows up. Both
        // sides are sorted, so order is free, but a duplicated row would still fail.
        PoolName[] effects =
        [
            PoolName.BloodSprayShort, PoolName.MuzzleFlashSpikyRed, PoolName.BulletExplosionRed, PoolName.BloodExplosionDirectional,
            PoolName.TorchFireRed, PoolName.RocketExplosionRed, PoolName.ClusterExplosionRed, PoolName.TorchIceBlue, PoolName.IceBroker,
            PoolName.FireballExplosionRed, PoolName.StormExplosion, PoolName.GlitterExplosionRed, PoolName.SmokeEffect,
        ];
        Assert.Equal(effects.Order(), EffectTemplates.All.Select(e => e.Name).Order());
        Assert.Null(EffectTemplates.Build(PoolName.AK47));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_template_is_named_after_its_pool_and_its_handle_tints_every_emitter(PoolName name)
    {
        var template = EffectTemplates.Build(name)!;
        var handle = template.GetComponent<EffectHandle>();

        Assert.Equal(name.ToString(), template.Name);
        Assert.NotNull(handle);
        // The sequences are compared in hierarchy order with inactive children included; an
        // emitter missing from the list would keep its own colour when the handle tints the
        // effect.
        Assert.Equal(template.GetComponentsInChildren<ParticleEffect>(true), handle.particleSystems);
        Assert.NotEmpty(handle.particleSystems);
    }

    /// <summary>
    /// Each row gives the seconds after which the effect is put back, then the scale it is shown
    /// at.
    /// </summary>
    [Theory]
    [InlineData(PoolName.RocketExplosionRed, 1.5f, 1f)]
    [InlineData(PoolName.ClusterExplosionRed, 1.5f, 3f)]
    [InlineData(PoolName.FireballExplosionRed, 0.5f, 0.3f)]
    [InlineData(PoolName.BulletExplosionRed, 0.5f, 0.3f)]
    [InlineData(PoolName.BloodExplosionDirectional, 1f, 0.35f)]
    [InlineData(PoolName.IceBroker, 0.5f, 1f)]
    [InlineData(PoolName.StormExplosion, 1.5f, 1f)]
    [InlineData(PoolName.GlitterExplosionRed, 1.5f, 0.7f)]
    public void A_one_shot_effect_shows_at_once_and_is_over_before_its_user_puts_it_back(PoolName name, float putBackAfter, float scale)
    {
        var fx = pool.PopPool(name, new Vector3(2, 1, 0), Quaternion.Identity)!;
        fx.Transform.LocalScale = new Vector3(scale, scale, 0f);
        var emitters = fx.GetComponent<EffectHandle>()!.particleSystems;
        Host.Step();
        Assert.Contains(emitters, e => e.ParticleCount > 0);

        // One frame has already run, so it is taken off the wait: for 0.5 seconds that is 1 + 31 =
        // 32 frames in total. Particles alive at that moment would be cut off visibly.
        Host.StepSeconds(putBackAfter - Host.FrameTime);
        Assert.All(emitters, e => Assert.False(e.IsAlive, $"{e.GameObject.Name} still has particles"));
    }

    [Theory]
    [InlineData(PoolName.BloodSprayShort, 0.12f)]
    [InlineData(PoolName.TorchFireRed, 0.12f)]
    [InlineData(PoolName.TorchIceBlue, 0.2f)]
    [InlineData(PoolName.SmokeEffect, 1f)]
    public void A_lasting_effect_keeps_going_until_it_is_put_back_and_starts_afresh_when_reused(PoolName name, float scale)
    {
        var fx = pool.PopPool(name, Vector3.Zero, Quaternion.Identity)!;
        fx.GetComponent<EffectHandle>()!.SetObject(scale);
        // Eight seconds is far longer than the one-shot effects last, so an emitter that stops by
        // itself is caught here.
        Host.StepSeconds(8f);
        var emitters = fx.GetComponent<EffectHandle>()!.particleSystems;
        Assert.All(emitters, e => Assert.True(e.IsPlaying));

        pool.PushPool(fx, name);
        // Pushing back has to clear the particles; leftovers would reappear wherever the same
        // instance is handed out next.
        Assert.All(emitters, e => Assert.Equal(0, e.ParticleCount));
        Assert.Same(fx, pool.PopPool(name, Vector3.Zero, Quaternion.Identity));
        Assert.All(emitters, e => Assert.True(e.IsPlaying));
    }

    [Fact]
    public void The_muzzle_flash_puts_itself_back()
    {
        var flash = pool.PopPool(PoolName.MuzzleFlashSpikyRed, Vector3.Zero, Quaternion.Identity)!;
        // No PushPool call is made here: the flash has 16 frames to return on its own.
        Host.StepSeconds(0.25f);

        Assert.False(flash.ActiveSelf);
        Assert.Equal(0, pool.ObjectNumber(PoolName.MuzzleFlashSpikyRed));
    }

    [Fact]
    public void A_wound_spray_tinted_with_a_blood_colour_sprays_that_colour_away_from_the_torso()
    {
        var character = new GameObject("character") { Tag = "People" };
        var torso = GameObject.CreateChild(character, "body-1");
        var arm = GameObject.CreateChild(character, "arm");
        arm.Transform.Position = new Vector3(-1, 0, 0);
        character.AddComponent<ObjectCore>();
        var oil = new Color(0.16f, 0.15f, 0.2f);

        // The arm is at x = -1 and the torso at 0, so away from the torso means left. The offset
        // is applied before CaculateDirection because the direction depends on where the effect
        // ends up, and the tint is set before the first frame emits anything.
        var handle = pool.PopPoolWithComponent<EffectHandle>(PoolName.BloodSprayShort, arm.Transform, arm.Transform.Position, Quaternion.Identity)!;
        handle.SetColor(oil);
        handle.SetObject(new Vector2(-0.2f, 0), 0.12f);
        handle.CaculateDirection();
        Host.Step(6);

        var spray = handle.particleSystems[0];
        Assert.NotEqual(0, spray.ParticleCount);
        foreach (var p in spray.Particles)
        {
            Assert.Equal(oil, p.StartColor);
            Assert.True(p.Velocity.X < 0f, "droplets fly left, away from the torso");
        }
    }
}
