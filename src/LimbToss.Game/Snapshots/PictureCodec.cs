using System.IO.Compression;
using LimbToss.Engine;

namespace LimbToss.Game.Snapshots;

/// <summary>
/// Pictures as text: 8-bit RGBA rows, deflated, in Base64. Decoding never trusts the text: the size must be
/// within <see cref="MaxSide"/> on each side and the inflated bytes exactly width × height × 4, so a
/// small text that inflates to a flood is cut off at the first byte too many.
/// </summary>
public static class PictureCodec
{
    /// <summary>The largest side a stored picture may have, pixels.</summary>
    public const int MaxSide = 512;

    public static string Encode(ReadOnlySpan<Color> pixels)
    {
        var raw = new byte[pixels.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var c = pixels[i];
            raw[i * 4] = ToByte(c.R);
            raw[i * 4 + 1] = ToByte(c.G);
            raw[i * 4 + 2] = ToByte(c.B);
            raw[i * 4 + 3] = ToByte(c.A);
        }
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true)) deflate.Write(raw);
        return Convert.ToBase64String(packed.GetBuffer(), 0, (int)packed.Length);
    }

    /// <summary>The pixels of a picture of <paramref name="width"/> × <paramref name="height"/>, or null when the text is not exactly one.</summary>
    public static Color[]? Decode(string? text, int width, int height)
    {
        if (text is null || width <= 0 || height <= 0 || width > MaxSide || height > MaxSide) return null;
        var expected = width * height * 4;
        // Deflate never grows data by more than a few bytes per block: a longer text cannot be this picture.
        if (text.Length > (expected + expected / 8 + 64) * 4 / 3 + 4) return null;
        byte[] packed;
        try { packed = Convert.FromBase64String(text); }
        catch (FormatException) { return null; }
        var raw = new byte[expected + 1];
        var total = 0;
        try
        {
            using var deflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
            int read;
            while (total < raw.Length && (read = deflate.Read(raw, total, raw.Length - total)) > 0) total += read;
        }
        catch (InvalidDataException) { return null; }
        if (total != expected) return null;
        var pixels = new Color[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Color.FromBytes(raw[i * 4], raw[i * 4 + 1], raw[i * 4 + 2], raw[i * 4 + 3]);
        return pixels;
    }

    static byte ToByte(float channel) => float.IsFinite(channel) ? (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f) : (byte)0;
}
