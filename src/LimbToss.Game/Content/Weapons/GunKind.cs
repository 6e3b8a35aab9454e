namespace LimbToss.Game.Content.Weapons;

/// <summary>Which weapon class a gun template carries, and so what it fires.</summary>
public enum GunKind
{
    /// <summary><c>GunWeapon</c>: one bullet a shot.</summary>
    Bullet,

    /// <summary><c>ShotGunWeapon</c>: a fan of pellets sharing the damage.</summary>
    Shotgun,

    /// <summary><c>BowWeapon</c>: an arrow that arcs and sticks.</summary>
    Bow,

    /// <summary><c>RocketWeapon</c>: a rocket whose hit is a blast.</summary>
    Rocket,

    /// <summary><c>CyberpunkWeapon</c>: a bolt that bounces for seconds.</summary>
    Cyberpunk,

    /// <summary><c>PaperWeapon</c>: harmless paper planes.</summary>
    Paper,

    /// <summary><c>SmallWeapon</c>: a ray that shrinks an item one size step.</summary>
    ShrinkRay,

    /// <summary><c>GaintWeapon</c>: a ray that grows an item one size step.</summary>
    GrowthRay,

    /// <summary><c>SonicWeapon</c>: a ray that hurts every body part on its line.</summary>
    SonicRay,

    /// <summary><c>TeslaWeapon</c>: a ray that sets off a blast at every damageable thing it crosses.</summary>
    TeslaRay,

    /// <summary><c>FlameThrower</c>: a continuous flame that sets off small elemental blasts on every body part in it.</summary>
    Flame,
}
