using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>
/// Lines children up along one axis, <see cref="Spacing"/> apart, aligned across it by the group's
/// child alignment. The horizontal and vertical layouts are this with the axes named.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Children take the full inner size across the line instead of their own.</summary>
    public bool StretchChildren { get; set; }

    private protected abstract bool Vertical { get; }

    // Vectors are read as (along the line, across it) and written back in screen axes.
    Vector2 Local(Vector2 v) => Vertical ? new Vector2(v.Y, v.X) : v;

    internal override Vector2 ContentSize(Vector2 ownSize, List<UiRect> children)
    {
        float along = 0f, across = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var size = Local(children[i].SizeDelta);
            across = MathF.Max(across, size.Y);
            along += size.X + (i > 0 ? Spacing : 0f);
        }
        var pad = Local(new Vector2(Padding.Horizontal, Padding.Vertical));
        if (StretchChildren) across = Local(ownSize).Y - pad.Y;
        return Local(new Vector2(along, across)) + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    internal override void Arrange(Rect rect, List<UiRect> children)
    {
        var own = Local(rect.Size);
        var pad = Local(new Vector2(Padding.Horizontal, Padding.Vertical));
        var start = Local(new Vector2(Padding.Left, Padding.Top));
        var align = Local(new Vector2(ChildAlignment.Horizontal(), ChildAlignment.FromTop()));
        var inner = own.Y - pad.Y;
        var block = Local(ContentSize(rect.Size, children)).X;
        var along = start.X + (own.X - block) * align.X;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var size = Local(child.SizeDelta);
            if (StretchChildren) size.Y = inner;
            var across = start.Y + (inner - size.Y) * align.Y;
            var at = Local(new Vector2(along, across));
            Place(child, at.X, at.Y, Local(size));
            along += size.X + Spacing;
        }
    }
}
