/*
 * Reads every art file as text and checks the set against the shared palette, then checks how
 * pictures are looked up by name. Split separates a picture's own colours from its rows, and the
 * first test uses both halves to find repeated and undrawn colours.
 */
using LimbToss.Engine;
using LimbToss.Game.Content.Art;

namespace LimbToss.Game.Tests.Content;

/// <summary>The art files as a set: one palette that names each colour once, and lookups that fail by name.</summary>
public sealed class ArtFilesTests
{
    static (Dictionary<char, Color> Own, string Rows) Split(string name)
    {
        var text = ArtLibrary.Text(name).Replace("\r\n", "\n");
        var end = text.IndexOf("\n---\n", StringComparison.Ordinal);
        // A file that opens with the separator has no colours of its own, so its palette half is
        // empty. The rows start 4 characters on, past the dashes and the line break.
        var start = text.StartsWith("---\n", StringComparison.Ordinal) ? 0 : end + 1;
        Assert.True(start >= 0, $"{name} has no '---' line");
        return (PixelArt.ReadPalette(text[..start], name), text[(start + 4)..]);
    }

    [Fact]
    public void A_picture_names_only_colours_the_shared_palette_lacks_and_every_shared_colour_is_drawn()
    {
        var shared = ArtLibrary.Palette;
        // Turning the palette round throws on a duplicate value, so two shared keys with the same
        // colour fail here.
        var colours = shared.ToDictionary(p => p.Value, p => p.Key);
        var repeated = new List<string>();
        var drawn = new HashSet<char>();
        foreach (var name in ArtLibrary.Names)
        {
            var (own, rows) = Split(name);
            repeated.AddRange(own.Where(p => colours.ContainsKey(p.Value)).Select(p => $"{name}: '{p.Key}' is the shared '{colours[p.Value]}'"));
            // A key the picture defines itself hides the shared one, so it does not count as a use
            // of the shared colour.
            drawn.UnionWith(rows.Where(c => !own.ContainsKey(c) && shared.ContainsKey(c)));
        }
        Assert.Empty(repeated);
        Assert.Empty(shared.Keys.Except(drawn));
    }

    [Fact]
    public void Pictures_are_named_by_their_path_and_a_missing_one_is_an_error_that_names_it()
    {
        Assert.Contains("guns/Pistol", ArtLibrary.Names);
        Assert.Contains("maps/Default/Sun", ArtLibrary.Names);
        Assert.DoesNotContain("palette", ArtLibrary.Names);
        Assert.Equal((12, 8), (ArtLibrary.Texture("guns/Pistol").Width, ArtLibrary.Texture("guns/Pistol").Height));

        var e = Assert.Throws<KeyNotFoundException>(() => ArtLibrary.Text("guns/Pistl"));
        Assert.Contains("\"guns/Pistl\"", e.Message);
        Assert.False(ArtLibrary.Exists("guns/Pistl"));
        Assert.False(ArtLibrary.Exists("palette"));
    }
}
