namespace LimbToss.Engine;

/// <summary>The long axis of a capsule in its object's local frame.</summary>
public enum CapsuleDirection
{
    Vertical,
    Horizontal,
}
