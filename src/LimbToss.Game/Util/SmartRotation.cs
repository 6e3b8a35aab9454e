using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Util;

/// <summary>Spins its object at <see cref="directionRotation"/> × <see cref="speed"/> Euler degrees per second of game time, about its own axes, while active.</summary>
public sealed class SmartRotation : Component
{
    public float speed = -45f;
    public bool IsActive;
    public Vector3 directionRotation = new(0f, 0f, 2f);

    /// <summary>Starts the spin from the identity rotation.</summary>
    public void Init()
    {
        IsActive = true;
        Transform.Rotation = Quaternion.Identity;
    }

    protected override void OnUpdate()
    {
        if (!IsActive) return;
        var turn = directionRotation * (speed * Time.DeltaTime);
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Angles.Euler(turn));
    }
}
