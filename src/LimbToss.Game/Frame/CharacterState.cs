namespace LimbToss.Game;

/// <summary>State of one body part.</summary>
public enum CharacterState
{
    Strong = 0,
    Normal = 1,
    Dead = 2,
    Destroy = 3,
}
