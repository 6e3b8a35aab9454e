/*
 * Turns a loaded screenshot into values a test can assert on: a count of different colours, which
 * tells a blank picture from a drawn one, and one pixel as a tuple that compares by value.
 */
using Raylib_cs;

namespace LimbToss.Smoke;

/// <summary>Reads screenshots back.</summary>
internal static class Pictures
{
    public static unsafe int DistinctColours(Image image)
    {
        var pixels = Raylib.LoadImageColors(image);
        try
        {
            var seen = new HashSet<int>();
            for (var i = 0; i < image.Width * image.Height; i++)
            {
                var c = pixels[i];
                // Packs the channels into one int, so (255, 128, 0) becomes 0xFF8000; alpha is
                // left out, so pixels that differ only in it count once.
                seen.Add(c.R << 16 | c.G << 8 | c.B);
            }
            return seen.Count;
        }
        finally
        {
            // The colours lie in native memory, which the garbage collector does not free.
            Raylib.UnloadImageColors(pixels);
        }
    }

    /// <summary>The colour at (x, y), y from the top.</summary>
    public static (int R, int G, int B) Pixel(Image image, int x, int y)
    {
        var c = Raylib.GetImageColor(image, x, y);
        return (c.R, c.G, c.B);
    }
}
