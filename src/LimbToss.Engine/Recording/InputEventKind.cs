namespace LimbToss.Engine.Recording;

/// <summary>What one recorded input event does; each is one call a host makes into the engine before a frame.</summary>
public enum InputEventKind
{
    /// <summary>A finger touched down (<see cref="InputFeed.FingerDown"/>).</summary>
    FingerDown,
    FingerMove,
    FingerUp,
    FingerCancel,
    /// <summary>The primary pointer went down or moved while down (<see cref="InputFeed.Pointer"/> with down).</summary>
    PointerDown,
    /// <summary>The primary pointer went up (<see cref="InputFeed.Pointer"/> with up).</summary>
    PointerUp,
    /// <summary>The pointer moved with no button down.</summary>
    PointerMove,
    Scroll,
    KeyDown,
    KeyUp,
    /// <summary>The window's drawable size changed (<see cref="Screen.SetSize"/>).</summary>
    ScreenSize,
    /// <summary>The application went to the background or came back (<see cref="Application.NotifyPause"/>).</summary>
    Pause,
    /// <summary>A character was typed (<see cref="InputFeed.Type"/>); <see cref="InputEvent.Finger"/> holds its code point.</summary>
    Text,
}
