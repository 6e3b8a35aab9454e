using System.Numerics;

namespace LimbToss.Engine.Desktop;

/// <summary>Where mapped desktop input goes: the engine's <see cref="InputFeed"/>, or a recorder in tests.</summary>
public interface IInputSink
{
    void FingerDown(int fingerId, Vector2 position);
    void FingerMove(int fingerId, Vector2 position);
    void FingerUp(int fingerId, Vector2 position);
    void FingerCancel(int fingerId, Vector2 position);
    void Pointer(Vector2 position, bool down);
    void PointerMove(Vector2 position);
    void Scroll(float notches);
    void KeyDown(Key key);
    void KeyUp(Key key);

    /// <summary>A character typed (a Unicode code point); sinks that take no text ignore it.</summary>
    void Text(int codePoint) { }
}
