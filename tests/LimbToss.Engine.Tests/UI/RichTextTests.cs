/*
 * Checks how RichText.Parse turns marked-up text into a flat list of characters, each with its own
 * size and colour. Runs condenses that list into a short string, so nesting and rejected tags can
 * be compared at a glance. Base size 20 is used throughout.
 */
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Tests.UI;

public sealed class RichTextTests
{
    /// <summary>Text and sizes of the parsed characters, one "text@size" run per size change.</summary>
    static string Runs(string text, bool rich = true)
    {
        var chars = new List<RichChar>();
        RichText.Parse(text, 20f, rich, chars);
        var sb = new System.Text.StringBuilder();
        // Starts as null so that the first character always opens a run, without a bar in front.
        // Runs read as size, colon, characters, as in "20:a|40:b".
        float? size = null;
        foreach (var c in chars)
        {
            if (size != c.Size)
            {
                if (size is not null) sb.Append('|');
                size = c.Size;
                sb.Append(c.Size).Append(':');
            }
            sb.Append(char.ConvertFromUtf32(c.Codepoint));
        }
        return sb.ToString();
    }

    [Theory]
    [InlineData("plain", "20:plain")]
    [InlineData("a<size=40>b</size>c", "20:a|40:b|20:c")]
    [InlineData("a<size=40>b<size=10>c</size>d</size>e", "20:a|40:b|10:c|40:d|20:e")]
    [InlineData("<size=40>open to the end", "40:open to the end")]
    [InlineData("<size=50%>half</size>", "10:half")]
    [InlineData("<size=12.5>x", "12.5:x")]
    [InlineData("<size=99999>x", "500:x")]
    public void Size_tags_nest_and_an_unclosed_tag_runs_to_the_end(string text, string expected) =>
        Assert.Equal(expected, Runs(text));

    /// <summary>
    /// A rejected tag must stay visible in full and leave the size alone, so the result is one run
    /// at 20. Zero and negative sizes are rejected rather than limited, and so are spaces around
    /// the equals sign and a closing tag with nothing open.
    /// </summary>
    [Theory]
    [InlineData("<size=abc>x")]
    [InlineData("<size=>x")]
    [InlineData("<size=-5>x")]
    [InlineData("<size=0>x")]
    [InlineData("<size=12 x")]
    [InlineData("x</size>")]
    [InlineData("<b>x</b>")]
    [InlineData("<size = 12>x")]
    [InlineData("1 < 2 > 0")]
    [InlineData("<color=red>x")]
    public void Malformed_or_unknown_tags_are_shown_as_text(string text) =>
        Assert.Equal("20:" + text, Runs(text));

    [Fact]
    public void With_rich_text_off_tags_are_plain_characters() =>
        Assert.Equal("20:<size=40>b</size>", Runs("<size=40>b</size>", rich: false));

    [Fact]
    public void Colour_tags_colour_their_characters_only()
    {
        var chars = new List<RichChar>();
        RichText.Parse("a<color=#ff0000>b</color>c", 20f, true, chars);
        // The flag separates characters with a colour of their own from those without one, and it
        // is off again after the closing tag.
        Assert.Equal([false, true, false], chars.Select(c => c.HasColor));
        Assert.Equal(Color.Red, chars[1].Color);
    }

    [Fact]
    public void Surrogate_pairs_become_one_codepoint_and_carriage_returns_are_dropped()
    {
        var chars = new List<RichChar>();
        RichText.Parse("𠮟\r\n", 20f, true, chars);
        // The first character takes two UTF-16 units but must yield one entry. Of the Windows line
        // ending only the line feed remains, so it counts as a single break.
        Assert.Equal([0x20B9F, '\n'], chars.Select(c => c.Codepoint));
    }
}
