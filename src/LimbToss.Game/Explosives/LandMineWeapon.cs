using LimbToss.Engine;
using LimbToss.Game.Snapshots;

namespace LimbToss.Game.Explosives;

/// <summary>
/// A land mine: armed by touching the ground (the object named "Block Box"), then set off by the first
/// contact with anything else. Taps, powers and blasts leave it alone. Every mine comes out of its pool
/// disarmed: a mine that kept the arming of its last life would go off on whatever it was dropped onto.
/// </summary>
public sealed class LandMineWeapon : BoomCore, IItemState
{
    /// <summary>The name of what arms a mine: the ground of every map.</summary>
    public const string ArmingSurface = "Block Box";

    /// <summary>Armed.</summary>
    public bool IsActive;

    protected override void ResetOnHandOut()
    {
        base.ResetOnHandOut();
        IsActive = false;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var isGround = collision.GameObject.Name == ArmingSurface;
        if (!IsActive)
        {
            if (isGround) IsActive = true;
            return;
        }
        if (isGround || UtilityState == UtilityState.Broken) return;
        Explosive();
    }

    /// <summary>Saved: whether the mine is armed.</summary>
    public void CaptureState(ItemFields fields) => fields.Set("armed", IsActive);

    public void RestoreState(ItemFields fields) => IsActive = fields.Bool("armed", IsActive);

    public void Explosive() => Blast(new BoomBlast(PoolName.RocketExplosionRed, 1f, PutAwayAs: PoolName.LandMine));
}
