using LimbToss.Engine;
using LimbToss.Game.Content.Effects;

namespace LimbToss.Game.Content.Weapons;

/// <summary>The guns' and projectiles' sprites, parsed once by name from their art.</summary>
public static class GunArt
{
    public const float PixelsPerUnit = 16f;

    /// <summary>The sprite of <paramref name="text"/> (a picture of the art library), pivot at its centre.</summary>
    public static Sprite Get(string name, string text) => EffectArt.Parse("gun-" + name, text);

    /// <summary>Width and height in pixels of the picture <paramref name="text"/>.</summary>
    public static (int Width, int Height) Size(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var rows = lines.AsSpan(Array.FindIndex(lines, static l => l.Length >= 3 && l.All(static c => c == '-')) + 1);
        return (rows[0].Length, rows.Length);
    }
}
