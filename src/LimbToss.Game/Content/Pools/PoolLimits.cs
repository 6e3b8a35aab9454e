namespace LimbToss.Game.Content.Pools;

/// <summary>
/// How many live copies of one template the player may drop: generous for play, safe for the frame rate
/// (a character is about a dozen bodies, a vehicle several with guns that keep firing).
/// </summary>
public static class PoolLimits
{
    public const int Character = 10;
    public const int Gun = 20;
    public const int Melee = 20;
    public const int Explosive = 30;
    public const int Vehicle = 5;
    public const int Machine = 5;

    /// <summary>Effects are never refused; the figure only sizes their registration.</summary>
    public const int Effect = 200;
}
