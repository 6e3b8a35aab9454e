namespace LimbToss.Engine;

/// <summary>Which placement value of a transform a tween drives.</summary>
public enum TransformProperty
{
    Position,
    LocalPosition,
    Scale,
}
