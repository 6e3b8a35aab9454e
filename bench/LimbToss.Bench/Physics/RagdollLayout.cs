using System.Numerics;

namespace LimbToss.Bench.Physics;

/// <summary>One part of the benchmark figure: a box (or a circle when Radius &gt; 0) hinged to an earlier part.</summary>
public sealed record RagdollPart(string Name, Vector2 Center, Vector2 Size, float Radius, int Parent, Vector2 Hinge, float Lower, float Upper);

/// <summary>
/// The figure both benchmark worlds build: 11 parts, 10 limited hinges, in metres from the figure's
/// origin (the torso's centre). Parts hinged together do not collide; others do.
/// </summary>
public static class RagdollLayout
{
    public static readonly RagdollPart[] Parts =
    [
        new("torso", new(0f, 0f), new(0.5f, 0.8f), 0f, -1, default, 0f, 0f),
        new("head", new(0f, 0.62f), default, 0.2f, 0, new(0f, 0.42f), -40f, 40f),
        new("pelvis", new(0f, -0.55f), new(0.44f, 0.3f), 0f, 0, new(0f, -0.4f), -20f, 20f),
        new("arm-l", new(-0.36f, 0.12f), new(0.16f, 0.46f), 0f, 0, new(-0.36f, 0.34f), -120f, 120f),
        new("hand-l", new(-0.36f, -0.34f), new(0.14f, 0.44f), 0f, 3, new(-0.36f, -0.11f), -130f, 0f),
        new("arm-r", new(0.36f, 0.12f), new(0.16f, 0.46f), 0f, 0, new(0.36f, 0.34f), -120f, 120f),
        new("hand-r", new(0.36f, -0.34f), new(0.14f, 0.44f), 0f, 5, new(0.36f, -0.11f), 0f, 130f),
        new("thigh-l", new(-0.12f, -0.95f), new(0.18f, 0.5f), 0f, 2, new(-0.12f, -0.7f), -90f, 30f),
        new("shin-l", new(-0.12f, -1.45f), new(0.16f, 0.5f), 0f, 7, new(-0.12f, -1.2f), 0f, 130f),
        new("thigh-r", new(0.12f, -0.95f), new(0.18f, 0.5f), 0f, 2, new(0.12f, -0.7f), -30f, 90f),
        new("shin-r", new(0.12f, -1.45f), new(0.16f, 0.5f), 0f, 9, new(0.12f, -1.2f), -130f, 0f),
    ];

    /// <summary>Where figure <paramref name="index"/> of a drop starts: a grid above the floor between the walls.</summary>
    public static Vector2 Origin(int index)
    {
        const int columns = 7;
        var column = index % columns;
        var row = index / columns;
        return new Vector2(-4.2f + column * 1.4f + (row % 2) * 0.3f, 3f + row * 2.4f);
    }

    public const float WallX = 6f;
    public const float Friction = 0.4f;
    public const float AngularDrag = 0.05f;
}
