using LimbToss.Engine;
using LimbToss.Game.Content.Art;

namespace LimbToss.Game.Content.Effects;

/// <summary>
/// The particle sprites of the effects (and any other start-up sprite), parsed once from their text and
/// shared by every run. Particle sprites are drawn in greys so that each particle's colour tints them.
/// </summary>
public static class EffectArt
{
    public const float PixelsPerUnit = 16f;

    static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);
    static readonly object Gate = new();

    public static Sprite Puff => Get("fx-puff", ArtLibrary.Text("effects/Puff"));
    public static Sprite Billow => Get("fx-billow", ArtLibrary.Text("effects/Billow"));
    public static Sprite Flame => Get("fx-flame", ArtLibrary.Text("effects/Flame"));
    public static Sprite Spike => Get("fx-spike", ArtLibrary.Text("effects/Spike"));
    public static Sprite Star => Get("fx-star", ArtLibrary.Text("effects/Star"));
    public static Sprite Shard => Get("fx-shard", ArtLibrary.Text("effects/Shard"));
    public static Sprite Flake => Get("fx-flake", ArtLibrary.Text("effects/Flake"));
    public static Sprite Bolt => Get("fx-bolt", ArtLibrary.Text("effects/Bolt"));
    public static Sprite Drop => Get("fx-drop", ArtLibrary.Text("effects/Drop"));
    public static Sprite Ring => Get("fx-ring", ArtLibrary.Text("effects/Ring"));

    /// <summary>The sprite of <paramref name="text"/>, parsed on first use under <paramref name="name"/>, pivot at its centre.</summary>
    public static Sprite Parse(string name, string text) => Get(name, text);

    static Sprite Get(string name, string text)
    {
        lock (Gate)
        {
            if (!Sprites.TryGetValue(name, out var sprite))
            {
                sprite = Sprite.Create(ArtCache.Texture(name, text), PixelsPerUnit, name);
                Sprites.Add(name, sprite);
            }
            return sprite;
        }
    }
}
