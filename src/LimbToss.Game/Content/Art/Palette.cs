/*
 * Parses fixed colours once, at class initialisation, through Hex, which LoadingArt also calls for
 * its sky colours. Hex throws FormatException on text it can't parse, so one bad literal here
 * surfaces as a TypeInitializationException and leaves the whole class unusable, Hex included.
 */
using LimbToss.Engine;

namespace LimbToss.Game.Content.Art;

/// <summary>The colours of the art direction that the service screens use.</summary>
public static class Palette
{
    public static readonly Color Ink = Hex("#1a1c2c");
    public static readonly Color Slate = Hex("#333c57");
    public static readonly Color Steel = Hex("#566c86");
    public static readonly Color LightSteel = Hex("#94b0c2");
    public static readonly Color White = Hex("#f4f4f4");
    public static readonly Color Navy = Hex("#29366f");
    public static readonly Color Blue = Hex("#3b5dc9");
    public static readonly Color Green = Hex("#38b764");
    public static readonly Color Teal = Hex("#257179");
    public static readonly Color Red = Hex("#b13e53");
    public static readonly Color Yellow = Hex("#ffcd75");
    public static readonly Color Cream = Hex("#fff3b0");
    public static readonly Color Orange = Hex("#ef7d57");
    /// <summary>
    /// LoadingArt spells out this value and PaleSky's again for its dithered sky, so a change here
    /// doesn't reach that picture.
    /// </summary>
    public static readonly Color Sky = Hex("#8fd3ff");
    public static readonly Color PaleSky = Hex("#cdeeff");

    /// <summary>A colour written "#RRGGBB" (or any form the pixel-art palette takes).</summary>
    public static Color Hex(string text) =>
        Color.TryParseHtml(text, out var c) ? c : throw new FormatException($"\"{text}\" is not a colour.");
}
