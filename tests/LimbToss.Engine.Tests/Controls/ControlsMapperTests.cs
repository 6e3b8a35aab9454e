/*
 * Feeds mouse, touch and key samples to a ControlsMapper and compares the exact order of the
 * events it sends to its sink. The Recorder sink turns each event into a line of text, and Take
 * returns the lines since the last call, so a test can check one frame at a time. The Mouse helper
 * remembers the buttons of the previous frame to work out presses and releases. Its result is the
 * position the mapper wants the cursor moved to, or null.
 */
using System.Numerics;
using LimbToss.Engine.Desktop;

namespace LimbToss.Engine.Tests.Controls;

public sealed class ControlsMapperTests
{
    sealed class Recorder : IInputSink
    {
        public readonly List<string> Events = new();
        public void FingerDown(int id, Vector2 p) => Events.Add($"down {id} {P(p)}");
        public void FingerMove(int id, Vector2 p) => Events.Add($"move {id} {P(p)}");
        public void FingerUp(int id, Vector2 p) => Events.Add($"up {id} {P(p)}");
        public void FingerCancel(int id, Vector2 p) => Events.Add($"cancel {id} {P(p)}");
        public void Pointer(Vector2 p, bool down) => Events.Add($"pointer {(down ? "down" : "up")} {P(p)}");
        public void PointerMove(Vector2 p) => Events.Add($"hover {P(p)}");
        public void Scroll(float n) => Events.Add($"scroll {n}");
        public void KeyDown(Key k) => Events.Add($"key down {k}");
        public void KeyUp(Key k) => Events.Add($"key up {k}");
        static string P(Vector2 p) => $"{p.X},{p.Y}";

        /// <summary>
        /// Returns a copy, because the list itself is emptied for the next check.
        /// </summary>
        public List<string> Take()
        {
            var copy = Events.ToList();
            Events.Clear();
            return copy;
        }
    }

    readonly Recorder sink = new();
    readonly ControlsMapper mapper;

    public ControlsMapperTests()
    {
        mapper = new ControlsMapper(sink);
        // Gives the mapper a known cursor position, so that a later sample at 0,0 causes no hover;
        // the events of this first sample are dropped.
        Mouse(0, 0);
        sink.Take();
    }

    /// <summary>
    /// Buttons held in the previous call to Mouse. A test that calls the mapper directly does not
    /// update them.
    /// </summary>
    bool left, right, middle;

    /// <summary>
    /// The buttons string names those held in this frame, in any order. A press is held now but not
    /// before, a release the reverse: "L" and then "" gives a left release on the second call.
    /// </summary>
    Vector2? Mouse(float x, float y, string buttons = "", float wheel = 0f)
    {
        var l = buttons.Contains('L');
        var r = buttons.Contains('R');
        var m = buttons.Contains('M');
        var sample = new MouseSample(new Vector2(x, y), l, l && !left, !l && left, r, r && !right, !r && right, wheel, m, m && !middle, !m && middle);
        left = l;
        right = r;
        middle = m;
        return mapper.Update(sample);
    }

    [Fact]
    public void Left_press_drag_release_is_the_first_finger_and_the_pointer()
    {
        Mouse(10, 20);
        Assert.Equal(["hover 10,20"], sink.Take());
        Mouse(10, 20, "L");
        Assert.Equal(["down 0 10,20", "pointer down 10,20"], sink.Take());
        Mouse(10, 20, "L");
        Assert.Empty(sink.Take());
        Mouse(15, 25, "L");
        Assert.Equal(["move 0 15,25", "pointer down 15,25"], sink.Take());
        Mouse(15, 25);
        Assert.Equal(["up 0 15,25", "pointer up 15,25"], sink.Take());
        Mouse(30, 5);
        Assert.Equal(["hover 30,5"], sink.Take());
    }

    [Fact]
    public void Release_ends_the_finger_where_the_cursor_is_that_frame()
    {
        Mouse(10, 20, "L");
        sink.Take();
        Mouse(30, 5);
        // The finger is moved to the new position before it is lifted, so a drag finished within
        // the release frame still counts its last stretch.
        Assert.Equal(["move 0 30,5", "pointer down 30,5", "up 0 30,5", "pointer up 30,5"], sink.Take());
    }

    [Fact]
    public void Right_press_while_left_holds_pins_the_first_finger_and_the_cursor_becomes_the_second()
    {
        Mouse(100, 100, "L");
        Mouse(120, 110, "L");
        sink.Take();
        Mouse(120, 110, "LR");
        Assert.Equal(["down 1 120,110"], sink.Take());
        // From here the cursor moves finger 1 alone; finger 0 stays at 120,110 and sends nothing.
        Mouse(200, 150, "LR");
        Assert.Equal(["move 1 200,150"], sink.Take());
        Mouse(220, 160, "LR");
        Assert.Equal(["move 1 220,160"], sink.Take());

        var warp = Mouse(220, 160, "L");
        Assert.Equal(["up 1 220,160"], sink.Take());
        // The cursor went off with the second finger, so the mapper asks for it to be put back
        // where finger 0 waits. Otherwise the next sample would drag finger 0 across to 220,160.
        Assert.Equal(new Vector2(120, 110), warp);

        // The cursor is back on the first finger, which it drives again from there.
        Assert.Null(Mouse(120, 110, "L"));
        Assert.Empty(sink.Take());
        Mouse(125, 110, "L");
        Assert.Equal(["move 0 125,110", "pointer down 125,110"], sink.Take());
        Mouse(125, 110);
        Assert.Equal(["up 0 125,110", "pointer up 125,110"], sink.Take());
    }

    [Fact]
    public void Right_button_alone_is_the_pan_key_and_releasing_left_first_leaves_the_second_finger_until_right_lifts()
    {
        Mouse(5, 5, "R");
        Mouse(6, 6, "R");
        // With no left button held, the right one is reported as a key, and the cursor goes on
        // hovering.
        Assert.Equal(["key down MouseRight", "hover 5,5", "hover 6,6"], sink.Take());
        Mouse(6, 6);
        Assert.Equal(["key up MouseRight"], sink.Take());
        Mouse(50, 50, "L");
        Mouse(50, 50, "LR");
        sink.Take();
        // Left lifts while the cursor still belongs to finger 1: finger 0 ends at its pinned
        // 50,50, not under the cursor, and no warp is asked for.
        var warp = Mouse(60, 60, "R");
        Assert.Null(warp);
        Assert.Equal(["move 1 60,60", "up 0 50,50", "pointer up 50,50"], sink.Take());
        // Finger 0 is already up, so there is nowhere for the cursor to go back to.
        Assert.Null(Mouse(70, 70));
        Assert.Equal(["move 1 70,70", "up 1 70,70"], sink.Take());
    }

    [Fact]
    public void A_right_button_held_as_the_pan_key_never_becomes_the_second_finger_and_the_middle_button_is_a_key_throughout()
    {
        Mouse(5, 5, "R");
        // What a right press means is settled when it happens. Pressed before left, it stays a key
        // until it is lifted; only the fresh press below, with left held, starts finger 1.
        Mouse(5, 5, "RL");
        Mouse(9, 5, "RLM");
        Assert.Equal(["key down MouseRight", "hover 5,5", "down 0 5,5", "pointer down 5,5", "key down MouseMiddle", "move 0 9,5", "pointer down 9,5"], sink.Take());
        Mouse(9, 5, "LM");
        Mouse(9, 5, "L");
        Assert.Equal(["key up MouseRight", "key up MouseMiddle"], sink.Take());
        Mouse(9, 5, "LR");
        Assert.Equal(["down 1 9,5"], sink.Take());
    }

    [Fact]
    public void A_click_within_one_frame_still_goes_down_and_up()
    {
        // Pressed and released are both set while held is false. The sample is built by hand
        // because Mouse derives its edges from the held state and cannot produce this.
        mapper.Update(new MouseSample(new Vector2(3, 4), false, true, true, false, false, false, 0f));
        Assert.Equal(["down 0 3,4", "pointer down 3,4", "up 0 3,4", "pointer up 3,4"], sink.Take());
    }

    [Fact]
    public void Wheel_and_keys_pass_through()
    {
        Mouse(0, 0, wheel: -2f);
        mapper.Key(Key.Escape, true);
        mapper.Key(Key.Escape, false);
        mapper.Key(Key.Space, true);
        Assert.Equal(["scroll -2", "key down Escape", "key up Escape", "key down Space"], sink.Take());
    }

    [Fact]
    public void Losing_focus_cancels_held_fingers()
    {
        Mouse(10, 10, "L");
        Mouse(10, 10, "LR");
        sink.Take();
        mapper.CancelAll();
        // The second finger is cancelled before the first, and the pointer is let go last, so
        // nothing stays held.
        Assert.Equal(["cancel 1 10,10", "cancel 0 10,10", "pointer up 10,10"], sink.Take());
        Assert.False(mapper.FirstFingerDown);
    }

    [Fact]
    public void Touches_drive_fingers_directly_and_the_mouse_is_ignored_meanwhile()
    {
        // Touch ids from the device are mapped to finger slots: 77 takes slot 0, which also drives
        // the pointer, and 90 takes slot 1.
        mapper.UpdateTouches([new TouchSample(77, new Vector2(1, 1))]);
        Assert.Equal(["down 0 1,1", "pointer down 1,1"], sink.Take());
        mapper.UpdateTouches([new TouchSample(77, new Vector2(2, 1)), new TouchSample(90, new Vector2(9, 9))]);
        Assert.Equal(["move 0 2,1", "pointer down 2,1", "down 1 9,9"], sink.Take());
        Mouse(500, 500, "L");
        Assert.Empty(sink.Take());
        mapper.UpdateTouches([new TouchSample(90, new Vector2(8, 9))]);
        // Touch 77 is missing from the list, so finger 0 ends at its last known position, 2,1.
        // Finger 1 keeps its number and does not take over the pointer.
        Assert.Equal(["move 1 8,9", "up 0 2,1", "pointer up 2,1"], sink.Take());
        // A new touch takes the lowest free slot, here 0, and with it the pointer.
        mapper.UpdateTouches([new TouchSample(90, new Vector2(8, 9)), new TouchSample(5, new Vector2(4, 4))]);
        Assert.Equal(["down 0 4,4", "pointer down 4,4"], sink.Take());
        mapper.UpdateTouches([]);
        // Pointer lines begin with "pointer", so this counts finger lifts alone.
        Assert.Equal(2, sink.Take().Count(e => e.StartsWith("up")));
        Assert.False(mapper.TouchMode);
    }
}
