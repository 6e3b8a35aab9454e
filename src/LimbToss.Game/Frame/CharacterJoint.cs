namespace LimbToss.Game;

/// <summary>How a body part is attached.</summary>
public enum CharacterJoint
{
    Normal = 0,
    Connect = 1,
}
