using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Explosives;

/// <summary>
/// A smoke canister: at its first contact with anything, or in a blast, it releases a cloud of smoke where
/// it is (no blast of its own) and is put away <see cref="SmokeTime"/> seconds later, taking its cloud with it.
/// </summary>
public sealed class SmokeBomb : BoomCore
{
    /// <summary>Seconds the canister and its cloud stay after the smoke is released.</summary>
    public const float SmokeTime = 15f;

    /// <summary>The cloud it released, or none.</summary>
    [NoClone] public GameObject? smoke;

    protected override BoomTrigger Triggers => BoomTrigger.Contact | BoomTrigger.Blast;

    protected override void SetOff() => ReleaseSmoke();

    /// <summary>Releases the cloud once per life; the put-away it schedules belongs to this life only.</summary>
    public void ReleaseSmoke()
    {
        if (UtilityState == UtilityState.Broken || !IsOutOfPool) return;
        UtilityState = UtilityState.Broken;
        smoke = PoolManager.Instance.PopPool(PoolName.SmokeEffect, Transform.Position, Quaternion.Identity);
        DelayInLife(RemoveObject, SmokeTime);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (smoke is null) return;
        if (PoolManager.HasInstance) PoolManager.Instance.PushPool(smoke, PoolName.SmokeEffect);
        smoke = null;
    }
}
