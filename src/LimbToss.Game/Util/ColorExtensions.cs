using LimbToss.Engine;

namespace LimbToss.Game.Util;

public static class ColorExtensions
{
    /// <summary>The same colour with alpha <paramref name="a"/> (0 to 1).</summary>
    public static Color WithAlpha(Color color, float a) => color with { A = a };
}
