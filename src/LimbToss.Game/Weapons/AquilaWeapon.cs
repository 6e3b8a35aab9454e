using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.Util;
using LimbToss.Game.World;

namespace LimbToss.Game.Weapons;

/// <summary>
/// The Aquila dart: dropped on the map it flies, spinning, at the nearest character (covering the offset to
/// it in 1 / <see cref="speed"/> seconds and flying straight on beyond), or off in a random direction when
/// there is none. Its first contact with anything but another dart stops it for good: in a body part it
/// sticks and rides with the part; anything else shrinks it away and puts it back in its pool 1 s later.
/// It flies by its body's velocity in world space, with continuous collision, so neither a mirrored drop nor
/// its speed can take it past or through what it aims at.
/// </summary>
public class AquilaWeapon : MeleeCore
{
    /// <summary>The offset a dart that found no character flies by, world units: it flies at 11 × <see cref="speed"/> units a second.</summary>
    public const float NoTargetDistance = 11f;

    /// <summary>Seconds a dart that hit something other than a body part takes to shrink away.</summary>
    public const float ShrinkTime = 1f;

    /// <summary>The spinning part.</summary>
    public SmartRotation? smartRotation;

    /// <summary>The dart covers <see cref="_direction"/> in 1 / <see cref="speed"/> seconds.</summary>
    public float speed = 4f;

    /// <summary>The offset to the target (world units), or a random direction × 11 without one.</summary>
    public Vector2 _direction;

    public Collider? cl;

    /// <summary>Never mirrored; aimed at the nearest character, spinning and in the physics world.</summary>
    public override void Initialized(PoolName id, bool isReverse)
    {
        base.Initialized(id, false);
        var target = SpawnSystem.HasInstance ? SpawnSystem.Instance.GetNearestCharacter(Transform.Position)?.GetComponent<ObjectCore>() : null;
        _direction = target is not null ? target.GetPosition().XY() - Transform.Position.XY() : RandomHeading() * NoTargetDistance;
        if (cl is not null) cl.Enabled = true;
        if (smartRotation is not null) smartRotation.IsActive = true;
        if (Body is { } body)
        {
            body.Simulated = true;
            Fly(body);
        }
    }

    /// <summary>A random point in the unit sphere, its x and y normalised; zero if shorter than 1e-5.</summary>
    static Vector2 RandomHeading()
    {
        var p = GameRandom.InsideUnitSphere().XY();
        var length = p.Length();
        return length < 1e-5f ? Vector2.Zero : p / length;
    }

    // The velocity is set again every step, so nothing but its first real contact turns the dart aside.
    protected override void OnPhysicsStep()
    {
        if (UtilityState == UtilityState.Normal && Body is { } body) Fly(body);
        base.OnPhysicsStep();
    }

    void Fly(Rigidbody body)
    {
        body.Velocity = _direction * speed;
        body.AngularVelocity = 0f;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Once stopped it hears nothing more, so two contacts in one step cannot both stick and shrink it.
        if (UtilityState == UtilityState.Broken) return;
        var other = collision.GameObject;
        if (other.CompareTag("Melee-Dart")) return;
        UtilityState = UtilityState.Broken;
        if (smartRotation is not null) smartRotation.IsActive = false;
        if (Body is { } body) body.Simulated = false;
        if (cl is not null) cl.Enabled = false;
        if (other.CompareTag("People"))
        {
            Transform.SetParent(other.Transform, true);
            return;
        }
        Tweens.Kill(Transform);
        Tweens.Scale(Transform, 0f, ShrinkTime);
        DelayInLife(() => PoolManager.Instance.PushPool(GameObject), ShrinkTime);
    }
}
