namespace LimbToss.Engine.UI;

/// <summary>Fractions of the free space an <see cref="Alignment"/> leaves before the content.</summary>
public static class AlignmentExtensions
{
    /// <summary>0 for left, 0.5 for centre, 1 for right.</summary>
    public static float Horizontal(this Alignment a) => ((int)a % 3) * 0.5f;

    /// <summary>Fraction of the free height above the content: 0 for upper, 0.5 for middle, 1 for lower.</summary>
    public static float FromTop(this Alignment a) => ((int)a / 3) * 0.5f;
}
