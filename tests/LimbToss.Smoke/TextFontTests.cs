/*
 * Parses the font file that FontFiles finds and looks up each character of the shipped texts in
 * it, gathering the gaps so that one failure lists them all.
 */
using LimbToss.Engine.Desktop.Text;
using LimbToss.Game.Localisation;

namespace LimbToss.Smoke;

/// <summary>The shipped font draws every text the game ships; reads files only, needs no display.</summary>
public sealed class TextFontTests
{
    [Fact]
    public void The_font_has_a_glyph_for_every_character_of_every_translation_and_language_name()
    {
        var font = TrueTypeFont.Parse(File.ReadAllBytes(FontFiles.Find() ?? throw new FileNotFoundException(FontFiles.FileName)));
        var texts = LanguageTables.Shipped().translates
            .SelectMany(r => new[] { r.defaultText, r.Lanaguage.English, r.Lanaguage.China, r.Lanaguage.France, r.Lanaguage.Japan, r.Lanaguage.Portuguese, r.Lanaguage.Spanish })
            .Concat(StoredLanguage.OwnNames);
        // Runes are whole code points, so a character stored as two surrogates is looked up once,
        // not as two halves. Distinct drops repeats within the same text.
        var missing = texts.SelectMany(t => t.EnumerateRunes().Where(c => !font.HasGlyph(c.Value)).Select(c => $"{c} in \"{t}\""))
            .Distinct().ToArray();
        Assert.Empty(missing);
    }
}
