using System.Numerics;
using LimbToss.Game.World;

namespace LimbToss.Game.Weapons;

/// <summary>
/// An item's two handlers of the first finger (its touch beginning on a collider, and its lifting),
/// subscribed to the bus while the item is enabled, and the test by which a touch holds the item.
/// </summary>
public sealed class FingerHandlers(Action<TouchHit> began, Action<Vector2> ended)
{
    public void Subscribe()
    {
        GameEvent.OnTouchBegan += began;
        GameEvent.OnTouchEnded += ended;
    }

    public void Unsubscribe()
    {
        GameEvent.OnTouchBegan -= began;
        GameEvent.OnTouchEnded -= ended;
    }

    /// <summary>Whether <paramref name="hit"/> landed on <paramref name="item"/>'s own collider: its tag is the item's and its object is the item's.</summary>
    public static bool OnItem(ObjectCore item, TouchHit hit) => hit.Collider is { } c && item.IsTag(c.Tag) && item.IsGameObject(c.GameObject);
}
