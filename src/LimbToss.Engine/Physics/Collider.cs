namespace LimbToss.Engine;

/// <summary>A shape that collides, attached to the nearest body above it or to a static body of its own.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}
