using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace LimbToss.Engine;

/// <summary>
/// Holds a body's x or y (or both) where it is, with a joint to the world anchor at its centre of mass:
/// a point-on-line joint for one axis (rotation stays free), a pin for both.
/// </summary>
internal static class PositionFreeze
{
    public static AJoint? Build(PhysicsWorld w, ABody body, RigidbodyConstraints freeze)
    {
        if (freeze == RigidbodyConstraints.None) return null;
        var center = body.WorldCenter;
        AJoint joint = freeze switch
        {
            RigidbodyConstraints.FreezePosition => new RevoluteJoint(w.Anchor, body, center, center, true),
            // The free axis is the one not frozen.
            RigidbodyConstraints.FreezePositionX => new WheelJoint(w.Anchor, body, center, new AVec(0f, 1f), true),
            _ => new WheelJoint(w.Anchor, body, center, new AVec(1f, 0f), true),
        };
        w.Aether.Add(joint);
        body.Awake = true;
        return joint;
    }
}
