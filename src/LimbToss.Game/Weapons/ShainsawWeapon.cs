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

    [NoClone] LoopVoice? voice;

    protected override void OnCollisionStay(Collision collision)
    {
        if (SawGrind.Apply(this, center, distanceDamage, collision)) (voice ??= GetComponent<LoopVoice>())?.Keep();
    }
}
