using System.Numerics;
using LimbToss.Engine.Recording;

namespace LimbToss.Engine.Desktop;

/// <summary>Passes mapped input on and writes each call to a recording, under the frame the host is polling.</summary>
public sealed class RecordingSink(IInputSink inner, InputRecorder recorder) : IInputSink
{
    /// <summary>The frame whose input is being polled (0 is the first).</summary>
    public int Frame { get; set; }

    public void FingerDown(int fingerId, Vector2 position)
    {
        inner.FingerDown(fingerId, position);
        recorder.Add(Frame, new InputEvent(InputEventKind.FingerDown, fingerId, position));
    }

    public void FingerMove(int fingerId, Vector2 position)
    {
        inner.FingerMove(fingerId, position);
        recorder.Add(Frame, new InputEvent(InputEventKind.FingerMove, fingerId, position));
    }

    public void FingerUp(int fingerId, Vector2 position)
    {
        inner.FingerUp(fingerId, position);
        recorder.Add(Frame, new InputEvent(InputEventKind.FingerUp, fingerId, position));
    }

    public void FingerCancel(int fingerId, Vector2 position)
    {
        inner.FingerCancel(fingerId, position);
        recorder.Add(Frame, new InputEvent(InputEventKind.FingerCancel, fingerId, position));
    }

    public void Pointer(Vector2 position, bool down)
    {
        inner.Pointer(position, down);
        recorder.Add(Frame, new InputEvent(down ? InputEventKind.PointerDown : InputEventKind.PointerUp, Position: position));
    }

    public void PointerMove(Vector2 position)
    {
        inner.PointerMove(position);
        recorder.Add(Frame, new InputEvent(InputEventKind.PointerMove, Position: position));
    }

    public void Scroll(float notches)
    {
        inner.Scroll(notches);
        recorder.Add(Frame, new InputEvent(InputEventKind.Scroll, Amount: notches));
    }

    public void KeyDown(Key key)
    {
        inner.KeyDown(key);
        recorder.Add(Frame, new InputEvent(InputEventKind.KeyDown, Key: key));
    }

    public void KeyUp(Key key)
    {
        inner.KeyUp(key);
        recorder.Add(Frame, new InputEvent(InputEventKind.KeyUp, Key: key));
    }
}
