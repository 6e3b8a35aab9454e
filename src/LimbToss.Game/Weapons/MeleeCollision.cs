using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>A marker a melee template may carry; it has no fields and no behaviour.</summary>
public sealed class MeleeCollision : Component
{
}
