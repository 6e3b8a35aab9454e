using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.World;

/// <summary>
/// A plain physical item for play-testing until the real items arrive (a crate, a ball). It is not a
/// <see cref="PoolName"/>: copies come from the pool by template, and the item tells the spawn system
/// itself that it is handed out and removed. It is held while the finger holds it, and blasts throw it
/// away from their centre.
/// </summary>
public sealed class TestItem : ObjectCore
{
    /// <summary>Impulse per unit of a blast's pull, kg·m/s.</summary>
    public float blastImpulse = 1.5f;

    [NoClone] Rigidbody? rb;
    [NoClone] Action<TouchHit>? beganHandler;
    [NoClone] Action<Vector2>? endedHandler;

    protected override void OnEnable()
    {
        base.OnEnable();
        rb ??= GetComponent<Rigidbody>();
        beganHandler ??= OnTouchBegan;
        endedHandler ??= OnTouchEnded;
        GameEvent.OnTouchBegan += beganHandler;
        GameEvent.OnTouchEnded += endedHandler;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameEvent.OnTouchBegan -= beganHandler;
        GameEvent.OnTouchEnded -= endedHandler;
    }

    void OnTouchBegan(TouchHit hit)
    {
        if (!IsOutOfPool) return;
        if (hit.Collider is { } c && IsTag(c.Tag) && IsGameObject(c.GameObject)) DragState = DragState.Selection;
    }

    void OnTouchEnded(Vector2 _) => DragState = DragState.None;

    /// <summary>Thrown away from the blast: the pull points at the centre.</summary>
    public override void CaculateDamageAOE(Vector3 direction, float _damage) =>
        rb?.AddForce(-direction.XY() * blastImpulse, ForceMode.Impulse);

    /// <summary>Back to the pool by template, and off the map's list.</summary>
    public override void RemoveObject()
    {
        if (!GameObject.ActiveSelf) return;
        PoolByID.Instance.PushToPool(GameObject);
        GameEvent.RemoveObjectMethod(GameObject);
    }
}
