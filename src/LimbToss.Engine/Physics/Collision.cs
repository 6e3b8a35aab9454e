namespace LimbToss.Engine;

/// <summary>A contact between two colliders as one side sees it.</summary>
public sealed class Collision
{
    public Collider Collider { get; internal set; } = null!;
    public Collider OtherCollider { get; internal set; } = null!;
}
