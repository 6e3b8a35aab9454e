using LimbToss.Engine;

namespace LimbToss.Game.World;

/// <summary>What the collision router asks of the game frame; a test may replace it.</summary>
internal static class CollisionLinks
{
    static readonly Action Wall = static () => BlockManager.Instance.PlaySound();

    static CollisionLinks() => StaticSlots.Register(static () => PlayWallSound = Wall);

    /// <summary>The wall sound of a hard impact, throttled by the block manager.</summary>
    public static Action PlayWallSound = Wall;
}
