/*
 * Paints the graveyard by stacking sprites from the sky forward: stars, moon, bats, hills, trees,
 * fences and graves in the background layer, then the ground and pumpkins in the default layer.
 * The generated sky and hills come from HalloweenArt, everything else from p.Art. Nothing here
 * collides; MapColliders encloses the map after Paint returns.
 */
using LimbToss.Engine;
using LimbToss.Game.Content.Maps.Art;

namespace LimbToss.Game.Content.Maps;

/// <summary>The Halloween map: a graveyard at night under a big moon, with pumpkins and dead trees.</summary>
internal static class HalloweenMap
{
    const float G = PlayArea.GroundTop;
    const SortingLayer Back = SortingLayer.Background;
    const SortingLayer Front = SortingLayer.Default;

    public static void Paint(MapPainter p)
    {
        p.TileRow("Sky", HalloweenArt.Sky, -6f, Back, 0);
        // A row repeats its picture only sideways, so a second row 4 units higher carries the
        // stars further up the sky.
        p.TileRow("Stars", p.Art("Stars"), 0f, Back, 1);
        p.TileRow("Stars", p.Art("Stars"), 4f, Back, 1);
        p.Prop("Moon", p.Art("Moon"), 4.6f, 0.3f, Back, 2);
        p.Prop("Bats", p.Art("Bats"), -4.6f, 1.3f, Back, 3);
        p.Prop("Bats", p.Art("Bats"), 10.2f, 1.9f, Back, 3, mirror: true);
        p.TileRow("Far", HalloweenArt.Far, G - 0.5f, Back, 4);
        // Order 4 keeps the house behind the near hill (5), which covers its base where they
        // overlap. Its height is fixed at -1.9 and does not follow G.
        p.Prop("House", p.Art("House"), -2.2f, -1.9f, Back, 4);
        p.TileRow("Mid", HalloweenArt.Mid, G - 0.5f, Back, 5);
        p.Prop("Dead Tree", p.Art("DeadTree"), -7.8f, G, Back, 6);
        p.Prop("Dead Tree", p.Art("DeadTree"), 8.4f, G, Back, 6, mirror: true);
        p.Prop("Dead Tree", p.Art("DeadTree"), 14.6f, G, Back, 6);
        // These two fences stand 2 units apart as a pair; the third, at -12, stands alone.
        p.Prop("Fence", p.Art("Fence"), -1.6f, G - 0.05f, Back, 7);
        p.Prop("Fence", p.Art("Fence"), 0.4f, G - 0.05f, Back, 7);
        p.Prop("Fence", p.Art("Fence"), -12f, G - 0.05f, Back, 7);
        // Graves are in Back, so the Front ground tiles are drawn over the 0.1 that reaches below
        // the ground line, and the stones seem set in the earth.
        p.Prop("Grave", p.Art("Grave"), -4.9f, G - 0.1f, Back, 8);
        p.Prop("Grave", p.Art("GraveCross"), -3.6f, G - 0.1f, Back, 8);
        p.Prop("Grave", p.Art("Grave"), 4.4f, G - 0.1f, Back, 8, mirror: true);
        p.Prop("Grave", p.Art("GraveCross"), 11.2f, G - 0.1f, Back, 8);
        p.Prop("Grave", p.Art("Grave"), -10.4f, G - 0.1f, Back, 8);
        p.TileRow("Ground", p.Art("Ground"), GroundBottom, Front, 0);
        // Pumpkins sink by the same 0.1 but are in Front above the ground's order, so their whole
        // picture stays visible.
        p.Prop("Pumpkin", p.Art("Pumpkin"), -6.5f, G - 0.1f, Front, 1);
        p.Prop("Pumpkin", p.Art("PumpkinSmall"), -5.7f, G - 0.1f, Front, 1);
        p.Prop("Pumpkin", p.Art("Pumpkin"), 6.2f, G - 0.1f, Front, 1, mirror: true);
        p.Prop("Pumpkin", p.Art("PumpkinSmall"), 2.3f, G - 0.1f, Front, 1, mirror: true);
        p.Prop("Pumpkin", p.Art("Pumpkin"), 12.5f, G - 0.1f, Front, 1);
        p.Prop("Pumpkin", p.Art("PumpkinSmall"), -12.8f, G - 0.1f, Front, 1);
    }

    /// <summary>
    /// Puts 41 pixels of the tile below GroundTop, the height where the ground collider's top lies;
    /// changing one without the other makes objects float or sink.
    /// </summary>
    const float GroundBottom = G - 41f / MapArt.PixelsPerUnit;
}
