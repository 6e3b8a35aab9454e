using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Dynamics.Joints;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace LimbToss.Engine;

/// <summary>
/// Pins this body to the connected one at the anchors and lets it turn. Angles are degrees of this
/// body relative to the connected one, counted from the rest angle the joint was made at; on a
/// mirrored object they are mirrored too, so limits keep their look. Switching the joint back on
/// first puts this body back into its seat (anchors together, angle within the limits).
/// </summary>
public sealed class HingeJoint : Joint
{
    bool useLimits;
    float lowerAngle;
    float upperAngle;
    bool useMotor;
    JointMotor motor;

    [NoClone] bool mirrored;

    /// <summary>Keeps the angle within [<see cref="LowerAngle"/>, <see cref="UpperAngle"/>]; may be switched at any time.</summary>
    public bool UseLimits
    {
        get => useLimits;
        set { if (useLimits != value) { useLimits = value; LiveChanged(); } }
    }

    public float LowerAngle
    {
        get => lowerAngle;
        set { if (lowerAngle != value) { lowerAngle = value; LiveChanged(); } }
    }

    public float UpperAngle
    {
        get => upperAngle;
        set { if (upperAngle != value) { upperAngle = value; LiveChanged(); } }
    }

    public bool UseMotor
    {
        get => useMotor;
        set { if (useMotor != value) { useMotor = value; LiveChanged(); } }
    }

    public JointMotor Motor
    {
        get => motor;
        set { if (motor != value) { motor = value; LiveChanged(); } }
    }

    /// <summary>Current angle from the rest angle, degrees.</summary>
    public float JointAngle
    {
        get
        {
            Physics.Current.Flush();
            return Native is RevoluteJoint r ? Sign * r.JointAngle * Mathf.Rad2Deg : 0f;
        }
    }

    /// <summary>Current turning speed relative to the connected body, degrees per second.</summary>
    public float JointSpeed
    {
        get
        {
            Physics.Current.Flush();
            return Native is RevoluteJoint r ? Sign * r.JointSpeed * Mathf.Rad2Deg : 0f;
        }
    }

    float Sign => mirrored ? -1f : 1f;

    internal override void OnSeated() => mirrored = GetComponent<Rigidbody>()?.FrameMirrored ?? false;

    internal override AJoint CreateNative(ABody a, ABody b) =>
        new RevoluteJoint(a, b, SeatA, SeatB) { ReferenceAngle = SeatReference };

    internal override bool Refit(AJoint native, ABody a, ABody b)
    {
        if (native is not RevoluteJoint r || r.BodyA != a || r.BodyB != b || !r.Enabled) return false;
        r.LocalAnchorA = SeatA;
        r.LocalAnchorB = SeatB;
        r.ReferenceAngle = SeatReference;
        // A new joint starts with nothing to warm-start from; the old life's impulses would jolt the bodies.
        ImpulseOf(r) = default;
        LimitStateOf(r) = LimitState.Inactive;
        r.MotorImpulse = 0f;
        return true;
    }

    // The library keeps these private and offers no reset.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_impulse")]
    static extern ref nkast.Aether.Physics2D.Common.Vector3 ImpulseOf(RevoluteJoint joint);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_limitState")]
    static extern ref LimitState LimitStateOf(RevoluteJoint joint);

    internal override void ApplyLive(AJoint native)
    {
        var r = (RevoluteJoint)native;
        Limits(out var lower, out var upper);
        if (r.LimitEnabled != useLimits) r.LimitEnabled = useLimits;
        r.SetLimits(lower, upper);
        if (r.MotorEnabled != useMotor) r.MotorEnabled = useMotor;
        var speed = Sign * motor.MotorSpeed * Mathf.Deg2Rad;
        if (r.MotorSpeed != speed) r.MotorSpeed = speed;
        if (r.MaxMotorTorque != motor.MaxMotorTorque) r.MaxMotorTorque = motor.MaxMotorTorque;
    }

    void Limits(out float lower, out float upper)
    {
        var lo = MathF.Min(lowerAngle, upperAngle) * Mathf.Deg2Rad;
        var hi = MathF.Max(lowerAngle, upperAngle) * Mathf.Deg2Rad;
        if (mirrored) (lower, upper) = (-hi, -lo);
        else (lower, upper) = (lo, hi);
    }

    internal override void Reseat(Rigidbody own, ABody a, ABody b)
    {
        if (own.BodyType != RigidbodyType.Dynamic) return;
        var relative = b.Rotation - a.Rotation - SeatReference;
        if (useLimits)
        {
            Limits(out var lower, out var upper);
            relative = Math.Clamp(relative, lower, upper);
        }
        var angle = a.Rotation + SeatReference + relative;
        var target = a.GetWorldPoint(SeatA);
        var c = MathF.Cos(angle);
        var s = MathF.Sin(angle);
        var origin = new AVec(target.X - (c * SeatB.X - s * SeatB.Y), target.Y - (s * SeatB.X + c * SeatB.Y));
        var drift = (b.GetWorldPoint(SeatB) - target).Length();
        if (drift < 1e-4f && MathF.Abs(angle - b.Rotation) < 1e-4f) return;
        own.PlaceBody(origin, angle);
        // Leave it moving with what it hangs on, not with whatever it was doing while loose.
        b.LinearVelocity = a.GetLinearVelocityFromWorldPoint(b.WorldCenter);
        b.AngularVelocity = a.AngularVelocity;
    }
}
