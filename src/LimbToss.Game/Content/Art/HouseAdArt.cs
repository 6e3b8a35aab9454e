using LimbToss.Engine;

namespace LimbToss.Game.Content.Art;

/// <summary>The pictures house ads show.</summary>
public static class HouseAdArt
{
    public static Sprite Bomb => ArtCache.Sprite("house-bomb", HouseAdArtText.Bomb);
    public static Sprite Crate => ArtCache.Sprite("house-crate", HouseAdArtText.Crate);
    public static Sprite Bolt => ArtCache.Sprite("house-bolt", HouseAdArtText.Bolt);
    public static Sprite Close => ArtCache.Sprite("house-close", HouseAdArtText.Close);
}
