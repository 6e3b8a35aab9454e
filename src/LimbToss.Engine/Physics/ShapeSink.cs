using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace LimbToss.Engine;

/// <summary>
/// Receives the shapes a collider describes (in its body's frame) and either makes new library shapes
/// or rewrites the collider's existing ones in place. Rewriting needs the same sequence of shape kinds
/// and vertex counts; when anything differs, <see cref="Failed"/> is set and the caller rebuilds.
/// Rewriting allocates nothing, which matters for objects that grow or shrink every frame.
/// </summary>
internal sealed class ShapeSink
{
    List<Shape>? built;
    List<Fixture>? existing;
    int index;

    /// <summary>True once a rewrite found a shape it cannot update in place.</summary>
    public bool Failed { get; private set; }

    public void BeginBuild(List<Shape> into)
    {
        built = into;
        existing = null;
        index = 0;
        Failed = false;
    }

    public void BeginRewrite(List<Fixture> fixtures)
    {
        built = null;
        existing = fixtures;
        index = 0;
        Failed = false;
    }

    /// <summary>After a rewrite: true when every existing shape was updated and none was left over.</summary>
    public bool EndRewrite()
    {
        var ok = !Failed && existing is not null && index == existing.Count;
        existing = null;
        return ok;
    }

    /// <summary>A convex polygon; degenerate outlines (no area) add nothing. Any winding.</summary>
    public void Polygon(Span<Vector2> points, float density, float skin = 0f)
    {
        var area = SignedArea(points);
        if (MathF.Abs(area) * 0.5f < 1e-6f) return;
        if (built is not null)
        {
            var v = new nkast.Aether.Physics2D.Common.Vertices(points.Length);
            for (var i = 0; i < points.Length; i++) v.Add(points[i].ToAether());
            var shape = new PolygonShape(v, density);
            if (skin > 0f) shape.Radius += skin;
            built.Add(shape);
            return;
        }
        if (Next() is not PolygonShape p || p.Vertices.Count != points.Length || !StrictlyConvex(points, area > 0f))
        {
            Failed = true;
            return;
        }
        // The library keeps polygons counter-clockwise; any starting vertex will do.
        var vertices = p.Vertices;
        var n = points.Length;
        for (var i = 0; i < n; i++) vertices[i] = points[area > 0f ? i : n - 1 - i].ToAether();
        var normals = p.Normals;
        for (var i = 0; i < n; i++)
        {
            var edge = vertices[i + 1 < n ? i + 1 : 0] - vertices[i];
            var normal = new AVec(edge.Y, -edge.X);
            normal.Normalize();
            normals[i] = normal;
        }
        // Setting the radius recomputes the mass data from the new vertices.
        p.Radius = nkast.Aether.Physics2D.Settings.PolygonRadius + skin;
    }

    /// <summary>A circle; radii under 0.1 mm add nothing.</summary>
    public void Circle(float radius, Vector2 center, float density)
    {
        if (radius < 1e-4f) return;
        if (built is not null)
        {
            built.Add(new CircleShape(radius, density) { Position = center.ToAether() });
            return;
        }
        if (Next() is not CircleShape c)
        {
            Failed = true;
            return;
        }
        c.Position = center.ToAether();
        c.Radius = radius;
    }

    Shape? Next()
    {
        if (Failed || existing is null || index >= existing.Count) return null;
        return existing[index++].Shape;
    }

    static float SignedArea(Span<Vector2> points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        return area;
    }

    /// <summary>The library would drop collinear or reflex corners; such outlines are rebuilt instead.</summary>
    static bool StrictlyConvex(Span<Vector2> points, bool counterClockwise)
    {
        var n = points.Length;
        for (var i = 0; i < n; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % n];
            var c = points[(i + 2) % n];
            var cross = (b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X);
            if (counterClockwise ? cross <= 1e-9f : cross >= -1e-9f) return false;
        }
        return true;
    }
}
