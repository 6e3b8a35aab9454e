using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// One hit of a ray. <see cref="Fraction"/> is the share of the cast length at the hit and
/// <see cref="Distance"/> the metres from the origin; a hit on a collider that holds the origin has
/// both 0 and a normal against the ray. The default value means "no hit" and converts to false.
/// </summary>
public readonly record struct RaycastHit(Collider? Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    public bool IsHit => Collider is not null;

    public Rigidbody? Rigidbody => Collider?.Attached;

    public Transform? Transform => Collider?.Transform;

    public static implicit operator bool(RaycastHit hit) => hit.Collider is not null;
}
