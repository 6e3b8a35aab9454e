namespace LimbToss.Game;

/// <summary>What a touch on the map does.</summary>
public enum Gameplay
{
    None = 0,
    Ingame = 1,
    Power = 2,
    Tool = 3,
    Spawn = 4,
    Remove = 5,
}
