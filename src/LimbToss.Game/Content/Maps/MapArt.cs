using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Content.Maps;

/// <summary>
/// The maps' sprites, parsed from their text form on first use and kept for the process: start-up art never
/// changes after parsing, so every run can show the same textures. Thread-safe.
/// </summary>
public static class MapArt
{
    /// <summary>Texture pixels per world unit of the game's art.</summary>
    public const float PixelsPerUnit = 16f;

    // Keyed by the text itself: two props may share a name and differ in art.
    static readonly Dictionary<string, Texture2D> Textures = new(StringComparer.Ordinal);
    static readonly object Gate = new();

    /// <summary>The texture of <paramref name="text"/>, parsed once and named <paramref name="name"/> by its first user.</summary>
    public static Texture2D Texture(string name, string text)
    {
        lock (Gate)
        {
            if (!Textures.TryGetValue(text, out var texture))
            {
                texture = PixelArt.Parse(text, name);
                Textures.Add(text, texture);
            }
            return texture;
        }
    }

    /// <summary>The whole picture as a sprite with its pivot at <paramref name="pivot"/> (normalized).</summary>
    public static Sprite Sprite(string name, string text, Vector2 pivot)
    {
        var t = Texture(name, text);
        return Engine.Sprite.Create(t, new Rect(0, 0, t.Width, t.Height), pivot, PixelsPerUnit, name);
    }
}
