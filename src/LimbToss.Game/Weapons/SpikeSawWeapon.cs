using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>
/// The spike saw: whatever presses on its disc within <see cref="Reach"/> of <see cref="center"/> is ground
/// every physics step the contact lasts (<see cref="SawGrind"/>).
/// </summary>
public class SpikeSawWeapon : MeleeCore
{
    /// <summary>How far from <see cref="center"/> the disc bites, world units.</summary>
    public const float Reach = 0.3f;

    /// <summary>The centre of the disc.</summary>
    public Transform? center;

    protected override void OnCollisionStay(Collision collision) => SawGrind.Apply(this, center, Reach, collision);

    /// <summary>One step of grinding <paramref name="other"/>, touching the saw at <paramref name="point"/>.</summary>
    public void Grind(GameObject other, Vector2 point, Vector2 relative) => SawGrind.Apply(this, center, Reach, other, point, relative);
}
