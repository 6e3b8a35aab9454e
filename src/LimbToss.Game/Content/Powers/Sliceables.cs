using LimbToss.Engine;
using LimbToss.Game.World;

namespace LimbToss.Game.Content.Powers;

/// <summary>
/// What the laser's cut makes of the items it crosses: pieces that fall on the default layer (they neither
/// block a drop nor count as items), live eight seconds and can be cut again.
/// </summary>
public static class Sliceables
{
    public static readonly SlicePieces Debris = new(Layer: Layers.Default, Lifetime: 8f, FadeTime: 1.5f);

    /// <summary>Makes the picture drawn on <paramref name="drawing"/> cuttable along its opaque pixels.</summary>
    public static Sliceable Add(GameObject drawing) =>
        drawing.AddComponent<Sliceable>(s =>
        {
            s.Outline = SliceOutline.SpriteAlpha;
            s.Pieces = Debris;
        });

    /// <summary>Makes <paramref name="drawing"/> cuttable and the item above it go back to its pool when cut.</summary>
    public static void AddToItem(GameObject item, GameObject drawing)
    {
        Add(drawing);
        item.AddComponent<SlicedObjectHandle>();
    }
}
