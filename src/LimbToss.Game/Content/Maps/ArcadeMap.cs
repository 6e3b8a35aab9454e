/*
 * Paints the scenery of the map that Maps lists as GameMap.Game, so p.Art reads its pictures from
 * "maps/Game/". Maps.Build calls Paint with a painter bound to the map's root, then MapColliders
 * adds the ground, walls and ceiling. The blocks, coins and arrows placed here are therefore
 * sprites without colliders.
 */
using LimbToss.Engine;
using LimbToss.Game.Content.Maps.Art;

namespace LimbToss.Game.Content.Maps;

/// <summary>The Game map: an arcade level of bright blocks and coins under a neon night.</summary>
internal static class ArcadeMap
{
    const float G = PlayArea.GroundTop;
    const SortingLayer Back = SortingLayer.Background;
    const SortingLayer Front = SortingLayer.Default;

    public static void Paint(MapPainter p)
    {
        p.TileRow("Sky", ArcadeArt.Sky, -6f, Back, 0);
        p.TileRow("Sparkles", p.Art("Sparkles"), -1f, Back, 1);
        p.TileRow("Sparkles", p.Art("Sparkles"), 3f, Back, 1);
        // Starts half a unit below the ground line, at -4, so the Front ground tiles overlap its
        // lower edge and no gap shows between them.
        p.TileRow("Far", ArcadeArt.Far, G - 0.5f, Back, 2);
        p.TileRow("Mid", ArcadeArt.Mid, G - 0.5f, Back, 3);
        p.Prop("Far Blocks", p.Art("FarBlocks"), -7.5f, 1.2f, Back, 2);
        p.Prop("Far Blocks", p.Art("FarBlocks"), 5.5f, 0.4f, Back, 2);
        p.Prop("Far Blocks", p.Art("FarBlocks"), 11.5f, 2.2f, Back, 2);
        p.Prop("Far Blocks", p.Art("FarBlocks"), -13f, 2.6f, Back, 2);
        Platform(p, -4.5f, 3.4f);
        Platform(p, 6.5f, 3.9f);
        Coins(p, -1.2f, 2.4f, 4);
        Coins(p, 9.2f, 1.6f, 3);
        Coins(p, -10.6f, 1.8f, 3);
        p.Prop("Arrow", p.Art("Arrow"), -7.6f, G, Back, 5);
        p.Prop("Arrow", p.Art("Arrow"), 11.4f, G, Back, 5);
        p.TileRow("Ground", p.Art("Ground"), GroundBottom, Front, 0);
    }

    /// <summary>A floating row of blocks with a star block in the middle, high above the floor.</summary>
    static void Platform(MapPainter p, float x, float y)
    {
        p.Prop("Block", p.Art("Block"), x - 1f, y, Back, 4);
        p.Prop("Star Block", p.Art("StarBlock"), x, y, Back, 4);
        p.Prop("Block", p.Art("Block"), x + 1f, y, Back, 4);
    }

    static void Coins(MapPainter p, float x, float y, int count)
    {
        // Coins step 0.9 to the right and odd ones sit 0.25 higher: x -1.2, y 2.4 and count 4 give
        // (-1.2, 2.4), (-0.3, 2.65), (0.6, 2.4) and (1.5, 2.65).
        for (var i = 0; i < count; i++) p.Prop("Coin", p.Art("Coin"), x + i * 0.9f, y + (i % 2) * 0.25f, Back, 4);
    }

    const float GroundBottom = G - 41f / MapArt.PixelsPerUnit;
}
