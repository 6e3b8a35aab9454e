namespace LimbToss.Engine;

/// <summary>
/// Drawing layers, back to front. Within a layer, lower sorting orders draw first; equal orders draw in
/// the order the renderers became live.
/// </summary>
public enum SortingLayer
{
    /// <summary>Sky, far scenery.</summary>
    Background = 0,
    /// <summary>Map ground and props; where a renderer starts unless told otherwise.</summary>
    Default = 1,
    /// <summary>Droppable items, weapons, vehicles.</summary>
    Items = 2,
    /// <summary>Ragdoll characters.</summary>
    Characters = 3,
    /// <summary>Particles, beams, glows, blasts.</summary>
    Effects = 4,
    /// <summary>Anything that must cover the world (fades, frames).</summary>
    Foreground = 5,
}
