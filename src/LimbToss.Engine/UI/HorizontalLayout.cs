using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>Lines children up from the left, <see cref="Spacing"/> apart.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Children take the full inner height instead of their own.</summary>
    public bool StretchChildren { get; set; }

    internal override Vector2 ContentSize(Vector2 ownSize, List<UiRect> children)
    {
        float width = 0f, height = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var size = children[i].SizeDelta;
            height = MathF.Max(height, size.Y);
            width += size.X + (i > 0 ? Spacing : 0f);
        }
        if (StretchChildren) height = ownSize.Y - Padding.Vertical;
        return new Vector2(width + Padding.Horizontal, height + Padding.Vertical);
    }

    internal override void Arrange(Rect rect, List<UiRect> children)
    {
        var inner = rect.Height - Padding.Vertical;
        var block = ContentSize(rect.Size, children).X;
        var x = Padding.Left + (rect.Width - block) * ChildAlignment.Horizontal();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var size = child.SizeDelta;
            if (StretchChildren) size.Y = inner;
            var y = Padding.Top + (inner - size.Y) * ChildAlignment.FromTop();
            Place(child, x, y, size);
            x += size.X + Spacing;
        }
    }
}
