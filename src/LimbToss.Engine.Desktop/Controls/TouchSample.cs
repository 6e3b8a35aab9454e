using System.Numerics;

namespace LimbToss.Engine.Desktop;

/// <summary>One touch point the platform reports this frame: its own id and its position in pixels from the bottom-left.</summary>
public readonly record struct TouchSample(int Id, Vector2 Position);
