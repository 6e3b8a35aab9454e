namespace LimbToss.Game.Undo;

/// <summary>
/// The steps that can be undone, newest last, and those undone that can be redone. A new step clears the
/// redo side. A step that cannot be undone or redone (its objects gone, no room) is dropped, and the
/// history moves on past it. Holds the last <see cref="Capacity"/> steps.
/// </summary>
public sealed class UndoHistory
{
    public const int Capacity = 200;

    readonly LinkedList<UndoStep> done = new();
    readonly Stack<UndoStep> undone = new();

    public int UndoCount => done.Count;

    public int RedoCount => undone.Count;

    public void Record(UndoStep step)
    {
        done.AddLast(step);
        if (done.Count > Capacity) done.RemoveFirst();
        undone.Clear();
    }

    /// <summary>Undoes the newest step: what came of it, or null when there is nothing to undo.</summary>
    public UndoOutcome? Undo()
    {
        if (done.Last is not { } last) return null;
        done.RemoveLast();
        var outcome = last.Value.Undo();
        if (outcome == UndoOutcome.Done) undone.Push(last.Value);
        return outcome;
    }

    /// <summary>Redoes the step undone last: what came of it, or null when there is nothing to redo.</summary>
    public UndoOutcome? Redo()
    {
        if (!undone.TryPop(out var step)) return null;
        var outcome = step.Redo();
        if (outcome == UndoOutcome.Done) done.AddLast(step);
        return outcome;
    }

    public void Clear()
    {
        done.Clear();
        undone.Clear();
    }
}
