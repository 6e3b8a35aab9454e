using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Characters;

/// <summary>
/// How a character stood when it came fresh from its template: every part's pose, size and presence, its
/// body's and collider's settings and its hinge's anchors and limits. Taken once, on the first life (an
/// exact copy of the template), and put back at the start of every later life, before the parts run their
/// own spawn steps, so that nothing a life did (a size ray, a lost limb, a shattered or shrunk part, a joint
/// that let go in a twisted pose) reaches the next one.
/// </summary>
public sealed class CharacterRestore
{
    readonly PartRecord[] parts;

    CharacterRestore(PartRecord[] parts) => this.parts = parts;

    /// <summary>Records <paramref name="parts"/> as they stand now, in that order.</summary>
    public static CharacterRestore Capture(CharacterPart[] parts) => new(Array.ConvertAll(parts, PartRecord.Of));

    /// <summary>Puts <paramref name="parts"/> (the same parts, in the captured order) back as they were captured.</summary>
    public void Apply(CharacterPart[] parts)
    {
        var count = Math.Min(parts.Length, this.parts.Length);
        // Every pose first: a joint takes its seat from the poses of both its bodies.
        for (var i = 0; i < count; i++) this.parts[i].ApplyPose(parts[i]);
        for (var i = 0; i < count; i++) this.parts[i].ApplyPhysics(parts[i]);
    }

    readonly record struct PartRecord(
        Vector3 Position, Quaternion Rotation, Vector3 Scale, bool Active,
        float GravityScale, bool Simulated, RigidbodyConstraints Constraints,
        bool ColliderEnabled, bool IsTrigger,
        JointRecord? Joint)
    {
        public static PartRecord Of(CharacterPart part)
        {
            var t = part.Transform;
            var rb = part.GetComponent<Rigidbody>();
            var collider = part.GetComponent<Collider>();
            var hinge = part.GetComponent<HingeJoint>();
            return new PartRecord(
                t.LocalPosition, t.LocalRotation, t.LocalScale, part.GameObject.ActiveSelf,
                rb?.GravityScale ?? 1f, rb?.Simulated ?? true, rb?.Constraints ?? RigidbodyConstraints.None,
                collider?.Enabled ?? true, collider?.IsTrigger ?? false,
                hinge is null ? null : JointRecord.Of(hinge));
        }

        public void ApplyPose(CharacterPart part)
        {
            if (part.GameObject.ActiveSelf != Active) part.GameObject.SetActive(Active);
            part.Transform.SetLocalPositionAndRotation(Position, Rotation);
            part.Transform.LocalScale = Scale;
        }

        public void ApplyPhysics(CharacterPart part)
        {
            if (part.GetComponent<Rigidbody>() is { } rb)
            {
                rb.GravityScale = GravityScale;
                rb.Simulated = Simulated;
                rb.Constraints = Constraints;
            }
            if (part.GetComponent<Collider>() is { } collider)
            {
                collider.Enabled = ColliderEnabled;
                collider.IsTrigger = IsTrigger;
            }
            if (Joint is { } joint && part.GetComponent<HingeJoint>() is { } hinge) joint.ApplyTo(hinge);
        }
    }

    /// <summary>
    /// A hinge as the template made it. The connected anchor is the one the template's seat worked out; written
    /// back, it makes the joint take a fresh seat from the restored poses, where a joint left seated by the
    /// last life would pull the parts back into that life's last shape.
    /// </summary>
    sealed record JointRecord(Rigidbody? ConnectedBody, Vector2 Anchor, Vector2 ConnectedAnchor, bool UseLimits, float LowerAngle, float UpperAngle,
        bool UseMotor, JointMotor Motor, bool EnableCollision)
    {
        public static JointRecord Of(HingeJoint h) =>
            new(h.ConnectedBody, h.Anchor, SeatedConnectedAnchor(h), h.UseLimits, h.LowerAngle, h.UpperAngle, h.UseMotor, h.Motor, h.EnableCollision);

        /// <summary>The connected anchor the joint holds or, when it works it out itself, the one it takes from the poses now.</summary>
        static Vector2 SeatedConnectedAnchor(HingeJoint h)
        {
            if (!h.AutoConfigureConnectedAnchor) return h.ConnectedAnchor;
            var world = h.Transform.TransformPoint(new Vector3(h.Anchor, 0f));
            return h.ConnectedBody is { } body ? body.Transform.InverseTransformPoint(world).XY() : world.XY();
        }

        public void ApplyTo(HingeJoint h)
        {
            h.ConnectedBody = ConnectedBody;
            h.Anchor = Anchor;
            h.ConnectedAnchor = ConnectedAnchor;
            h.UseLimits = UseLimits;
            h.LowerAngle = LowerAngle;
            h.UpperAngle = UpperAngle;
            h.UseMotor = UseMotor;
            h.Motor = Motor;
            h.EnableCollision = EnableCollision;
        }
    }
}
