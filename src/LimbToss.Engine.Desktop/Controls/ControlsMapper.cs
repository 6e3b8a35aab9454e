using System.Numerics;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// Turns the desktop's mouse, keys and touch screen into the two-finger input the game is made for.
/// The left button is finger 0 and the primary pointer. While it is held, pressing the right button
/// pins finger 0 where it is and makes the cursor finger 1 until the right button is released; then
/// the cursor is sent back to finger 0 (<see cref="Update"/> returns where to put it) and drives it
/// again. A right button pressed while the left is up is no finger but the key <see cref="Key.MouseRight"/>
/// until it is released, and the middle button is <see cref="Key.MouseMiddle"/>; the game pans its view
/// with them. The wheel scrolls; keys pass through. When the platform reports touches they drive the
/// fingers directly and the mouse (which the platform then imitates) is ignored. Pure logic: the host
/// polls the platform and feeds this.
/// </summary>
public sealed class ControlsMapper
{
    readonly IInputSink sink;
    readonly Dictionary<int, (int Finger, Vector2 Last)> touchFingers = new();
    readonly List<int> goneTouches = new();
    readonly HashSet<int> seenTouches = new();
    Vector2 cursor, first;
    bool firstDown, secondDown, hoverKnown, rightKey, middleKey;

    public ControlsMapper(IInputSink sink) => this.sink = sink;

    /// <summary>Finger 0 is down through the left button.</summary>
    public bool FirstFingerDown => firstDown;

    /// <summary>The cursor is finger 1 (the right button is held over a held left button).</summary>
    public bool SecondFingerDown => secondDown;

    /// <summary>Touches are driving the fingers now.</summary>
    public bool TouchMode => touchFingers.Count > 0;

    /// <summary>
    /// One frame of the mouse. Returns a position (pixels from the bottom-left) to move the system
    /// cursor to, when the cursor must return to the pinned first finger; otherwise null.
    /// </summary>
    public Vector2? Update(in MouseSample mouse)
    {
        if (mouse.Wheel != 0f) sink.Scroll(mouse.Wheel);
        if (TouchMode) return null;
        var pos = mouse.Position;
        Vector2? warp = null;

        if (mouse.LeftPressed && !firstDown)
        {
            firstDown = true;
            first = pos;
            cursor = pos;
            sink.FingerDown(0, pos);
            sink.Pointer(pos, true);
        }
        if (firstDown && !secondDown && !rightKey && mouse.RightPressed)
        {
            secondDown = true;
            cursor = pos;
            sink.FingerDown(1, pos);
        }
        else if (!firstDown && !rightKey && mouse.RightPressed)
        {
            rightKey = true;
            sink.KeyDown(Engine.Key.MouseRight);
        }
        if (!middleKey && mouse.MiddlePressed)
        {
            middleKey = true;
            sink.KeyDown(Engine.Key.MouseMiddle);
        }

        if (pos != cursor || !hoverKnown)
        {
            if (secondDown) sink.FingerMove(1, pos);
            else if (firstDown)
            {
                first = pos;
                sink.FingerMove(0, pos);
                sink.Pointer(pos, true);
            }
            else sink.PointerMove(pos);
            cursor = pos;
            hoverKnown = true;
        }

        var leftUp = mouse.LeftReleased || !mouse.LeftDown;
        if (secondDown && (mouse.RightReleased || !mouse.RightDown))
        {
            secondDown = false;
            sink.FingerUp(1, pos);
            if (firstDown && !leftUp)
            {
                warp = first;
                cursor = first;
            }
        }
        if (firstDown && leftUp)
        {
            firstDown = false;
            sink.FingerUp(0, first);
            sink.Pointer(first, false);
        }
        if (rightKey && (mouse.RightReleased || !mouse.RightDown))
        {
            rightKey = false;
            sink.KeyUp(Engine.Key.MouseRight);
        }
        if (middleKey && (mouse.MiddleReleased || !mouse.MiddleDown))
        {
            middleKey = false;
            sink.KeyUp(Engine.Key.MouseMiddle);
        }
        return warp;
    }

    /// <summary>One frame of touches; an empty span ends every touch still down.</summary>
    public void UpdateTouches(ReadOnlySpan<TouchSample> touches)
    {
        seenTouches.Clear();
        foreach (var t in touches)
        {
            seenTouches.Add(t.Id);
            if (touchFingers.TryGetValue(t.Id, out var known))
            {
                touchFingers[t.Id] = (known.Finger, t.Position);
                if (t.Position == known.Last) continue;
                sink.FingerMove(known.Finger, t.Position);
                if (known.Finger == 0) sink.Pointer(t.Position, true);
                continue;
            }
            if (touchFingers.Count == 0) EndMouseFingers();
            var finger = FreeFinger();
            touchFingers[t.Id] = (finger, t.Position);
            sink.FingerDown(finger, t.Position);
            if (finger == 0) sink.Pointer(t.Position, true);
        }
        goneTouches.Clear();
        foreach (var (id, _) in touchFingers)
        {
            if (!seenTouches.Contains(id)) goneTouches.Add(id);
        }
        foreach (var id in goneTouches)
        {
            var (finger, last) = touchFingers[id];
            touchFingers.Remove(id);
            sink.FingerUp(finger, last);
            if (finger == 0) sink.Pointer(last, false);
        }
    }

    public void Key(Key key, bool down)
    {
        if (down) sink.KeyDown(key);
        else sink.KeyUp(key);
    }

    /// <summary>A character typed, as a Unicode code point.</summary>
    public void Type(int codePoint) => sink.Text(codePoint);

    /// <summary>The window lost focus: every finger still down is cancelled, the pointer released.</summary>
    public void CancelAll()
    {
        EndMouseFingers();
        foreach (var (_, (finger, last)) in touchFingers)
        {
            sink.FingerCancel(finger, last);
            if (finger == 0) sink.Pointer(last, false);
        }
        touchFingers.Clear();
    }

    /// <summary>Fingers the mouse holds are cancelled (focus lost, or a touch took over).</summary>
    void EndMouseFingers()
    {
        if (secondDown)
        {
            sink.FingerCancel(1, cursor);
            secondDown = false;
        }
        if (firstDown)
        {
            sink.FingerCancel(0, first);
            sink.Pointer(first, false);
            firstDown = false;
        }
    }

    int FreeFinger()
    {
        for (var f = 0; ; f++)
        {
            var used = false;
            foreach (var (_, v) in touchFingers) used |= v.Finger == f;
            if (!used) return f;
        }
    }
}
