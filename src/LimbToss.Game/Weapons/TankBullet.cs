using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>A shell: as a rocket, with a fireball that lasts a second.</summary>
public class TankBullet : BulletCore
{
    public const float ImpactTime = 1f;

    protected override void OnUpdate() => Fly();

    protected override void OnCollisionEnter(Collision collision)
    {
        // A second contact in the same step finds the bullet already put away.
        if (!GameObject.ActiveSelf) return;
        ReturnToPool();
        ShowImpact(collision, PoolName.FireballExplosionRed, ImpactTime);
    }
}
