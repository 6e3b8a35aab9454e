using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace LimbToss.Engine;

/// <summary>A circle of <see cref="Radius"/> local units around <see cref="Collider.Offset"/>; under uneven scale it takes the larger axis.</summary>
public sealed class CircleCollider : Collider
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { if (radius != value) { radius = Math.Max(0f, value); ShapeChanged(); } }
    }

    internal override void BuildShapes(in Affine2 map, ShapeSink into)
    {
        var r = radius * MathF.Max(map.X.Length(), map.Y.Length());
        into.Circle(r, map.Apply(Offset), Density);
    }
}
