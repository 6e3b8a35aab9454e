/*
 * Passes each input call straight on to the static `InputFeed`, holding no state and altering no
 * value, so finger numbers, bottom-left pixel positions and the order of calls are the caller's to
 * get right.
 */
using System.Numerics;

namespace LimbToss.Engine.Desktop;

/// <summary>Sends mapped input to the engine.</summary>
public sealed class InputFeedSink : IInputSink
{
    public void FingerDown(int fingerId, Vector2 position) => InputFeed.FingerDown(fingerId, position);
    public void FingerMove(int fingerId, Vector2 position) => InputFeed.FingerMove(fingerId, position);
    public void FingerUp(int fingerId, Vector2 position) => InputFeed.FingerUp(fingerId, position);
    public void FingerCancel(int fingerId, Vector2 position) => InputFeed.FingerCancel(fingerId, position);
    /// <summary>
    /// `ControlsMapper` sends this itself after each finger 0 event; nothing here derives one from
    /// the other.
    /// </summary>
    public void Pointer(Vector2 position, bool down) => InputFeed.Pointer(position, down);
    public void PointerMove(Vector2 position) => InputFeed.PointerMove(position);
    public void Scroll(float notches) => InputFeed.Scroll(notches);
    public void KeyDown(Key key) => InputFeed.KeyDown(key);
    public void KeyUp(Key key) => InputFeed.KeyUp(key);
    /// <summary>
    /// Without this method the interface's empty default would run and typed characters would be
    /// dropped silently.
    /// </summary>
    public void Text(int codePoint) => InputFeed.Type(codePoint);
}
