using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>
/// Places the active children of its object (those with a <see cref="UiRect"/>) in its rectangle.
/// Each child is anchored at the parent's top-left corner and sized by its <see cref="UiRect.SizeDelta"/>
/// (or as the group decides); the group can also size its own rectangle to its content
/// (<see cref="Fit"/>), which a scroll view's content uses to grow with its items.
/// </summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding { get; set; }

    /// <summary>Where the block of children sits in the rectangle when it leaves room.</summary>
    public Alignment ChildAlignment { get; set; } = Alignment.UpperLeft;

    public LayoutFit Fit { get; set; }

    /// <summary>The size the children need, padding included, given the group's current size.</summary>
    internal abstract Vector2 ContentSize(Vector2 ownSize, List<UiRect> children);

    /// <summary>Sets the children's anchors, positions and sizes inside <paramref name="rect"/> (the group's own space).</summary>
    internal abstract void Arrange(Rect rect, List<UiRect> children);

    /// <summary>Puts <paramref name="child"/> at <paramref name="x"/>, <paramref name="fromTop"/> from the parent's top-left, with the given size.</summary>
    protected static void Place(UiRect child, float x, float fromTop, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0f, 1f);
        child.SizeDelta = size;
        var p = child.Pivot;
        child.AnchoredPosition = new Vector2(x + p.X * size.X, -(fromTop + (1f - p.Y) * size.Y));
    }
}
