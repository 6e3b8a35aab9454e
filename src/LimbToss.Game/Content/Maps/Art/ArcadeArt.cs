using LimbToss.Game.Content.Art;

namespace LimbToss.Game.Content.Maps.Art;

/// <summary>
/// The Game map's generated pictures, an arcade level: the night sky, and the clear rows above the drawn
/// mountains and towers ("maps/Game/..."). Its other pictures are drawn whole.
/// </summary>
internal static class ArcadeArt
{
    /// <summary>A column of the arcade night, 16×192 pixels: ink above, dithered down to deep indigo.</summary>
    public static readonly string Sky = ArtText.Join("---", DitherBand.Gradient(16, 'k', '2', 36, 12, 11, 12, 11, 10, 13, 10, 77));

    /// <summary>Far neon mountains, 128×56 pixels, repeated sideways.</summary>
    public static string Far => ArtText.Stack(ArtLibrary.Text("maps/Game/Far"), DitherBand.Fill(128, 16, '.'));

    /// <summary>A skyline of block towers, 128×40 pixels, repeated sideways.</summary>
    public static string Mid => ArtText.Stack(ArtLibrary.Text("maps/Game/Mid"), DitherBand.Fill(128, 6, '.'));
}
