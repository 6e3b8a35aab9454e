using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>
/// The rectangle of a UI object, placed in its parent's rectangle by anchors (fractions of the parent,
/// 0..1 from its bottom-left corner), a pivot (fraction of its own size), an anchored position (the
/// pivot's offset from the anchors' reference point, canvas units) and a size delta (its size minus the
/// span of its anchors). Every UI object carries one; objects without one are not part of the UI.
/// </summary>
/// <remarks>
/// Computed values (<see cref="Rect"/>, <see cref="ScreenRect"/>, ...) come from the UI layout pass,
/// which runs every frame and on <see cref="UiSystem.Refresh"/>; between passes they hold the last
/// pass's results. The object's transform is kept in step: its local position is the pivot's place in
/// the parent rectangle, so the world position of a UI object is in screen pixels, and a write to the
/// transform's position moves <see cref="AnchoredPosition"/> by the same amount. The transform's local
/// scale and rotation scale and turn the rectangle about its pivot (a 180° turn about y mirrors it).
/// </remarks>
public sealed class UiRect : Component
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), anchoredPosition, sizeDelta = new(100f, 100f);

    // Results of the last layout pass.
    [NoClone] internal Rect LocalRect;
    [NoClone] internal Matrix3x2 ToScreen;
    [NoClone] internal Rect ScreenBounds;
    [NoClone] internal Rect ClipRect;
    [NoClone] internal bool Clipped;
    [NoClone] internal float Alpha;
    [NoClone] internal bool GroupInteractable;
    [NoClone] internal bool GroupBlocksPointer;
    [NoClone] internal Canvas? OwnerCanvas;
    [NoClone] internal Graphic? CachedGraphic;
    [NoClone] internal int Pass = -1;
    [NoClone] internal ScrollView? ScrollOwner;
    [NoClone] internal UiParts Parts;
    [NoClone] Vector2 writtenLocal;
    [NoClone] bool hasWritten;

    /// <summary>Lower-left anchor as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => anchorMin = value; }

    /// <summary>Upper-right anchor as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => anchorMax = value; }

    /// <summary>The point the rectangle is placed, scaled and turned by, as a fraction of its size.</summary>
    public Vector2 Pivot { get => pivot; set => pivot = value; }

    /// <summary>Offset of the pivot from the anchors' reference point, canvas units.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => anchoredPosition = value; }

    /// <summary>Size minus the span of the anchors, canvas units; the size itself when both anchors meet.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => sizeDelta = value; }

    /// <summary>Descendants are drawn and hit only inside this rectangle (scroll view viewports).</summary>
    public bool ClipChildren { get; set; }

    /// <summary>The rectangle in its own space (origin at the pivot), canvas units, as of the last layout pass.</summary>
    public Rect Rect => LocalRect;

    /// <summary>Width and height in canvas units, as of the last layout pass.</summary>
    public Vector2 Size => LocalRect.Size;

    /// <summary>Screen-pixel bounds (from the bottom-left) of the drawn rectangle, as of the last layout pass.</summary>
    public Rect ScreenRect => ScreenBounds;

    /// <summary>Bounds in canvas units from the canvas's bottom-left corner, as of the last layout pass.</summary>
    public Rect CanvasRect
    {
        get
        {
            var s = OwnerCanvas?.Scale ?? 1f;
            return new Rect(ScreenBounds.X / s, ScreenBounds.Y / s, ScreenBounds.Width / s, ScreenBounds.Height / s);
        }
    }

    /// <summary>The root canvas this rectangle was laid out under, or null if the last pass did not reach it.</summary>
    public Canvas? Canvas => IsLaidOut ? OwnerCanvas : null;

    /// <summary>Opacity from the fade groups above and on this object, 0..1, as of the last layout pass.</summary>
    public float EffectiveAlpha => Alpha;

    /// <summary>Whether the last layout pass reached this rectangle (active, under a live canvas).</summary>
    public bool IsLaidOut => Pass == UiSystem.PassCount;

    /// <summary>The parent object's rectangle, if it has one.</summary>
    public UiRect? Parent => Transform.Parent?.GameObject.GetComponent<UiRect>();

    /// <summary>Puts both anchors on one point of the parent and keeps the given size.</summary>
    public void SetAnchor(Vector2 anchor, Vector2 size)
    {
        anchorMin = anchorMax = anchor;
        sizeDelta = size;
    }

    /// <summary>Fills the parent, inset by <paramref name="inset"/> canvas units on every side.</summary>
    public void Stretch(float inset = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = new Vector2(-2f * inset, -2f * inset);
    }

    /// <summary>Whether a screen point (pixels from the bottom-left) falls inside the drawn rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screen) =>
        TryScreenToLocal(screen, out var local) && LocalRect.Contains(local);

    /// <summary>A screen point in this rectangle's own space (canvas units, origin at the pivot).</summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local)
    {
        if (!Matrix3x2.Invert(ToScreen, out var inverse))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(screen, inverse);
        return true;
    }

    /// <summary>A point of this rectangle's own space in screen pixels.</summary>
    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, ToScreen);

    internal ref Vector2 AnchoredPositionRef => ref anchoredPosition;
    internal ref Vector2 SizeDeltaRef => ref sizeDelta;

    /// <summary>The transform's own position moved since this pass last placed it.</summary>
    internal Vector2 TakeTransformWrite()
    {
        var lp = Transform.LocalPosition;
        if (!hasWritten || (lp.X == writtenLocal.X && lp.Y == writtenLocal.Y)) return Vector2.Zero;
        return new Vector2(lp.X - writtenLocal.X, lp.Y - writtenLocal.Y);
    }

    /// <summary>Places the transform at the pass's pivot position and remembers it.</summary>
    internal void WriteTransform(Vector2 local)
    {
        var lp = Transform.LocalPosition;
        if (lp.X != local.X || lp.Y != local.Y) Transform.LocalPosition = new Vector3(local, lp.Z);
        writtenLocal = local;
        hasWritten = true;
    }
}
