using System.Numerics;

namespace LimbToss.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>One finger in one frame; positions are pixels from the bottom-left of the window.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);

/// <summary>
/// Keys the game reacts to on the desktop. <see cref="Shift"/> is either shift key, <see cref="Control"/> either control key. The mouse's middle
/// button, and its right button while that is not the second finger, come as the keys
/// <see cref="MouseMiddle"/> and <see cref="MouseRight"/>.
/// </summary>
public enum Key
{
    Escape, Space, F11, F12, Enter, Backspace, Left, Right, Up, Down, F1, F2, F3, F4, F5, F6, F7, F8,
    Shift, S, F, C, MouseMiddle, MouseRight, Z, Y, Control,
}
