using LimbToss.Engine.UI;

namespace LimbToss.Engine.Desktop.Text;

/// <summary>
/// The shipped font's measures for the UI layout: advances from its tables, lines spaced by its
/// ascender, descender and gap, so layout and drawing agree. A character the font lacks is measured
/// as what <see cref="FontFallback"/> draws in its place.
/// </summary>
public sealed class FontMetrics : ITextMetrics
{
    readonly TrueTypeFont font;
    readonly float fallback;

    public FontMetrics(TrueTypeFont font)
    {
        this.font = font;
        fallback = font.AdvanceEm('?') ?? 0.5f;
    }

    public TrueTypeFont Font => font;

    public float Advance(int codepoint, float size)
    {
        if (codepoint == '\n') return 0f;
        if (codepoint == '\t') return 4f * (font.AdvanceEm(' ') ?? 0.25f) * size;
        return (font.AdvanceEm(FontFallback.Resolve(font, codepoint)) ?? fallback) * size;
    }

    public float Ascent(float size) => font.Ascender / (float)font.UnitsPerEm * size;

    public float LineHeight(float size) => (font.Ascender - font.Descender + font.LineGap) / (float)font.UnitsPerEm * size;
}
