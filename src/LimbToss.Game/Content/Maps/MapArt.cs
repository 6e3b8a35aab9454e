using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Art;

namespace LimbToss.Game.Content.Maps;

/// <summary>
/// The maps' sprites, parsed from their text form on first use through the art cache, with the pivots the
/// scenery needs.
/// </summary>
public static class MapArt
{
    /// <summary>Texture pixels per world unit of the game's art.</summary>
    public const float PixelsPerUnit = ArtCache.PixelsPerUnit;

    /// <summary>The texture of <paramref name="text"/>, shared through the game's art cache.</summary>
    public static Texture2D Texture(string name, string text) => ArtCache.Texture(name, text);

    /// <summary>The whole picture as a sprite with its pivot at <paramref name="pivot"/> (normalized).</summary>
    public static Sprite Sprite(string name, string text, Vector2 pivot)
    {
        var t = Texture(name, text);
        return Engine.Sprite.Create(t, new Rect(0, 0, t.Width, t.Height), pivot, PixelsPerUnit, name);
    }
}
