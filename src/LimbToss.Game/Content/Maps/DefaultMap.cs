/*
 * Paints the Default map, the only one Maps.Build leaves active at the start. Each call creates
 * sprite objects under the painter's root; depth comes from the layer and order arguments. Heights
 * written with G follow the ground if PlayArea.GroundTop changes, while the sky, sun and clouds
 * have fixed heights and stay put.
 */
using LimbToss.Engine;
using LimbToss.Game.Content.Maps.Art;

namespace LimbToss.Game.Content.Maps;

/// <summary>The Default map: a daylight field with hills, trees, flowers and clouds.</summary>
internal static class DefaultMap
{
    const float G = PlayArea.GroundTop;
    const SortingLayer Back = SortingLayer.Background;
    const SortingLayer Front = SortingLayer.Default;

    public static void Paint(MapPainter p)
    {
        // The row begins 2.5 units below the ground's top, so the sky continues behind the hills
        // and the ground line.
        p.TileRow("Sky", DefaultArt.Sky, -6f, Back, 0);
        p.Prop("Sun", p.Art("Sun"), -7.2f, 2.4f, Back, 1);
        p.Prop("Cloud", p.Art("CloudLarge"), -3.2f, 3.1f, Back, 2);
        p.Prop("Cloud", p.Art("CloudSmall"), 4.6f, 3.9f, Back, 2);
        p.Prop("Cloud", p.Art("CloudLarge"), 10.5f, 2.6f, Back, 2, mirror: true);
        p.Prop("Cloud", p.Art("CloudSmall"), -11.8f, 3.7f, Back, 2, mirror: true);
        // Far and Mid share a bottom at -4, below the ground line; Mid's higher order puts the
        // near hills over the far ones.
        p.TileRow("Far", DefaultArt.Far, G - 0.5f, Back, 3);
        p.TileRow("Mid", DefaultArt.Mid, G - 0.5f, Back, 4);
        p.Prop("Tree", p.Art("Tree"), -8.3f, G, Back, 5);
        p.Prop("Tree", p.Art("Tree"), 7.6f, G, Back, 5, mirror: true);
        p.Prop("Tree", p.Art("Tree"), 13.4f, G, Back, 5);
        // Bushes take order 6 so that they come in front of a tree (5) where the two overlap.
        p.Prop("Bush", p.Art("Bush"), -5.9f, G, Back, 6);
        p.Prop("Bush", p.Art("Bush"), 2.8f, G, Back, 6, mirror: true);
        p.Prop("Bush", p.Art("Bush"), 10.2f, G, Back, 6);
        p.Prop("Bush", p.Art("Bush"), -12.4f, G, Back, 6, mirror: true);
        p.TileRow("Ground", p.Art("Ground"), GroundBottom, Front, 0);
        // Sunk by 0.1 to -3.6, so flowers look rooted in the ground rather than balanced on its
        // top line; order 1 keeps them drawn over the tiles.
        p.Prop("Flowers", p.Art("FlowersRed"), -7.1f, G - 0.1f, Front, 1);
        p.Prop("Flowers", p.Art("FlowersYellow"), -2.2f, G - 0.1f, Front, 1);
        p.Prop("Flowers", p.Art("FlowersRed"), 1.4f, G - 0.1f, Front, 1, mirror: true);
        p.Prop("Flowers", p.Art("FlowersYellow"), 5.3f, G - 0.1f, Front, 1, mirror: true);
        p.Prop("Flowers", p.Art("FlowersRed"), 9.1f, G - 0.1f, Front, 1);
        p.Prop("Flowers", p.Art("FlowersYellow"), -10.3f, G - 0.1f, Front, 1);
        p.Prop("Flowers", p.Art("FlowersRed"), 12.2f, G - 0.1f, Front, 1, mirror: true);
        // Rocks sit slightly deeper than flowers, at -3.65, and are only pictures: objects rest on
        // the flat ground collider and pass through them.
        p.Prop("Rock", p.Art("Rock"), -4.3f, G - 0.15f, Front, 1);
        p.Prop("Rock", p.Art("Rock"), 6.4f, G - 0.15f, Front, 1, mirror: true);
    }

    /// <summary>Bottom of the ground tiles: their solid top line (row 4 of 44) lies on the ground's top.</summary>
    const float GroundBottom = G - 41f / MapArt.PixelsPerUnit;
}
