using LimbToss.Engine;

namespace LimbToss.Game.Localisation;

/// <summary>The player's language, kept in the setting "LanguageID" as one of the six language names.</summary>
public static class StoredLanguage
{
    public const string Key = "LanguageID";
    public const string Default = "English";

    /// <summary>The languages the texts are translated into, in popup order.</summary>
    public static readonly string[] Names = ["English", "China", "France", "Japan", "Portuguese", "Spanish"];

    /// <summary>Each language's name for itself, in the order of <see cref="Names"/>: a player looks for their own language by it.</summary>
    public static readonly string[] OwnNames = ["English", "中文", "Français", "日本語", "Português", "Español"];

    public static bool IsKnown(string? name) => name is not null && Array.IndexOf(Names, name) >= 0;

    /// <summary>
    /// The stored language. A name the game does not have (a hand-edited file, a later version's language)
    /// would blank every text, so it is replaced by <see cref="Default"/>, with a warning.
    /// </summary>
    public static string Read()
    {
        var stored = Settings.GetString(Key, Default);
        if (IsKnown(stored)) return stored;
        Log.Warning($"The language \"{stored}\" stored under {Key} in {Settings.FileName} is not one the game has; it is replaced by {Default}.");
        Settings.SetString(Key, Default);
        return Default;
    }
}
