using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// One live particle. Position and velocity are in world units (and per second), in world space or in
/// the effect's local frame as its simulation space says.
/// </summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    /// <summary>Degrees about z.</summary>
    public float Rotation;
    public Color StartColor;

    /// <summary>Fraction 0..1 of the lifetime spent.</summary>
    public readonly float NormalizedAge => Lifetime > 0f ? Mathf.Clamp01(Age / Lifetime) : 1f;
}
