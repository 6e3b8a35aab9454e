using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace LimbToss.Engine;

/// <summary>Exact point and circle tests against the shapes our colliders build, without allocating.</summary>
internal static class ShapeMath
{
    /// <summary>The point of <paramref name="shape"/> (placed by <paramref name="xf"/>) nearest to <paramref name="p"/>; p itself when inside.</summary>
    public static Vector2 ClosestPoint(Shape shape, in ATransform xf, Vector2 p)
    {
        switch (shape)
        {
            case CircleShape circle:
            {
                var center = Multiply(xf, circle.Position);
                var d = p - center;
                var len = d.Length();
                return len <= circle.Radius ? p : center + d * (circle.Radius / len);
            }
            case PolygonShape polygon:
            {
                var local = Divide(xf, p);
                var closest = ClosestOnConvex(polygon.Vertices, local, out var inside);
                return inside ? p : Multiply(xf, closest.ToAether());
            }
            default:
                return p;
        }
    }

    /// <summary>True when a circle of <paramref name="radius"/> around <paramref name="center"/> touches or overlaps the shape.</summary>
    public static bool OverlapsCircle(Shape shape, in ATransform xf, Vector2 center, float radius)
    {
        var closest = ClosestPoint(shape, xf, center);
        var skin = shape is PolygonShape ? shape.Radius : 0f;
        var reach = radius + skin;
        return Vector2.DistanceSquared(closest, center) <= reach * reach;
    }

    /// <summary>Nearest point of a counter-clockwise convex outline to a point in the same frame.</summary>
    public static Vector2 ClosestOnConvex(IReadOnlyList<AVec> vertices, Vector2 p, out bool inside)
    {
        inside = true;
        var best = Vector2.Zero;
        var bestDistance = float.PositiveInfinity;
        var n = vertices.Count;
        for (var i = 0; i < n; i++)
        {
            var a = vertices[i].ToNumerics();
            var b = vertices[(i + 1) % n].ToNumerics();
            var edge = b - a;
            // Counter-clockwise outline: the inside lies to the left of each edge.
            if (edge.X * (p.Y - a.Y) - edge.Y * (p.X - a.X) < 0f) inside = false;
            var lengthSquared = edge.LengthSquared();
            var t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(p - a, edge) / lengthSquared, 0f, 1f) : 0f;
            var q = a + edge * t;
            var distance = Vector2.DistanceSquared(p, q);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = q;
            }
        }
        return best;
    }

    static Vector2 Multiply(in ATransform xf, AVec v) =>
        new(xf.q.R * v.X - xf.q.i * v.Y + xf.p.X, xf.q.i * v.X + xf.q.R * v.Y + xf.p.Y);

    static Vector2 Divide(in ATransform xf, Vector2 p)
    {
        var dx = p.X - xf.p.X;
        var dy = p.Y - xf.p.Y;
        return new Vector2(xf.q.R * dx + xf.q.i * dy, -xf.q.i * dx + xf.q.R * dy);
    }
}
