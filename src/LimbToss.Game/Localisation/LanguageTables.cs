using System.Reflection;
using System.Text.Json;
using LimbToss.Engine;

namespace LimbToss.Game.Localisation;

/// <summary>
/// Reads the translation table shipped with the game (a JSON list of rows: id, text as written in the
/// scene, and one string per language). A damaged table gives an empty one and an error, never a crash.
/// </summary>
public static class LanguageTables
{
    const string ResourceName = "LimbToss.Game.lang.translations.json";

    sealed record Row(int id, string text, string English, string China, string France, string Japan, string Portuguese, string Spanish);

    /// <summary>The shipped table.</summary>
    public static LanguageTranslate Shipped()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(ResourceName);
        if (stream is null)
        {
            Log.Error("Language table missing: " + ResourceName);
            return new LanguageTranslate();
        }
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }

    /// <summary>The table in <paramref name="json"/>; empty when it cannot be read.</summary>
    public static LanguageTranslate Parse(string json)
    {
        Row[]? rows;
        try { rows = JsonSerializer.Deserialize<Row[]>(json); }
        catch (JsonException e)
        {
            Log.Error("Language table unreadable: " + e.Message);
            return new LanguageTranslate();
        }
        return new LanguageTranslate
        {
            translates = [.. (rows ?? []).Where(static r => r is not null).Select(static r => new LanguageTranslate.Translate
            {
                ID = r.id,
                defaultText = r.text ?? "",
                Lanaguage = new LanguageTranslate.Lanaguage
                {
                    English = r.English ?? "",
                    China = r.China ?? "",
                    France = r.France ?? "",
                    Japan = r.Japan ?? "",
                    Portuguese = r.Portuguese ?? "",
                    Spanish = r.Spanish ?? "",
                },
            })],
        };
    }
}
