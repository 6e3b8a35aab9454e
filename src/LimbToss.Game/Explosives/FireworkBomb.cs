using LimbToss.Engine;
using LimbToss.Game.Snapshots;

namespace LimbToss.Game.Explosives;

/// <summary>A firework rocket: shoots off in a random direction at <see cref="speed"/> and bursts into glitter on whatever it meets, or in a blast.</summary>
public sealed class FireworkBomb : BoomCore, IItemState
{
    /// <summary>Flight speed, world units per second.</summary>
    public float speed = 8f;

    /// <summary>The heading it was given when dropped.</summary>
    public System.Numerics.Vector2 _direction;

    protected override BoomTrigger Triggers => BoomTrigger.Contact | BoomTrigger.Blast;

    protected override void SetOff() => Explosive();

    public override void Initialized(PoolName id, bool isReverse)
    {
        base.Initialized(id, isReverse);
        _direction = RandomDirection();
        FaceAlong(_direction);
    }

    // Flown by the body's velocity, so it meets what it flies into as any body does.
    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (UtilityState == UtilityState.Broken || rb is null) return;
        rb.Velocity = Transform.Right.XY() * speed;
    }

    /// <summary>Saved: the heading it flies along.</summary>
    public void CaptureState(ItemFields fields) => fields.Set("heading", _direction);

    public void RestoreState(ItemFields fields) => _direction = fields.Vector("heading", _direction, 1f);

    public void Explosive() => Blast(new BoomBlast(PoolName.GlitterExplosionRed, 0.7f));
}
