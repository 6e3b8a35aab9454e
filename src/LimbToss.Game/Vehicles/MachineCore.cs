using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.World;

namespace LimbToss.Game.Vehicles;

/// <summary>Base of the machines, items that run by themselves once switched on: it records whether the first finger holds the machine.</summary>
public class MachineCore : ObjectCore
{
    [NoClone] public Rigidbody? rb;

    [NoClone] Action<TouchHit>? beganHandler;
    [NoClone] Action<Vector2>? endedHandler;

    // 1
    public override void Initialized(PoolName id, bool isReverse)
    {
        base.Initialized(id, isReverse);
        rb = GetComponent<Rigidbody>();
    }

    // 4
    protected override void OnEnable()
    {
        base.OnEnable();
        beganHandler ??= OnTouchBegan;
        endedHandler ??= OnTouchEnded;
        GameEvent.OnTouchBegan += beganHandler;
        GameEvent.OnTouchEnded += endedHandler;
    }

    // 5
    protected override void OnDisable()
    {
        base.OnDisable();
        GameEvent.OnTouchBegan -= beganHandler;
        GameEvent.OnTouchEnded -= endedHandler;
    }

    /// <summary>The first finger's ray hit something: held when it is the machine's own collider.</summary>
    public virtual void OnTouchBegan(TouchHit hit)
    {
        if (!IsOutOfPool) return;
        if (hit.Collider is { } c && IsTag(c.Tag) && IsGameObject(c.GameObject)) DragState = DragState.Selection;
    }

    /// <summary>The first finger lifted: dropped.</summary>
    public virtual void OnTouchEnded(Vector2 touchPosition)
    {
        if (DragState != DragState.None) DragState = DragState.None;
    }

    /// <summary>The machine's body; found at hand-out, or now for a machine handed out without it.</summary>
    protected Rigidbody? Body => rb ??= GetComponent<Rigidbody>();
}
