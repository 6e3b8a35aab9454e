using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>
/// The root of a screen-space overlay UI: it covers the whole screen and is drawn over the world.
/// Its units follow <see cref="ReferenceResolution"/> (1920×1080 unless changed): at another screen
/// size a unit is <see cref="Scale"/> pixels. Canvases draw and take the pointer in order of
/// <see cref="SortOrder"/> (higher on top), then in the order they were enabled. The canvas object's
/// transform is driven by the layout pass (placed at the screen centre, scaled by <see cref="Scale"/>);
/// a canvas below another canvas is laid out as a plain part of the outer one.
/// </summary>
public sealed class Canvas : Component
{
    [NoClone] internal int Sequence;
    [NoClone] float scale = 1f;

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;

    /// <summary>Screen size, in pixels, at which one canvas unit is one pixel.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1920f, 1080f);

    /// <summary>0 follows the width ratio, 1 the height ratio; between blends them (logarithmically).</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Pixels per unit in <see cref="CanvasScaleMode.ConstantPixelSize"/> mode.</summary>
    public float ScaleFactor { get; set; } = 1f;

    /// <summary>Canvas units per sprite unit for <see cref="Image.SetNativeSize"/>.</summary>
    public float ReferencePixelsPerUnit { get; set; } = 100f;

    public int SortOrder { get; set; }

    /// <summary>Screen pixels per canvas unit, as of the last layout pass.</summary>
    public float Scale => scale;

    /// <summary>The canvas's size in its own units, as of the last layout pass.</summary>
    public Vector2 Size => GameObject.GetComponent<UiRect>()?.Size ?? Vector2.Zero;

    /// <summary>Pixels per canvas unit for a screen of <paramref name="width"/>×<paramref name="height"/> pixels.</summary>
    public float ComputeScale(int width, int height)
    {
        if (ScaleMode == CanvasScaleMode.ConstantPixelSize || ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f)
            return ScaleFactor > 0f ? ScaleFactor : 1f;
        var logWidth = MathF.Log2(Math.Max(1, width) / ReferenceResolution.X);
        var logHeight = MathF.Log2(Math.Max(1, height) / ReferenceResolution.Y);
        return MathF.Pow(2f, Mathf.Lerp(logWidth, logHeight, MatchWidthOrHeight));
    }

    internal void SetScale(float value) => scale = value;

    protected internal override void OnCreate()
    {
        if (GameObject.GetComponent<UiRect>() is null) GameObject.AddComponent<UiRect>();
    }

    protected internal override void OnEnable() => UiSystem.AddCanvas(this);

    protected internal override void OnDisable() => UiSystem.RemoveCanvas(this);
}
