using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content;

namespace LimbToss.Game.Weapons;

/// <summary>
/// An arrow: launched along its x axis and arced by gravity, its tip following its flight. It sticks in a
/// body part (and stays with it), or lands on an object or the map's ground, walls or ceiling and goes back
/// to its pool after <see cref="StuckTime"/> seconds; anything else it only bounces off.
/// </summary>
public class ArrowBullet : BulletCore
{
    /// <summary>Seconds an arrow lying on an object stays before it goes back to the pool.</summary>
    public const float StuckTime = 12f;

    public Collider? cl;

    /// <summary>Stopped: stuck or landed.</summary>
    public bool isCollider;

    /// <summary>Landed on an object and counting down to removal.</summary>
    public bool isDestroy;

    /// <summary>Seconds since it stopped.</summary>
    public float timeDestroy;

    public override void Init(Vector3 startPosition, Vector3 direction, float damage, Quaternion rotation, float speed)
    {
        isCollider = false;
        isDestroy = false;
        timeDestroy = 0f;
        cl ??= GetComponent<Collider>();
        if (cl is not null) cl.Enabled = true;
        rb ??= GetComponent<Rigidbody>();
        if (rb is not null)
        {
            rb.Simulated = true;
            rb.Constraints = RigidbodyConstraints.None;
            rb.BodyType = RigidbodyType.Dynamic;
        }
        Transform.LocalScale = new Vector3(3f, 3f, 3f);
        base.Init(startPosition, direction, damage, rotation, speed);
    }

    protected override void OnUpdate()
    {
        if (!isCollider)
        {
            // The launch speed comes from Init; from then on gravity bends the flight and the tip follows it.
            if (rb is { } body && body.Velocity.LengthSquared() > 0.01f)
            {
                var v = body.Velocity;
                Transform.Rotation = Angles.AroundZ(MathF.Atan2(v.Y, v.X) * WeaponCore.RadToDeg);
                body.AngularVelocity = 0f;
            }
            return;
        }
        if (!isDestroy) return;
        timeDestroy += Time.DeltaTime;
        if (timeDestroy > StuckTime) ReturnToPool();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (isCollider) return;
        var other = collision.GameObject;
        if (other.CompareTag("People"))
        {
            Stop();
            // Out of the physics world, it rides with the part as a plain child.
            if (rb is not null) rb.Simulated = false;
            Transform.SetParent(other.Transform, true);
        }
        else if (other.CompareTag("Object") || IsMapBound(other))
        {
            Stop();
            isDestroy = true;
            if (rb is not null)
            {
                rb.Velocity = Vector2.Zero;
                rb.Constraints = RigidbodyConstraints.FreezePosition;
            }
        }
    }

    /// <summary>
    /// The map's ground, walls and ceiling, which carry no tag: an arrow that stopped only on "Object" would lie
    /// on them for ever and its pool would never get it back. Anything else (a gun in the air, another arrow)
    /// only deflects it.
    /// </summary>
    static bool IsMapBound(GameObject other) => other.Layer is Layers.Ground or Layers.Wall;

    void Stop()
    {
        timeDestroy = 0f;
        isCollider = true;
        if (cl is not null) cl.Enabled = false;
        if (rb is not null)
        {
            rb.BodyType = RigidbodyType.Kinematic;
            rb.Velocity = Vector2.Zero;
            rb.AngularVelocity = 0f;
        }
    }
}
