using System.Numerics;

namespace LimbToss.Engine;

public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
    public static Vector3 ToVector3(this Vector2 v, float z = 0f) => new(v.X, v.Y, z);

    /// <summary>Unit vector, or zero when too short to have a direction.</summary>
    public static Vector2 NormalizedOrZero(this Vector2 v)
    {
        var len = v.Length();
        return len > 1e-5f ? v / len : Vector2.Zero;
    }

    public static Vector3 NormalizedOrZero(this Vector3 v)
    {
        var len = v.Length();
        return len > 1e-5f ? v / len : Vector3.Zero;
    }

    /// <summary>
    /// Turns the direction of <paramref name="from"/> toward that of <paramref name="to"/> by the fraction
    /// <paramref name="t"/> (clamped to 0..1) of the shorter arc, and blends the length linearly. Works on the
    /// 2D angle, so opposite vectors still give a defined arc: exactly half a turn apart, it turns
    /// counter-clockwise. A zero vector has the angle 0.
    /// </summary>
    public static Vector2 Slerp(Vector2 from, Vector2 to, float t)
    {
        t = Mathf.Clamp01(t);
        var a = MathF.Atan2(from.Y, from.X);
        var turn = Mathf.DeltaAngle(a * Mathf.Rad2Deg, MathF.Atan2(to.Y, to.X) * Mathf.Rad2Deg) * Mathf.Deg2Rad;
        var angle = a + turn * t;
        var length = Mathf.LerpUnclamped(from.Length(), to.Length(), t);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;
    }

    public static Vector2 ClampMagnitude(this Vector2 v, float max)
    {
        var len = v.Length();
        return len > max && len > 0f ? v * (max / len) : v;
    }
}
