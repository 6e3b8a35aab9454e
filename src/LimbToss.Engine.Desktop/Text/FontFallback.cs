namespace LimbToss.Engine.Desktop.Text;

/// <summary>
/// What to show for a character the font lacks: a look-alike it has (the wave dash common in
/// Japanese as the full-width tilde, typographic dashes and minus as "-"), else "?". Measuring and
/// drawing both go through here, so the layout matches what is drawn.
/// </summary>
public static class FontFallback
{
    public static int Resolve(TrueTypeFont font, int codepoint)
    {
        if (font.HasGlyph(codepoint)) return codepoint;
        var alternative = codepoint switch
        {
            0x301C => 0xFF5E,
            0x2212 or 0x2010 or 0x2011 => '-',
            0x00A0 or 0x2007 or 0x202F => ' ',
            _ => '?',
        };
        return font.HasGlyph(alternative) ? alternative : '?';
    }
}
