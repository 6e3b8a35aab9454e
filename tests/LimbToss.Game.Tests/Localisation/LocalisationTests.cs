/*
 * Covers the lookup of translated texts, the labels that show them and the table the game ships.
 * Most tests build a small table with Row and Data, store a language under LanguageID and then ask
 * for texts by default text or by id. The label test also raises the language change event, which
 * active labels answer at once. The last two tests read the real table and a broken one.
 */
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Localisation;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Localisation;

public sealed class LocalisationTests : GameTest
{
    /// <summary>
    /// The Chinese text is made from the English one, so a row needs only two translations spelled
    /// out. The other languages are not set, and tests using these rows must not ask for them.
    /// </summary>
    static LanguageTranslate.Translate Row(int id, string text, string english, string japan) =>
        new() { ID = id, defaultText = text, Lanaguage = new() { English = english, Japan = japan, China = "中" + english } };

    static LanguageLocalizationData Data(params LanguageTranslate.Translate[] rows) =>
        new GameObject("Data").AddComponent<LanguageLocalizationData>(d => d.languageTranslate = new LanguageTranslate { translates = rows });

    [Theory]
    [InlineData("English", "Play")]
    [InlineData("Japan", "プレイ")]
    [InlineData("China", "中Play")]
    public void Texts_are_found_by_text_and_by_id_in_the_stored_language(string language, string expected)
    {
        var data = Data(Row(1, "Play", "Play", "プレイ"));
        Settings.SetString("LanguageID", language);
        Assert.Equal(expected, data.GetText("Play"));
        Assert.Equal(expected, data.GetText(1));
    }

    /// <summary>
    /// This calls the inner lookup directly, with a row that exists, so the empty result comes from
    /// the unknown language and not from a missing row.
    /// </summary>
    [Fact]
    public void A_language_name_the_game_does_not_have_gives_no_text_of_its_own()
    {
        var data = Data(Row(1, "Play", "Play", "プレイ"));
        Assert.Equal("", data.GetTextIntoIDictionary(data.languageTranslate.translates[0].Lanaguage, "Klingon"));
    }

    [Fact]
    public void A_missing_text_says_so_and_logs_the_lookup()
    {
        var data = Data(Row(1, "Play", "Play", "プレイ"));
        Assert.Equal("Missing Text", data.GetText("Quit"));
        Assert.Equal("Missing Text", data.GetText(99));
        // No language was stored, so the lookup runs in English. A lookup by an unknown id has no
        // text to name, which is why the second entry has two spaces in a row.
        Assert.Equal(["convert Quit to language English", "convert  to language English"],
            Messages(LogLevel.Info).Where(m => m.StartsWith("convert ")));
    }

    [Fact]
    public void Rows_sharing_a_text_share_the_first_looked_up()
    {
        // The order of the lookups below matters. Id 2 is asked first, so its text is kept for
        // "Fire", and id 1 then gives 撃て too, although its own row says 炎.
        var data = Data(Row(1, "Fire", "Fire", "炎"), Row(2, "Fire", "Shoot", "撃て"));
        Settings.SetString("LanguageID", "Japan");
        Assert.Equal("撃て", data.GetText(2));
        Assert.Equal("撃て", data.GetText("Fire"));
        Assert.Equal("撃て", data.GetText(1));
    }

    [Fact]
    public void Labels_follow_language_changes_and_catch_up_on_one_they_missed_while_off()
    {
        Data(Row(1, "Play", "Play", "プレイ"), Row(2, "Tools", "Tools", "ツール"));
        var byText = Ui.CreateLabel(Ui.CreateCanvas("C").GameObject, "A", "Play", 20f, new(100f, 20f));
        byText.GameObject.AddComponent<LanguageLocalization>();
        // B is made under the canvas, beside A, so switching A off below leaves B active and
        // listening.
        var byId = Ui.CreateLabel(byText.Rect.Parent!.GameObject, "B", "ignored", 20f, new(100f, 20f));
        byId.GameObject.AddComponent<LanguageLocalization>(l => l.IdInt = 2);
        Assert.Equal(("Play", "Tools"), (byText.Text, byId.Text));

        // While off, the first label misses the event and keeps its old text. Switching it on must
        // be enough to bring it up to date, without a second event.
        byText.GameObject.SetActive(false);
        Settings.SetString("LanguageID", "Japan");
        GameEvent.OnChangeLanguageMethod();
        Assert.Equal(("Play", "ツール"), (byText.Text, byId.Text));
        byText.GameObject.SetActive(true);
        Assert.Equal("プレイ", byText.Text);

        // A further change event must reach the label again after its time off, and must leave
        // both texts as they are.
        GameEvent.OnChangeLanguageMethod();
        Assert.Equal(("プレイ", "ツール"), (byText.Text, byId.Text));
    }

    [Fact]
    public void The_shipped_table_is_complete_in_every_language()
    {
        var table = LanguageTables.Shipped();
        Assert.NotEmpty(table.translates);
        // Ids must be unique, since texts are also looked up by id.
        Assert.Equal(table.translates.Length, table.translates.Select(r => r.ID).Distinct().Count());
        foreach (var row in table.translates)
        {
            var l = row.Lanaguage;
            Assert.All(new[] { l.English, l.China, l.France, l.Japan, l.Portuguese, l.Spanish }, t => Assert.False(string.IsNullOrWhiteSpace(t), row.defaultText));
            // Formats keep their placeholder in every language.
            if (row.defaultText.Contains("{0}")) Assert.All(new[] { l.China, l.France, l.Japan, l.Portuguese, l.Spanish }, t => Assert.Contains("{0}", t));
        }
    }

    [Fact]
    public void A_damaged_table_gives_an_empty_one_and_an_error()
    {
        // The text breaks off inside its first row. Parsing must not throw, so callers still get a
        // table, with no rows in it.
        Assert.Empty(LanguageTables.Parse("[{\"id\": 1,").translates);
        Assert.Single(Messages(LogLevel.Error), m => m.StartsWith("Language table unreadable"));
    }
}
