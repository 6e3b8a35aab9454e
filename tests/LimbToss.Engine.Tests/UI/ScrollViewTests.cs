/*
 * Checks scrolling by wheel, drag and inertia, and how it interacts with the buttons inside the
 * view. Build creates a viewport with a list that grows to its rows, and the tests then feed input
 * at screen points and read the content's anchored position. That position is 0 at the top of the
 * list and rises as the user scrolls down. The last test sets up its own sideways strip.
 */
using System.Numerics;
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Tests.UI;

[Collection("Engine")]
public sealed class ScrollViewTests : UiTestBase
{
    /// <summary>
    /// These fields are filled by Build, so a test must call it before touching them.
    /// </summary>
    ScrollView view = null!;
    UiRect content = null!;
    readonly List<Button> items = new();

    /// <summary>A 400×600 viewport at the screen centre holding a list of 100-unit rows, 10 apart.</summary>
    void Build(int rows)
    {
        var viewport = Ui.CreatePanel(Root, "view", new Vector2(400, 600), Color.Gray);
        content = Ui.CreateRect(viewport.GameObject, "content", Vector2.Zero);
        // The content spans the viewport's width and hangs from its top edge by a top pivot. This
        // makes the anchored y equal to the distance scrolled, and added height extends downwards.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        content.GameObject.AddComponent<VerticalLayout>(l =>
        {
            l.Spacing = 10;
            l.StretchChildren = true;
            l.Fit = LayoutFit.Height;
        });
        for (var i = 0; i < rows; i++) items.Add(Ui.CreateButton(content.GameObject, "row" + i, new Vector2(0, 100), Color.White));
        view = viewport.GameObject.AddComponent<ScrollView>(s =>
        {
            s.Content = content;
            // Without inertia the content stops where the input left it, so exact positions can be
            // asserted.
            s.Inertia = false;
        });
        Host.Step();
    }

    static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void The_wheel_scrolls_and_stops_at_both_ends()
    {
        Build(10); // 1090 units of rows in a 600-unit window
        // Ten rows of 100 and nine gaps of 10. The scroll range is what exceeds the window: 1090 -
        // 600 = 490.
        Assert.Equal(1090f, content.Size.Y, 1);
        Host.PointerMove(Middle);
        InputFeed.Scroll(-3);
        Host.Step();
        // Three notches move 180 units, so one notch is worth 60. A negative value scrolls down
        // the list.
        Assert.Equal(180f, content.AnchoredPosition.Y, 1);

        InputFeed.Scroll(-100);
        Host.Step();
        Assert.Equal(490f, content.AnchoredPosition.Y, 1);
        // The normalised position runs the other way from the anchored one: 1 at the top, 0 at the
        // bottom.
        Assert.Equal(0f, view.NormalizedPosition.Y, 3);

        InputFeed.Scroll(100);
        Host.Step();
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);
        Assert.Equal(1f, view.NormalizedPosition.Y, 3);
    }

    [Fact]
    public void The_wheel_outside_the_view_does_nothing()
    {
        Build(10);
        Host.PointerMove(new Vector2(100, 100));
        InputFeed.Scroll(-3);
        Host.Step();
        Assert.Equal(0f, content.AnchoredPosition.Y);
    }

    [Fact]
    public void Content_shorter_than_the_view_stays_at_the_top()
    {
        Build(2);
        // Two rows are only 210 high in a 600-unit window, so there is no range to scroll and the
        // drag must not shift them.
        Drag(Middle, Middle + new Vector2(0, 300));
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Dragging_scrolls_and_cancels_the_click_of_the_row_it_started_on()
    {
        Build(10);
        var clicks = 0;
        foreach (var item in items) item.Clicked += () => clicks++;
        var start = Centre(items[1].Rect);
        Drag(start, start + new Vector2(0, 200));
        // The content follows the pointer one to one, so the distance needed to recognise a drag
        // is not lost from the movement.
        Assert.Equal(200f, content.AnchoredPosition.Y, 1);
        Assert.Equal(0, clicks);

        // A small wobble under the drag threshold is still a click.
        var row = Centre(items[3].Rect);
        Drag(row, row + new Vector2(0, 4));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_view_cannot_be_hit()
    {
        Build(10);
        var below = items[7];
        Assert.True(below.Rect.ScreenRect.YMax < 240); // under the viewport's bottom edge
        // The row would lie at y -30 to 70, so its centre is still on the screen. Only the
        // viewport, whose bottom edge is at 540 - 300 = 240, keeps it from being hit.
        Assert.Null(EventSystem.HitTest(Centre(below.Rect)));
    }

    [Fact]
    public void With_inertia_the_content_glides_on_and_comes_to_rest_inside_the_range()
    {
        Build(10);
        view.Inertia = true;
        // The movement is spread over several steps so that the view can pick up a speed before
        // the release.
        Drag(Middle, Middle + new Vector2(0, 150), steps: 3);
        var released = content.AnchoredPosition.Y;
        Host.Step(5);
        Assert.True(content.AnchoredPosition.Y > released);
        Host.Step(600);
        // The velocity must become exactly zero, not merely small, and the glide must not leave
        // the content beyond either end.
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.InRange(content.AnchoredPosition.Y, 0f, 490.01f);
    }

    [Fact]
    public void A_horizontal_view_scrolls_sideways_by_wheel_and_drag_and_keeps_the_content_over_it()
    {
        var viewport = Ui.CreatePanel(Root, "strip", new Vector2(600, 150), Color.Gray);
        var row = Ui.CreateRect(viewport.GameObject, "row", Vector2.Zero);
        row.AnchorMin = Vector2.Zero;
        row.AnchorMax = new Vector2(0, 1);
        row.Pivot = new Vector2(0, 0.5f);
        row.SizeDelta = Vector2.Zero;
        // Ten cells of 100 make the row 1000 wide in a 600-unit window, which gives a range of 400
        // to the left.
        row.GameObject.AddComponent<HorizontalLayout>(l => { l.StretchChildren = true; l.Fit = LayoutFit.Width; });
        for (var i = 0; i < 10; i++) Ui.CreatePanel(row.GameObject, "cell" + i, new Vector2(100, 0), Color.White);
        var strip = viewport.GameObject.AddComponent<ScrollView>(s =>
        {
            s.Content = row;
            s.Horizontal = true;
            s.Vertical = false;
            s.Inertia = false;
        });
        Host.Step();

        Host.PointerMove(Middle);
        InputFeed.Scroll(-2); // down the wheel: on along the strip, so the content moves left
        Host.Step();
        Assert.Equal(-120f, row.AnchoredPosition.X, 1);
        Drag(Middle, Middle + new Vector2(-1000, 0));
        // The drag asks for 1000 units but is held at the end of the range. Here a normalised x of
        // 1 means the far right end.
        Assert.Equal(-400f, row.AnchoredPosition.X, 1);
        Assert.Equal(1f, strip.NormalizedPosition.X, 3);
        Host.PointerMove(Middle);
        InputFeed.Scroll(50);
        Host.Step();
        Assert.Equal(0f, row.AnchoredPosition.X, 1);
    }
}
