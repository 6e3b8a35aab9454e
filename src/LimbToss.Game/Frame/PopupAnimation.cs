namespace LimbToss.Game;

/// <summary>How a popup enters.</summary>
public enum PopupAnimation
{
    None = 0,
    Punch = 1,
    MoveToUp = 2,
}
