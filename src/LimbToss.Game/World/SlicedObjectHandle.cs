using LimbToss.Engine;

namespace LimbToss.Game.World;

/// <summary>
/// Answers a cut for an item whose own class has no answer of its own: when a cut crosses any sliceable
/// part below it, the item goes back to its pool, leaving only the cut's pieces. The pool hands it out
/// whole again, as the slicer never changes it.
/// </summary>
public sealed class SlicedObjectHandle : Component
{
    [NoClone] Sliceable[] parts = [];
    [NoClone] Action<Sliceable>? handler;
    [NoClone] ObjectCore? item;

    protected override void OnEnable()
    {
        item ??= GetComponent<ObjectCore>();
        handler ??= OnSliceObject;
        if (parts.Length == 0) parts = GetComponentsInChildren<Sliceable>(true);
        foreach (var p in parts) p.Sliced += handler;
    }

    protected override void OnDisable()
    {
        foreach (var p in parts) p.Sliced -= handler;
    }

    void OnSliceObject(Sliceable part)
    {
        if (item is not null && GameObject.ActiveInHierarchy) item.RemoveObject();
    }
}
