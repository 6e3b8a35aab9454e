/*
 * Holds the colours that the effect recipes hand to their emitters, gradients and glows, each
 * parsed from hex text once, when the class is first initialised. A malformed constant makes Hex
 * throw inside that static initialisation, so it surfaces as a TypeInitializationException at
 * whichever effect first touches the palette.
 */
using LimbToss.Engine;

namespace LimbToss.Game.Content.Effects;

/// <summary>The art direction's colours that the effects use.</summary>
internal static class EffectPalette
{
    public static readonly Color FireCore = Hex("#fff3b0");
    public static readonly Color FireYellow = Hex("#ffcd75");
    public static readonly Color FireOrange = Hex("#ef7d57");
    public static readonly Color FireRed = Hex("#d94a2b");
    public static readonly Color Ember = Hex("#7d2218");

    public static readonly Color Frost = Hex("#e8fbff");
    public static readonly Color Ice = Hex("#ade8f4");
    public static readonly Color Cyan = Hex("#5fc8e8");
    public static readonly Color DeepIce = Hex("#2f7fb8");

    public static readonly Color Blood = Hex("#b3202a");
    public static readonly Color DarkBlood = Hex("#6e1016");

    public static readonly Color Ink = Hex("#1a1c2c");
    public static readonly Color Slate = Hex("#333c57");
    public static readonly Color Steel = Hex("#566c86");
    public static readonly Color LightSteel = Hex("#94b0c2");
    public static readonly Color White = Hex("#f4f4f4");

    public static readonly Color ElectricBlue = Hex("#41a6f6");
    public static readonly Color Navy = Hex("#29366f");
    public static readonly Color ClothRed = Hex("#b13e53");

    /// <summary>Opaque white: the start colour of emitters whose life colours carry the hue.</summary>
    public static readonly Color Tint = Color.White;

    /// <summary>
    /// Throws rather than falling back to a default colour, so a mistyped entry cannot pass
    /// unnoticed as a wrong hue.
    /// </summary>
    public static Color Hex(string text) =>
        Color.TryParseHtml(text, out var c) ? c : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>
    /// Replaces the alpha instead of multiplying it and leaves the palette entry untouched:
    /// Slate.A(0.85f) keeps Slate's hue at alpha 0.85.
    /// </summary>
    public static Color A(this Color c, float alpha) => c with { A = alpha };
}
