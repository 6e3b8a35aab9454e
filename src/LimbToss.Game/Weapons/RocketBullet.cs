using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>A rocket: flies straight, and on any contact goes back to its pool in a fireball.</summary>
public class RocketBullet : BulletCore
{
    public const float ImpactTime = 0.5f;

    protected override void OnUpdate() => Fly();

    protected override void OnCollisionEnter(Collision collision)
    {
        // A second contact in the same step finds the bullet already put away.
        if (!GameObject.ActiveSelf) return;
        ReturnToPool();
        ShowImpact(collision, PoolName.FireballExplosionRed, ImpactTime);
    }
}
