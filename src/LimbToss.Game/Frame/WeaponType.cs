namespace LimbToss.Game;

/// <summary>Category of an item. <see cref="None"/> is 6, not 0.</summary>
public enum WeaponType
{
    Melee = 0,
    Gun = 1,
    Explosives = 2,
    Vehicle = 3,
    Material = 4,
    Biohazard = 5,
    None = 6,
    Machine = 7,
}
