using LimbToss.Engine;

namespace LimbToss.Game.World;

/// <summary>What the collision router asks of the game frame. Until the frame provides it, nothing plays.</summary>
internal static class CollisionLinks
{
    static readonly Action Silent = static () => { };

    static CollisionLinks() => StaticSlots.Register(static () => PlayWallSound = Silent);

    /// <summary>The wall sound of a hard impact, throttled by the block manager.</summary>
    public static Action PlayWallSound = Silent;
}
