using LimbToss.Engine;

namespace LimbToss.Game.Localisation;

/// <summary>
/// Looks scene texts up in the language stored under "LanguageID". Rows found are cached by their
/// default text, so rows sharing a text share the first one's translations.
/// </summary>
public sealed class LanguageLocalizationData : MonoSingleton<LanguageLocalizationData>
{
    public const string MissingText = "Missing Text";

    public LanguageFlag languageFlag = new();
    public LanguageTranslate languageTranslate = new();

    [NoClone] public Dictionary<string, LanguageTranslate.Lanaguage> translate = new();

    public LanguageFlag GetLanguageFlag => languageFlag;

    /// <summary>The stored "LanguageID", "English" by default or when the stored name is not a language of the game.</summary>
    public string GetLanguage() => StoredLanguage.Read();

    /// <summary>The current language's text of the row whose default text is <paramref name="IdText"/>.</summary>
    public string GetText(string IdText)
    {
        var language = GetLanguage();
        IdText ??= "";
        if (!translate.ContainsKey(IdText))
        {
            foreach (var row in languageTranslate.translates)
            {
                if (row.defaultText != IdText) continue;
                translate[IdText] = row.Lanaguage;
                break;
            }
        }
        return Lookup(IdText, language);
    }

    /// <summary>The current language's text of the row whose ID is <paramref name="idText"/>.</summary>
    public string GetText(int idText)
    {
        var language = GetLanguage();
        var key = "";
        foreach (var row in languageTranslate.translates)
        {
            if (row.ID != idText) continue;
            key = row.defaultText;
            translate.TryAdd(key, row.Lanaguage);
            break;
        }
        return Lookup(key, language);
    }

    string Lookup(string key, string language)
    {
        if (translate.TryGetValue(key, out var record)) return GetTextIntoIDictionary(record, language);
        Log.Info("convert " + key + " to language " + language);
        return MissingText;
    }

    /// <summary>The field of <paramref name="lanaguages"/> named by <paramref name="language"/>; empty for any other name.</summary>
    public string GetTextIntoIDictionary(LanguageTranslate.Lanaguage lanaguages, string language) => language switch
    {
        "English" => lanaguages.English,
        "China" => lanaguages.China,
        "France" => lanaguages.France,
        "Japan" => lanaguages.Japan,
        "Portuguese" => lanaguages.Portuguese,
        "Spanish" => lanaguages.Spanish,
        _ => "",
    };
}
