using LimbToss.Game.Content.Art;

namespace LimbToss.Game.Content.Maps.Art;

/// <summary>
/// The Halloween map's generated pictures, a graveyard at night: the sky, and the hills' drawn rows
/// ("maps/Halloween/...") between flat bands. Its other pictures are drawn whole.
/// </summary>
internal static class HalloweenArt
{
    /// <summary>A column of the night sky, 16×192 pixels: deep violet above, dithered to purple at the horizon.</summary>
    public static readonly string Sky = ArtText.Join("---", DitherBand.Gradient(16, '1', '3', 48, 14, 13, 14, 13, 14, 15, 14, 47));

    /// <summary>Far hills with bare trees, 128×56 pixels, repeated sideways.</summary>
    public static string Far => ArtText.Stack(ArtLibrary.Text("maps/Halloween/Far"),
        DitherBand.Fill(128, 12, '.'),
        DitherBand.Fill(128, 11, '4'));

    /// <summary>A near graveyard hill, 128×32 pixels, repeated sideways.</summary>
    public static string Mid => ArtText.Stack(ArtLibrary.Text("maps/Halloween/Mid"),
        DitherBand.Fill(128, 8, '.'),
        DitherBand.Fill(128, 7, 'k'));
}
