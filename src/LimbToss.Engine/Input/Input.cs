using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// What the player's fingers, pointer and keys did this frame. A backend or a test script reports raw
/// changes through <see cref="InputFeed"/>; <see cref="BeginFrame"/> turns them into this frame's phases.
/// </summary>
public static class Input
{
    static readonly List<Touch> Current = new();
    static readonly Dictionary<int, FingerState> Fingers = new();
    static readonly List<int> Order = new();
    static readonly HashSet<Key> KeysDown = new();
    static readonly HashSet<Key> KeysPressed = new();
    static bool pointerRaw, pointerHeld, pointerPressed, pointerReleased;
    static bool pointerDownSeen, pointerUpSeen;
    static Vector2 pointerPosition;
    static float scroll, scrollRaw;

    public static int TouchCount => Current.Count;
    public static IReadOnlyList<Touch> Touches => Current;
    public static Touch GetTouch(int index) => Current[index];

    /// <summary>The primary pointer went down in this frame (the left button, or the first finger).</summary>
    public static bool PointerPressed => pointerPressed;
    public static bool PointerHeld => pointerHeld;
    public static bool PointerReleased => pointerReleased;
    public static Vector2 PointerPosition => pointerPosition;

    /// <summary>Scroll of this frame in notches; positive scrolls up.</summary>
    public static float ScrollDelta => scroll;

    public static bool KeyPressed(Key key) => KeysPressed.Contains(key);
    public static bool KeyHeld(Key key) => KeysDown.Contains(key);

    internal static void Reset()
    {
        Current.Clear();
        Fingers.Clear();
        Order.Clear();
        KeysDown.Clear();
        KeysPressed.Clear();
        pointerRaw = pointerHeld = pointerPressed = pointerReleased = false;
        pointerDownSeen = pointerUpSeen = false;
        pointerPosition = Vector2.Zero;
        scroll = scrollRaw = 0f;
        PendingKeys.Clear();
    }

    static readonly List<Key> PendingKeys = new();

    internal static void FingerDown(int id, Vector2 position)
    {
        if (!Fingers.TryGetValue(id, out var f))
        {
            f = new FingerState();
            Fingers[id] = f;
            Order.Add(id);
        }
        f.Raw = position;
        f.DownSeen = true;
        f.Up = false;
        f.Cancelled = false;
    }

    internal static void FingerMove(int id, Vector2 position)
    {
        if (Fingers.TryGetValue(id, out var f)) f.Raw = position;
    }

    internal static void FingerUp(int id, Vector2 position, bool cancelled)
    {
        if (!Fingers.TryGetValue(id, out var f)) return;
        f.Raw = position;
        f.Up = true;
        f.Cancelled = cancelled;
    }

    /// <summary>A finger that vanished without an end: it simply is not reported any more.</summary>
    internal static void FingerLost(int id)
    {
        if (Fingers.Remove(id)) Order.Remove(id);
    }

    internal static void Pointer(Vector2 position, bool down)
    {
        pointerPosition = position;
        if (down && !pointerRaw) pointerDownSeen = true;
        if (!down && pointerRaw) pointerUpSeen = true;
        pointerRaw = down;
    }

    internal static void PointerMove(Vector2 position) => pointerPosition = position;

    internal static void Scroll(float notches) => scrollRaw += notches;

    internal static void KeyDown(Key key)
    {
        KeysDown.Add(key);
        PendingKeys.Add(key);
    }

    internal static void KeyUp(Key key) => KeysDown.Remove(key);

    /// <summary>Builds this frame's touches, pointer edges, scroll and key presses from the raw reports.</summary>
    internal static void BeginFrame()
    {
        // Touches that ended last frame are gone now.
        for (var i = Order.Count - 1; i >= 0; i--)
        {
            var f = Fingers[Order[i]];
            if (f.Reported is TouchPhase.Ended or TouchPhase.Cancelled)
            {
                Fingers.Remove(Order[i]);
                Order.RemoveAt(i);
            }
        }
        Current.Clear();
        foreach (var id in Order)
        {
            var f = Fingers[id];
            TouchPhase phase;
            if (f.DownSeen && f.Reported is null) phase = TouchPhase.Began;
            else if (f.Up) phase = f.Cancelled ? TouchPhase.Cancelled : TouchPhase.Ended;
            else phase = f.Raw != f.Last ? TouchPhase.Moved : TouchPhase.Stationary;
            f.DownSeen = false;
            var delta = f.Reported is null ? Vector2.Zero : f.Raw - f.Last;
            f.Last = f.Raw;
            f.Reported = phase;
            Current.Add(new Touch(id, phase, f.Raw, delta));
        }

        pointerPressed = pointerDownSeen;
        pointerReleased = pointerUpSeen;
        pointerHeld = pointerRaw || (pointerPressed && pointerReleased);
        pointerDownSeen = pointerUpSeen = false;

        scroll = scrollRaw;
        scrollRaw = 0f;
        KeysPressed.Clear();
        foreach (var k in PendingKeys) KeysPressed.Add(k);
        PendingKeys.Clear();
    }

    sealed class FingerState
    {
        public Vector2 Raw, Last;
        public bool DownSeen, Up, Cancelled;
        public TouchPhase? Reported;
    }
}
