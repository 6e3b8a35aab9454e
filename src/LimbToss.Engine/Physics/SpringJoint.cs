using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace LimbToss.Engine;

/// <summary>
/// A damped spring between the anchors with rest length <see cref="Distance"/>. With
/// <see cref="AutoConfigureDistance"/> on, the rest length is the anchors' distance when the joint is
/// seated; turning it off, or setting <see cref="Distance"/>, fixes the length from then on.
/// </summary>
public sealed class SpringJoint : Joint
{
    float distance = 1f;
    bool autoConfigureDistance = true;
    float frequency = 1f;
    float dampingRatio;

    /// <summary>Rest length in metres. Setting it turns <see cref="AutoConfigureDistance"/> off.</summary>
    public float Distance
    {
        get => autoConfigureDistance ? LiveDistance : distance;
        set
        {
            distance = MathF.Max(0f, value);
            autoConfigureDistance = false;
            NativeChanged();
        }
    }

    public bool AutoConfigureDistance
    {
        get => autoConfigureDistance;
        set
        {
            if (autoConfigureDistance == value) return;
            // Switching off keeps the length the anchors have right now.
            if (!value) distance = LiveDistance;
            autoConfigureDistance = value;
            if (value) ConfigChanged();
            else NativeChanged();
        }
    }

    /// <summary>Stiffness as the spring's oscillation frequency in hertz; 0 makes a rigid rod.</summary>
    public float Frequency
    {
        get => frequency;
        set
        {
            if (frequency == value) return;
            var wasRod = frequency == 0f;
            frequency = MathF.Max(0f, value);
            if (wasRod != (frequency == 0f)) NativeChanged();
            else LiveChanged();
        }
    }

    /// <summary>0 = no damping, 1 = critical damping.</summary>
    public float DampingRatio
    {
        get => dampingRatio;
        set { if (dampingRatio != value) { dampingRatio = MathF.Max(0f, value); LiveChanged(); } }
    }

    internal override AJoint CreateNative(ABody a, ABody b)
    {
        // Only a rigid (zero-frequency) spring corrects positions along its axis and can hit the zero length.
        if (frequency == 0f && PinIfDegenerate(GetComponent<Rigidbody>()!, a, b, SeatA, SeatB, autoConfigureDistance ? SeatDistance : distance) is { } pin) return pin;
        return new nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint(a, b, SeatA, SeatB, false);
    }

    internal override void ApplyLive(AJoint native)
    {
        if (native is nkast.Aether.Physics2D.Dynamics.Joints.RevoluteJoint) return;
        var d = (nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint)native;
        d.Length = autoConfigureDistance ? SeatDistance : distance;
        d.Frequency = frequency;
        d.DampingRatio = dampingRatio;
    }
}
