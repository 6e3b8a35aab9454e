using System.Numerics;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.PolygonManipulation;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace LimbToss.Engine;

/// <summary>
/// The outline of an object's solid colliders in another object's frame: the enabled, non-trigger colliders
/// on <c>owner</c>'s object, or, with none there, those of its body. Overlapping shapes merge into one polygon;
/// circles and capsule ends become polygons of <see cref="RoundSides"/> sides.
/// </summary>
public static class ColliderOutline
{
    /// <summary>Sides of the polygon that stands for a full circle.</summary>
    public const int RoundSides = 16;

    public static List<Vector2[]> Of(Component owner)
    {
        var colliders = new List<Collider>();
        foreach (var c in owner.GetComponents<Collider>()) colliders.Add(c);
        if (colliders.Count == 0 && owner.GetComponentInParent<Rigidbody>() is { } body) body.GetAttachedColliders(colliders);
        var toFrame = owner.Transform.WorldToLocal;
        var shapes = new List<Vertices>();
        foreach (var c in colliders)
        {
            if (!c.IsActiveAndEnabled || c.IsTrigger) continue;
            var local = LocalShape(c);
            if (local.Length < 3) continue;
            var map = c.Transform.LocalToWorld * toFrame;
            var v = new Vertices(local.Length);
            foreach (var p in local)
            {
                var q = Vector3.Transform(new Vector3(p, 0f), map);
                v.Add(new AVec(q.X, q.Y));
            }
            if (!v.IsCounterClockWise()) v.Reverse();
            Merge(shapes, v);
        }
        var result = new List<Vector2[]>(shapes.Count);
        foreach (var s in shapes)
        {
            var a = new Vector2[s.Count];
            for (var i = 0; i < a.Length; i++) a[i] = new Vector2(s[i].X, s[i].Y);
            result.Add(a);
        }
        return result;
    }

    /// <summary>Adds <paramref name="shape"/>, joining it with every shape it overlaps.</summary>
    static void Merge(List<Vertices> shapes, Vertices shape)
    {
        for (var i = shapes.Count - 1; i >= 0; i--)
        {
            List<Vertices> union;
            try { union = YuPengClipper.Union(shapes[i], shape, out var error); if (error != PolyClipError.None) continue; }
            catch (Exception) { continue; }
            if (union.Count != 1) continue;
            shape = union[0];
            if (!shape.IsCounterClockWise()) shape.Reverse();
            shapes.RemoveAt(i);
        }
        shapes.Add(shape);
    }

    /// <summary>The collider's shape in its own object's frame.</summary>
    static Vector2[] LocalShape(Collider c)
    {
        switch (c)
        {
            case BoxCollider box:
            {
                var h = box.Size / 2f;
                var o = box.Offset;
                return [o + new Vector2(-h.X, -h.Y), o + new Vector2(h.X, -h.Y), o + new Vector2(h.X, h.Y), o + new Vector2(-h.X, h.Y)];
            }
            case CircleCollider circle:
                return Round(circle.Offset, circle.Radius, Vector2.Zero);
            case CapsuleCollider capsule:
            {
                var vertical = capsule.Direction == CapsuleDirection.Vertical;
                var width = MathF.Abs(vertical ? capsule.Size.X : capsule.Size.Y);
                var length = MathF.Abs(vertical ? capsule.Size.Y : capsule.Size.X);
                var half = MathF.Max(0f, length / 2f - width / 2f);
                var axis = vertical ? Vector2.UnitY : Vector2.UnitX;
                return Round(capsule.Offset, width / 2f, axis * half);
            }
            case PolygonCollider polygon:
            {
                var points = polygon.Points;
                var a = new Vector2[points.Length];
                for (var i = 0; i < a.Length; i++) a[i] = points[i] + polygon.Offset;
                return a;
            }
            default:
                return [];
        }
    }

    /// <summary>A circle of <paramref name="radius"/> stretched into a stadium by ±<paramref name="half"/>, counter-clockwise.</summary>
    static Vector2[] Round(Vector2 centre, float radius, Vector2 half)
    {
        var a = new Vector2[RoundSides];
        for (var i = 0; i < RoundSides; i++)
        {
            var angle = MathF.Tau * (i + 0.5f) / RoundSides;
            var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var end = Vector2.Dot(d, half) >= 0f ? half : -half;
            a[i] = centre + end + d * radius;
        }
        return a;
    }
}
