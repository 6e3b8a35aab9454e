using LimbToss.Engine;
using LimbToss.Game.Content.Art;

namespace LimbToss.Game.Content.UI;

/// <summary>The interface's sprites, parsed once from their text form.</summary>
public static class InterfaceArt
{
    /// <summary>Icon texture pixels per unit: with the canvas's 100 units per world unit, one icon pixel is 5 canvas units.</summary>
    public const float IconPixelsPerUnit = 20f;

    static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);

    static InterfaceArt() => StaticSlots.Register(static () => Sprites.Clear());

    /// <summary>The sprite named <paramref name="name"/> in the interface art, or null when none is drawn.</summary>
    public static Sprite? Get(string name)
    {
        if (Sprites.TryGetValue(name, out var sprite)) return sprite;
        Texture2D texture;
        if (IconArtText.All.TryGetValue(name, out var text)) texture = ArtCache.Texture("ui/" + name, text);
        else if (name == MutedSpeakerIcon.Name && Get("btn_Sound") is { } speaker)
            texture = ArtCache.Texture("ui/" + name, () => MutedSpeakerIcon.Build(speaker.Texture));
        else return null;
        sprite = Sprite.Create(texture, IconPixelsPerUnit, name);
        Sprites.Add(name, sprite);
        return sprite;
    }

    /// <summary>The catalogue picture of an item.</summary>
    public static Sprite? ItemIcon(PoolName name) => Get("item_" + name);
}
