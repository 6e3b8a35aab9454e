using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// A 2D affine map (x axis image, y axis image, translation). Shapes are built by mapping a collider's
/// local outline into its body's frame, so scale, mirroring and child offsets are baked into the shape.
/// </summary>
internal readonly record struct Affine2(Vector2 X, Vector2 Y, Vector2 T)
{
    public static readonly Affine2 Identity = new(Vector2.UnitX, Vector2.UnitY, Vector2.Zero);

    public Vector2 Apply(Vector2 p) => X * p.X + Y * p.Y + T;

    public Vector2 ApplyVector(Vector2 v) => X * v.X + Y * v.Y;

    public float Determinant => X.X * Y.Y - X.Y * Y.X;

    /// <summary>True when the map turns the outline over, so polygon winding must be reversed.</summary>
    public bool Mirrors => Determinant < 0f;

    /// <summary>The x/y part of a world matrix (row-vector convention) seen in the plane.</summary>
    public static Affine2 FromMatrix(in Matrix4x4 m) => new(new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22), new Vector2(m.M41, m.M42));

    /// <summary>Maps world points into the frame of a body at <paramref name="position"/> turned by <paramref name="angle"/> radians.</summary>
    public static Affine2 InverseFrame(Vector2 position, float angle)
    {
        var c = MathF.Cos(angle);
        var s = MathF.Sin(angle);
        // Rotation by −angle, then translation so that position maps to the origin.
        var x = new Vector2(c, -s);
        var y = new Vector2(s, c);
        var t = -(x * position.X + y * position.Y);
        return new Affine2(x, y, t);
    }

    /// <summary>This map applied after <paramref name="first"/>.</summary>
    public Affine2 After(in Affine2 first) => new(ApplyVector(first.X), ApplyVector(first.Y), Apply(first.T));

    public bool NearlyEquals(in Affine2 o, float tolerance = 1e-5f) =>
        Near(X, o.X, tolerance) && Near(Y, o.Y, tolerance) && Near(T, o.T, tolerance);

    static bool Near(Vector2 a, Vector2 b, float t) => MathF.Abs(a.X - b.X) <= t && MathF.Abs(a.Y - b.Y) <= t;
}
