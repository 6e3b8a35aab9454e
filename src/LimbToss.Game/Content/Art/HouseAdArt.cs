/*
 * Each read calls Sprite.Create again over a texture ArtLibrary parses once and shares; an unknown
 * picture name throws KeyNotFoundException.
 */
using LimbToss.Engine;

namespace LimbToss.Game.Content.Art;

/// <summary>The pictures house ads show.</summary>
public static class HouseAdArt
{
    public static Sprite Bomb => ArtLibrary.Sprite("services/Bomb");
    public static Sprite Crate => ArtLibrary.Sprite("services/Crate");
    public static Sprite Bolt => ArtLibrary.Sprite("services/Bolt");
    public static Sprite Close => ArtLibrary.Sprite("services/Close");
}
