using LimbToss.Game.Content.Art;

namespace LimbToss.Game.Content.Maps.Art;

/// <summary>
/// The Space map's generated pictures, a moon under the stars: the sky, and the ridges' drawn rows
/// ("maps/Space/...") between a clear band and dithered shadow. Its other pictures are drawn whole.
/// </summary>
internal static class SpaceArt
{
    /// <summary>A column of space, 16×192 pixels: near black, dithered to ink at the horizon.</summary>
    public static readonly string Sky = ArtText.Join("---", DitherBand.Gradient(16, '0', 'k', 96, 10, 11, 8, 11, 10, 11, 8, 27));

    /// <summary>Far moon ridges, 128×48 pixels, repeated sideways.</summary>
    public static string Far => ArtText.Stack(ArtLibrary.Text("maps/Space/Far"),
        DitherBand.Fill(128, 19, '.'),
        DitherBand.Rows(128, 5, 'I', 'K', 3),
        DitherBand.Rows(128, 3, 'I', 'K', 5, firstRow: 45));
}
