namespace LimbToss.Game;

/// <summary>Whether the simulation runs or the pause button has frozen time.</summary>
public enum GameState
{
    Default = 0,
    Pause = 1,
}
