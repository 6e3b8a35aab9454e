using System.Numerics;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// The mouse as polled in one frame: position in pixels from the window's bottom-left, whether each
/// button is down, whether it went down or up during the frame (so a click shorter than a frame is not
/// lost), and the wheel's notches.
/// </summary>
public readonly record struct MouseSample(
    Vector2 Position,
    bool LeftDown, bool LeftPressed, bool LeftReleased,
    bool RightDown, bool RightPressed, bool RightReleased,
    float Wheel,
    bool MiddleDown = false, bool MiddlePressed = false, bool MiddleReleased = false);
