using LimbToss.Engine;
using LimbToss.Game.Content.Effects;

namespace LimbToss.Game.Content.Weapons;

/// <summary>The guns' and projectiles' sprites, parsed once by name from <see cref="GunArtText"/>.</summary>
public static class GunArt
{
    public const float PixelsPerUnit = 16f;

    /// <summary>The sprite of <paramref name="rows"/> over the shared palette, pivot at its centre.</summary>
    public static Sprite Get(string name, string rows) => EffectArt.Parse("gun-" + name, Text(rows));

    /// <summary>The full text (palette and rows) of a gun sprite.</summary>
    public static string Text(string rows) => GunArtText.Palette + "\n" + rows;

    /// <summary>Width and height in pixels of <paramref name="rows"/>.</summary>
    public static (int Width, int Height) Size(string rows)
    {
        var lines = rows.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return (lines[0].Length, lines.Length);
    }
}
