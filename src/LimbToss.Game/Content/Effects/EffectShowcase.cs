using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.World;

namespace LimbToss.Game.Content.Effects;

/// <summary>
/// Every effect at the size the game shows it and for as long as its user keeps it out, for looking at the
/// effects in the window before all their users exist.
/// </summary>
public static class EffectShowcase
{
    /// <summary>Each effect with its display scale and the game seconds it stays out.</summary>
    public static readonly IReadOnlyList<(PoolName Name, float Scale, float Seconds)> Uses =
    [
        (PoolName.BloodSprayShort, 0.12f, 3f),
        (PoolName.MuzzleFlashSpikyRed, 1f, 0.15f),
        (PoolName.BulletExplosionRed, 0.3f, 0.5f),
        (PoolName.BloodExplosionDirectional, 0.35f, 1f),
        (PoolName.TorchFireRed, 0.12f, 3f),
        (PoolName.RocketExplosionRed, 1f, 1.5f),
        (PoolName.ClusterExplosionRed, 1f, 1.5f),
        (PoolName.TorchIceBlue, 0.2f, 3f),
        (PoolName.IceBroker, 1f, 0.5f),
        (PoolName.FireballExplosionRed, 0.3f, 0.5f),
        (PoolName.StormExplosion, 1f, 1.5f),
        (PoolName.GlitterExplosionRed, 0.7f, 1.5f),
        (PoolName.SmokeEffect, 1f, 4f),
    ];

    /// <summary>Takes effect <paramref name="index"/> (wrapped) from the pool at <paramref name="position"/> and puts it back when its time is up.</summary>
    public static PoolName Show(int index, Vector3 position)
    {
        var (name, scale, seconds) = Uses[(index % Uses.Count + Uses.Count) % Uses.Count];
        var pool = PoolManager.Instance;
        var fx = pool.PopPool(name, position, Quaternion.Identity);
        if (fx is null) return name;
        fx.GetComponent<EffectHandle>()?.SetObject(scale);
        // The muzzle flash puts itself away.
        if (fx.GetComponent<DisableObject>() is null) pool.PushToPushAfter(fx, name, seconds);
        return name;
    }
}
