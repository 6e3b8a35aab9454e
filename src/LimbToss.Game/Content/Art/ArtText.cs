namespace LimbToss.Game.Content.Art;

/// <summary>Puts pictures' text together: hand-drawn pictures, generated rows and recoloured copies.</summary>
internal static class ArtText
{
    /// <summary>
    /// The blocks one under another, each starting on its own line; a block is a palette, rows drawn by hand
    /// or generated rows, none ending in a newline.
    /// </summary>
    public static string Join(params ReadOnlySpan<string> blocks) => string.Join('\n', blocks);

    /// <summary>
    /// <paramref name="picture"/> with generated rows above and below its own: its palette first, then
    /// <paramref name="above"/>, its rows and each block of <paramref name="below"/>.
    /// </summary>
    public static string Stack(string picture, string above, params ReadOnlySpan<string> below)
    {
        var (palette, rows) = Split(picture);
        return Join([palette, above, rows, .. below]);
    }

    /// <summary>
    /// <paramref name="picture"/> with keys swapped in its rows: <paramref name="swaps"/> holds pairs of a key
    /// and its replacement, separated by spaces ("nq ur" draws navy as maroon and blue as red).
    /// </summary>
    public static string Recolour(string picture, string swaps)
    {
        var (palette, rows) = Split(picture);
        var chars = rows.ToCharArray();
        foreach (var swap in swaps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (swap.Length != 2) throw new ArgumentException($"\"{swap}\" is not a key and its replacement", nameof(swaps));
            for (var i = 0; i < rows.Length; i++)
                if (rows[i] == swap[0]) chars[i] = swap[1];
        }
        return Join(palette, new string(chars));
    }

    /// <summary>The palette part up to and with its "---" line, and the rows after it without the line ends at the end.</summary>
    static (string Palette, string Rows) Split(string picture)
    {
        var lines = picture.Replace("\r\n", "\n").Split('\n');
        var separator = Array.FindIndex(lines, static l => l.Trim() is { Length: >= 3 } t && t.All(static c => c == '-'));
        if (separator < 0) throw new FormatException("the picture has no '---' line");
        return (string.Join('\n', lines[..(separator + 1)]), string.Join('\n', lines[(separator + 1)..]).TrimEnd('\n'));
    }
}
