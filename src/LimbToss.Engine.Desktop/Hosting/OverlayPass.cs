namespace LimbToss.Engine.Desktop;

/// <summary>
/// Something drawn over the world in screen space each frame (the interface, ad stand-ins, debug text).
/// Lower <see cref="Order"/> draws first; equal orders draw in the order they were added. Draw with
/// raylib in window pixels (top-left origin, y down); the batch is in normal blending with nothing open.
/// </summary>
public sealed record OverlayPass(string Name, int Order, Action Draw);
