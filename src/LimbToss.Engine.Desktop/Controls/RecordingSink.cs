using System.Numerics;
using LimbToss.Engine.Recording;

namespace LimbToss.Engine.Desktop;

/// <summary>Sends mapped input to the engine and writes each call to a recording, under the frame the host is polling.</summary>
public sealed class RecordingSink(InputRecorder recorder) : IInputSink
{
    /// <summary>The frame whose input is being polled (0 is the first).</summary>
    public int Frame { get; set; }

    /// <summary>Makes the call <paramref name="e"/> stands for and records it.</summary>
    public void Send(in InputEvent e)
    {
        e.Apply();
        recorder.Add(Frame, e);
    }

    public void FingerDown(int fingerId, Vector2 position) => Send(new InputEvent(InputEventKind.FingerDown, fingerId, position));
    public void FingerMove(int fingerId, Vector2 position) => Send(new InputEvent(InputEventKind.FingerMove, fingerId, position));
    public void FingerUp(int fingerId, Vector2 position) => Send(new InputEvent(InputEventKind.FingerUp, fingerId, position));
    public void FingerCancel(int fingerId, Vector2 position) => Send(new InputEvent(InputEventKind.FingerCancel, fingerId, position));
    public void Pointer(Vector2 position, bool down) => Send(new InputEvent(down ? InputEventKind.PointerDown : InputEventKind.PointerUp, Position: position));
    public void PointerMove(Vector2 position) => Send(new InputEvent(InputEventKind.PointerMove, Position: position));
    public void Scroll(float notches) => Send(new InputEvent(InputEventKind.Scroll, Amount: notches));
    public void KeyDown(Key key) => Send(new InputEvent(InputEventKind.KeyDown, Key: key));
    public void KeyUp(Key key) => Send(new InputEvent(InputEventKind.KeyUp, Key: key));
    public void Text(int codePoint) => Send(InputEvent.Typed(codePoint));
}
