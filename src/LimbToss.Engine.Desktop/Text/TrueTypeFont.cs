/*
 * Parse finds the tables by tag, picks one character map and copies out the glyph numbers and
 * advances, so the finished object does not hold on to the file's bytes. Lookups then go in two
 * steps: codepoint to glyph number through the dictionary, and glyph number to width through the
 * advance array. The reading helpers check bounds through spans, and Parse turns a read past the
 * end into a FormatException. The fields are assigned only in the private constructor, so a parsed
 * font does not change afterwards.
 */
using System.Buffers.Binary;

namespace LimbToss.Engine.Desktop.Text;

/// <summary>
/// The measures of a TrueType font read straight from its tables: units per em, the horizontal
/// header's ascender, descender and line gap (the values the rasteriser scales by), the character
/// map (formats 4 and 12) and every glyph's advance. Enough to lay text out without a window.
/// </summary>
public sealed class TrueTypeFont
{
    readonly Dictionary<int, int> glyphs;
    /// <summary>
    /// Indexed by glyph number, in font units. It may be shorter than the number of glyphs.
    /// </summary>
    readonly ushort[] advances;

    TrueTypeFont(int unitsPerEm, int ascender, int descender, int lineGap, Dictionary<int, int> glyphs, ushort[] advances)
    {
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        this.glyphs = glyphs;
        this.advances = advances;
    }

    public int UnitsPerEm { get; }

    /// <summary>Above the baseline, font units (positive).</summary>
    public int Ascender { get; }

    /// <summary>Below the baseline, font units (negative).</summary>
    public int Descender { get; }

    public int LineGap { get; }

    /// <summary>Codepoints the font maps to a glyph.</summary>
    public int CharacterCount => glyphs.Count;

    public IEnumerable<int> Codepoints => glyphs.Keys;

    public bool HasGlyph(int codepoint) => glyphs.ContainsKey(codepoint);

    /// <summary>Advance of <paramref name="codepoint"/> in ems, or null when the font lacks it.</summary>
    public float? AdvanceEm(int codepoint)
    {
        // Without the length check, an empty array would make the index below -1.
        if (!glyphs.TryGetValue(codepoint, out var glyph) || advances.Length == 0) return null;
        // Glyphs past the end of the array share its last advance, as in fixed-width fonts: with 3
        // entries, glyph 7 reads entry 2. An advance of 600 at 1000 units per em gives 0.6.
        return advances[Math.Min(glyph, advances.Length - 1)] / (float)UnitsPerEm;
    }

    /// <summary>Reads a font file; throws <see cref="FormatException"/> when a table it needs is missing or broken.</summary>
    public static TrueTypeFont Parse(byte[] data)
    {
        try
        {
            var tables = ReadTables(data);
            var head = Table(tables, "head");
            var hhea = Table(tables, "hhea");
            var unitsPerEm = U16(data, head + 18);
            var ascender = I16(data, hhea + 4);
            var descender = I16(data, hhea + 6);
            var lineGap = I16(data, hhea + 8);
            var metricCount = U16(data, hhea + 34);
            var hmtx = Table(tables, "hmtx");
            var advances = new ushort[metricCount];
            // Each entry is four bytes: the advance, then a side bearing that is skipped.
            for (var i = 0; i < metricCount; i++) advances[i] = (ushort)U16(data, hmtx + i * 4);
            var glyphs = ReadCmap(data, Table(tables, "cmap"));
            // UnitsPerEm is the divisor in AdvanceEm, so zero is refused here.
            if (unitsPerEm <= 0 || glyphs.Count == 0) throw new FormatException("The font has no usable character map.");
            return new TrueTypeFont(unitsPerEm, ascender, descender, lineGap, glyphs, advances);
        }
        catch (ArgumentOutOfRangeException e)
        {
            throw new FormatException("The font file is cut short.", e);
        }
    }

    static Dictionary<string, int> ReadTables(byte[] data)
    {
        var count = U16(data, 4);
        var tables = new Dictionary<string, int>(count);
        for (var i = 0; i < count; i++)
        {
            // Records of 16 bytes follow a 12-byte header, with the tag first and the table's
            // offset 8 bytes in. A repeated tag keeps the later offset.
            var record = 12 + i * 16;
            var tag = System.Text.Encoding.ASCII.GetString(data, record, 4);
            tables[tag] = (int)U32(data, record + 8);
        }
        return tables;
    }

    static int Table(Dictionary<string, int> tables, string tag) =>
        tables.TryGetValue(tag, out var offset) ? offset : throw new FormatException($"The font has no '{tag}' table.");

    static Dictionary<int, int> ReadCmap(byte[] data, int cmap)
    {
        var count = U16(data, cmap + 2);
        int best = -1, bestRank = -1;
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + i * 8;
            var platform = U16(data, record);
            var encoding = U16(data, record + 2);
            var offset = cmap + (int)U32(data, record + 4);
            var format = U16(data, offset);
            // Full-range maps (format 12) beat format 4 ones, which reach only 0xFFFF. Anything
            // else ranks -1 and can never be chosen, and between equal ranks the first stays.
            var rank = (platform, encoding, format) switch
            {
                (3, 10, 12) or (0, _, 12) => 3,
                (3, 1, 4) => 2,
                (0, _, 4) => 1,
                _ => -1,
            };
            if (rank > bestRank) { best = offset; bestRank = rank; }
        }
        if (best < 0) throw new FormatException("The font has no Unicode character map.");
        return U16(data, best) == 12 ? ReadFormat12(data, best) : ReadFormat4(data, best);
    }

    static Dictionary<int, int> ReadFormat4(byte[] data, int table)
    {
        var map = new Dictionary<int, int>();
        // The file stores twice the segment count.
        var segments = U16(data, table + 6) / 2;
        var ends = table + 14;
        // The extra 2 steps over a padding word between the end codes and the start codes.
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var ranges = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            var start = U16(data, starts + s * 2);
            var end = U16(data, ends + s * 2);
            var delta = I16(data, deltas + s * 2);
            var rangeAt = ranges + s * 2;
            var range = U16(data, rangeAt);
            // 0xFFFF is left out because the closing segment uses it as an end mark, not as a
            // character.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum wraps at 16 bits: codepoint 65 with delta -29 gives glyph 36.
                if (range == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The range value is a byte distance counted from its own position in the
                    // file, so rangeAt must be part of the sum. A zero found there means no glyph
                    // and must not be shifted by the delta.
                    glyph = U16(data, rangeAt + range + (c - start) * 2);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                // Leaving glyph 0 out of the map is what makes HasGlyph false and AdvanceEm null
                // for that character.
                if (glyph != 0) map[c] = glyph;
            }
        }
        return map;
    }

    static Dictionary<int, int> ReadFormat12(byte[] data, int table)
    {
        var map = new Dictionary<int, int>();
        var groups = (int)U32(data, table + 12);
        for (var g = 0; g < groups; g++)
        {
            var at = table + 16 + g * 12;
            var start = (int)U32(data, at);
            var end = (int)U32(data, at + 4);
            var glyph = (int)U32(data, at + 8);
            // Glyph numbers run on with the codepoints: a group from 100 to 102 starting at glyph
            // 50 maps 101 to 51.
            for (var c = start; c <= end; c++) map[c] = glyph + (c - start);
        }
        return map;
    }

    static int U16(byte[] d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d.AsSpan(at, 2));
    static int I16(byte[] d, int at) => BinaryPrimitives.ReadInt16BigEndian(d.AsSpan(at, 2));
    static uint U32(byte[] d, int at) => BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(at, 4));
}
