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

    /// <summary>Grinds what <paramref name="collision"/> (seen from the saw) touches, at its first contact point.</summary>
    public static void Apply(MeleeCore saw, Transform? center, float reach, Collision collision)
    {
        if (collision.ContactCount > 0) Apply(saw, center, reach, collision.GameObject, collision.GetContact(0).Point, collision.RelativeVelocity);
    }

    /// <summary>
    /// Grinds <paramref name="other"/>, touching the saw at <paramref name="point"/> with <paramref name="relative"/>
    /// velocity (its own minus the saw's), when the point lies within <paramref name="reach"/> of <paramref name="center"/>:
    /// a body part takes the grind and the saw sounds it; a weapon or a vehicle throws sparks.
    /// </summary>
    public static void Apply(MeleeCore saw, Transform? center, float reach, GameObject other, Vector2 point, Vector2 relative)
    {
        if (center is null || Vector2.Distance(center.Position.XY(), point) > reach) return;
        if (other.CompareTag("People"))
        {
            if (other.GetComponent<UtilityCollision>() is not { } router) return;
            router.AddDamageStay(relative, new Vector3(point, 0f), saw.MeleeDamage);
            saw.GetComponent<LoopVoice>()?.Keep();
        }
        else if ((other.CompareTag("Weapon") || other.CompareTag("Vehicle")) && other.Transform.Root != saw.Transform) Sparks(point);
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
