namespace LimbToss.Game;

/// <summary>Whether a part takes part in keeping its character upright.</summary>
public enum CharacterSupport
{
    Normal = 0,
    Balance = 1,
}
