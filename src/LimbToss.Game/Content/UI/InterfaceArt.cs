using LimbToss.Engine;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Content.Items;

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
        if (!IconArtText.All.TryGetValue(name, out var text)) return null;
        sprite = Sprite.Create(ArtCache.Texture("ui/" + name, text), IconPixelsPerUnit, name);
        Sprites.Add(name, sprite);
        return sprite;
    }

    /// <summary>The catalogue picture of an item: the interface art its row names.</summary>
    public static Sprite? ItemIcon(PoolName name) => Get(ItemDefinitions.Of(name).Icon);
}
