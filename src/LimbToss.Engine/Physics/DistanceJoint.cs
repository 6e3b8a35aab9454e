using nkast.Aether.Physics2D.Dynamics.Joints;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace LimbToss.Engine;

/// <summary>
/// Keeps the anchors <see cref="Distance"/> apart: a rigid rod, or with <see cref="MaxDistanceOnly"/> a
/// rope that goes slack but never stretches. Distance configures itself as for <see cref="SpringJoint"/>.
/// </summary>
public sealed class DistanceJoint : Joint
{
    float distance = 1f;
    bool autoConfigureDistance = true;
    bool maxDistanceOnly;

    /// <summary>Length in metres. Setting it turns <see cref="AutoConfigureDistance"/> off.</summary>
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
            if (!value) distance = LiveDistance;
            autoConfigureDistance = value;
            if (value) ConfigChanged();
            else NativeChanged();
        }
    }

    /// <summary>True makes a rope: the anchors may come closer but never farther than <see cref="Distance"/>.</summary>
    public bool MaxDistanceOnly
    {
        get => maxDistanceOnly;
        set { if (maxDistanceOnly != value) { maxDistanceOnly = value; NativeChanged(); } }
    }

    internal override AJoint CreateNative(ABody a, ABody b)
    {
        var pin = PinIfDegenerate(GetComponent<Rigidbody>()!, a, b, SeatA, SeatB, autoConfigureDistance ? SeatDistance : distance);
        if (pin is not null) return pin;
        return maxDistanceOnly
            ? new RopeJoint(a, b, SeatA, SeatB, false)
            : new nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint(a, b, SeatA, SeatB, false);
    }

    internal override void ApplyLive(AJoint native)
    {
        if (native is RevoluteJoint) return;
        var length = autoConfigureDistance ? SeatDistance : distance;
        if (native is RopeJoint rope) rope.MaxLength = length;
        else
        {
            var rod = (nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint)native;
            rod.Length = length;
            rod.Frequency = 0f;
        }
    }
}
