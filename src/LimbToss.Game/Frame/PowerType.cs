namespace LimbToss.Game;

/// <summary>The area powers; items dispatch 1 to 7 to their power reactions in this order.</summary>
public enum PowerType
{
    None = 0,
    Wind = 1,
    Gravity = 2,
    Lighting = 3,
    Fire = 4,
    Ice = 5,
    Water = 6,
    Laser = 7,
}
