namespace LimbToss.Game.Undo;

/// <summary>What came of undoing or redoing one step.</summary>
public enum UndoOutcome
{
    Done,
    /// <summary>Something the step acted on has left the map since; nothing was changed.</summary>
    Gone,
    /// <summary>The pools or the limit of living characters have no room for what the step brings back; nothing was changed.</summary>
    NoRoom,
}
