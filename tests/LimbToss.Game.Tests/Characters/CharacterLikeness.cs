using System.Globalization;
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;

namespace LimbToss.Game.Tests.Characters;

/// <summary>
/// Everything about a character that a player could tell apart from a fresh copy of its template, read
/// into named facts: its size and state, and for every part the pose relative to the root, the joint's
/// anchors and limits and how far apart they hang, the body and collider, the skin's pixels and tint,
/// health, element, balance and the children still attached. Two characters are alike when every fact
/// matches, numbers within a small tolerance (two ragdolls never settle exactly alike).
/// </summary>
public static class CharacterLikeness
{
    const float PoseTolerance = 0.06f, AngleTolerance = 4f;

    public static SortedDictionary<string, object> Facts(CharacterControl c)
    {
        var facts = new SortedDictionary<string, object>(StringComparer.Ordinal)
        {
            ["root scale"] = c.Transform.LocalScale,
            ["size step"] = c.scaleIndex,
            ["state"] = c.UtilityState,
            ["drag"] = c.DragState,
            ["power"] = c.PowerData.PowerType,
            ["laser pending"] = c.laserCorotine,
            ["parts"] = c.characterParts.Length,
        };
        var root = c.Transform;
        foreach (var p in c.characterParts)
        {
            var n = p.Name + ": ";
            var t = p.Transform;
            facts[n + "active"] = p.GameObject.ActiveSelf;
            facts[n + "position"] = new Pose(root.InverseTransformPoint(t.Position).XY());
            facts[n + "angle"] = new Angle(Angles.AngleZ(Quaternion.Inverse(root.Rotation) * t.Rotation));
            facts[n + "scale"] = t.LocalScale;
            facts[n + "hp"] = p._hp;
            facts[n + "full hp"] = p.hp;
            facts[n + "health"] = p.state;
            facts[n + "element"] = p.powerType;
            facts[n + "bleeding"] = p.isCreatedBloodEffect;
            // The hit marker is an empty object a part keeps once it has been hit; nothing of it shows.
            facts[n + "attached"] = string.Join(",", t.Children.Where(ch => ch.GameObject.ActiveSelf && ch.GameObject.Name != "Point")
                .Select(ch => ch.GameObject.Name).Order());
            if (p.GetComponent<SpriteRenderer>() is { } sr)
            {
                facts[n + "tint"] = sr.Color;
                facts[n + "skin"] = Digest(sr.Sprite);
            }
            if (p.GetComponent<Rigidbody>() is { } rb)
            {
                facts[n + "body"] = rb.BodyType;
                facts[n + "gravity"] = rb.GravityScale;
                facts[n + "simulated"] = rb.Simulated;
            }
            if (p.GetComponent<Collider>() is { } col)
            {
                facts[n + "collider on"] = col.Enabled;
                facts[n + "collider size"] = new Pose(col.Bounds.Size);
            }
            if (p.GetComponent<HingeJoint>() is { } h)
            {
                facts[n + "joint on"] = h.Enabled;
                facts[n + "joint limits"] = (h.UseLimits, h.LowerAngle, h.UpperAngle);
                facts[n + "joint anchor"] = new Pose(h.Anchor);
                facts[n + "joint connected anchor"] = new Pose(h.ConnectedAnchor);
                facts[n + "joint gap"] = new Pose(new Vector2(Gap(h), 0f));
            }
            if (p.GetComponent<CharacterBalance>() is { } b) facts[n + "balance"] = (b.isBalance, b.forceRate);
        }
        return facts;
    }

    /// <summary>The facts in which <paramref name="other"/> differs from <paramref name="template"/>, one line each.</summary>
    public static List<string> Differences(CharacterControl template, CharacterControl other)
    {
        var a = Facts(template);
        var b = Facts(other);
        var lines = new List<string>();
        foreach (var key in a.Keys.Union(b.Keys).Order(StringComparer.Ordinal))
        {
            a.TryGetValue(key, out var expected);
            b.TryGetValue(key, out var actual);
            if (!Alike(expected, actual)) lines.Add($"{key}: template {Show(expected)}, reused {Show(actual)}");
        }
        return lines;
    }

    static bool Alike(object? a, object? b) => (a, b) switch
    {
        (Pose x, Pose y) => Vector2.Distance(x.Value, y.Value) <= PoseTolerance,
        (Angle x, Angle y) => MathF.Abs(Mathf.DeltaAngle(x.Degrees, y.Degrees)) <= AngleTolerance,
        (Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= 1e-3f,
        (float x, float y) => MathF.Abs(x - y) <= 1e-3f,
        _ => Equals(a, b),
    };

    static string Show(object? o) => o switch
    {
        null => "(none)",
        Pose p => p.Value.ToString("F3", CultureInfo.InvariantCulture),
        Angle a => a.Degrees.ToString("F1", CultureInfo.InvariantCulture) + "°",
        _ => Convert.ToString(o, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>How far apart the joint's two anchors hang in the world.</summary>
    static float Gap(HingeJoint h)
    {
        var own = h.Transform.TransformPoint(new Vector3(h.Anchor, 0f)).XY();
        var other = h.ConnectedBody is { } body ? body.Transform.TransformPoint(new Vector3(h.ConnectedAnchor, 0f)).XY() : h.ConnectedAnchor;
        return Vector2.Distance(own, other);
    }

    /// <summary>A digest of the pixels a sprite shows.</summary>
    static string Digest(Sprite? sprite)
    {
        if (sprite is null) return "(none)";
        var r = sprite.Rect;
        var pixels = sprite.Texture.GetPixels((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height);
        var hash = new HashCode();
        foreach (var p in pixels) hash.Add(p);
        return $"{(int)r.Width}x{(int)r.Height}:{hash.ToHashCode():x8}";
    }

    readonly record struct Pose(Vector2 Value);

    readonly record struct Angle(float Degrees);
}
