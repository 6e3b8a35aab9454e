using LimbToss.Game.World;

namespace LimbToss.Game.Undo;

/// <summary>
/// One item as the history knows it, across its removals and returns: undoing a removal brings the item back
/// in a copy that may be another pooled object, and every step that names the item follows it there.
/// </summary>
public sealed class ItemHandle
{
    ObjectCore? item;
    int life;

    public ItemHandle(ObjectCore item) => Point(item);

    /// <summary>The item, while it is still in the same life as when the history last saw it.</summary>
    public ObjectCore? Item => IsThere ? item : null;

    /// <summary>Whether the item is on the map in the life the history knows: not removed, exploded or taken away since.</summary>
    public bool IsThere => item is { IsDestroyed: false } i && i.GameObject.ActiveInHierarchy && i.LifeStamp == life;

    /// <summary>The item now lives in <paramref name="copy"/>, this life of it.</summary>
    public void Point(ObjectCore copy)
    {
        item = copy;
        life = copy.LifeStamp;
    }

    /// <summary>The item has left the map by the history's own hand.</summary>
    public void Clear() => item = null;
}
