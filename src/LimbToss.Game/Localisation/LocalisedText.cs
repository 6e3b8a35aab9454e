namespace LimbToss.Game.Localisation;

/// <summary>Translations for texts that code writes into labels (titles, countdown formats, item names).</summary>
public static class LocalisedText
{
    /// <summary>
    /// The current language's text of the row whose default text is <paramref name="text"/>; the text
    /// itself when the table has no such row or the row is empty in this language.
    /// </summary>
    public static string Of(string text)
    {
        if (string.IsNullOrEmpty(text)) return text ?? "";
        var data = LanguageLocalizationData.Instance;
        foreach (var row in data.languageTranslate.translates)
        {
            if (row.defaultText != text) continue;
            var translated = data.GetText(text);
            return translated.Length == 0 ? text : translated;
        }
        return text;
    }
}
