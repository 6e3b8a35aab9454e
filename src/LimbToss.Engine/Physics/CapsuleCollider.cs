using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace LimbToss.Engine;

/// <summary>
/// A capsule filling <see cref="Size"/> local units around <see cref="Collider.Offset"/>, its round ends
/// along <see cref="Direction"/>. A capsule shorter than it is wide becomes a circle.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    Vector2 size = new(0.5f, 1f);
    CapsuleDirection direction;

    public Vector2 Size
    {
        get => size;
        set { if (size != value) { size = value; ShapeChanged(); } }
    }

    public CapsuleDirection Direction
    {
        get => direction;
        set { if (direction != value) { direction = value; ShapeChanged(); } }
    }

    internal override void BuildShapes(in Affine2 map, ShapeSink into)
    {
        var vertical = direction == CapsuleDirection.Vertical;
        var width = MathF.Abs(vertical ? size.X : size.Y);
        var length = MathF.Abs(vertical ? size.Y : size.X);
        var r = width * 0.5f;
        var half = MathF.Max(0f, length * 0.5f - r);
        var axis = vertical ? Vector2.UnitY : Vector2.UnitX;
        var across = vertical ? Vector2.UnitX : Vector2.UnitY;
        var radius = r * map.ApplyVector(across).Length();
        var density = Density;
        if (half > 1e-4f)
        {
            Span<Vector2> box =
            [
                map.Apply(Offset - across * r - axis * half),
                map.Apply(Offset + across * r - axis * half),
                map.Apply(Offset + across * r + axis * half),
                map.Apply(Offset - across * r + axis * half),
            ];
            into.Polygon(box, density);
            // Each end circle overlaps the box by half, so half density keeps the mass of a true capsule.
            density *= 0.5f;
        }
        into.Circle(radius, map.Apply(Offset - axis * half), density);
        if (half > 1e-4f) into.Circle(radius, map.Apply(Offset + axis * half), density);
    }
}
