/*
 * Parses the font file and checks that it holds the characters the game's languages need, that
 * text measures follow its tables, and that damaged data is rejected. The parsed font is shared
 * through a lazy field, and FontMetrics turns its units into sizes for layout. A further test
 * compares these real widths with the estimated metrics, which need no font file.
 */
using LimbToss.Engine.Desktop.Text;
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Tests.UI;

/// <summary>The shipped font, read without a window: coverage of the six languages and the measures the layout uses.</summary>
public sealed class FontTests
{
    /// <summary>One real sentence per shipped language.</summary>
    static readonly (string Language, string Text)[] Sentences =
    [
        ("English", "Drop a ragdoll and watch how far it flies."),
        ("中文", "放下一个布娃娃，看看它能飞多远。"),
        ("Français", "Lâchez une poupée de chiffon et regardez-la s'envoler !"),
        ("日本語", "人形を落として、どこまで飛ぶか見てみよう。"),
        ("Português", "Solte um boneco de pano e veja até onde ele voa. Ação!"),
        ("Español", "Suelta un muñeco de trapo y mira hasta dónde vuela."),
    ];

    /// <summary>
    /// The file is read and parsed on first use and then reused by the tests. A missing file
    /// surfaces as FileNotFoundException from Value, which fails the tests that need the font.
    /// </summary>
    static readonly Lazy<TrueTypeFont> Font = new(() =>
    {
        var path = FontFiles.Find() ?? throw new FileNotFoundException(FontFiles.FileName);
        return TrueTypeFont.Parse(File.ReadAllBytes(path));
    });

    [Fact]
    public void Covers_every_character_of_the_six_languages_samples_and_their_alphabets()
    {
        var font = Font.Value;
        var text = string.Concat(Sentences.Select(s => s.Language + s.Text))
            + "àâäæçéèêëîïôœùûüÿÀÂÇÉÈÊËÎÏÔŒÙÛÜáíóúñ¿¡ÁÍÓÚÑãõÃÕ€«»“”…"
            + "ぁあいうえおかがきぎくぐけげこごさしすせそたちっつてとなにぬねのはばぱひびぴふへほまみむめもゃやゅゆょよらりるれろわをん"
            + "ァアイウエオカキクケコサシスセソタチッツテトナニヌネノハヒフヘホマミムメモャヤュユョヨラリルレロワヲンヴー・"
            + "、。，．！？：；（）「」『』【】～　０１２３ＡＢＣａｂｃ"
            + "的一是不了人我在有他这中大来上国个到说们为子和你地出道也时年得就那要下以生会自着去之过家学对可她里后小么心多天而能好都然没日于起还发成事只作当想看文无开手十用主行方又如前所本见经头面公同三已老从动两长知民样现分将外但身些与高意进把法此实回二理美点月明其种声全工己话儿者向情部正名定女问力机给等几很业最间新什打便位因重被走电四第门相次东政海口使教西再平真听世气信北少关并内加化由却代军产入先山五太水万市眼体别处总才场师书比住员九笑性通目华报立马命张活难神数件安表原车白应路期叫死常提感金何更反合放做系计或司利受光王果亲界及今京务制解各任至清物台象记边共风战干接它许八特觉望直服毛林题建南度统色字请交爱让认算论百吃义科怎元社术结六功指思非流每青管夫连远资队跟带花快条院变联言权往展该领传近留红治决周保达办运武半候七必城父强步完革深区即求品士转量空甚众技轻程告江语英基派满式李息写呢识极令黄德收脸钱党倒未持取设始版双历越史商千片容研像找友孩站广改议形委早房音火际则首单据导影失拿网香似斯专石若兵弟谁校读志飞观争究包组造落视济喜离虽坏兴切细复乎乱议"
            + "日本語漢字働込畑峠辻";
        // Runes are used instead of chars so that a surrogate pair would be looked up as one code
        // point. Missing characters are collected as a distinct list, so a failure names them all
        // at once.
        var missing = text.EnumerateRunes().Where(r => !font.HasGlyph(r.Value)).Select(r => r.ToString()).Distinct().ToArray();
        Assert.Empty(missing);
        Assert.InRange(font.CharacterCount, 8000, 9000);
    }

    [Fact]
    public void Measures_come_from_the_font_tables()
    {
        var font = Font.Value;
        var metrics = new FontMetrics(font);
        Assert.Equal(2048, font.UnitsPerEm);
        Assert.Equal(1f, metrics.Advance('中', 1f), 3); // CJK characters are one em wide
        Assert.InRange(metrics.Advance('i', 1f), 0.1f, metrics.Advance('W', 1f));
        Assert.Equal(metrics.Advance('?', 20f), metrics.Advance(0x10FFFD, 20f)); // a missing character measures as "?"
        Assert.False(font.HasGlyph(0x301C));
        Assert.Equal(0xFF5E, FontFallback.Resolve(font, 0x301C)); // the wave dash borrows the full-width tilde
        // A line break takes no width, so it cannot push a line over its limit.
        Assert.Equal(0f, metrics.Advance('\n', 20f));
        // Font units are divided by 2048 units per em and multiplied by the size. At size 20 the
        // line height is 2401 / 2048 * 20, about 23.45, and the ascent is about 18.73.
        Assert.Equal((1918f + 483f) / 2048f * 20f, metrics.LineHeight(20f), 3);
        Assert.Equal(1918f / 2048f * 20f, metrics.Ascent(20f), 3);
    }

    [Fact]
    public void The_estimate_stays_close_to_the_real_font_for_latin_and_cjk()
    {
        var real = new FontMetrics(Font.Value);
        var estimate = EstimatedTextMetrics.Instance;
        foreach (var (_, text) in Sentences)
        {
            float a = 0f, b = 0f;
            foreach (var r in text.EnumerateRunes())
            {
                a += real.Advance(r.Value, 10f);
                b += estimate.Advance(r.Value, 10f);
            }
            // Widths are summed over a whole sentence, so errors on single characters may cancel
            // out. The estimated total may be 20% narrower or 25% wider than the real one.
            Assert.InRange(b / a, 0.8f, 1.25f);
        }
    }

    [Fact]
    public void A_truncated_file_is_refused_with_a_format_error()
    {
        var path = FontFiles.Find()!;
        // The first 2000 bytes keep the start of the file but cut off what follows. The parser
        // must report this as FormatException exactly; an index error escaping from a read past
        // the end would fail the test.
        var data = File.ReadAllBytes(path).AsSpan(0, 2000).ToArray();
        Assert.Throws<FormatException>(() => TrueTypeFont.Parse(data));
    }
}
