/*
 * Paints the moon map: sky, three rows of stars, planets and one band of ridges behind, then
 * ground, craters and rocks in front. SpaceArt generates only the sky and ridges, and p.Art reads
 * the rest. Maps.Build calls Paint through its table, and the colliders added afterwards are the
 * same as for every map.
 */
using LimbToss.Engine;
using LimbToss.Game.Content.Maps.Art;

namespace LimbToss.Game.Content.Maps;

/// <summary>The Space map: a cratered moon surface under the stars, a ringed planet overhead.</summary>
internal static class SpaceMap
{
    const float G = PlayArea.GroundTop;
    const SortingLayer Back = SortingLayer.Background;
    const SortingLayer Front = SortingLayer.Default;

    public static void Paint(MapPainter p)
    {
        p.TileRow("Sky", SpaceArt.Sky, -6f, Back, 0);
        // Three rows at 4-unit steps, -3, 1 and 5, repeat the stars up the height of the sky.
        p.TileRow("Stars", p.Art("Stars"), -3f, Back, 1);
        p.TileRow("Stars", p.Art("Stars"), 1f, Back, 1);
        p.TileRow("Stars", p.Art("Stars"), 5f, Back, 1);
        p.Prop("Planet", p.Art("Planet"), 5.2f, 0.9f, Back, 2);
        p.Prop("Red Planet", p.Art("RedPlanet"), -7.4f, 3.2f, Back, 2);
        p.Prop("Satellite", p.Art("Satellite"), -2.6f, 3.6f, Back, 2);
        p.TileRow("Far", SpaceArt.Far, G - 0.5f, Back, 3);
        p.TileRow("Ground", p.Art("Ground"), GroundBottom, Front, 0);
        // Craters are drawn over the ground tiles, large ones from -3.95 and small ones from -3.8.
        // The collider beneath stays flat, so objects do not drop into them.
        p.Prop("Crater", p.Art("Crater"), -5.4f, G - 0.45f, Front, 1);
        p.Prop("Crater", p.Art("CraterSmall"), 1.1f, G - 0.3f, Front, 1);
        p.Prop("Crater", p.Art("Crater"), 8.3f, G - 0.45f, Front, 1, mirror: true);
        p.Prop("Crater", p.Art("CraterSmall"), -11.2f, G - 0.3f, Front, 1);
        p.Prop("Crater", p.Art("CraterSmall"), 12.6f, G - 0.3f, Front, 1);
        // Order 2 puts rocks over any crater they overlap.
        p.Prop("Rock", p.Art("Rock"), -2.4f, G - 0.1f, Front, 2);
        p.Prop("Rock", p.Art("Rock"), 4.2f, G - 0.1f, Front, 2, mirror: true);
        p.Prop("Rock", p.Art("Rock"), -8.6f, G - 0.1f, Front, 2);
    }

    const float GroundBottom = G - 41f / MapArt.PixelsPerUnit;
}
