namespace LimbToss.Engine.UI;

/// <summary>
/// A rectangle filled with a plain colour (or, once given a sprite, with its picture), drawn whole or,
/// as <see cref="ImageType.Filled"/>, only as far as <see cref="FillAmount"/> (a loading bar, a
/// cooldown dial).
/// </summary>
public sealed class Image : Graphic
{
    float fillAmount = 1f;

    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Fraction shown by a filled image, 0..1.</summary>
    public float FillAmount { get => fillAmount; set => fillAmount = Mathf.Clamp01(float.IsNaN(value) ? 0f : value); }

    /// <summary>Direction of a radial fill.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Appends the triangles to draw, in the object's own space, to <paramref name="into"/>.</summary>
    public void BuildGeometry(List<UiVertex> into) =>
        ImageGeometry.Build(DrawRect, Type, FillMethod, FillOrigin, fillAmount, FillClockwise, into);

    /// <summary>The rectangle the picture fills, in the object's own space.</summary>
    public Rect DrawRect => Rect.Rect;
}
