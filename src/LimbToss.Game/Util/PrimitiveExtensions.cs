namespace LimbToss.Game.Util;

public static class PrimitiveExtensions
{
    /// <summary>
    /// Rounds towards zero to a multiple of 10 to the power <paramref name="digit"/>: FloorTo(1234, 2) = 1200,
    /// FloorTo(-1234, 2) = -1200. 0 for a negative <paramref name="digit"/>, and for powers beyond the int range.
    /// </summary>
    public static int FloorTo(this int value, int digit)
    {
        if (digit < 0) return 0;
        // 10^10 already exceeds every int, so each value truncates to 0.
        if (digit > 9) return 0;
        var p = 1;
        for (var i = 0; i < digit; i++) p *= 10;
        return value / p * p;
    }
}
