using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Powers;

/// <summary>
/// The laser power's object: once per touch it tells the items where the beam's column is and fires one beam
/// emitter from where it stands. It stays where the touch began when the finger lifts.
/// </summary>
public sealed class LaserPower : PowerCore
{
    /// <summary>The template of the beam emitter (a <see cref="LaserPowerHandle"/>).</summary>
    public GameObject? lightingPrefab;

    /// <summary>Not used.</summary>
    public Vector3 lastPostion;

    public override void PowerRunning()
    {
        base.PowerRunning();
        var emitter = PoolByID.Instance.GetPrefab<LaserPowerHandle>(lightingPrefab, Transform.Position, Quaternion.Identity);
        if (emitter is null) return;
        emitter.GameObject.SetActive(true);
        emitter.Initialized();
    }
}
