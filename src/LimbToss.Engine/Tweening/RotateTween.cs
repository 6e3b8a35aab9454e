using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// Turns a transform to target Euler angles (degrees), each axis the shortest way round from where it
/// stands when the tween starts.
/// </summary>
public sealed class RotateTween : Tween
{
    readonly Transform transform;
    readonly bool local;
    readonly Vector3 target;
    Vector3 start;
    Vector3 delta;

    internal RotateTween(Transform transform, Vector3 eulerTarget, float duration, bool local) : base(transform, duration)
    {
        this.transform = transform;
        this.local = local;
        target = eulerTarget;
    }

    public Vector3 EndValue => target;

    protected override void OnStart()
    {
        start = local ? transform.LocalEulerAngles : transform.EulerAngles;
        delta = new Vector3(
            Mathf.DeltaAngle(start.X, target.X),
            Mathf.DeltaAngle(start.Y, target.Y),
            Mathf.DeltaAngle(start.Z, target.Z));
    }

    protected override void Apply(float eased)
    {
        var q = Angles.Euler(start + delta * eased);
        if (local) transform.LocalRotation = q;
        else transform.Rotation = q;
    }
}
