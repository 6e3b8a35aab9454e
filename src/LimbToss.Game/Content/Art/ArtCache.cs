using LimbToss.Engine;

namespace LimbToss.Game.Content.Art;

/// <summary>
/// Textures parsed from the text sprites once and shared: start-up art never changes after parsing, so
/// every run and every object can show the same texture. Every text is read over the shared palette of
/// <see cref="ArtLibrary"/>.
/// </summary>
public static class ArtCache
{
    /// <summary>Texture pixels per world unit of the game's art.</summary>
    public const float PixelsPerUnit = 16f;

    // Parsed art is keyed by its text, so two pictures that share a name never share a texture.
    static readonly Dictionary<string, Texture2D> Parsed = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Texture2D> Textures = new(StringComparer.Ordinal);
    static readonly object Gate = new();

    /// <summary>The texture of <paramref name="text"/>, parsed once and named <paramref name="name"/> by its first user.</summary>
    public static Texture2D Texture(string name, string text)
    {
        lock (Gate)
        {
            if (!Parsed.TryGetValue(text, out var texture))
            {
                texture = PixelArt.Parse(text, name, ArtLibrary.Palette);
                Parsed.Add(text, texture);
            }
            return texture;
        }
    }

    /// <summary>The texture made by <paramref name="make"/>, on first use under <paramref name="name"/>.</summary>
    public static Texture2D Texture(string name, Func<Texture2D> make)
    {
        lock (Gate)
        {
            if (!Textures.TryGetValue(name, out var texture))
            {
                texture = make();
                texture.Persistent = true;
                texture.Apply();
                Textures.Add(name, texture);
            }
            return texture;
        }
    }
}
