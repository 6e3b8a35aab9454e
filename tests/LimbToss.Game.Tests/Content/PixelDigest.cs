using System.Security.Cryptography;
using LimbToss.Engine;

namespace LimbToss.Game.Tests.Content;

/// <summary>A short fingerprint of a picture's pixels, for tables that pin art while its source is reworked.</summary>
static class PixelDigest
{
    /// <summary>Width × height and the first 16 hex digits of a SHA-256 over every pixel's RGBA floats, bottom row first.</summary>
    public static string Of(Texture2D texture)
    {
        var pixels = texture.GetPixels();
        var bytes = new byte[pixels.Length * 16];
        for (var i = 0; i < pixels.Length; i++)
        {
            var c = pixels[i];
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 16), c.R);
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 16 + 4), c.G);
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 16 + 8), c.B);
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 16 + 12), c.A);
        }
        return $"{texture.Width}x{texture.Height} {Convert.ToHexString(SHA256.HashData(bytes))[..16]}";
    }

    /// <summary>One line per picture whose digest differs from the recorded one, or that only one side has.</summary>
    public static IEnumerable<string> Changes(IReadOnlyDictionary<string, string> expected, IReadOnlyDictionary<string, string> actual) =>
        expected.Keys.Union(actual.Keys).Order(StringComparer.Ordinal)
            .Where(name => expected.GetValueOrDefault(name) != actual.GetValueOrDefault(name))
            .Select(name => $"{name}: recorded {expected.GetValueOrDefault(name) ?? "none"}, now {actual.GetValueOrDefault(name) ?? "none"}");
}
