using LimbToss.Game.World;

namespace LimbToss.Game.Weapons;

/// <summary>
/// Base of the melee items. Only the record the collision router reads is here so far: the swing's damage
/// is its impact speed, <see cref="MeleeDamage"/> sets the strength of the element and the damage of a
/// thrown blade.
/// </summary>
public class MeleeCore : ObjectCore
{
    public float MeleeDamage;
    public ParticleType particleType;
}
