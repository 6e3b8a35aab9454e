/*
 * Paints the Autumn map's scenery in layers, from the sky at order 0 to trees and fences in the
 * background, then the ground and its litter in the default layer. AutumnArt supplies the sky and
 * woods as text, p.Art the pictures drawn whole. Maps.Build runs Paint on the map's root before
 * adding colliders, which do not depend on what is painted.
 */
using LimbToss.Engine;
using LimbToss.Game.Content.Maps.Art;

namespace LimbToss.Game.Content.Maps;

/// <summary>The Autumn map: orange woods under a low sun, with fallen leaves.</summary>
internal static class AutumnMap
{
    const float G = PlayArea.GroundTop;
    const SortingLayer Back = SortingLayer.Background;
    const SortingLayer Front = SortingLayer.Default;

    public static void Paint(MapPainter p)
    {
        p.TileRow("Sky", AutumnArt.Sky, -6f, Back, 0);
        // The sun's bottom is at -1.6 and its order is below Far and Mid, so the woods cover it
        // wherever they overlap.
        p.Prop("Sun", p.Art("Sun"), 3.8f, -1.6f, Back, 1);
        p.Prop("Birds", p.Art("Birds"), -4.5f, 3.2f, Back, 2);
        p.Prop("Birds", p.Art("Birds"), 8.5f, 2.4f, Back, 2, mirror: true);
        p.TileRow("Far", AutumnArt.Far, G - 0.5f, Back, 3);
        p.TileRow("Mid", AutumnArt.Mid, G - 0.5f, Back, 4);
        p.Prop("Tree", p.Art("TreeOrange"), -8f, G, Back, 5);
        // Mirroring turns the prop about its bottom centre, so x stays the middle of the trunk's
        // picture either way.
        p.Prop("Tree", p.Art("TreeYellow"), -4.6f, G, Back, 5, mirror: true);
        p.Prop("Tree", p.Art("TreeOrange"), 6.9f, G, Back, 5, mirror: true);
        p.Prop("Tree", p.Art("TreeYellow"), 10.8f, G, Back, 5);
        p.Prop("Tree", p.Art("TreeYellow"), -12.6f, G, Back, 5);
        p.Prop("Tree", p.Art("TreeOrange"), 14.2f, G, Back, 5);
        p.Prop("Fence", p.Art("Fence"), 1.2f, G - 0.1f, Back, 6);
        p.Prop("Fence", p.Art("Fence"), 3.2f, G - 0.1f, Back, 6);
        p.TileRow("Ground", p.Art("Ground"), GroundBottom, Front, 0);
        // Leaves and mushrooms must be in Front with an order above the ground's 0; in Back the
        // ground tiles would hide their sunken bottoms.
        p.Prop("Leaves", p.Art("Leaves"), -6.2f, G - 0.05f, Front, 1);
        p.Prop("Leaves", p.Art("Leaves"), -1.5f, G - 0.05f, Front, 1, mirror: true);
        p.Prop("Leaves", p.Art("Leaves"), 5.1f, G - 0.05f, Front, 1);
        p.Prop("Leaves", p.Art("Leaves"), 9.4f, G - 0.05f, Front, 1, mirror: true);
        p.Prop("Mushrooms", p.Art("Mushrooms"), -7.2f, G - 0.1f, Front, 1);
        p.Prop("Mushrooms", p.Art("Mushrooms"), 8.1f, G - 0.1f, Front, 1, mirror: true);
        p.Prop("Mushrooms", p.Art("Mushrooms"), -11.5f, G - 0.1f, Front, 1, mirror: true);
    }

    const float GroundBottom = G - 41f / MapArt.PixelsPerUnit;
}
