using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>
/// The record every fired projectile carries (objects tagged "Bullet"): the collision router of a struck
/// body part reads damage, knock-back direction, size and element from it.
/// </summary>
public class BulletCore : Component
{
    /// <summary>Damage to the struck part, or an area blast at the contact instead.</summary>
    public DamageType damageType;

    /// <summary>Element passed to the struck part.</summary>
    public ParticleType particleType;

    /// <summary>Knock-back direction: the firing weapon's facing at the moment of the shot.</summary>
    public Vector3 direction;

    /// <summary>Damage of this projectile.</summary>
    public float damage;

    /// <summary>Scale of knock-back and of the impact effect.</summary>
    public float sizeEffect = 1f;

    [NoClone] public Rigidbody? rb;

    protected override void OnStart() => rb = GetComponent<Rigidbody>();
}
