namespace LimbToss.Engine;

/// <summary>
/// A soft light: a disc of <see cref="Radius"/> world units (scaled by the object's scale) that fades to
/// nothing at its rim and adds <see cref="Color"/> × <see cref="Intensity"/> to what lies behind.
/// </summary>
public sealed class GlowLight : Renderer
{
    public GlowLight() => SortingLayer = SortingLayer.Effects;

    public float Radius { get; set; } = 1f;

    /// <summary>Brightness multiplier; 0 is off, 1 adds the colour at full strength at the centre.</summary>
    public float Intensity { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;
}
