using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace LimbToss.Engine;

/// <summary>A rectangle of <see cref="Size"/> local units around <see cref="Collider.Offset"/>, optionally rounded outward by <see cref="EdgeRadius"/>.</summary>
public sealed class BoxCollider : Collider
{
    Vector2 size = Vector2.One;
    float edgeRadius;

    public Vector2 Size
    {
        get => size;
        set { if (size != value) { size = value; ShapeChanged(); } }
    }

    /// <summary>Rounding added around the rectangle in local units (contacts only; queries see the sharp rectangle).</summary>
    public float EdgeRadius
    {
        get => edgeRadius;
        set { if (edgeRadius != value) { edgeRadius = Math.Max(0f, value); ShapeChanged(); } }
    }

    internal override void BuildShapes(in Affine2 map, ShapeSink into)
    {
        var h = size * 0.5f;
        var o = Offset;
        Span<Vector2> corners =
        [
            map.Apply(o + new Vector2(-h.X, -h.Y)),
            map.Apply(o + new Vector2(h.X, -h.Y)),
            map.Apply(o + new Vector2(h.X, h.Y)),
            map.Apply(o + new Vector2(-h.X, h.Y)),
        ];
        into.Polygon(corners, Density, edgeRadius * RadiusScale(map));
    }
}
