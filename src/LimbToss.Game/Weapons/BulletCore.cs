using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>
/// The record every fired projectile carries (objects tagged "Bullet"): the collision router of a struck
/// body part reads damage, knock-back direction, size and element from it. Putting a projectile back in
/// its pool leaves the record as it was, so the part struck in the same step still reads it.
/// </summary>
public class BulletCore : Component
{
    /// <summary>Damage to the struck part, or an area blast at the contact instead.</summary>
    public DamageType damageType;

    /// <summary>Element passed to the struck part.</summary>
    public ParticleType particleType;

    /// <summary>Knock-back direction: the firing weapon's facing at the moment of the shot.</summary>
    public Vector3 direction;

    /// <summary>Damage of this projectile.</summary>
    public float damage;

    /// <summary>Scale of knock-back and of the impact effect.</summary>
    public float sizeEffect = 1f;

    [NoClone] public Rigidbody? rb;

    /// <summary>Flight speed, world units per second; set at launch.</summary>
    public float speed = 4f;

    // Every live projectile collider: projectiles pass through each other, so pellets leaving the muzzle
    // together do not knock each other out of the air.
    static readonly List<Collider> Live = new();

    static BulletCore() => StaticSlots.Register(static () => Live.Clear());

    protected override void OnCreate()
    {
        var own = GetComponent<Collider>();
        if (own is null) return;
        for (var i = Live.Count - 1; i >= 0; i--)
        {
            if (Live[i].GameObject.IsDestroyed) Live.RemoveAt(i);
            else Physics.IgnoreCollision(own, Live[i]);
        }
        Live.Add(own);
    }

    protected override void OnStart() => rb ??= GetComponent<Rigidbody>();

    /// <summary>
    /// The common launch: placed at <paramref name="startPosition"/> with <paramref name="rotation"/>, the
    /// record filled, active. The body flies along the projectile's own x axis at <paramref name="speed"/>.
    /// </summary>
    public virtual void Init(Vector3 startPosition, Vector3 direction, float damage, Quaternion rotation, float speed)
    {
        Transform.SetPositionAndRotation(startPosition, rotation);
        this.speed = speed;
        this.direction = direction;
        this.damage = damage;
        GameObject.SetActive(true);
        rb ??= GetComponent<Rigidbody>();
        Fly();
    }

    /// <summary>Keeps the body moving along its own x axis at <see cref="speed"/>.</summary>
    protected void Fly()
    {
        if (rb is null) return;
        rb.AngularVelocity = 0f;
        rb.Velocity = Transform.Right.XY() * speed;
    }

    /// <summary>Back to the template-keyed pool.</summary>
    protected void ReturnToPool() => Spawning.PoolByID.Instance.PushToPool(GameObject);

    /// <summary>Shows <paramref name="effect"/> at the first contact, scaled by <see cref="sizeEffect"/>, for <paramref name="seconds"/>.</summary>
    protected void ShowImpact(Collision collision, PoolName effect, float seconds)
    {
        var at = collision.ContactCount > 0 ? new Vector3(collision.GetContact(0).Point, 0f) : Transform.Position;
        var pool = Spawning.PoolManager.Instance;
        var fx = pool.PopPool(effect, at, Quaternion.Identity);
        if (fx is null) return;
        fx.Transform.LocalScale = new Vector3(0.3f * sizeEffect, 0.3f * sizeEffect, 0f);
        pool.PushToPushAfter(fx, effect, seconds);
    }
}
