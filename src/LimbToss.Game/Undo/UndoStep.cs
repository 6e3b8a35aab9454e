namespace LimbToss.Game.Undo;

/// <summary>
/// One action of the player that can be taken back and done again. Each either does all of its work or none
/// of it: a step whose objects have gone, or that finds no room, changes nothing and says so.
/// </summary>
public abstract class UndoStep
{
    public abstract UndoOutcome Undo();

    public abstract UndoOutcome Redo();
}
