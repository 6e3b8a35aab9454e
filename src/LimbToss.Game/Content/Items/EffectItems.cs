/*
 * Pairs each effect's pool name with the method that makes its object, giving a table of item
 * definitions in which an effect is a row like a gun or a bomb.
 */
using LimbToss.Game.Content.Effects;

namespace LimbToss.Game.Content.Items;

/// <summary>Every effect the game spawns: short-lived, pooled without create and remove events, never in the catalogue.</summary>
public static class EffectItems
{
    /// <summary>
    /// Other tables refer to these rows by pool name: the human and zombie name
    /// BloodExplosionDirectional as their hit effect, the robot BulletExplosionRed, so a row
    /// dropped here leaves such a name without its recipe.
    /// </summary>
    public static readonly ItemDef[] Rows =
    [
        Effect(PoolName.BloodSprayShort, BloodEffects.BloodSprayShort),
        Effect(PoolName.MuzzleFlashSpikyRed, FireEffects.MuzzleFlashSpikyRed),
        Effect(PoolName.BulletExplosionRed, FireEffects.BulletExplosionRed),
        Effect(PoolName.BloodExplosionDirectional, BloodEffects.BloodExplosionDirectional),
        Effect(PoolName.TorchFireRed, FireEffects.TorchFireRed),
        Effect(PoolName.RocketExplosionRed, ExplosionEffects.RocketExplosionRed),
        Effect(PoolName.ClusterExplosionRed, ExplosionEffects.ClusterExplosionRed),
        Effect(PoolName.TorchIceBlue, IceEffects.TorchIceBlue),
        Effect(PoolName.IceBroker, IceEffects.IceBroker),
        Effect(PoolName.FireballExplosionRed, ExplosionEffects.FireballExplosionRed),
        Effect(PoolName.StormExplosion, BurstEffects.StormExplosion),
        Effect(PoolName.GlitterExplosionRed, BurstEffects.GlitterExplosionRed),
        Effect(PoolName.SmokeEffect, BurstEffects.SmokeEffect),
    ];

    /// <summary>
    /// The recipe is passed as a delegate and not called here, so filling the table builds no game
    /// objects.
    /// </summary>
    static ItemDef Effect(PoolName name, Func<Engine.GameObject> recipe) => new(name, ItemFamily.Effect) { Tuning = new EffectDef(recipe) };
}
