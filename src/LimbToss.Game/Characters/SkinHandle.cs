using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.World;

namespace LimbToss.Game.Characters;

/// <summary>
/// A figure of several rigid bodies with no hit points and no painting: it is dragged, and pushed or
/// pulled by the wind and gravity powers (uncapped). Its own colliders ignore each other.
/// </summary>
public sealed class SkinHandle : ObjectCore
{
    public IgnoreCollision? ignoreCollision;
    [NoClone] public Rigidbody[] rigidbody2Ds = [];

    [NoClone] Action<TouchHit>? touchBegan;
    [NoClone] Action<Vector2>? touchEnded;

    protected override void OnStart()
    {
        rigidbody2Ds = GetComponentsInChildren<Rigidbody>(includeInactive: true);
        (ignoreCollision ?? GetComponent<IgnoreCollision>())?.IgnoreCollisionObject();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        touchBegan ??= OnTouchBegan;
        touchEnded ??= OnTouchEnded;
        GameEvent.OnTouchBegan += touchBegan;
        GameEvent.OnTouchEnded += touchEnded;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameEvent.OnTouchBegan -= touchBegan;
        GameEvent.OnTouchEnded -= touchEnded;
    }

    void OnTouchBegan(TouchHit hit)
    {
        if (!IsOutOfPool) return;
        if (hit.Collider is { IsDestroyed: false } c && c.Transform.Root == Transform) DragState = DragState.Selection;
    }

    // What should follow a release near a living person is open; nothing is done with it.
    void OnTouchEnded(Vector2 touchPosition)
    {
        if (DragState != DragState.Selection) return;
        DragState = DragState.None;
    }

    public override void WindPower() => Push(-1f);

    public override void GravityPower() => Push(1f);

    void Push(float sign)
    {
        foreach (var body in rigidbody2Ds)
        {
            if (body is null || body.IsDestroyed) continue;
            var offset = PowerData.PowerPosition - body.Position;
            var d = offset.Length();
            if (d >= PowerData.PowerSize) continue;
            var u = d < 0.00001f ? Vector2.Zero : offset / d;
            body.AddForce(sign * u * (20f - d) * PowerData.PowerScale * 0.02f, ForceMode.Impulse);
        }
    }
}
