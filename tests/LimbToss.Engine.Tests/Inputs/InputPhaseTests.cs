using System.Numerics;
using LimbToss.Engine.Tests.Support;

namespace LimbToss.Engine.Tests.Inputs;

public sealed class InputPhaseTests : EngineTest
{
    /// <summary>
    /// Runs a script of finger reports, one group per frame separated by "|": "d0" down, "m0" move,
    /// "u0" up, "c0" cancel, "l0" lost (the digit is the finger id). Returns what each frame reported, as
    /// "id:phase" words ("B", "M", "S", "E", "C"), oldest finger first.
    /// </summary>
    List<string> Run(string script)
    {
        var frames = new List<string>();
        var x = 100f;
        foreach (var group in script.Split('|'))
        {
            foreach (var word in group.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var id = word[1] - '0';
                var at = new Vector2(x += 10, 50);
                switch (word[0])
                {
                    case 'd': Host.TouchDown(at, id); break;
                    case 'm': Host.TouchMove(at, id); break;
                    case 'u': Host.TouchUp(at, id); break;
                    case 'c': Host.TouchCancel(at, id); break;
                    case 'l': InputFeed.FingerLost(id); break;
                }
            }
            Host.Step();
            frames.Add(string.Join(" ", Engine.Input.Touches.Select(t => $"{t.FingerId}:{t.Phase.ToString()[0]}")));
        }
        return frames;
    }

    [Theory]
    [InlineData("d0 | | m0 | u0 | ", "0:B", "0:S", "0:M", "0:E", "")]
    [InlineData("d0 u0 | | ", "0:B", "0:E", "")]                       // down and up between two frames
    [InlineData("d0 | c0 | ", "0:B", "0:C", "")]                        // a cancelled touch ends
    [InlineData("d0 | l0 | ", "0:B", "", "")]                           // a vanished touch is gone at once
    [InlineData("d0 | u0 d0 | | ", "0:B", "0:E", "0:B", "0:S")]         // lifted and put down again: ends, then begins
    [InlineData("d0 u0 d0 | | | ", "0:B", "0:E", "0:B", "0:S")]         // a whole tap and a new press between frames
    [InlineData("d0 | d1 | u0 | | u1 |", "0:B", "0:S 1:B", "0:E 1:S", "1:S", "1:E", "")]
    [InlineData("m0 u0 | ", "", "")]                                      // reports of a finger never down are ignored
    public void Finger_reports_become_one_phase_per_finger_and_frame(string script, params string[] expected)
    {
        Assert.Equal(expected, Run(script));
    }

    [Fact]
    public void Touches_carry_position_and_movement_in_pixels()
    {
        Host.TouchDown(new Vector2(10, 20));
        Host.Step();
        Host.TouchMove(new Vector2(15, 18));
        Host.Step();
        var t = Engine.Input.GetTouch(0);
        Assert.Equal(new Vector2(15, 18), t.Position);
        Assert.Equal(new Vector2(5, -2), t.DeltaPosition);
        Assert.Equal(TouchPhase.Moved, t.Phase);
    }

    [Theory]
    [InlineData("down | | up | ", "P H", "H", "R", "")]
    [InlineData("down up | ", "P H R", "")]           // a press and release between frames is still a press
    [InlineData("down | up down | up | ", "P H", "P H R", "R", "")]
    public void The_pointer_reports_press_hold_and_release(string script, params string[] expected)
    {
        var frames = new List<string>();
        foreach (var group in script.Split('|'))
        {
            foreach (var word in group.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (word == "down") Host.PointerDown(new Vector2(3, 4));
                else Host.PointerUp(new Vector2(3, 4));
            }
            Host.Step();
            var flags = new List<string>();
            if (Engine.Input.PointerPressed) flags.Add("P");
            if (Engine.Input.PointerHeld) flags.Add("H");
            if (Engine.Input.PointerReleased) flags.Add("R");
            frames.Add(string.Join(" ", flags));
        }
        Assert.Equal(expected, frames);
        Assert.Equal(new Vector2(3, 4), Engine.Input.PointerPosition);
    }

    [Fact]
    public void A_key_held_down_is_pressed_once_and_released_once()
    {
        InputFeed.KeyDown(Key.Space);
        Host.Step();
        Assert.True(Engine.Input.KeyPressed(Key.Space));
        InputFeed.KeyDown(Key.Space); // a backend repeating the held key
        Host.Step();
        Assert.False(Engine.Input.KeyPressed(Key.Space));
        Assert.True(Engine.Input.KeyHeld(Key.Space));
        InputFeed.KeyUp(Key.Space);
        Host.Step();
        Assert.True(Engine.Input.KeyReleased(Key.Space));
        Assert.False(Engine.Input.KeyHeld(Key.Space));

        InputFeed.KeyDown(Key.Escape);
        InputFeed.KeyUp(Key.Escape);
        Host.Step();
        Assert.True(Engine.Input.KeyPressed(Key.Escape)); // down and up between frames still counts
    }

    [Fact]
    public void Scroll_is_summed_over_the_frame_and_cleared_after()
    {
        InputFeed.Scroll(1);
        InputFeed.Scroll(0.5f);
        Host.Step();
        Assert.Equal(1.5f, Engine.Input.ScrollDelta);
        Host.Step();
        Assert.Equal(0f, Engine.Input.ScrollDelta);
    }
}
