namespace LimbToss.Engine;

/// <summary>Degrees of freedom a body gives up. Position freezes hold the coordinate the body had when frozen.</summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}
