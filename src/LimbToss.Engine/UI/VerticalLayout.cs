using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>Stacks children from the top down, <see cref="Spacing"/> apart.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Children take the full inner width instead of their own.</summary>
    public bool StretchChildren { get; set; }

    internal override Vector2 ContentSize(Vector2 ownSize, List<UiRect> children)
    {
        float width = 0f, height = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var size = children[i].SizeDelta;
            width = MathF.Max(width, size.X);
            height += size.Y + (i > 0 ? Spacing : 0f);
        }
        if (StretchChildren) width = ownSize.X - Padding.Horizontal;
        return new Vector2(width + Padding.Horizontal, height + Padding.Vertical);
    }

    internal override void Arrange(Rect rect, List<UiRect> children)
    {
        var inner = rect.Width - Padding.Horizontal;
        var block = ContentSize(rect.Size, children).Y;
        var y = Padding.Top + (rect.Height - block) * ChildAlignment.FromTop();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var size = child.SizeDelta;
            if (StretchChildren) size.X = inner;
            var x = Padding.Left + (inner - size.X) * ChildAlignment.Horizontal();
            Place(child, x, y, size);
            y += size.Y + Spacing;
        }
    }
}
