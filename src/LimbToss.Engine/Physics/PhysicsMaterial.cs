namespace LimbToss.Engine;

/// <summary>Surface of a collider. Friction mixes as the square root of the product, bounciness as the larger of the two.</summary>
public sealed record PhysicsMaterial(float Friction = 0.4f, float Bounciness = 0f)
{
    public static readonly PhysicsMaterial Default = new();
}
