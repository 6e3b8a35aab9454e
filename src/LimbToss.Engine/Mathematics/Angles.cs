using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// Euler conversions for the engine's convention: angles in degrees, applied z first, then x, then y,
/// so a 2D turn is a pure z angle and a 180° turn about x or y mirrors a drawing.
/// </summary>
public static class Angles
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Mathf.Deg2Rad, x * Mathf.Deg2Rad, z * Mathf.Deg2Rad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AroundZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Mathf.Deg2Rad);

    /// <summary>
    /// Euler angles in [0, 360) that rebuild <paramref name="q"/> through <see cref="Euler(float,float,float)"/>,
    /// with the x angle kept within ±90° (so a 180° turn about x reads as 180° about y and z together).
    /// </summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        double len = Math.Sqrt((double)q.X * q.X + (double)q.Y * q.Y + (double)q.Z * q.Z + (double)q.W * q.W);
        if (len < 1e-12) return Vector3.Zero;
        double x = q.X / len, y = q.Y / len, z = q.Z / len, w = q.W / len;
        // Entries of R = Ry * Rx * Rz (z applied first), column vectors.
        var m12 = 2 * (y * z - w * x); // -sin(pitch)
        var m10 = 2 * (x * y + w * z); // cos(pitch) sin(roll)
        var m11 = 1 - 2 * (x * x + z * z); // cos(pitch) cos(roll)
        var m02 = 2 * (x * z + w * y); // cos(pitch) sin(yaw)
        var m22 = 1 - 2 * (x * x + y * y); // cos(pitch) cos(yaw)
        var cosPitch = Math.Sqrt(m10 * m10 + m11 * m11);
        var pitch = Math.Atan2(-m12, cosPitch);
        double yaw, roll;
        if (cosPitch > 1e-6)
        {
            yaw = Math.Atan2(m02, m22);
            roll = Math.Atan2(m10, m11);
        }
        else
        {
            // Gimbal lock: only yaw - roll (or yaw + roll) is defined; put it all in the yaw.
            var m00 = 1 - 2 * (y * y + z * z);
            var m20 = 2 * (x * z - w * y);
            yaw = Math.Atan2(-m20, m00);
            roll = 0;
        }
        const double toDegrees = 180.0 / Math.PI;
        return new Vector3(
            Mathf.Repeat360(Clean((float)(pitch * toDegrees))),
            Mathf.Repeat360(Clean((float)(yaw * toDegrees))),
            Mathf.Repeat360(Clean((float)(roll * toDegrees))));
    }

    // Snaps float noise off whole degrees, so 180 reads as 180 and not 179.99998.
    static float Clean(float degrees)
    {
        var rounded = MathF.Round(degrees);
        return MathF.Abs(degrees - rounded) < 1e-4f ? rounded : degrees;
    }

    /// <summary>Interpolates along the shorter arc.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Mathf.Clamp01(t));

    public static Vector3 Rotate(Quaternion q, Vector3 v) => Vector3.Transform(v, q);

    /// <summary>The z angle in degrees of a rotation seen in the 2D plane.</summary>
    public static float AngleZ(Quaternion q)
    {
        var right = Vector3.Transform(Vector3.UnitX, q);
        return MathF.Atan2(right.Y, right.X) * Mathf.Rad2Deg;
    }
}
