namespace LimbToss.Engine;

/// <summary>
/// Draws a sprite at its object's transform, multiplied by a tint. To mirror it, turn the transform 180°
/// about x or y: the drawing follows the full transform, so such a turn flips it.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The sprite to draw; nothing is drawn while it is null.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies every pixel; opaque white leaves the sprite as painted.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Local bounds of the current sprite, or empty without one.</summary>
    public Bounds LocalBounds => Sprite?.Bounds ?? default;
}
