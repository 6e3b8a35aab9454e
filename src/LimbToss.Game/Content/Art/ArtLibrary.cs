using System.Reflection;
using LimbToss.Engine;

namespace LimbToss.Game.Content.Art;

/// <summary>
/// The game's pixel art: text files under assets/art, embedded in this assembly, so that neither the tests nor
/// the executable need a path. A picture is named by its path there without ".txt" ("guns/Pistol",
/// "maps/Default/Sun", "icons/btn_Home"), and every picture draws on the one shared palette in
/// "palette.txt". Which pictures have been read since the run began is recorded, so a test can show that
/// every file is in use.
/// </summary>
public static class ArtLibrary
{
    const string Folder = "art/";
    const string PaletteFile = "palette";

    static readonly Assembly Assembly = typeof(ArtLibrary).Assembly;
    // Picture name to resource name; Windows builds write the folders with back slashes.
    static readonly Dictionary<string, string> Resources = Assembly.GetManifestResourceNames()
        .Where(static r => r.StartsWith(Folder, StringComparison.Ordinal) && r.EndsWith(".txt", StringComparison.Ordinal))
        .ToDictionary(static r => r[Folder.Length..^".txt".Length].Replace('\\', '/'), StringComparer.Ordinal);
    static readonly Dictionary<string, string> Texts = new(StringComparer.Ordinal);
    static readonly HashSet<string> Read = new(StringComparer.Ordinal);
    static readonly object Gate = new();
    static Dictionary<char, Color>? palette;

    static ArtLibrary() => StaticSlots.Register(static () =>
    {
        lock (Gate) Read.Clear();
    });

    /// <summary>The shared palette: key to colour.</summary>
    public static IReadOnlyDictionary<char, Color> Palette
    {
        get
        {
            lock (Gate) return palette ??= PixelArt.ReadPalette(Load(PaletteFile), PaletteFile);
        }
    }

    /// <summary>Every picture among the resources, the palette not included.</summary>
    public static IReadOnlyCollection<string> Names => [.. Resources.Keys.Where(static n => n != PaletteFile).Order(StringComparer.Ordinal)];

    /// <summary>The pictures read through <see cref="Text"/> since the run began.</summary>
    public static IReadOnlyCollection<string> ReadSoFar
    {
        get
        {
            lock (Gate) return [.. Read];
        }
    }

    public static bool Exists(string name) => name != PaletteFile && Resources.ContainsKey(name);

    /// <summary>The text of picture <paramref name="name"/>; a name that is not among the resources throws, naming it.</summary>
    public static string Text(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!Exists(name))
            throw new KeyNotFoundException($"No picture \"{name}\" in the game's art: pictures are the files under assets/art, named without \".txt\".");
        lock (Gate)
        {
            Read.Add(name);
            return Load(name);
        }
    }

    /// <summary>The texture of picture <paramref name="name"/>, parsed once and shared.</summary>
    public static Texture2D Texture(string name) => ArtCache.Texture(name, Text(name));

    /// <summary>The whole picture as a sprite, pivot at its centre.</summary>
    public static Sprite Sprite(string name, float pixelsPerUnit = ArtCache.PixelsPerUnit) =>
        Engine.Sprite.Create(Texture(name), pixelsPerUnit, name);

    static string Load(string name)
    {
        if (Texts.TryGetValue(name, out var text)) return text;
        using var stream = Assembly.GetManifestResourceStream(Resources[name])!;
        using var reader = new StreamReader(stream);
        text = reader.ReadToEnd();
        Texts.Add(name, text);
        return text;
    }
}
