namespace LimbToss.Engine;

/// <summary>Where a <see cref="Sliceable"/>'s outline comes from.</summary>
public enum SliceOutline
{
    /// <summary>The opaque pixels of its sprite.</summary>
    SpriteAlpha,

    /// <summary>Its solid colliders, or its body's.</summary>
    Colliders,

    /// <summary>Polygons set by code (<see cref="Sliceable.SetOutline"/>), as debris pieces carry them.</summary>
    Given,
}
