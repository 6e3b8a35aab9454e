using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// Moves a transform's world position, local position or local scale towards a target. Only the axes in
/// the mask are driven; the others keep whatever else writes them (physics, other tweens).
/// </summary>
public sealed class TransformTween : Tween
{
    readonly Transform transform;
    readonly TransformProperty property;
    readonly Vector3 end;
    readonly bool x, y, z;
    Vector3 start;

    internal TransformTween(Transform transform, TransformProperty property, Vector3 end, float duration, bool x = true, bool y = true, bool z = true)
        : base(transform, duration)
    {
        this.transform = transform;
        this.property = property;
        this.end = end;
        this.x = x;
        this.y = y;
        this.z = z;
    }

    public TransformProperty Property => property;
    public Vector3 StartValue => start;
    public Vector3 EndValue => end;

    protected override void OnStart() => start = Read();

    protected override void Apply(float eased)
    {
        var v = Read();
        if (x) v.X = start.X + (end.X - start.X) * eased;
        if (y) v.Y = start.Y + (end.Y - start.Y) * eased;
        if (z) v.Z = start.Z + (end.Z - start.Z) * eased;
        switch (property)
        {
            case TransformProperty.Position: transform.Position = v; break;
            case TransformProperty.LocalPosition: transform.LocalPosition = v; break;
            default: transform.LocalScale = v; break;
        }
    }

    Vector3 Read() => property switch
    {
        TransformProperty.Position => transform.Position,
        TransformProperty.LocalPosition => transform.LocalPosition,
        _ => transform.LocalScale,
    };
}
