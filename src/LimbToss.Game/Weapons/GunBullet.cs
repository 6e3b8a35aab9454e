using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>A bullet: flies straight until it touches anything, then goes back to its pool, sparking unless it struck a body part.</summary>
public class GunBullet : BulletCore
{
    public const float ImpactTime = 0.5f;

    protected override void OnUpdate() => Fly();

    protected override void OnCollisionEnter(Collision collision)
    {
        // A second contact in the same step finds the bullet already put away.
        if (!GameObject.ActiveSelf) return;
        ReturnToPool();
        if (!collision.GameObject.CompareTag("People")) ShowImpact(collision, PoolName.BulletExplosionRed, ImpactTime);
    }
}
