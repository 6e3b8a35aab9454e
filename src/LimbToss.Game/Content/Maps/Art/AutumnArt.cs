using LimbToss.Game.Content.Art;

namespace LimbToss.Game.Content.Maps.Art;

/// <summary>
/// The Autumn map's generated pictures, orange woods: the sky, and the woods' drawn rows ("maps/Autumn/...")
/// between flat and dithered bands. Its other pictures are drawn whole.
/// </summary>
internal static class AutumnArt
{
    /// <summary>A column of the autumn sky, 16×192 pixels: pale gold above, dithered down to orange at the horizon.</summary>
    public static readonly string Sky = ArtText.Join("---", DitherBand.Gradient(16, '8', '9', 58, 14, 13, 14, 13, 14, 15, 14, 37));

    /// <summary>Far woods, 128×64 pixels, repeated sideways: the crowns over a hazy floor that darkens in dithered steps.</summary>
    public static string Far => ArtText.Stack(ArtLibrary.Text("maps/Autumn/Far"),
        DitherBand.Fill(128, 20, '.'),
        DitherBand.Fill(128, 6, 'f'),
        DitherBand.Rows(128, 2, 'f', 'd', 2, firstRow: 46),
        DitherBand.Rows(128, 5, 'f', 'd', 3),
        DitherBand.Rows(128, 2, 'f', 'd', 4, firstRow: 53),
        DitherBand.Rows(128, 9, 'd', 'f', 3, firstRow: 2));

    /// <summary>A nearer forest edge, 128×40 pixels, repeated sideways.</summary>
    public static string Mid => ArtText.Stack(ArtLibrary.Text("maps/Autumn/Mid"), DitherBand.Fill(128, 12, '.'));
}
