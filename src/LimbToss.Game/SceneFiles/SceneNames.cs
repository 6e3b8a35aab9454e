using System.Globalization;
using System.Text;

namespace LimbToss.Game.SceneFiles;

/// <summary>
/// Scene names as the player types them, and the file names they become. A file name is made only of the
/// name's letters and digits, with single dashes between words, so no name reaches outside the scenes folder
/// or names a device; it ends in <see cref="Extension"/>, which the autosave never does.
/// </summary>
public static class SceneNames
{
    public const int MaxLength = 40;
    public const string Extension = ".scene.json";

    /// <summary>Longest stem of a file name, characters: room for a number after it and the extension.</summary>
    const int MaxStem = 48;

    static readonly string[] Devices = ["con", "prn", "aux", "nul", "com1", "com2", "com3", "com4", "com5", "com6", "com7", "com8", "com9",
        "lpt1", "lpt2", "lpt3", "lpt4", "lpt5", "lpt6", "lpt7", "lpt8", "lpt9"];

    /// <summary>The name with its ends trimmed and inner runs of white space made one space; null when nothing is left, it is too long or holds control characters.</summary>
    public static string? Clean(string? name)
    {
        if (name is null) return null;
        var text = new StringBuilder();
        foreach (var c in name.Trim())
        {
            if (char.IsControl(c) || char.GetUnicodeCategory(c) is UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned) return null;
            if (char.IsWhiteSpace(c))
            {
                if (text.Length > 0 && text[^1] != ' ') text.Append(' ');
            }
            else text.Append(c);
        }
        return text.Length is > 0 and <= MaxLength ? text.ToString() : null;
    }

    /// <summary>The file stem of <paramref name="name"/>: letters and digits lower-cased, other runs made one dash; "scene" when none are left.</summary>
    public static string Stem(string name)
    {
        var stem = new StringBuilder();
        foreach (var c in name.Normalize(NormalizationForm.FormC))
        {
            if (char.IsLetterOrDigit(c)) stem.Append(char.ToLowerInvariant(c));
            else if (stem.Length > 0 && stem[^1] != '-') stem.Append('-');
            if (stem.Length >= MaxStem) break;
        }
        var text = stem.ToString().Trim('-');
        if (text.Length == 0) return "scene";
        return Array.IndexOf(Devices, text) >= 0 ? "scene-" + text : text;
    }

    /// <summary>A file name for <paramref name="name"/> that no file in <paramref name="folder"/> has: its stem, or its stem and the first free number.</summary>
    public static string FreeFileName(string folder, string name)
    {
        var stem = Stem(name);
        for (var n = 1; n <= MaxSameStem; n++)
        {
            var file = (n == 1 ? stem : $"{stem}-{n}") + Extension;
            if (!Path.Exists(Path.Combine(folder, file)) && !IsLink(Path.Combine(folder, file))) return file;
        }
        throw new IOException($"{MaxSameStem} scenes named like {name} exist already.");
    }

    const int MaxSameStem = 1000;

    static bool IsLink(string path)
    {
        try { return new FileInfo(path).LinkTarget is not null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return true; }
    }
}
