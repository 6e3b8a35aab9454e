namespace LimbToss.Game.Undo;

/// <summary>Items the player put on the map (a drop): undone, they leave it; redone, they come back as they were dropped.</summary>
public sealed class ItemsAdded(ItemGroup group) : UndoStep
{
    public override UndoOutcome Undo() => group.Remove();

    public override UndoOutcome Redo() => group.Restore();
}

/// <summary>Items the player took off the map (a removal, a clear): undone, they come back as they were; redone, they leave again.</summary>
public sealed class ItemsRemoved(ItemGroup group) : UndoStep
{
    public override UndoOutcome Undo() => group.Restore();

    public override UndoOutcome Redo() => group.Remove();
}
