using LimbToss.Engine;

namespace LimbToss.Game.Content.Effects;

/// <summary>The effect templates of the pools, one builder per <see cref="PoolName"/>; each call builds a fresh template.</summary>
public static class EffectTemplates
{
    /// <summary>Every effect the game spawns, with the builder of its template.</summary>
    public static readonly IReadOnlyList<(PoolName Name, Func<GameObject> Build)> All =
    [
        (PoolName.BloodSprayShort, BloodEffects.BloodSprayShort),
        (PoolName.MuzzleFlashSpikyRed, FireEffects.MuzzleFlashSpikyRed),
        (PoolName.BulletExplosionRed, FireEffects.BulletExplosionRed),
        (PoolName.BloodExplosionDirectional, BloodEffects.BloodExplosionDirectional),
        (PoolName.TorchFireRed, FireEffects.TorchFireRed),
        (PoolName.RocketExplosionRed, ExplosionEffects.RocketExplosionRed),
        (PoolName.ClusterExplosionRed, ExplosionEffects.ClusterExplosionRed),
        (PoolName.TorchIceBlue, IceEffects.TorchIceBlue),
        (PoolName.IceBroker, IceEffects.IceBroker),
        (PoolName.FireballExplosionRed, ExplosionEffects.FireballExplosionRed),
        (PoolName.StormExplosion, BurstEffects.StormExplosion),
        (PoolName.GlitterExplosionRed, BurstEffects.GlitterExplosionRed),
        (PoolName.SmokeEffect, BurstEffects.SmokeEffect),
    ];

    /// <summary>A fresh template of effect <paramref name="name"/>, or null when it is not an effect.</summary>
    public static GameObject? Build(PoolName name)
    {
        foreach (var (n, build) in All)
        {
            if (n == name) return build();
        }
        return null;
    }
}
