namespace LimbToss.Game;

/// <summary>Background music tracks.</summary>
public enum Music
{
    Login = 0,
    Main = 1,
}
