using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Explosives;

/// <summary>
/// The nuclear bomb: noses down over <see cref="TurnTime"/> seconds as it falls and goes off at its first
/// contact with anything, on a tap, under fire or lightning, or in a blast, shaking the camera under a
/// cluster of fireballs three times their size.
/// </summary>
public sealed class AtomBombWeapon : BoomCore
{
    /// <summary>Seconds the bomb takes to turn nose down after it is dropped.</summary>
    public const float TurnTime = 2f;

    protected override BoomTrigger Triggers => BoomTrigger.Tap | BoomTrigger.Contact | BoomTrigger.Power | BoomTrigger.Blast;

    protected override void SetOff() => Explosive();

    public override void Initialized(PoolName id, bool isReverse)
    {
        base.Initialized(id, isReverse);
        Tweens.Kill(Transform);
        var euler = Transform.EulerAngles;
        Tweens.Rotate(Transform, euler with { Z = -90f }, TurnTime);
    }

    public void Explosive() => Blast(new BoomBlast(PoolName.ClusterExplosionRed, 3f, Shake: true, PutAwayAs: PoolName.NuclearBomb));
}
