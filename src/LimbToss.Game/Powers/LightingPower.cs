using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Powers;

/// <summary>The lightning power's object: once per touch it strikes every item in reach and shows a bolt there for <see cref="BoltTime"/> seconds.</summary>
public sealed class LightingPower : PowerCore
{
    /// <summary>Seconds of game time the bolt effect stays out.</summary>
    public const float BoltTime = 2f;

    /// <summary>The bolt effect's template.</summary>
    public GameObject? lightingPrefab;

    public override void PowerRunning()
    {
        base.PowerRunning();
        var bolt = PoolByID.Instance.GetPrefab(lightingPrefab, Transform.Position, Quaternion.Identity);
        if (bolt is null) return;
        bolt.SetActive(true);
        PoolByID.Instance.PushToPool(bolt, BoltTime);
    }
}
