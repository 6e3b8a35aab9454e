namespace LimbToss.Game;

/// <summary>The maps; the map objects of the game scene carry exactly these names.</summary>
public enum GameMap
{
    Default = 0,
    Autumn = 1,
    Game = 2,
    Space = 3,
    Halloween = 4,
}
