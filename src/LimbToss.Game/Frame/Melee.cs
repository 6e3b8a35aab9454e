namespace LimbToss.Game;

/// <summary>Kind of a melee weapon; nothing depends on it.</summary>
public enum Melee
{
    Damage = 0,
    Force = 1,
}
