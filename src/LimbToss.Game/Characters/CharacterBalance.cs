using LimbToss.Engine;

namespace LimbToss.Game.Characters;

/// <summary>
/// Keeps a body part turned towards an upright angle while its character lives: each frame the body is
/// set turning so that over the frame it turns a share force × forceRate × frame time (at most all)
/// of the shortest way to <see cref="targetRotation"/>.
/// </summary>
public sealed class CharacterBalance : Component
{
    /// <summary>The upright angle of this part, degrees.</summary>
    public float targetRotation;

    /// <summary>How fast the part turns back, share of the remaining angle per second.</summary>
    public float force = 10f;

    [NoClone] public Rigidbody? rb;

    public bool isBalance = true;

    /// <summary>Multiplier on <see cref="force"/>; 0.5 once the part is injured.</summary>
    public float forceRate = 1f;

    protected override void OnStart() => rb = GetComponent<Rigidbody>();

    protected override void OnUpdate()
    {
        if (!isBalance || rb is null) return;
        var a = rb.Rotation;
        var t = force * forceRate * Time.DeltaTime;
        // A spin over one step rather than the engine's kinematic rotate, which also holds the body's linear
        // velocity through the step and so would keep a balanced part from falling.
        // Spread over the frame, so frames with several or no physics steps never overshoot.
        var frame = MathF.Max(Time.DeltaTime, Time.FixedDeltaTime);
        rb.AngularVelocity = ShortestAngle(a, targetRotation) * Math.Clamp(t, 0f, 1f) / frame;
    }

    /// <summary>The signed angle in (−180, 180] degrees that turns <paramref name="from"/> onto <paramref name="to"/>.</summary>
    public static float ShortestAngle(float from, float to)
    {
        var delta = (to - from) % 360f;
        if (delta < 0f) delta += 360f;
        return delta > 180f ? delta - 360f : delta;
    }

    public void InitializedBalance()
    {
        isBalance = true;
        forceRate = 1f;
    }

    public void SetBalance(bool balance) => isBalance = balance;

    public void SetBalance(float _forceRate) => forceRate = _forceRate;
}
