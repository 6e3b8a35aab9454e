using System.Globalization;
using System.Numerics;

namespace LimbToss.Engine.Recording;

/// <summary>
/// One input call a host made before a frame: fingers and the pointer in pixels from the bottom-left, the
/// wheel in notches (<see cref="Amount"/>), keys, the window size (<see cref="Position"/> holds width and
/// height), focus (<see cref="Finger"/> 1 for paused). Plain data, applied to the engine by
/// <see cref="Apply"/> exactly as the host's own call would have been.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, int Finger = 0, Vector2 Position = default, float Amount = 0f, Key Key = default)
{
    /// <summary>Finger ids a recording may name: the desktop maps at most ten touch points.</summary>
    public const int MaxFinger = 9;

    public static InputEvent Size(int width, int height) => new(InputEventKind.ScreenSize, Position: new Vector2(width, height));

    public static InputEvent Paused(bool paused) => new(InputEventKind.Pause, paused ? 1 : 0);

    public static InputEvent Typed(int codePoint) => new(InputEventKind.Text, codePoint);

    /// <summary>Makes the engine call this event stands for.</summary>
    public void Apply()
    {
        switch (Kind)
        {
            case InputEventKind.FingerDown: InputFeed.FingerDown(Finger, Position); break;
            case InputEventKind.FingerMove: InputFeed.FingerMove(Finger, Position); break;
            case InputEventKind.FingerUp: InputFeed.FingerUp(Finger, Position); break;
            case InputEventKind.FingerCancel: InputFeed.FingerCancel(Finger, Position); break;
            case InputEventKind.PointerDown: InputFeed.Pointer(Position, true); break;
            case InputEventKind.PointerUp: InputFeed.Pointer(Position, false); break;
            case InputEventKind.PointerMove: InputFeed.PointerMove(Position); break;
            case InputEventKind.Scroll: InputFeed.Scroll(Amount); break;
            case InputEventKind.KeyDown: InputFeed.KeyDown(Key); break;
            case InputEventKind.KeyUp: InputFeed.KeyUp(Key); break;
            case InputEventKind.ScreenSize: Screen.SetSize((int)Position.X, (int)Position.Y); break;
            case InputEventKind.Pause: Application.NotifyPause(Finger != 0); break;
            case InputEventKind.Text: InputFeed.Type(Finger); break;
        }
    }

    /// <summary>The word that names <paramref name="kind"/> in a recording.</summary>
    internal static string Word(InputEventKind kind) => Words[(int)kind];

    internal static bool TryKind(string word, out InputEventKind kind)
    {
        var i = Array.IndexOf(Words, word);
        kind = (InputEventKind)Math.Max(i, 0);
        return i >= 0;
    }

    static readonly string[] Words = ["down", "move", "up", "cancel", "press", "release", "hover", "wheel", "key", "keyup", "size", "pause", "text"];

    /// <summary>
    /// Writes the event's words after its frame number into <paramref name="line"/> (no allocation);
    /// the number of characters written, or -1 when the buffer is too short.
    /// </summary>
    internal int Format(int frame, Span<char> line)
    {
        var w = new LineWriter(line);
        w.Int(frame);
        w.Word(Word(Kind));
        switch (Kind)
        {
            case InputEventKind.FingerDown or InputEventKind.FingerMove or InputEventKind.FingerUp or InputEventKind.FingerCancel:
                w.Int(Finger);
                w.Float(Position.X);
                w.Float(Position.Y);
                break;
            case InputEventKind.PointerDown or InputEventKind.PointerUp or InputEventKind.PointerMove:
                w.Float(Position.X);
                w.Float(Position.Y);
                break;
            case InputEventKind.Scroll: w.Float(Amount); break;
            case InputEventKind.KeyDown or InputEventKind.KeyUp: w.Word(KeyNames[(int)Key]); break;
            case InputEventKind.ScreenSize:
                w.Int((int)Position.X);
                w.Int((int)Position.Y);
                break;
            case InputEventKind.Pause or InputEventKind.Text: w.Int(Finger); break;
        }
        return w.Length;
    }

    static readonly string[] KeyNames = Enum.GetNames<Key>();

    ref struct LineWriter(Span<char> buffer)
    {
        readonly Span<char> buffer = buffer;
        int at;
        bool full;

        public readonly int Length => full ? -1 : at;

        public void Int(int value) => Put(value.TryFormat(Rest(), out var n, default, CultureInfo.InvariantCulture), n);

        // The shortest text that reads back as the same float.
        public void Float(float value) => Put(value.TryFormat(Rest(), out var n, "R", CultureInfo.InvariantCulture), n);

        public void Word(string word) => Put(word.AsSpan().TryCopyTo(Rest()), word.Length);

        Span<char> Rest()
        {
            if (at > 0 && at < buffer.Length) buffer[at++] = ' ';
            else if (at > 0) full = true;
            return full ? [] : buffer[at..];
        }

        void Put(bool fitted, int written)
        {
            if (fitted) at += written;
            else full = true;
        }
    }
}
