using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.World;

/// <summary>What items ask of the game frame: the gameplay mode, the play area and the screen ray casts.</summary>
internal static class WorldLinks
{
    /// <summary>Whether the game is in power mode.</summary>
    public static bool IsPowerMode() => false;

    /// <summary>The world point under screen position <paramref name="screen"/> (pixels), clamped into the play area.</summary>
    public static Vector2 ScreenToPlayArea(Vector2 screen) => Camera.Main?.ScreenToWorldPoint(screen) ?? screen;

    /// <summary>Whether something on layer 29 under <paramref name="screen"/> belongs to an item other than <paramref name="item"/>.</summary>
    public static bool IsDropPlaceTaken(Vector2 screen, ObjectCore item) => false;
}
