namespace LimbToss.Game;

/// <summary>Whether an item is held by the player's finger.</summary>
public enum DragState
{
    None = 0,
    Selection = 1,
}
