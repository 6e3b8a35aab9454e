using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Characters;

/// <summary>
/// Holds its rigid body near <see cref="desiredHeight"/> (world units) with a continuous upward force
/// proportional to the height missing, every physics step while <see cref="isUsing"/>.
/// </summary>
public sealed class CharacterGravity : Component
{
    public float desiredHeight = 5f;
    public float heightDifferenceThreshold = 0.1f;
    public float heightAdjustmentForce = 10f;
    [NoClone] public Rigidbody? rb2D;

    /// <summary>Off unless a template turns it on.</summary>
    public bool isUsing;

    protected override void OnStart() => rb2D = GetComponent<Rigidbody>();

    protected override void OnPhysicsStep()
    {
        if (!isUsing || rb2D is null) return;
        var diff = desiredHeight - Transform.Position.Y;
        if (MathF.Abs(diff) > heightDifferenceThreshold) rb2D.AddForce(new Vector2(0f, diff * heightAdjustmentForce));
    }
}
