using LimbToss.Game.Content.Art;

namespace LimbToss.Game.Content.Maps.Art;

/// <summary>
/// The Default map's generated pictures, a daylight field: the sky, and the hills' drawn rows ("maps/Default/...")
/// between flat and dithered bands. Its other pictures are drawn whole.
/// </summary>
internal static class DefaultArt
{
    /// <summary>A column of the daylight sky, 16×192 pixels: blue at the top, dithered down to pale at the horizon.</summary>
    public static readonly string Sky = ArtText.Join("---", DitherBand.Gradient(16, '6', '7', 48, 14, 13, 14, 13, 14, 15, 14, 47));

    /// <summary>Far hills, 128×64 pixels, repeated sideways: clear sky above, leaf green dithered into the ground below.</summary>
    public static string Far => ArtText.Stack(ArtLibrary.Text("maps/Default/Far"),
        DitherBand.Fill(128, 18, '.'),
        DitherBand.Fill(128, 5, 'h'),
        DitherBand.Rows(128, 8, 'h', 'H', 2));

    /// <summary>Near hills with small trees, 128×40 pixels, repeated sideways.</summary>
    public static string Mid => ArtText.Stack(ArtLibrary.Text("maps/Default/Mid"),
        DitherBand.Fill(128, 4, '.'),
        DitherBand.Rows(128, 9, 'T', 'H', 4));
}
