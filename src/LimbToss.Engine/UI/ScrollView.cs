using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>
/// Scrolls <see cref="Content"/> (a direct child of <see cref="Viewport"/>) by dragging and by the
/// mouse wheel, on the axes allowed. The layout pass keeps the content covering the viewport: content
/// smaller than the viewport sits at its top (or left) edge. Drags start once the pointer has moved
/// past the event system's drag threshold, so a tap on a button in the list is still a click, and
/// with <see cref="Inertia"/> the content glides on after release. The viewport clips what it holds.
/// </summary>
public sealed class ScrollView : Component, IPointerDrag
{
    [NoClone] Vector2 lastLocal;
    [NoClone] bool dragging;
    [NoClone] Rect viewportLocal, contentInViewport;
    [NoClone] bool measured;

    public UiRect? Content { get; set; }

    /// <summary>The clipping window; the scroll view's own rectangle when not set.</summary>
    public UiRect? Viewport { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the glide speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Glide speed of the content, canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => dragging;

    internal UiRect? ViewportRect => Viewport ?? GameObject.GetComponent<UiRect>();

    /// <summary>
    /// Scroll position as fractions of the scrollable range, as of the last layout pass: x 0 at the
    /// left end, y 1 at the top; 0 where the content does not exceed the viewport.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (!measured) return new Vector2(0f, 1f);
            var rangeX = contentInViewport.Width - viewportLocal.Width;
            var rangeY = contentInViewport.Height - viewportLocal.Height;
            var x = rangeX > 0f ? (viewportLocal.X - contentInViewport.X) / rangeX : 0f;
            var y = rangeY > 0f ? 1f - (contentInViewport.YMax - viewportLocal.YMax) / rangeY : 1f;
            return new Vector2(Mathf.Clamp01(x), Mathf.Clamp01(y));
        }
        set
        {
            if (!measured || Content is not { } content) return;
            var now = NormalizedPosition;
            var rangeX = MathF.Max(0f, contentInViewport.Width - viewportLocal.Width);
            var rangeY = MathF.Max(0f, contentInViewport.Height - viewportLocal.Height);
            var delta = new Vector2(Horizontal ? -(value.X - now.X) * rangeX : 0f, Vertical ? -(value.Y - now.Y) * rangeY : 0f);
            content.AnchoredPosition += delta;
            contentInViewport = new Rect(contentInViewport.X + delta.X, contentInViewport.Y + delta.Y, contentInViewport.Width, contentInViewport.Height);
        }
    }

    /// <summary>
    /// The offset that brings <paramref name="content"/> (in the viewport's space) back over
    /// <paramref name="viewport"/>; the layout pass adds it to the content's anchored position.
    /// </summary>
    internal Vector2 Clamp(Rect viewport, Rect content)
    {
        var d = Vector2.Zero;
        if (Horizontal)
        {
            if (content.Width <= viewport.Width || content.X > viewport.X) d.X = viewport.X - content.X;
            else if (content.XMax < viewport.XMax) d.X = viewport.XMax - content.XMax;
        }
        if (Vertical)
        {
            if (content.Height <= viewport.Height || content.YMax < viewport.YMax) d.Y = viewport.YMax - content.YMax;
            else if (content.Y > viewport.Y) d.Y = viewport.Y - content.Y;
        }
        var v = Velocity;
        if (d.X != 0f) v.X = 0f;
        if (d.Y != 0f) v.Y = 0f;
        Velocity = v;
        viewportLocal = viewport;
        contentInViewport = new Rect(content.X + d.X, content.Y + d.Y, content.Width, content.Height);
        measured = true;
        return d;
    }

    /// <summary>Moves the content by wheel notches (positive is up, towards the start of the list).</summary>
    public void Scroll(float notches)
    {
        if (Content is not { } content || notches == 0f) return;
        Velocity = Vector2.Zero;
        var move = notches * ScrollSensitivity;
        if (Vertical) content.AnchoredPosition -= new Vector2(0f, move);
        else if (Horizontal) content.AnchoredPosition += new Vector2(move, 0f);
    }

    /// <summary>Glides the content after a release; <paramref name="dt"/> in real seconds.</summary>
    internal void StepInertia(float dt)
    {
        if (dragging || Content is not { } content) return;
        var v = Velocity;
        if (!Inertia || v == Vector2.Zero || dt <= 0f)
        {
            if (!Inertia) Velocity = Vector2.Zero;
            return;
        }
        content.AnchoredPosition += Mask(v * dt);
        v *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
        if (v.LengthSquared() < 1f) v = Vector2.Zero;
        Velocity = v;
    }

    Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    bool IPointerDrag.DragsOnPress => false;
    bool IPointerDrag.CanDrag => IsActiveAndEnabled && Content is not null && (Horizontal || Vertical);

    void IPointerDrag.BeginDrag(Vector2 screen, UiRect? hit)
    {
        if (Content is not { } content || ViewportRect is not { } viewport) return;
        viewport.TryScreenToLocal(screen, out lastLocal);
        Velocity = Vector2.Zero;
        dragging = true;
    }

    void IPointerDrag.Drag(Vector2 screen)
    {
        if (!dragging || Content is not { } content || ViewportRect is not { } viewport) return;
        if (!viewport.TryScreenToLocal(screen, out var local)) return;
        // Follow the pointer's movement rather than its distance from the press, so that dragging
        // back from past an end moves the content at once.
        var step = Mask(local - lastLocal);
        lastLocal = local;
        var dt = Time.UnscaledDeltaTime;
        if (dt > 0f) Velocity = Vector2.Lerp(Velocity, step / dt, MathF.Min(1f, dt * 10f));
        content.AnchoredPosition += step;
    }

    void IPointerDrag.EndDrag(Vector2 screen)
    {
        dragging = false;
        if (!Inertia) Velocity = Vector2.Zero;
    }

    protected internal override void OnDisable()
    {
        dragging = false;
        Velocity = Vector2.Zero;
    }
}
