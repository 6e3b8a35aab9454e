using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace LimbToss.Engine;

/// <summary>
/// An outline of points in local units, shifted by <see cref="Collider.Offset"/>. Any winding is
/// accepted; concave outlines (sliced pieces, art outlines) are split into convex parts.
/// </summary>
public sealed class PolygonCollider : Collider
{
    Vector2[] points = [];
    [NoClone] List<Vector2[]>? pieces;

    /// <summary>The outline. Assign a new array to change it; edits inside the array are not seen.</summary>
    public Vector2[] Points
    {
        get => points;
        set
        {
            points = value ?? [];
            pieces = null;
            ShapeChanged();
        }
    }

    /// <summary>Number of convex parts the outline was split into (0 for a degenerate outline).</summary>
    public int PartCount => (pieces ??= PolygonDecomposer.Decompose(points)).Count;

    internal override void BuildShapes(in Affine2 map, ShapeSink into)
    {
        pieces ??= PolygonDecomposer.Decompose(points);
        Span<Vector2> mapped = stackalloc Vector2[16];
        foreach (var piece in pieces)
        {
            var span = mapped[..piece.Length];
            for (var i = 0; i < piece.Length; i++) span[i] = map.Apply(piece[i] + Offset);
            into.Polygon(span, Density);
        }
    }
}
