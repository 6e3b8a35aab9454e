using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>
/// Places children in cells of <see cref="CellSize"/>, row by row from the top-left, with
/// <see cref="Columns"/> per row (0: as many as the width holds, at least one).
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);
    public Vector2 Spacing { get; set; }
    public int Columns { get; set; }

    /// <summary>Columns used for <paramref name="count"/> children in a rectangle <paramref name="width"/> wide.</summary>
    public int ColumnsFor(float width, int count)
    {
        var columns = Columns > 0
            ? Columns
            : Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + Spacing.X + 0.001f) / MathF.Max(1e-3f, CellSize.X + Spacing.X)));
        return Math.Max(1, Math.Min(columns, Math.Max(1, count)));
    }

    internal override Vector2 ContentSize(Vector2 ownSize, List<UiRect> children)
    {
        var n = children.Count;
        if (n == 0) return new Vector2(Padding.Horizontal, Padding.Vertical);
        var columns = ColumnsFor(ownSize.X, n);
        var rows = (n + columns - 1) / columns;
        return new Vector2(
            Padding.Horizontal + columns * CellSize.X + (columns - 1) * Spacing.X,
            Padding.Vertical + rows * CellSize.Y + (rows - 1) * Spacing.Y);
    }

    internal override void Arrange(Rect rect, List<UiRect> children)
    {
        var n = children.Count;
        if (n == 0) return;
        var columns = ColumnsFor(rect.Width, n);
        var block = ContentSize(rect.Size, children);
        var x0 = Padding.Left + (rect.Width - block.X) * ChildAlignment.Horizontal();
        var y0 = Padding.Top + (rect.Height - block.Y) * ChildAlignment.FromTop();
        for (var i = 0; i < n; i++)
        {
            var column = i % columns;
            var row = i / columns;
            Place(children[i], x0 + column * (CellSize.X + Spacing.X), y0 + row * (CellSize.Y + Spacing.Y), CellSize);
        }
    }
}
