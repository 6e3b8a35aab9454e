using System.Security.Cryptography;
using System.Text;

namespace LimbToss.Engine;

/// <summary>
/// A digest of every active body: its object's path, position, rotation and velocities, bit for bit, in
/// scene order. Two runs that end on the same hash ended in the same world.
/// </summary>
public static class BodyHash
{
    /// <summary>Lower-case hex, 32 characters.</summary>
    public static string Compute()
    {
        var text = new StringBuilder();
        foreach (var body in GameObject.FindObjectsOfType<Rigidbody>())
        {
            Path(text, body.Transform);
            var p = body.Position;
            var v = body.Velocity;
            text.Append(' ').Append(Bits(p.X)).Append(' ').Append(Bits(p.Y)).Append(' ').Append(Bits(body.Rotation))
                .Append(' ').Append(Bits(v.X)).Append(' ').Append(Bits(v.Y)).Append(' ').Append(Bits(body.AngularVelocity)).Append('\n');
        }
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())), 0, 16);
    }

    static int Bits(float f) => BitConverter.SingleToInt32Bits(f);

    static void Path(StringBuilder text, Transform t)
    {
        if (t.Parent is { } parent)
        {
            Path(text, parent);
            text.Append('/');
        }
        text.Append(t.GameObject.Name);
    }
}
