using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>
/// A value from <see cref="Min"/> to <see cref="Max"/> picked by dragging. A press on the track jumps
/// the value to the pointer; a press on the handle keeps the handle's offset from the pointer. The
/// layout pass places <see cref="FillRect"/> (anchored from the start of its parent to the value) and
/// <see cref="HandleRect"/> (anchored at the value in its parent, the slide area).
/// </summary>
public sealed class Slider : Selectable, IPointerDrag
{
    float min, max = 1f, value;
    bool wholeNumbers;
    [NoClone] Vector2 grabOffset;

    public event Action<float>? ValueChanged;

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public UiRect? FillRect { get; set; }
    public UiRect? HandleRect { get; set; }

    public float Min { get => min; set { min = value; Set(this.value, true); } }
    public float Max { get => max; set { max = value; Set(this.value, true); } }

    /// <summary>Values are rounded to whole numbers.</summary>
    public bool WholeNumbers { get => wholeNumbers; set { wholeNumbers = value; Set(this.value, true); } }

    /// <summary>The value, kept within the range (and whole when asked); setting it raises <see cref="ValueChanged"/> on a change.</summary>
    public float Value { get => value; set => Set(value, true); }

    /// <summary>The value as a fraction of the range, 0..1.</summary>
    public float NormalizedValue
    {
        get => Mathf.Approximately(min, max) ? 0f : Mathf.InverseLerp(min, max, value);
        set => Set(Mathf.Lerp(min, max, value), true);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    void Set(float v, bool notify)
    {
        if (float.IsNaN(v)) return;
        var lo = MathF.Min(min, max);
        var hi = MathF.Max(min, max);
        v = Math.Clamp(v, lo, hi);
        if (wholeNumbers) v = MathF.Round(v);
        if (v == value) return;
        value = v;
        if (!notify) return;
        try { ValueChanged?.Invoke(v); }
        catch (Exception e) { Log.Exception(e, this); }
    }

    bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
    int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    /// <summary>Sets the fill and handle anchors from the value; the layout pass calls this before laying out the parts.</summary>
    internal void ArrangeParts()
    {
        var n = NormalizedValue;
        var start = Reversed ? 1f - n : 0f;
        var end = Reversed ? 1f : n;
        var at = Reversed ? 1f - n : n;
        if (FillRect is { } fill)
        {
            fill.AnchorMin = Axis == 0 ? new Vector2(start, 0f) : new Vector2(0f, start);
            fill.AnchorMax = Axis == 0 ? new Vector2(end, 1f) : new Vector2(1f, end);
        }
        if (HandleRect is { } handle)
        {
            handle.AnchorMin = Axis == 0 ? new Vector2(at, 0f) : new Vector2(0f, at);
            handle.AnchorMax = Axis == 0 ? new Vector2(at, 1f) : new Vector2(1f, at);
        }
    }

    /// <summary>The rectangle the handle slides in: the handle's parent, the fill's parent, or the slider itself.</summary>
    UiRect? SlideArea => HandleRect?.Parent ?? FillRect?.Parent ?? GameObject.GetComponent<UiRect>();

    bool IPointerDrag.DragsOnPress => true;
    bool IPointerDrag.CanDrag => IsInteractable;

    void IPointerDrag.BeginDrag(Vector2 screen, UiRect? hit)
    {
        grabOffset = Vector2.Zero;
        if (HandleRect is { } handle && hit is not null && hit.Transform.IsChildOf(handle.Transform)
            && SlideArea is { } area && area.TryScreenToLocal(screen, out var local)
            && area.TryScreenToLocal(handle.LocalToScreen(handle.Rect.Center), out var centre))
        {
            grabOffset = local - centre;
            return;
        }
        MoveTo(screen);
    }

    void IPointerDrag.Drag(Vector2 screen) => MoveTo(screen);

    void IPointerDrag.EndDrag(Vector2 screen) { }

    void MoveTo(Vector2 screen)
    {
        if (SlideArea is not { } area || !area.TryScreenToLocal(screen, out var local)) return;
        local -= grabOffset;
        var r = area.Rect;
        var n = Axis == 0 ? Mathf.InverseLerp(r.X, r.XMax, local.X) : Mathf.InverseLerp(r.Y, r.YMax, local.Y);
        if (Reversed) n = 1f - n;
        NormalizedValue = n;
    }
}
