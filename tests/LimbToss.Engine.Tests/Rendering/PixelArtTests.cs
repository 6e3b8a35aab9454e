/*
 * Checks the text format for pixel art: palette lines, a '---' line, then rows of keys that become
 * the pixels of a texture. Good input is compared by size and colour, bad input by the
 * FormatException message, which has to lead a reader to the fault. ReadPalette reads a palette
 * without rows, which Parse takes as a fallback for keys the picture does not define. Load must
 * give the same result as Parse on the file's text.
 */
namespace LimbToss.Engine.Tests.Rendering;

public sealed class PixelArtTests
{
    /// <summary>
    /// The palette mixes the accepted forms: the word clear, and hex colours of 3-channel, short
    /// with alpha, and full with alpha. The comment and the blank line among the entries have to be
    /// skipped.
    /// </summary>
    const string Flag = """
        ; a test flag
        . clear
        r #ff0000
        w #FFF8

        g #00ff00ff
        ---
        rrw.
        r.wg
        """;

    [Fact]
    public void Parses_palette_and_rows_top_row_first()
    {
        var t = PixelArt.Parse(Flag, "flag");
        Assert.Equal((4, 2), (t.Width, t.Height));
        Assert.Equal("flag", t.Name);
        Assert.Equal(Color.Red, t.GetPixel(0, 1));       // first row is the top row
        Assert.Equal(Color.Clear, t.GetPixel(3, 1));
        Assert.Equal(Color.Clear, t.GetPixel(1, 0));
        Assert.Equal(Color.Green, t.GetPixel(3, 0));
        // Short colours double each digit, so the alpha 8 in #FFF8 becomes 0x88, or 136 / 255 ≈
        // 0.53.
        Assert.True(t.GetPixel(2, 0).NearlyEquals(new Color(1f, 1f, 1f, 0x88 / 255f)));
        Assert.True(t.Persistent);
        Assert.Equal(FilterMode.Point, t.FilterMode);
        Assert.True(t.Version > 0);
    }

    [Fact]
    public void Trailing_spaces_windows_line_ends_and_blank_tail_lines_are_ignored()
    {
        var t = PixelArt.Parse("a #000\r\n---\r\naaa  \r\naaa\r\n\r\n\r\n");
        // The spaces after the first row must not make it wider than the second, and the empty
        // lines at the end must not add rows.
        Assert.Equal((3, 2), (t.Width, t.Height));
    }

    public static TheoryData<string, string> BadFiles => new()
    {
        { "a #000\n---\nab\n", "line 3, column 2: 'b' is not in the palette" },
        { "a #000\n---\naa\na\n", "line 4" },
        { "a #000\na #fff\n---\na\n", "key 'a' is defined twice" },
        { "a #000\nb #fff\n", "no '---' line" },
        { "a #00g\n---\na\n", "is not a colour" },
        { "a #000\n---\n\n", "no pixel rows" },
        { "ab\n---\na\n", "expected a palette entry" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Bad_files_name_the_line_and_the_fault(string text, string fault)
    {
        var e = Assert.Throws<FormatException>(() => PixelArt.Parse(text, "bad"));
        Assert.Contains(fault, e.Message);
        Assert.StartsWith("bad: line", e.Message);
    }

    [Fact]
    public void A_shared_palette_fills_the_keys_a_picture_leaves_out_and_the_pictures_own_keys_win()
    {
        var shared = PixelArt.ReadPalette("""
            ; two colours for every picture
            . clear
            r #ff0000  ; red, with a comment after the colour
            g #00ff00
            """, "shared");
        Assert.Equal(3, shared.Count);

        var t = PixelArt.Parse("""
            ; its own green
            g #0000ff
            ---
            r.g
            """, "own", shared);
        // The single row has y = 0. Both r and the dot come from the shared palette, while g is
        // blue because the picture's own entry replaces the shared green.
        Assert.Equal(Color.Red, t.GetPixel(0, 0));
        Assert.Equal(Color.Clear, t.GetPixel(1, 0));
        Assert.Equal(Color.Blue, t.GetPixel(2, 0));

        // With a shared palette a picture may start at '---' with no entries of its own. The error
        // still names the picture, not the palette.
        var e = Assert.Throws<FormatException>(() => PixelArt.Parse("---\nrx\n", "missing", shared));
        Assert.Contains("missing: line 2, column 2: 'x' is not in the palette", e.Message);
    }

    [Theory]
    [InlineData("a #000\n---\na\n", "has no '---' line and no rows")]
    [InlineData("a #000\na #fff\n", "key 'a' is defined twice")]
    [InlineData("a #00g ; not a colour\n", "\"#00g\" is not a colour")]
    public void A_shared_palette_holds_entries_alone(string text, string fault)
    {
        var e = Assert.Throws<FormatException>(() => PixelArt.ReadPalette(text, "palette"));
        Assert.Contains(fault, e.Message);
    }

    [Fact]
    public void A_file_loads_as_its_text_parses_named_after_the_file()
    {
        var folder = Directory.CreateTempSubdirectory("limbtoss-pixelart-");
        try
        {
            var path = Path.Combine(folder.FullName, "flag.txt");
            File.WriteAllText(path, Flag);
            var loaded = PixelArt.Load(path);
            var parsed = PixelArt.Parse(Flag, "flag");
            // The texture's name is the file name without its extension.
            Assert.Equal(("flag", parsed.Width, parsed.Height), (loaded.Name, loaded.Width, loaded.Height));
            for (var y = 0; y < parsed.Height; y++)
            for (var x = 0; x < parsed.Width; x++) Assert.Equal(parsed.GetPixel(x, y), loaded.GetPixel(x, y));
        }
        finally
        {
            // Runs even when an assertion fails, so no folder is left behind.
            folder.Delete(recursive: true);
        }
    }
}
