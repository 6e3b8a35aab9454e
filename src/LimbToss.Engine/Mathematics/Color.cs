/*
 * Holds colours as four floats and blends, scales, compares and converts them to and from bytes
 * and hex text. Multiplication does not clamp, so channels may leave 0..1 between steps; ToBytes
 * brings them back into range. TryParseHtml turns hex digits into bytes and passes them to
 * FromBytes, which divides by 255. The struct is immutable, so operations return a new value.
 */
using System.Globalization;

namespace LimbToss.Engine;

/// <summary>An RGBA colour with float channels in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1, 1);
    public static readonly Color Black = new(0, 0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0, 1);
    public static readonly Color Green = new(0, 1, 0, 1);
    public static readonly Color Blue = new(0, 0, 1, 1);
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f, 1);

    public Color WithAlpha(float a) => this with { A = a };

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Mathf.Clamp01(t);
        return new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    /// <summary>
    /// Alpha is scaled too; follow with WithAlpha to change brightness alone.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    /// <summary>Equality as the painting code needs it: squared channel distance below 1e-10.</summary>
    public bool NearlyEquals(Color other)
    {
        float dr = R - other.R, dg = G - other.G, db = B - other.B, da = A - other.A;
        // The limit is a distance of 1e-5, far below one byte step (1/255, about 0.0039), so
        // neighbouring byte colours stay distinct, while the record's own == compares channels
        // exactly.
        return dr * dr + dg * dg + db * db + da * da < 1e-10f;
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public (byte R, byte G, byte B, byte A) ToBytes() =>
        (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamping first keeps the cast within 0..255. Halves round to even: 0.5 gives 127.5, then
    /// 128.
    /// </summary>
    static byte ToByte(float v) => (byte)MathF.Round(Mathf.Clamp01(v) * 255f);

    /// <summary>Parses "#RGB", "#RRGGBB", "#RGBA" or "#RRGGBBAA".</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        // Every failure path leaves the result white, even after some digits have parsed.
        color = White;
        if (string.IsNullOrEmpty(text) || text[0] != '#') return false;
        var hex = text.AsSpan(1);
        if (hex.Length is 3 or 4)
        {
            Span<byte> v = stackalloc byte[4];
            // Three digits never write the fourth slot, so alpha starts at the highest digit,
            // opaque.
            v[3] = 15;
            for (var i = 0; i < hex.Length; i++)
            {
                if (!byte.TryParse(hex.Slice(i, 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out v[i])) return false;
            }
            // Multiplying by 17 repeats the digit: 8 becomes 136 (0x88), so "#F80" equals
            // "#FF8800".
            color = FromBytes((byte)(v[0] * 17), (byte)(v[1] * 17), (byte)(v[2] * 17), (byte)(v[3] * 17));
            return true;
        }
        if (hex.Length is 6 or 8)
        {
            Span<byte> v = stackalloc byte[4];
            v[3] = 255;
            for (var i = 0; i < hex.Length / 2; i++)
            {
                if (!byte.TryParse(hex.Slice(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out v[i])) return false;
            }
            color = FromBytes(v[0], v[1], v[2], v[3]);
            return true;
        }
        return false;
    }
}
