/*
 * Drives a Slider with simulated pointer input and checks its value, its change notifications and
 * the rectangles that follow. MakeSlider builds track, fill and handle under the base class's
 * canvas, hooks ValueChanged to the changes list and steps one frame. The tests then act through
 * Click, Drag, the host's pointer calls or the slider's properties, and read the slider back.
 * Where a test sets a value and then looks at the handle or fill, it steps the host in between.
 */
using System.Numerics;
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Tests.UI;

/// <summary>
/// xUnit runs the classes of one collection one after another. That matters here because the tests
/// share static engine state such as EventSystem.
/// </summary>
[Collection("Engine")]
public sealed class SliderTests : UiTestBase
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts empty every time.
    /// </summary>
    readonly List<float> changes = new();

    /// <summary>A 1000×40 track at the screen centre (x 460..1460) with a fill and a 40×40 handle.</summary>
    Slider MakeSlider(SliderDirection direction = SliderDirection.LeftToRight)
    {
        var vertical = direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        var track = Ui.CreatePanel(Root, "slider", vertical ? new Vector2(40, 1000) : new Vector2(1000, 40), Color.Gray);
        var fill = Ui.CreatePanel(track.GameObject, "fill", Vector2.Zero, Color.Green).Rect;
        // With a zero delta the fill gets its size from its anchors: a value of 0.25 makes it 250
        // wide.
        fill.SizeDelta = Vector2.Zero;
        var handle = Ui.CreatePanel(track.GameObject, "handle", new Vector2(40, 40), Color.White).Rect;
        handle.SizeDelta = vertical ? new Vector2(0, 40) : new Vector2(40, 0);
        var slider = track.GameObject.AddComponent<Slider>(s =>
        {
            s.Direction = direction;
            s.FillRect = fill;
            s.HandleRect = handle;
            s.TargetGraphic = handle.GetComponent<Image>();
        });
        // Subscribed after the slider is configured, so changes holds nothing from the set-up
        // itself.
        slider.ValueChanged += changes.Add;
        Host.Step();
        return slider;
    }

    /// <summary>
    /// The press at 580 is 120 px along the 1000 px track, so 1.2 rounds to 1. The end at 1190 is
    /// 730 px along, so 7.3 rounds to 7.
    /// </summary>
    [Fact]
    public void Dragging_along_the_track_sets_whole_values_and_notifies_each_change()
    {
        var slider = MakeSlider();
        slider.Min = 0;
        slider.Max = 10;
        slider.WholeNumbers = true;
        Drag(new Vector2(460 + 120, 540), new Vector2(460 + 730, 540), steps: 3);
        Assert.Equal(7f, slider.Value);
        Assert.All(changes, v => Assert.Equal(MathF.Round(v), v));
        Assert.Equal(1f, changes[0]); // the press on the track jumps to the pointer
        Assert.Equal(7f, changes[^1]);
        Assert.Same(slider, EventSystem.SelectedControl);

        // The pointer ends far past the track's right end at 1460, so the value must stop at Max.
        Drag(new Vector2(1000, 540), new Vector2(3000, 540));
        Assert.Equal(10f, slider.Value);
    }

    /// <summary>
    /// The handle spans 940 to 980, so a press at 975 lands on it and must not change the value.
    /// Moving 100 px then adds 100 / 1000 = 0.1, and the handle's centre stays 15 px behind the
    /// pointer.
    /// </summary>
    [Fact]
    public void Pressing_the_handle_keeps_its_offset_instead_of_jumping()
    {
        var slider = MakeSlider();
        slider.Value = 0.5f;
        Host.Step();
        var handle = slider.HandleRect!;
        Assert.Equal(960f, handle.ScreenRect.Center.X, 1);

        Host.PointerDown(new Vector2(975, 540)); // 15 px right of the handle's centre
        Host.Step();
        Assert.Equal(0.5f, slider.Value);
        Host.PointerMove(new Vector2(1075, 540));
        Host.Step();
        Assert.Equal(0.6f, slider.Value, 4);
        Host.PointerUp(new Vector2(1075, 540));
        Host.Step();
        Assert.Equal(1060f, handle.ScreenRect.Center.X, 1);
    }

    /// <summary>
    /// Each point lies 200 or 300 px from the track's left or bottom end. RightToLeft turns 0.2
    /// into 0.8, and TopToBottom turns 0.3 into 0.7, as y grows upwards.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.RightToLeft, 660f, 540f, 0.8f)]
    [InlineData(SliderDirection.BottomToTop, 960f, 40f + 300f, 0.3f)]
    [InlineData(SliderDirection.TopToBottom, 960f, 40f + 300f, 0.7f)]
    public void Direction_decides_which_end_is_the_minimum(SliderDirection direction, float x, float y, float expected)
    {
        var slider = MakeSlider(direction);
        Click(new Vector2(x, y));
        Assert.Equal(expected, slider.Value, 3);
    }

    [Fact]
    public void Setting_the_value_clamps_to_the_range_and_fill_follows()
    {
        var slider = MakeSlider();
        slider.Value = 3f;
        Assert.Equal(1f, slider.Value);
        slider.SetValueWithoutNotify(0.25f);
        // One entry only: the clamped 1 was notified, the silent 0.25 was not.
        Assert.Equal([1f], changes);
        Host.Step();
        Assert.Equal(250f, slider.FillRect!.Size.X, 1);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_ignores_drags()
    {
        var slider = MakeSlider();
        slider.Interactable = false;
        Drag(new Vector2(500, 540), new Vector2(1400, 540));
        Assert.Equal(0f, slider.Value);
        Assert.Empty(changes);
    }
}
