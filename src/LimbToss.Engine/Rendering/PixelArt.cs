namespace LimbToss.Engine;

/// <summary>
/// Reads pixel art kept as text, so that sprites live in the repository as files a diff can show.
/// The format:
/// <code>
/// ; a comment (palette section only)
/// . clear
/// k #1a1c2c
/// r #b13e53
/// w #fff8
/// ---
/// ..kk..
/// .krrk.
/// .kwwk.
/// </code>
/// First the palette: one entry a line, a key (any single character but a space or ';') then a colour as
/// "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or the word "clear" (transparent), optionally followed by a
/// comment from ';'. Blank lines and lines starting with ';' are skipped. A line of three or more '-'
/// ends the palette. Then the rows, top row first, one character a pixel; every row has the same width
/// and uses only palette keys. Trailing spaces and blank lines at the end are ignored. A set of pictures
/// can share one palette (<see cref="ReadPalette"/>): a picture's own entries then add to it, and a key
/// the picture defines itself means its own colour in that picture. Errors throw
/// <see cref="FormatException"/> naming the line and column.
/// </summary>
public static class PixelArt
{
    /// <summary>
    /// Parses <paramref name="text"/> into a texture with point filtering, applied and marked
    /// <see cref="Texture2D.Persistent"/> (start-up art). Keys the picture does not define come from
    /// <paramref name="shared"/>, when given.
    /// </summary>
    public static Texture2D Parse(string text, string name = "", IReadOnlyDictionary<char, Color>? shared = null)
    {
        ArgumentNullException.ThrowIfNull(text);
        var lines = Lines(text);
        var palette = new Dictionary<char, Color>();
        var line = ReadEntries(lines, palette, name);
        if (line == lines.Length) throw Error(name, lines.Length - 1, 1, "no '---' line ends the palette");
        line++;

        var rows = new List<(string Text, int Line)>();
        for (; line < lines.Length; line++) rows.Add((lines[line].TrimEnd(), line));
        while (rows.Count > 0 && rows[^1].Text.Length == 0) rows.RemoveAt(rows.Count - 1);
        if (rows.Count == 0) throw Error(name, lines.Length - 1, 1, "no pixel rows");
        var width = rows[0].Text.Length;
        if (width == 0) throw Error(name, rows[0].Line, 1, "the first row is empty");

        var texture = new Texture2D(width, rows.Count, name);
        for (var r = 0; r < rows.Count; r++)
        {
            var (row, at) = rows[r];
            if (row.Length != width) throw Error(name, at, 1, $"row is {row.Length} pixels wide, the first row {width}");
            var y = rows.Count - 1 - r;
            for (var x = 0; x < width; x++)
            {
                if (!palette.TryGetValue(row[x], out var c) && (shared is null || !shared.TryGetValue(row[x], out c)))
                    throw Error(name, at, x + 1, $"'{row[x]}' is not in the palette");
                texture.SetPixel(x, y, c);
            }
        }
        texture.Persistent = true;
        texture.Apply();
        return texture;
    }

    /// <summary>Reads a text of palette entries alone (no "---" and no rows), for pictures to share.</summary>
    public static Dictionary<char, Color> ReadPalette(string text, string name = "")
    {
        ArgumentNullException.ThrowIfNull(text);
        var lines = Lines(text);
        var palette = new Dictionary<char, Color>();
        var line = ReadEntries(lines, palette, name);
        if (line < lines.Length) throw Error(name, line, 1, "a palette has no '---' line and no rows");
        return palette;
    }

    static string[] Lines(string text) => text.Replace("\r\n", "\n").Replace('\r', '\n').Split('\n');

    /// <summary>Reads entries into <paramref name="palette"/> up to the "---" line; its index, or the line count when there is none.</summary>
    static int ReadEntries(string[] lines, Dictionary<char, Color> palette, string name)
    {
        for (var line = 0; line < lines.Length; line++)
        {
            var raw = lines[line].Trim();
            if (raw.Length == 0 || raw[0] == ';') continue;
            if (raw.Length >= 3 && raw.All(c => c == '-')) return line;
            var key = raw[0];
            var comment = raw.IndexOf(';', 1);
            var value = (comment < 0 ? raw[1..] : raw[1..comment]).Trim();
            if (raw.Length < 2 || !char.IsWhiteSpace(raw[1]) || value.Length == 0)
                throw Error(name, line, 1, $"expected a palette entry '<key> <colour>', got \"{raw}\"");
            if (palette.ContainsKey(key)) throw Error(name, line, 1, $"key '{key}' is defined twice");
            Color color;
            if (value.Equals("clear", StringComparison.OrdinalIgnoreCase)) color = Color.Clear;
            else if (!Color.TryParseHtml(value, out color)) throw Error(name, line, 3, $"\"{value}\" is not a colour");
            palette[key] = color;
        }
        return lines.Length;
    }

    /// <summary>Reads and parses a file; the texture is named after the file without its extension.</summary>
    public static Texture2D Load(string path) => Parse(File.ReadAllText(path), System.IO.Path.GetFileNameWithoutExtension(path));

    static FormatException Error(string name, int line, int column, string message) =>
        new($"{(name.Length > 0 ? name : "pixel art")}: line {line + 1}, column {column}: {message}.");
}
