using LimbToss.Game.Content.Items;

namespace LimbToss.Game.Content.Pools;

/// <summary>
/// How many live copies of one template the player may drop, by family unless a row says otherwise:
/// generous for play, safe for the frame rate (a character is about a dozen bodies, a vehicle several with
/// guns that keep firing).
/// </summary>
public static class PoolLimits
{
    public const int Character = 10;
    public const int Gun = 20;
    public const int Melee = 20;
    public const int Explosive = 30;
    public const int Vehicle = 5;
    public const int Machine = 5;

    /// <summary>Effects are never refused; the figure caps the copies of one effect showing for a set time (the oldest starts over).</summary>
    public const int Effect = 200;

    /// <summary>The limit of an item of <paramref name="family"/>; 0 for no item.</summary>
    public static int For(ItemFamily family) => family switch
    {
        ItemFamily.Character => Character,
        ItemFamily.Gun => Gun,
        ItemFamily.Melee => Melee,
        ItemFamily.Explosive => Explosive,
        ItemFamily.Vehicle => Vehicle,
        ItemFamily.Machine => Machine,
        ItemFamily.Effect => Effect,
        _ => 0,
    };
}
