namespace LimbToss.Game;

/// <summary>How a projectile or beam applies its damage: to the part hit, or as an area blast of radius 2 at the contact.</summary>
public enum DamageType
{
    Damage = 0,
    AreaDamage = 1,
}
