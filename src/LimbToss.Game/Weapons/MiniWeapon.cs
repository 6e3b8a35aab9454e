using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>A marker a homing-weapon template may carry; it has no fields and no behaviour.</summary>
public sealed class MiniWeapon : Component
{
}
