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
        p.TileRow("Stars", SpaceArt.Stars, -3f, Back, 1);
        p.TileRow("Stars", SpaceArt.Stars, 1f, Back, 1);
        p.TileRow("Stars", SpaceArt.Stars, 5f, Back, 1);
        p.Prop("Planet", SpaceArt.Planet, 5.2f, 0.9f, Back, 2);
        p.Prop("Red Planet", SpaceArt.RedPlanet, -7.4f, 3.2f, Back, 2);
        p.Prop("Satellite", SpaceArt.Satellite, -2.6f, 3.6f, Back, 2);
        p.TileRow("Far", SpaceArt.Far, G - 0.5f, Back, 3);
        p.TileRow("Ground", SpaceArt.Ground, GroundBottom, Front, 0);
        p.Prop("Crater", SpaceArt.Crater, -5.4f, G - 0.45f, Front, 1);
        p.Prop("Crater", SpaceArt.CraterSmall, 1.1f, G - 0.3f, Front, 1);
        p.Prop("Crater", SpaceArt.Crater, 8.3f, G - 0.45f, Front, 1, mirror: true);
        p.Prop("Crater", SpaceArt.CraterSmall, -11.2f, G - 0.3f, Front, 1);
        p.Prop("Crater", SpaceArt.CraterSmall, 12.6f, G - 0.3f, Front, 1);
        p.Prop("Rock", SpaceArt.Rock, -2.4f, G - 0.1f, Front, 2);
        p.Prop("Rock", SpaceArt.Rock, 4.2f, G - 0.1f, Front, 2, mirror: true);
        p.Prop("Rock", SpaceArt.Rock, -8.6f, G - 0.1f, Front, 2);
    }

    const float GroundBottom = G - 41f / MapArt.PixelsPerUnit;
}
