using LimbToss.Engine;
using LimbToss.Game.Content.Art;

namespace LimbToss.Game.Content.UI;

/// <summary>
/// The muted speaker of the volume setting: the speaker icon with its sound waves taken away and a red
/// cross drawn where they were. Made from the speaker's own pixels, so the two icons always match.
/// </summary>
public static class MutedSpeakerIcon
{
    public const string Name = "btn_Sound_Muted";

    /// <summary>The first column right of the speaker's cone, where its waves start.</summary>
    const int WavesFrom = 15;

    public static Texture2D Build(Texture2D speaker)
    {
        var w = speaker.Width;
        var h = speaker.Height;
        var icon = new Texture2D(w, h, Name) { FilterMode = FilterMode.Point };
        icon.SetPixels(speaker.GetPixels());
        for (var x = WavesFrom; x < w; x++)
            for (var y = 0; y < h; y++) icon.SetPixel(x, y, Color.Clear);

        // A cross two pixels thick in the waves' square, outlined in ink like every other stroke of the icon.
        var size = Math.Min(w - WavesFrom - 2, h / 3);
        var left = WavesFrom + (w - WavesFrom - size) / 2;
        var bottom = (h - size) / 2;
        var stroke = new bool[w, h];
        for (var i = 0; i < size; i++)
        {
            for (var t = 0; t < 2 && i + t < size; t++)
            {
                stroke[left + i + t, bottom + i] = true;
                stroke[left + i + t, bottom + size - 1 - i] = true;
            }
        }
        for (var x = WavesFrom; x < w; x++)
        {
            for (var y = 0; y < h; y++)
            {
                if (stroke[x, y]) icon.SetPixel(x, y, Palette.Red);
                else if (Touches(stroke, x, y)) icon.SetPixel(x, y, Palette.Ink);
            }
        }
        return icon;
    }

    static bool Touches(bool[,] stroke, int x, int y)
    {
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                int nx = x + dx, ny = y + dy;
                if (nx >= 0 && ny >= 0 && nx < stroke.GetLength(0) && ny < stroke.GetLength(1) && stroke[nx, ny]) return true;
            }
        }
        return false;
    }
}
