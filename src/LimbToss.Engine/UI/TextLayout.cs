using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>
/// Lays parsed text out in a rectangle: hard breaks at "\n", optional wrapping at spaces and between
/// CJK characters (keeping closing punctuation off the start of a line), a word too long for the
/// width broken between letters, lines as tall as their largest character, nine-way alignment and
/// optional truncation of lines that do not fit. Results are reused between builds; a build
/// allocates nothing once its lists have grown.
/// </summary>
public sealed class TextLayout
{
    readonly List<PlacedGlyph> glyphs = new();
    readonly List<Line> lines = new();

    readonly record struct Line(int Start, int End, float Width, float Height, float Ascent);

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    /// <summary>Lines of the last build, truncated ones included.</summary>
    public int LineCount => lines.Count;

    /// <summary>Lines placed by the last build (fewer than <see cref="LineCount"/> when truncated).</summary>
    public int VisibleLineCount { get; private set; }

    /// <summary>Widest line and the height of all lines, canvas units.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>
    /// Lays <paramref name="chars"/> out in <paramref name="rect"/> (the label's own space), every size
    /// multiplied by <paramref name="sizeScale"/>; <paramref name="baseSize"/> sets the height of empty lines.
    /// </summary>
    public void Build(List<RichChar> chars, float baseSize, float sizeScale, Rect rect, Alignment alignment,
        HorizontalOverflow wrap, VerticalOverflow vertical, float lineSpacing, ITextMetrics metrics)
    {
        glyphs.Clear();
        lines.Clear();
        BreakLines(chars, sizeScale, wrap == HorizontalOverflow.Wrap ? rect.Width : float.PositiveInfinity, metrics);

        var maxWidth = 0f;
        var total = 0f;
        for (var l = 0; l < lines.Count; l++)
        {
            var line = Measure(lines[l], chars, baseSize * sizeScale, sizeScale, lineSpacing, metrics);
            lines[l] = line;
            maxWidth = MathF.Max(maxWidth, line.Width);
            total += line.Height;
        }
        Size = new Vector2(maxWidth, total);

        var shown = lines.Count;
        var shownHeight = total;
        if (vertical == VerticalOverflow.Truncate)
        {
            shownHeight = 0f;
            shown = 0;
            while (shown < lines.Count && shownHeight + lines[shown].Height <= rect.Height + 0.01f)
            {
                shownHeight += lines[shown].Height;
                shown++;
            }
        }
        VisibleLineCount = shown;

        var top = rect.YMax - (rect.Height - shownHeight) * alignment.FromTop();
        for (var l = 0; l < shown; l++)
        {
            var line = lines[l];
            var baseline = top - line.Ascent;
            var x = rect.X + (rect.Width - line.Width) * alignment.Horizontal();
            for (var i = line.Start; i < line.End; i++)
            {
                var c = chars[i];
                var size = c.Size * sizeScale;
                if (!TextChars.IsSpace(c.Codepoint) && c.Codepoint != '\n')
                    glyphs.Add(new PlacedGlyph(c.Codepoint, new Vector2(x, baseline), size, c.Color, c.HasColor, i));
                x += metrics.Advance(c.Codepoint, size);
            }
            top -= line.Height;
        }
    }

    void BreakLines(List<RichChar> chars, float sizeScale, float width, ITextMetrics metrics)
    {
        var start = 0;
        var lineWidth = 0f;
        var lastBreak = -1;
        var i = 0;
        while (i < chars.Count)
        {
            var c = chars[i];
            if (c.Codepoint == '\n')
            {
                lines.Add(new Line(start, i, 0f, 0f, 0f));
                start = i + 1;
                lineWidth = 0f;
                lastBreak = -1;
                i++;
                continue;
            }
            var advance = metrics.Advance(c.Codepoint, c.Size * sizeScale);
            var space = TextChars.IsSpace(c.Codepoint);
            if (!space && i > start && lineWidth + advance > width + 0.001f)
            {
                var breakAt = lastBreak > start ? lastBreak : i;
                lines.Add(new Line(start, breakAt, 0f, 0f, 0f));
                start = breakAt;
                while (start < chars.Count && TextChars.IsSpace(chars[start].Codepoint)) start++;
                lastBreak = -1;
                lineWidth = 0f;
                for (var k = start; k < i; k++) lineWidth += metrics.Advance(chars[k].Codepoint, chars[k].Size * sizeScale);
                if (start > i) i = start;
                continue;
            }
            lineWidth += advance;
            if (space) lastBreak = i + 1;
            else if (i + 1 < chars.Count && TextChars.CanBreakBetween(c.Codepoint, chars[i + 1].Codepoint)) lastBreak = i + 1;
            i++;
        }
        lines.Add(new Line(start, chars.Count, 0f, 0f, 0f));
    }

    static Line Measure(Line line, List<RichChar> chars, float emptySize, float sizeScale, float lineSpacing, ITextMetrics metrics)
    {
        var largest = 0f;
        var width = 0f;
        var trailing = 0f;
        for (var i = line.Start; i < line.End; i++)
        {
            var c = chars[i];
            var size = c.Size * sizeScale;
            largest = MathF.Max(largest, size);
            var advance = metrics.Advance(c.Codepoint, size);
            width += advance;
            trailing = TextChars.IsSpace(c.Codepoint) ? trailing + advance : 0f;
        }
        if (largest <= 0f) largest = emptySize;
        return line with
        {
            Width = width - trailing,
            Height = metrics.LineHeight(largest) * lineSpacing,
            Ascent = metrics.Ascent(largest),
        };
    }
}
