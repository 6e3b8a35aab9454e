/*
 * Checks where the vertical, horizontal and grid layouts place their children, and how a group can
 * grow to fit them. The tests give a panel a layout component, add children and refresh, then
 * compare positions in canvas coordinates. Y points up, so children stacked from the top have
 * falling y values.
 */
using System.Numerics;
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Tests.UI;

[Collection("Engine")]
public sealed class LayoutGroupTests : UiTestBase
{
    /// <summary>A 500×400 panel whose bottom-left corner is at the canvas origin.</summary>
    UiRect MakePanel() => At(Root, "panel", Vector2.Zero, Vector2.Zero, new Vector2(500, 400));

    /// <summary>
    /// The children get no positions of their own; placing them is left to the layout on the
    /// parent.
    /// </summary>
    static List<UiRect> Children(UiRect parent, int count, Vector2 size)
    {
        var list = new List<UiRect>();
        for (var i = 0; i < count; i++) list.Add(Ui.CreateRect(parent.GameObject, "c" + i, size));
        return list;
    }

    [Fact]
    public void Vertical_layout_stacks_from_the_top_with_padding_spacing_and_alignment()
    {
        var panel = MakePanel();
        panel.GameObject.AddComponent<VerticalLayout>(l =>
        {
            // The order is left, right, top, bottom, as the expected values show: the inner width
            // is 500 - 10 - 20 = 470, and the first child's bottom edge is 400 - 30 - 50 = 320.
            l.Padding = new Padding(10, 20, 30, 40);
            l.Spacing = 5;
            l.ChildAlignment = Alignment.UpperCenter;
        });
        var c = Children(panel, 3, new Vector2(100, 50));
        c[1].Pivot = Vector2.Zero; // a child's own pivot must not shift its slot
        UiSystem.Refresh();

        // Inner width 470 from x 10; the 100-wide children centred there: x = 10 + 185.
        Assert.Equal(new Rect(195, 320, 100, 50), c[0].CanvasRect);
        // Each further child lies 55 lower, its height of 50 plus the spacing of 5.
        Assert.Equal(new Rect(195, 265, 100, 50), c[1].CanvasRect);
        Assert.Equal(new Rect(195, 210, 100, 50), c[2].CanvasRect);
    }

    [Fact]
    public void Horizontal_layout_lines_up_from_the_left_and_skips_inactive_children()
    {
        var panel = MakePanel();
        panel.GameObject.AddComponent<HorizontalLayout>(l =>
        {
            l.Spacing = 10;
            l.ChildAlignment = Alignment.LowerLeft;
        });
        var c = Children(panel, 3, new Vector2(100, 50));
        c[1].GameObject.SetActive(false);
        UiSystem.Refresh();
        Assert.Equal(new Rect(0, 0, 100, 50), c[0].CanvasRect);
        // The hidden middle child takes neither its width nor a gap: the third starts at 100 + 10
        // = 110, not at 220.
        Assert.Equal(new Rect(110, 0, 100, 50), c[2].CanvasRect);
    }

    [Theory]
    [InlineData(0, 4)] // as many 110-wide columns as 500 units hold
    [InlineData(2, 2)]
    public void Grid_fills_rows_from_the_top_left(int columns, int expectedColumns)
    {
        var panel = MakePanel();
        var grid = panel.GameObject.AddComponent<GridLayout>(g =>
        {
            g.CellSize = new Vector2(100, 80);
            g.Spacing = new Vector2(10, 20);
            g.Columns = columns;
        });
        // The tiny size of 1 by 1 must have no effect, because a grid gives its children the cell
        // size.
        var c = Children(panel, 5, new Vector2(1, 1));
        UiSystem.Refresh();

        // With 0 the count comes from the width: four columns need 4 * 100 + 3 * 10 = 430, while
        // five would need 540. A positive setting is used as it is.
        Assert.Equal(expectedColumns, grid.ColumnsFor(500, 5));
        Assert.Equal(new Rect(0, 320, 100, 80), c[0].CanvasRect);
        Assert.Equal(new Rect(110, 320, 100, 80), c[1].CanvasRect);
        var row2 = c[expectedColumns];
        // The child after a full row starts the next one at the left, 80 + 20 = 100 lower: 320
        // becomes 220.
        Assert.Equal(new Rect(0, 220, 100, 80), row2.CanvasRect);
    }

    [Fact]
    public void Fit_grows_the_group_to_its_content_as_children_come_and_go()
    {
        var panel = MakePanel();
        panel.GameObject.AddComponent<GridLayout>(g =>
        {
            g.CellSize = new Vector2(100, 100);
            g.Columns = 3;
            g.Padding = Padding.All(5);
            g.Fit = LayoutFit.Height;
        });
        var c = Children(panel, 7, Vector2.One);
        UiSystem.Refresh();
        // Seven children in three columns need three rows, so 300 plus 5 of padding above and
        // below. Hiding the seventh leaves two full rows and 210, so the group shrinks as well as
        // grows.
        Assert.Equal(310f, panel.Size.Y);
        c[6].GameObject.SetActive(false);
        UiSystem.Refresh();
        Assert.Equal(210f, panel.Size.Y);
    }
}
