using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// What the player's fingers, pointer and keys did this frame. A backend or a test script reports raw
/// changes through <see cref="InputFeed"/>; at the start of each frame they become this frame's phases.
/// Every press is seen: a finger that goes down and up between two frames is reported as began, then ended
/// in the next frame; a finger lifted and put down again between two frames ends first and begins again in
/// the frame after. A cancelled touch is reported once as cancelled; a touch reported lost simply vanishes.
/// </summary>
public static class Input
{
    static readonly List<Touch> Current = new();
    static readonly List<Contact> Contacts = new();
    static readonly Stack<Contact> Spare = new();
    static readonly HashSet<Key> KeysDown = new();
    static readonly HashSet<Key> KeysPressed = new();
    static readonly HashSet<Key> KeysReleased = new();
    static readonly List<Key> PendingPresses = new();
    static readonly List<Key> PendingReleases = new();
    static bool pointerRaw, pointerHeld, pointerPressed, pointerReleased;
    static bool pointerDownSeen, pointerUpSeen;
    static Vector2 pointerPosition;
    static float scroll, scrollRaw;

    /// <summary>Fingers reported this frame, oldest first.</summary>
    public static int TouchCount => Current.Count;
    public static IReadOnlyList<Touch> Touches => Current;
    public static Touch GetTouch(int index) => Current[index];

    /// <summary>The primary pointer went down in this frame (the left button, or the first finger).</summary>
    public static bool PointerPressed => pointerPressed;

    /// <summary>The primary pointer is down (also in a frame whose press and release both fell between frames).</summary>
    public static bool PointerHeld => pointerHeld;

    /// <summary>The primary pointer went up in this frame.</summary>
    public static bool PointerReleased => pointerReleased;

    /// <summary>Pointer position in pixels from the bottom-left of the window.</summary>
    public static Vector2 PointerPosition => pointerPosition;

    /// <summary>Scroll of this frame in notches; positive scrolls up.</summary>
    public static float ScrollDelta => scroll;

    public static bool KeyPressed(Key key) => KeysPressed.Contains(key);
    public static bool KeyHeld(Key key) => KeysDown.Contains(key);
    public static bool KeyReleased(Key key) => KeysReleased.Contains(key);

    /// <summary>The characters typed since the last frame, in order (empty when none were).</summary>
    public static string TypedText { get; private set; } = "";

    internal static void Reset()
    {
        Current.Clear();
        Contacts.Clear();
        KeysDown.Clear();
        KeysPressed.Clear();
        KeysReleased.Clear();
        PendingPresses.Clear();
        PendingReleases.Clear();
        PendingText.Clear();
        TypedText = "";
        pointerRaw = pointerHeld = pointerPressed = pointerReleased = false;
        pointerDownSeen = pointerUpSeen = false;
        pointerPosition = Vector2.Zero;
        scroll = scrollRaw = 0f;
    }

    internal static void FingerDown(int id, Vector2 position)
    {
        var c = Down(id);
        if (c is not null)
        {
            c.Raw = position; // already down: a down without an up is a move
            return;
        }
        c = Spare.Count > 0 ? Spare.Pop() : new Contact();
        c.Start(id, position);
        Contacts.Add(c);
    }

    internal static void FingerMove(int id, Vector2 position)
    {
        if (Down(id) is { } c) c.Raw = position;
    }

    internal static void FingerUp(int id, Vector2 position, bool cancelled)
    {
        if (Down(id) is not { } c) return;
        c.Raw = position;
        c.Up = true;
        c.Cancelled = cancelled;
    }

    /// <summary>A finger that vanished without an end: it is not reported any more.</summary>
    internal static void FingerLost(int id)
    {
        for (var i = Contacts.Count - 1; i >= 0; i--)
        {
            if (Contacts[i].Id != id) continue;
            Spare.Push(Contacts[i]);
            Contacts.RemoveAt(i);
        }
    }

    /// <summary>The contact of a finger that is down (not yet lifted), if any.</summary>
    static Contact? Down(int id)
    {
        for (var i = Contacts.Count - 1; i >= 0; i--)
        {
            var c = Contacts[i];
            if (c.Id == id && !c.Up) return c;
        }
        return null;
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
        if (KeysDown.Add(key)) PendingPresses.Add(key);
    }

    internal static void KeyUp(Key key)
    {
        if (KeysDown.Remove(key)) PendingReleases.Add(key);
    }

    static readonly System.Text.StringBuilder PendingText = new();

    internal static void Type(int codePoint)
    {
        if (codePoint < 0x20 || codePoint is >= 0x7f and < 0xa0 || codePoint > 0x10ffff || codePoint is >= 0xd800 and <= 0xdfff) return;
        // A host that reports a stuck key every frame must not grow the text without end.
        if (PendingText.Length < 256) PendingText.Append(char.ConvertFromUtf32(codePoint));
    }

    /// <summary>Builds this frame's touches, pointer edges, scroll and key edges from the raw reports.</summary>
    internal static void BeginFrame()
    {
        // Touches that ended last frame are gone now.
        for (var i = Contacts.Count - 1; i >= 0; i--)
        {
            var c = Contacts[i];
            if (c.Reported is TouchPhase.Ended or TouchPhase.Cancelled)
            {
                Spare.Push(c);
                Contacts.RemoveAt(i);
            }
        }
        Current.Clear();
        foreach (var c in Contacts)
        {
            // One touch per finger and frame: a new contact of a finger still ending waits a frame.
            if (IsReported(c.Id)) continue;
            TouchPhase phase;
            if (c.Reported is null) phase = TouchPhase.Began;
            else if (c.Up) phase = c.Cancelled ? TouchPhase.Cancelled : TouchPhase.Ended;
            else phase = c.Raw != c.Last ? TouchPhase.Moved : TouchPhase.Stationary;
            var delta = c.Reported is null ? Vector2.Zero : c.Raw - c.Last;
            c.Last = c.Raw;
            c.Reported = phase;
            Current.Add(new Touch(c.Id, phase, c.Raw, delta));
        }

        pointerPressed = pointerDownSeen;
        pointerReleased = pointerUpSeen;
        pointerHeld = pointerRaw || (pointerPressed && pointerReleased);
        pointerDownSeen = pointerUpSeen = false;

        scroll = scrollRaw;
        scrollRaw = 0f;
        KeysPressed.Clear();
        foreach (var k in PendingPresses) KeysPressed.Add(k);
        PendingPresses.Clear();
        KeysReleased.Clear();
        foreach (var k in PendingReleases) KeysReleased.Add(k);
        PendingReleases.Clear();
        TypedText = PendingText.Length == 0 ? "" : PendingText.ToString();
        PendingText.Clear();
    }

    static bool IsReported(int id)
    {
        foreach (var t in Current)
        {
            if (t.FingerId == id) return true;
        }
        return false;
    }

    sealed class Contact
    {
        public int Id;
        public Vector2 Raw, Last;
        public bool Up, Cancelled;
        public TouchPhase? Reported;

        public void Start(int id, Vector2 position)
        {
            Id = id;
            Raw = Last = position;
            Up = Cancelled = false;
            Reported = null;
        }
    }
}
