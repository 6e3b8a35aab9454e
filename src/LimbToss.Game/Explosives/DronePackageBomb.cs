using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Explosives;

/// <summary>A drone's package: goes off on whatever it meets but its own drone, or in a blast, and goes back to the template-keyed pool.</summary>
public sealed class DronePackageBomb : BoomCore
{
    /// <summary>Size of a dropped package.</summary>
    public const float DropScale = 2f;

    /// <summary>The drone that dropped it.</summary>
    [NoClone] public DroneBomb? parent;

    protected override BoomTrigger Triggers => BoomTrigger.Blast;

    protected override void SetOff() => Explosive();

    /// <summary>Called by <paramref name="drone"/> right after it takes the package from the pool.</summary>
    public void CreateBomb(DroneBomb drone)
    {
        parent = drone;
        Transform.LocalScale = new Vector3(DropScale);
        UtilityState = UtilityState.Normal;
        rb = GetComponent<Rigidbody>();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (parent is not null && collision.GameObject.Transform.Root == parent.Transform.Root) return;
        Explosive();
    }

    protected override void PutAway(PoolName name) => PoolByID.Instance.PushToPool(GameObject);

    public void Explosive() => Blast(new BoomBlast(PoolName.RocketExplosionRed, 1f));
}
