using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>A thrown paper plane: leaves along its x axis and glides down, nose following its flight. It hurts nothing.</summary>
public sealed class PaperPlane : Component
{
    /// <summary>Launch speed, world units per second.</summary>
    public float launchSpeed = 9f;

    [NoClone] Rigidbody? rb;

    protected override void OnEnable()
    {
        rb ??= GetComponent<Rigidbody>();
        if (rb is null) return;
        rb.AngularVelocity = 0f;
        rb.Velocity = Transform.Right.XY() * launchSpeed;
    }

    protected override void OnUpdate()
    {
        if (rb is null || rb.Velocity.LengthSquared() < 0.25f) return;
        var v = rb.Velocity;
        Transform.Rotation = Angles.AroundZ(MathF.Atan2(v.Y, v.X) * WeaponCore.RadToDeg);
        rb.AngularVelocity = 0f;
    }
}
