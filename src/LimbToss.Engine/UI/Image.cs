namespace LimbToss.Engine.UI;

/// <summary>
/// A rectangle showing a <see cref="Sprite"/> (or a plain colour without one), tinted by its colour,
/// drawn whole or, as <see cref="ImageType.Filled"/>, only as far as <see cref="FillAmount"/> (a
/// loading bar, a cooldown dial). Sprites share the world's atlas pages when drawn.
/// </summary>
public sealed class Image : Graphic
{
    float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Shrinks the picture inside the rectangle to the sprite's proportions, placed by the pivot.</summary>
    public bool PreserveAspect { get; set; }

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
    public Rect DrawRect
    {
        get
        {
            var r = Rect.Rect;
            if (!PreserveAspect || Sprite is not { } sprite || r.Width <= 0f || r.Height <= 0f) return r;
            var aspect = sprite.Rect.Width / sprite.Rect.Height;
            var w = r.Width;
            var h = r.Height;
            if (w / h > aspect) w = h * aspect;
            else h = w / aspect;
            var pivot = Rect.Pivot;
            return new Rect(r.X + (r.Width - w) * pivot.X, r.Y + (r.Height - h) * pivot.Y, w, h);
        }
    }

    /// <summary>
    /// Sizes the rectangle to the sprite: its pixels divided by its pixels per unit, times the canvas's
    /// <see cref="Canvas.ReferencePixelsPerUnit"/> (100 unless changed). Does nothing without a sprite.
    /// </summary>
    public void SetNativeSize()
    {
        if (Sprite is not { } sprite) return;
        var canvas = Rect.Canvas ?? GameObject.GetComponentInParent<Canvas>();
        var unit = (canvas?.ReferencePixelsPerUnit ?? 100f) / sprite.PixelsPerUnit;
        var rect = Rect;
        rect.AnchorMax = rect.AnchorMin;
        rect.SizeDelta = new System.Numerics.Vector2(sprite.Rect.Width * unit, sprite.Rect.Height * unit);
    }
}
