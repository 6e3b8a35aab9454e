namespace LimbToss.Game;

/// <summary>The game's scenes; the value is the build index.</summary>
public enum Scene
{
    Loading = 0,
    Ingame = 1,
}
