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

    [NoClone] LoopVoice? voice;

    protected override void OnCollisionStay(Collision collision)
    {
        if (SawGrind.Apply(this, center, Reach, collision)) (voice ??= GetComponent<LoopVoice>())?.Keep();
    }
}
