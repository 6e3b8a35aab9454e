using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.World;

namespace LimbToss.Game.Weapons;

/// <summary>
/// What a running saw does to a contact that persists, once per physics step: within reach of its blade's
/// centre it grinds a body part (a tenth of its damage base, through the part's collision router) or throws
/// sparks off a weapon or a vehicle pressed on it; beyond the reach (its handle) nothing happens.
/// </summary>
public static class SawGrind
{
    /// <summary>Scale of the sparks and the seconds they stay out.</summary>
    public const float SparkScale = 0.3f, SparkTime = 0.1f;

    /// <summary>
    /// Grinds what <paramref name="collision"/> (seen from the saw) touches when its first contact point lies
    /// within <paramref name="reach"/> of <paramref name="center"/>. True when a body part was ground.
    /// </summary>
    public static bool Apply(MeleeCore saw, Transform? center, float reach, Collision collision)
    {
        if (center is null || collision.ContactCount == 0) return false;
        var p = collision.GetContact(0).Point;
        if (Vector2.Distance(center.Position.XY(), p) > reach) return false;
        var other = collision.GameObject;
        if (other.CompareTag("People"))
        {
            if (other.GetComponent<UtilityCollision>() is not { } router) return false;
            router.AddDamageStay(collision, saw.MeleeDamage);
            return true;
        }
        if ((other.CompareTag("Weapon") || other.CompareTag("Vehicle")) && other.Transform.Root != saw.Transform) Sparks(p);
        return false;
    }

    static void Sparks(Vector2 at)
    {
        if (!PoolManager.HasInstance) return;
        var pools = PoolManager.Instance;
        var sparks = pools.PopPool(PoolName.BulletExplosionRed, new Vector3(at, 0f), Quaternion.Identity);
        if (sparks is null) return;
        sparks.Transform.LocalScale = new Vector3(SparkScale, SparkScale, 0f);
        pools.PushToPushAfter(sparks, PoolName.BulletExplosionRed, SparkTime);
    }
}
