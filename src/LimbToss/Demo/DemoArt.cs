using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Demo;

/// <summary>The demo's pixel-art sprites, read from the text files of the sprites folder at 16 pixels a unit.</summary>
public sealed class DemoArt
{
    public const float PixelsPerUnit = 16f;

    readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);

    public DemoArt(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*.txt"))
        {
            var texture = PixelArt.Load(file);
            textures[texture.Name] = texture;
        }
    }

    public Texture2D Texture(string name) =>
        textures.TryGetValue(name, out var t) ? t : throw new KeyNotFoundException($"No sprite file \"{name}.txt\".");

    /// <summary>The whole picture, pivot at its centre.</summary>
    public Sprite Sprite(string name) => Engine.Sprite.Create(Texture(name), PixelsPerUnit, name);

    /// <summary>A picture with its pivot elsewhere (normalized).</summary>
    public Sprite Sprite(string name, Vector2 pivot)
    {
        var t = Texture(name);
        return Engine.Sprite.Create(t, new Rect(0, 0, t.Width, t.Height), pivot, PixelsPerUnit, name);
    }

    /// <summary>Frame <paramref name="index"/> of a strip of equal frames laid side by side.</summary>
    public Sprite Frame(string name, int index, int frameWidth, Vector2 pivot)
    {
        var t = Texture(name);
        return Engine.Sprite.Create(t, new Rect(index * frameWidth, 0, frameWidth, t.Height), pivot, PixelsPerUnit, $"{name} {index}");
    }
}
