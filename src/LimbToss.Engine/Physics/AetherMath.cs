using System.Numerics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace LimbToss.Engine;

/// <summary>Conversions between the engine's math types and the physics library's.</summary>
internal static class AetherMath
{
    public static AVec ToAether(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToNumerics(this AVec v) => new(v.X, v.Y);

    /// <summary>The 2D turn of a rotation in radians: the angle of its x axis seen in the plane.</summary>
    public static float AngleZRadians(Quaternion q)
    {
        var right = Vector3.Transform(Vector3.UnitX, q);
        return MathF.Atan2(right.Y, right.X);
    }

    /// <summary>Wraps an angle in radians into (−π, π].</summary>
    public static float WrapRadians(float a)
    {
        a %= MathF.Tau;
        if (a > MathF.PI) a -= MathF.Tau;
        else if (a <= -MathF.PI) a += MathF.Tau;
        return a;
    }

    /// <summary>
    /// The angle equal to <paramref name="target"/> modulo a full turn that lies nearest to
    /// <paramref name="current"/>, so a body's running angle never jumps by whole turns (hinge limits
    /// compare the running angles of two bodies).
    /// </summary>
    public static float NearestEquivalent(float current, float target) => current + WrapRadians(target - current);

    public static Quaternion AroundZ(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);
}
