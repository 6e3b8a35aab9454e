using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>
/// The chain saw: whatever presses on its bar within <see cref="distanceDamage"/> of <see cref="center"/> is
/// ground every physics step the contact lasts (<see cref="SawGrind"/>); its handle does nothing.
/// </summary>
public class ShainsawWeapon : MeleeCore
{
    /// <summary>The centre of the blade.</summary>
    public Transform? center;

    /// <summary>How far from <see cref="center"/> the blade bites, world units.</summary>
    public float distanceDamage = 0.7f;

    protected override void OnCollisionStay(Collision collision) => SawGrind.Apply(this, center, distanceDamage, collision);

    /// <summary>One step of grinding <paramref name="other"/>, touching the saw at <paramref name="point"/>.</summary>
    public void Grind(GameObject other, Vector2 point, Vector2 relative) => SawGrind.Apply(this, center, distanceDamage, other, point, relative);
}
