namespace LimbToss.Game;

/// <summary>The region of the body a part belongs to.</summary>
public enum CharacterPosition
{
    Head = 0,
    Body = 1,
    Arm = 2,
    Leg = 3,
}
