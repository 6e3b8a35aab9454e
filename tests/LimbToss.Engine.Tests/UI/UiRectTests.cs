/*
 * Checks how a UiRect's anchor, pivot, offset, scale and rotation turn into canvas units and
 * screen pixels. Tests set a screen size, build boxes under the root canvas with At, call
 * UiSystem.Refresh and then compare CanvasRect, ScreenRect or the transform. Refresh must come
 * after the last change, since the rectangles are read from its result. The numbers rest on a
 * 1920×1080 reference size with y growing upwards, and on the anchor passed to At also serving as
 * the starting pivot.
 */
using System.Numerics;
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Tests.UI;

[Collection("Engine")]
public sealed class UiRectTests : UiTestBase
{
    /// <summary>
    /// The blend is a geometric mean, not a plain average. For 1080×1080 the ratios are 0.5625 and
    /// 1, so a match of 0.5 gives the square root of 0.5625, which is 0.75; a plain average would
    /// give 0.78.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0.5f, 1f)]
    [InlineData(1280, 720, 0.5f, 2f / 3f)]
    [InlineData(3840, 2160, 0f, 2f)]
    [InlineData(1080, 1080, 0f, 0.5625f)]
    [InlineData(1080, 1080, 1f, 1f)]
    [InlineData(1080, 1080, 0.5f, 0.75f)]
    public void Canvas_scale_blends_width_and_height_ratios(int width, int height, float match, float expected)
    {
        Canvas.MatchWidthOrHeight = match;
        Assert.Equal(expected, Canvas.ComputeScale(width, height), 4);
    }

    /// <summary>
    /// At 1280×720 the scale is 2/3, so the canvas is still 1920×1080 units and the box keeps its
    /// place: 1920 - 20 - 200 = 1700. At 2560×1080 the scale is about 1.1547, which makes the
    /// canvas 2217.03×935.31 units.
    /// </summary>
    public static TheoryData<int, int, Vector2, Vector2, Vector2, Rect> Placements => new()
    {
        // A 200×100 box in the top-right corner, 20 units in from each edge.
        { 1920, 1080, new(1, 1), new(1, 1), new(-20, -20), new Rect(1700, 960, 200, 100) },
        { 1280, 720, new(1, 1), new(1, 1), new(-20, -20), new Rect(1700, 960, 200, 100) },
        // Centred at the bottom, pivot at its own bottom-centre.
        { 1920, 1080, new(0.5f, 0), new(0.5f, 0), new(0, 10), new Rect(860, 10, 200, 100) },
        // A wider screen gives the canvas more units across; the corner box follows the edge.
        { 2560, 1080, new(1, 1), new(1, 1), new(-20, -20), new Rect(2217.03f - 220, 935.31f - 120, 200, 100) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_and_pivot_place_a_box_in_canvas_units_at_any_screen_size(int width, int height, Vector2 anchor, Vector2 pivot, Vector2 position, Rect expected)
    {
        Screen.SetSize(width, height);
        var box = At(Root, "box", anchor, position, new Vector2(200, 100));
        box.Pivot = pivot;
        UiSystem.Refresh();

        AssertRect(expected, box.CanvasRect);
        // Screen pixels are canvas units times the scale, for position and size alike.
        var s = Canvas.Scale;
        AssertRect(new Rect(expected.X * s, expected.Y * s, expected.Width * s, expected.Height * s), box.ScreenRect);
    }

    /// <summary>
    /// The panel starts at (100, 50), so the inset of 10 puts inner at (110, 60), ending at x 890.
    /// The dot's right edge sits 5 in from there, at 885, and its left edge at 875. The 2/3 scale
    /// applies once, however deep the nesting.
    /// </summary>
    [Fact]
    public void Stretched_child_follows_its_parent_and_nested_offsets_add_up()
    {
        Screen.SetSize(1280, 720);
        var panel = At(Root, "panel", new Vector2(0, 0), new Vector2(100, 50), new Vector2(800, 400));
        var inner = Ui.CreateRect(panel.GameObject, "inner", Vector2.Zero);
        inner.Stretch(inset: 10);
        var dot = At(inner.GameObject, "dot", new Vector2(1, 0), new Vector2(-5, 5), new Vector2(10, 10));
        UiSystem.Refresh();

        AssertRect(new Rect(110, 60, 780, 380), inner.CanvasRect);
        AssertRect(new Rect(875, 65, 10, 10), dot.CanvasRect);
        AssertRect(new Rect(875 * 2f / 3f, 65 * 2f / 3f, 10 * 2f / 3f, 10 * 2f / 3f), dot.ScreenRect);
    }

    /// <summary>
    /// An offset of 300 units is 200 px at a scale of 2/3. Going the other way, 100 px above the
    /// centre at y 360 reads back as 150 units.
    /// </summary>
    [Fact]
    public void World_position_is_screen_pixels_and_moving_the_transform_moves_the_anchored_position()
    {
        Screen.SetSize(1280, 720);
        var box = At(Root, "box", new Vector2(0.5f, 0.5f), new Vector2(300, 0), new Vector2(100, 100));
        UiSystem.Refresh();
        Assert.Equal(new Vector2(640 + 200, 360), box.Transform.Position.XY());

        box.Transform.Position = new Vector3(640, 460, 0);
        UiSystem.Refresh();
        AssertNear(new Vector2(0, 150), box.AnchoredPosition);
        AssertNear(new Vector2(640, 460), box.ScreenRect.Center);
    }

    [Fact]
    public void Scale_grows_about_the_pivot_and_a_half_turn_about_y_mirrors_without_moving()
    {
        // The pivot is the lower-left corner here, so doubling the scale keeps (100, 100) fixed
        // and grows the box up and right.
        var box = At(Root, "box", new Vector2(0, 0), new Vector2(100, 100), new Vector2(200, 100));
        box.Transform.LocalScale = new Vector3(2, 2, 1);
        UiSystem.Refresh();
        AssertRect(new Rect(100, 100, 400, 200), box.ScreenRect);

        box.Transform.LocalScale = Vector3.One;
        // Moving the pivot keeps the anchored position, so the box's centre now lies at (100, 100)
        // and its left edge at 0.
        box.Pivot = new Vector2(0.5f, 0.5f);
        box.Transform.LocalRotation = Angles.Euler(0, 180, 0);
        UiSystem.Refresh();
        AssertRect(new Rect(0, 50, 200, 100), box.ScreenRect);
        // Local points are measured from the pivot: x 10 is 90 px left of it on screen, and the
        // half turn makes that +90.
        Assert.True(box.TryScreenToLocal(new Vector2(10, 100), out var local));
        Assert.Equal(90, local.X, 3); // the left edge on screen is the right edge of the mirrored box
    }

    [Fact]
    public void Inactive_objects_are_left_out_and_report_not_laid_out()
    {
        var box = At(Root, "box", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        box.GameObject.SetActive(false);
        // Both checks read what this refresh produced, so it has to follow SetActive.
        UiSystem.Refresh();
        Assert.False(box.IsLaidOut);
        Assert.DoesNotContain(box, UiSystem.DrawList);
    }

    /// <summary>
    /// Compares to one decimal place, enough to absorb rounded figures such as 2217.03.
    /// </summary>
    static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 1);
        Assert.Equal(expected.Y, actual.Y, 1);
        Assert.Equal(expected.Width, actual.Width, 1);
        Assert.Equal(expected.Height, actual.Height, 1);
    }

    static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}
