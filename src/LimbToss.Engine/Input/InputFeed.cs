using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// Where raw input enters the engine: a backend reports what the platform saw, a test script what it
/// wants the game to see. Changes take effect at the start of the next frame.
/// </summary>
public static class InputFeed
{
    public static void FingerDown(int fingerId, Vector2 position) => Input.FingerDown(fingerId, position);
    public static void FingerMove(int fingerId, Vector2 position) => Input.FingerMove(fingerId, position);
    public static void FingerUp(int fingerId, Vector2 position) => Input.FingerUp(fingerId, position, cancelled: false);
    public static void FingerCancel(int fingerId, Vector2 position) => Input.FingerUp(fingerId, position, cancelled: true);
    public static void FingerLost(int fingerId) => Input.FingerLost(fingerId);
    public static void Pointer(Vector2 position, bool down) => Input.Pointer(position, down);
    public static void PointerMove(Vector2 position) => Input.PointerMove(position);
    public static void Scroll(float notches) => Input.Scroll(notches);
    public static void KeyDown(Key key) => Input.KeyDown(key);
    public static void KeyUp(Key key) => Input.KeyUp(key);

    /// <summary>A character typed, as a Unicode code point; control characters and non-characters are dropped.</summary>
    public static void Type(int codePoint) => Input.Type(codePoint);
}
