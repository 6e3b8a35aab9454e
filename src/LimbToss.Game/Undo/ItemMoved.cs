using LimbToss.Engine;
using LimbToss.Game.Snapshots;

namespace LimbToss.Game.Undo;

/// <summary>
/// An item the player picked up and threw: undone, every body of it is back where it was picked up, at the
/// speed it had then; redone, where it was let go, at the speed it was thrown with.
/// </summary>
public sealed class ItemMoved(ItemHandle item, IReadOnlyList<BodyState> pickedUp, IReadOnlyList<BodyState> letGo) : UndoStep
{
    public override UndoOutcome Undo() => Put(pickedUp);

    public override UndoOutcome Redo() => Put(letGo);

    UndoOutcome Put(IReadOnlyList<BodyState> bodies)
    {
        if (item.Item is not { } it) return UndoOutcome.Gone;
        var bounds = MapBounds.OfPlayArea();
        foreach (var state in bodies)
        {
            var t = state.Path.Length == 0 ? it.Transform : it.Transform.Find(state.Path);
            if (t?.GameObject.GetComponent<Rigidbody>() is { } body)
                ItemRestore.Place(body, bounds.Clamp(state.Position), state.Rotation, state.Velocity, state.Spin);
        }
        return UndoOutcome.Done;
    }
}
