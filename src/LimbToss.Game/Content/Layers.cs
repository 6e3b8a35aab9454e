using LimbToss.Engine;

namespace LimbToss.Game.Content;

/// <summary>
/// The physics layers of the game and the masks its rules name. Every object of the game scene and of the
/// item templates goes on one of these layers:
/// <list type="table">
/// <item><term><see cref="Default"/> (0)</term><description>anything without a role of its own: the link tools' free ends, props.</description></item>
/// <item><term><see cref="IgnoreRaycast"/> (2)</term><description>objects the touch ray never picks: the drag anchor, the link tools'
/// "Dynamic" child, colliders of effects.</description></item>
/// <item><term><see cref="Wall"/> (10)</term><description>the side walls and the ceiling of every map. The touch ray skips them (an
/// invisible wall is nothing to grab), and so does the link tools' release ray, which looks for machines only.</description></item>
/// <item><term><see cref="Machine"/> (12)</term><description>the colliders of machines (the jet engine). Kept off <see cref="Item"/>
/// because the link tools' release ray skips that layer and must still find machines to ride on; so a machine
/// does not block spawning or pause-state drops.</description></item>
/// <item><term><see cref="Ground"/> (20)</term><description>the ground of every map, the object named "Block Box": the laser's beam
/// stops on it, the link tools' release ray and the touch ray skip it (a tap on the ground drops the selected
/// item there rather than leaving the spawn mode).</description></item>
/// <item><term><see cref="Item"/> (29)</term><description>the items' own colliders: characters' body parts, guns, melee weapons,
/// explosives, vehicles. Something on this layer under a tap blocks spawning there, and under a pause-state
/// drop sends the dropped item back.</description></item>
/// </list>
/// </summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Wall = 10;
    public const int Machine = 12;
    public const int Ground = 20;
    public const int Item = 29;

    /// <summary>What the touch router's ray skips: <see cref="IgnoreRaycast"/>, <see cref="Wall"/> and <see cref="Ground"/>.</summary>
    public const int IngoreLayer = 1 << IgnoreRaycast | 1 << Wall | 1 << Ground;

    /// <summary>
    /// The skip mask (as the screen-point casts take it) that leaves only <see cref="Item"/>: every bit but 29.
    /// Used by the spawn test and the pause-state drop test.
    /// </summary>
    public const int OnlyItems = ~(1 << Item);

    /// <summary>The skip mask of the link tools' release ray: layers 10, 20 and 29 (537920512).</summary>
    public const int LinkRaySkip = 1 << Wall | 1 << Ground | 1 << Item;

    /// <summary>The mask (of layers to hit) of the laser's downward ray: the ground only (1048576).</summary>
    public const int LaserGround = 1 << Ground;

    /// <summary>
    /// Sets the collision matrix of the game scene: every layer collides with every other. The game keeps
    /// bodies apart pair by pair (a character's own parts, a held item and its holder) rather than by layer,
    /// so the matrix is written out in full at every scene start, undoing any change a previous scene made.
    /// </summary>
    public static void ApplyCollisionMatrix()
    {
        for (var a = 0; a < 32; a++)
        {
            for (var b = a; b < 32; b++) Physics.IgnoreLayerCollision(a, b, false);
        }
    }
}
