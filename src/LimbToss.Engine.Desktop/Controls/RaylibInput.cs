using System.Numerics;
using Raylib_cs;

namespace LimbToss.Engine.Desktop;

/// <summary>Polls raylib's mouse, touches and keys once a frame and hands them to a <see cref="ControlsMapper"/>.</summary>
internal sealed class RaylibInput
{
    static readonly (Key Key, KeyboardKey Raylib)[] Keys =
    [
        (Key.Escape, KeyboardKey.Escape), (Key.Space, KeyboardKey.Space), (Key.F11, KeyboardKey.F11),
        (Key.F12, KeyboardKey.F12), (Key.Enter, KeyboardKey.Enter), (Key.Backspace, KeyboardKey.Backspace),
        (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
        (Key.F1, KeyboardKey.F1), (Key.F2, KeyboardKey.F2), (Key.F3, KeyboardKey.F3), (Key.F4, KeyboardKey.F4),
        (Key.F5, KeyboardKey.F5), (Key.F6, KeyboardKey.F6), (Key.F7, KeyboardKey.F7), (Key.F8, KeyboardKey.F8),
        (Key.S, KeyboardKey.S), (Key.F, KeyboardKey.F), (Key.C, KeyboardKey.C),
        (Key.Z, KeyboardKey.Z), (Key.Y, KeyboardKey.Y),
    ];

    readonly ControlsMapper mapper;
    readonly TouchSample[] touches = new TouchSample[10];
    bool shiftDown, controlDown;

    public RaylibInput(ControlsMapper mapper) => this.mapper = mapper;

    /// <summary>Keys that went down this frame, for the host's own shortcuts.</summary>
    public bool Pressed(Key key) => Raylib.IsKeyPressed(ToRaylib(key));

    /// <summary>Either shift key is down, as of the last poll.</summary>
    public bool ShiftHeld => shiftDown;

    public void Poll()
    {
        var height = Raylib.GetScreenHeight();
        var touchCount = Math.Min(Raylib.GetTouchPointCount(), touches.Length);
        for (var i = 0; i < touchCount; i++)
        {
            var p = Raylib.GetTouchPosition(i);
            touches[i] = new TouchSample(Raylib.GetTouchPointId(i), new Vector2(p.X, height - p.Y));
        }
        if (touchCount > 0 || mapper.TouchMode) mapper.UpdateTouches(touches.AsSpan(0, touchCount));

        var m = Raylib.GetMousePosition();
        var sample = new MouseSample(new Vector2(m.X, height - m.Y),
            Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonReleased(MouseButton.Left),
            Raylib.IsMouseButtonDown(MouseButton.Right), Raylib.IsMouseButtonPressed(MouseButton.Right), Raylib.IsMouseButtonReleased(MouseButton.Right),
            Raylib.GetMouseWheelMove(),
            Raylib.IsMouseButtonDown(MouseButton.Middle), Raylib.IsMouseButtonPressed(MouseButton.Middle), Raylib.IsMouseButtonReleased(MouseButton.Middle));
        if (mapper.Update(sample) is { } warp) Raylib.SetMousePosition((int)MathF.Round(warp.X), (int)MathF.Round(height - warp.Y));

        foreach (var (key, rl) in Keys)
        {
            if (Raylib.IsKeyPressed(rl)) mapper.Key(key, true);
            if (Raylib.IsKeyReleased(rl)) mapper.Key(key, false);
        }
        // Either shift key is the one Shift, either control key the one Control: releasing one while the other is held keeps it down.
        var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        if (shift != shiftDown)
        {
            shiftDown = shift;
            mapper.Key(Key.Shift, shift);
        }
        var control = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        if (control != controlDown)
        {
            controlDown = control;
            mapper.Key(Key.Control, control);
        }
        // Characters as the keyboard's layout types them, for text fields.
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) mapper.Type(c);
    }

    static KeyboardKey ToRaylib(Key key)
    {
        foreach (var (k, rl) in Keys)
        {
            if (k == key) return rl;
        }
        return KeyboardKey.Null;
    }
}
