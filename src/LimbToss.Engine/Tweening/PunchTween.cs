using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// Shakes a transform's local position, local scale or local Euler angles around where it stood when the
/// tween started, and leaves it exactly there at the end. The swing fades linearly over the duration;
/// <c>vibrato</c> is the number of full swings, <c>elasticity</c> (0..1) how far each swing goes past the
/// start on its way back (0: never past it, 1: as far as it went out).
/// </summary>
public sealed class PunchTween : Tween
{
    public enum Kind { Position, Scale, Rotation }

    readonly Transform transform;
    readonly Kind kind;
    readonly Vector3 punch;
    readonly int vibrato;
    readonly float elasticity;
    Vector3 start;

    internal PunchTween(Transform transform, Kind kind, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(transform, duration)
    {
        this.transform = transform;
        this.kind = kind;
        this.punch = punch;
        this.vibrato = Math.Max(1, vibrato);
        this.elasticity = Mathf.Clamp01(elasticity);
        Ease = Ease.Linear;
    }

    public Vector3 StartValue => start;

    /// <summary>The punch offset, as a fraction of the punch vector, at progress <paramref name="p"/>.</summary>
    public static float Shape(float p, int vibrato, float elasticity)
    {
        if (p <= 0f || p >= 1f) return 0f;
        var swing = MathF.Sin(2f * MathF.PI * vibrato * p) * (1f - p);
        return swing < 0f ? swing * elasticity : swing;
    }

    protected override void OnStart() => start = kind switch
    {
        Kind.Position => transform.LocalPosition,
        Kind.Scale => transform.LocalScale,
        _ => transform.LocalEulerAngles,
    };

    protected override void Apply(float eased)
    {
        var v = start + punch * Shape(eased, vibrato, elasticity);
        switch (kind)
        {
            case Kind.Position: transform.LocalPosition = v; break;
            case Kind.Scale: transform.LocalScale = v; break;
            default: transform.LocalEulerAngles = v; break;
        }
    }
}
