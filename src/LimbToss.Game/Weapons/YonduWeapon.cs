using System.Numerics;
using LimbToss.Game.World;

namespace LimbToss.Game.Weapons;

/// <summary>The homing arrow. Only the record the collision router reads is here so far, the same as a projectile's.</summary>
public class YonduWeapon : ObjectCore
{
    public DamageType damageType;
    public ParticleType particleType;
    public Vector3 direction;
    public float damage;
    public float sizeEffect = 1f;
}
