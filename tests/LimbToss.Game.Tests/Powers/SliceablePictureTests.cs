using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Powers;

/// <summary>
/// Every picture of the catalogue that the laser can cut, cut across at every angle and place: its outline,
/// each piece a cut leaves, the collider each piece gets and the pieces of a second cut are all simple
/// polygons, which is what the piece's body and any later cut rely on.
/// </summary>
public sealed class SliceablePictureTests : GameTest
{
    const int Angles = 12;
    const int Offsets = 9;

    [Fact]
    public void Cuts_through_every_cuttable_picture_leave_pieces_and_colliders_that_never_cross_themselves()
    {
        var pictures = 0;
        var pieces = 0;
        foreach (var row in ItemDefinitions.All.Where(r => r.IsBuilt))
        {
            foreach (var sliceable in row.BuildTemplate()!.GetComponentsInChildren<Sliceable>(true))
            {
                var tolerance = SliceDebris.ColliderTolerancePixels / (sliceable.PieceSprite?.PixelsPerUnit ?? 16f);
                foreach (var outline in sliceable.GetOutline())
                {
                    var name = $"{row.Name}/{sliceable.GameObject.Name}";
                    Assert.True(SliceGeometry.IsSimple(outline), $"{name}: the outline crosses itself");
                    pictures++;
                    foreach (var (band, cut) in Bands(outline))
                    {
                        foreach (var piece in SliceGeometry.Split(outline, band) ?? [])
                        {
                            pieces++;
                            AssertSimple(piece, $"{name}, {cut}: a piece");
                            AssertSimple(SliceGeometry.Simplify(piece, tolerance), $"{name}, {cut}: a piece's collider");
                            // The piece cut again, across the first cut through its centre.
                            var centre = SliceGeometry.Centroid(piece);
                            var across = Perpendicular(Vector2.Normalize(band[1] - band[0])) * 3f;
                            var second = SliceGeometry.Band(centre - across, centre + across, 0.2f);
                            foreach (var again in SliceGeometry.Split(piece, second) ?? []) AssertSimple(again, $"{name}, {cut}: a piece of a piece");
                        }
                    }
                }
            }
        }
        Assert.True(pictures >= 10 && pieces >= 1000, $"{pictures} pictures, {pieces} pieces");
    }

    static Vector2 Perpendicular(Vector2 v) => new(-v.Y, v.X);

    static void AssertSimple(Vector2[] polygon, string what) =>
        Assert.True(SliceGeometry.IsSimple(polygon) && SliceGeometry.Area(polygon) > 0f, $"{what} crosses itself or is not counter-clockwise");

    /// <summary>Bands of the laser's width at every <see cref="Angles"/>-th of a half turn, at <see cref="Offsets"/> places across the outline.</summary>
    static IEnumerable<(Vector2[] Band, string Name)> Bands(Vector2[] outline)
    {
        var centre = SliceGeometry.Centroid(outline);
        var reach = outline.Max(p => Vector2.Distance(p, centre));
        for (var a = 0; a < Angles; a++)
        {
            var angle = MathF.PI * a / Angles;
            var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            for (var o = 0; o < Offsets; o++)
            {
                var offset = Perpendicular(along) * reach * (2f * o / (Offsets - 1) - 1f) * 0.9f;
                yield return (SliceGeometry.Band(centre + offset - along * 2f * reach, centre + offset + along * 2f * reach, 0.5f), $"cut at {angle * 180f / MathF.PI:F0}°, {o}");
            }
        }
    }
}
