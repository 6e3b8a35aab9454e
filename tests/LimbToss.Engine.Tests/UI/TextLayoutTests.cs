using System.Numerics;
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Tests.UI;

public sealed class TextLayoutTests
{
    /// <summary>Every character one unit wide per unit of size, lines 1.2 apart, baseline 0.8 down: easy sums.</summary>
    sealed class UnitMetrics : ITextMetrics
    {
        public float Advance(int codepoint, float size) => size;
        public float Ascent(float size) => 0.8f * size;
        public float LineHeight(float size) => 1.2f * size;
    }

    static readonly ITextMetrics Metrics = new UnitMetrics();

    /// <summary>
    /// The size 10 goes to both the parser and the layout, so untagged characters and the layout's
    /// own size agree.
    /// </summary>
    static (TextLayout Layout, List<RichChar> Chars) Lay(string text, float width, Alignment alignment = Alignment.UpperLeft,
        HorizontalOverflow wrap = HorizontalOverflow.Wrap, VerticalOverflow vertical = VerticalOverflow.Overflow, float height = 100f)
    {
        var chars = new List<RichChar>();
        RichText.Parse(text, 10f, true, chars);
        var layout = new TextLayout();
        layout.Build(chars, 10f, 1f, new Rect(0, 0, width, height), alignment, wrap, vertical, 1f, Metrics);
        return (layout, chars);
    }

    /// <summary>The text of each laid-out line, spaces as they fall.</summary>
    static string[] Lines(TextLayout layout, List<RichChar> chars)
    {
        // Glyphs are grouped by baseline. The reversed comparer puts the highest y first, so lines
        // come out top to bottom. A line without glyphs leaves no entry, which is why "a\n\nb"
        // gives two strings.
        var lines = new SortedDictionary<float, System.Text.StringBuilder>(Comparer<float>.Create((a, b) => b.CompareTo(a)));
        foreach (var g in layout.Glyphs)
        {
            if (!lines.TryGetValue(g.Position.Y, out var sb)) lines[g.Position.Y] = sb = new System.Text.StringBuilder();
            sb.Append(char.ConvertFromUtf32(g.Codepoint));
        }
        return lines.Values.Select(s => s.ToString()).ToArray();
    }

    /// <summary>
    /// Expected strings hold glyphs only, so the space in "one two" is missing. In the fourth
    /// CJK-style case below, four characters would fit in 40, but that would leave "。" to start the
    /// next line, so "す" moves down with it.
    /// </summary>
    [Theory]
    [InlineData("one two three", 80f, new[] { "onetwo", "three" })] // "one two" is 70 wide
    [InlineData("one two three", 60f, new[] { "one", "two", "three" })]
    [InlineData("abcdefghij", 40f, new[] { "abcd", "efgh", "ij" })] // a word wider than the line breaks between letters
    [InlineData("a\n\nb", 100f, new[] { "a", "b" })]
    [InlineData("今日は良い天気です。", 50f, new[] { "今日は良い", "天気です。" })]
    [InlineData("天気です。", 40f, new[] { "天気で", "す。" })] // no line starts with "。"
    [InlineData("「引用」です", 40f, new[] { "「引用」", "です" })]
    public void Wrapping_breaks_at_spaces_and_between_cjk_characters(string text, float width, string[] expected)
    {
        var (layout, chars) = Lay(text, width);
        Assert.Equal(expected, Lines(layout, chars));
    }

    /// <summary>
    /// All 13 characters, spaces included, stay on one line: 13 × 10 = 130, whatever the width of
    /// 30 says.
    /// </summary>
    [Fact]
    public void Overflow_keeps_lines_whole()
    {
        var (layout, _) = Lay("one two three", 30f, wrap: HorizontalOverflow.Overflow);
        Assert.Equal(1, layout.LineCount);
        Assert.Equal(130f, layout.Size.X);
    }

    /// <summary>
    /// Upper: 100 - 8 = 92. Middle: the block's top is at (100 + 12) / 2 = 56, so the baseline is
    /// 48, and x is (100 - 30) / 2 = 35. Lower: 12 - 8 = 4, and x is 100 - 30 = 70.
    /// </summary>
    [Theory]
    [InlineData(Alignment.UpperLeft, 0f, 92f)]
    [InlineData(Alignment.MiddleCenter, 35f, 48f)]
    [InlineData(Alignment.LowerRight, 70f, 4f)]
    public void Alignment_places_the_block_in_the_rectangle(Alignment alignment, float x, float baseline)
    {
        // One line "abc" (30 wide, 12 tall, baseline 8 below its top) in a 100×100 box.
        var (layout, _) = Lay("abc", 100f, alignment);
        Assert.Equal(new Vector2(x, baseline), layout.Glyphs[0].Position);
    }

    [Fact]
    public void Trailing_spaces_do_not_push_right_aligned_text()
    {
        var (layout, _) = Lay("ab  ", 100f, Alignment.UpperRight);
        // "ab" is 20 wide, so it starts at 80. Counting the two spaces would start it at 60.
        Assert.Equal(80f, layout.Glyphs[0].Position.X);
    }

    /// <summary>
    /// The first line takes its height and its baseline from the size-30 letter: 36 + 12 = 48 in
    /// total, with the first baseline at 100 - 24 = 76.
    /// </summary>
    [Fact]
    public void A_line_is_as_tall_as_its_largest_character()
    {
        var (layout, _) = Lay("a<size=30>B</size>\nc", 100f);
        Assert.Equal(1.2f * 30 + 1.2f * 10, layout.Size.Y, 3);
        Assert.Equal(layout.Glyphs[0].Position.Y, layout.Glyphs[1].Position.Y); // one baseline per line
        Assert.Equal(100f - 0.8f * 30, layout.Glyphs[1].Position.Y, 3);
    }

    /// <summary>
    /// Two lines take 24 of the 30 units and a third would need 36. LineCount still counts the
    /// dropped lines, while VisibleLineCount and Glyphs do not.
    /// </summary>
    [Fact]
    public void Truncate_drops_the_lines_that_do_not_fit()
    {
        var (layout, _) = Lay("a\nb\nc\nd", 100f, vertical: VerticalOverflow.Truncate, height: 30f);
        Assert.Equal(4, layout.LineCount);
        Assert.Equal(2, layout.VisibleLineCount);
        Assert.Equal(2, layout.Glyphs.Count);
    }
}
