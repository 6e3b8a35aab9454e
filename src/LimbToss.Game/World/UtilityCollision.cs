using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.World;

/// <summary>
/// Classifies every collision with its body part by the other object's tag ("Bullet", "Melee", "Object",
/// "Melee-Dart", "Arrow") and calls the part's <see cref="World.UtilityDamage"/> with the damage, push and
/// element of that kind of hit. Beams and sprays (<see cref="BulletLineHandle"/>) and saws
/// (<see cref="AddDamageStay"/>) call it directly, so they hurt even while the owner ignores collisions.
/// </summary>
public sealed class UtilityCollision : Component
{
    /// <summary>Speed cap of <see cref="CaculateDamageFromCollision"/>, world units per second.</summary>
    public const float MaxCollisionDamage = 100f;

    [NoClone] public UtilityDamage? UtilityDamage;
    [NoClone] public Utility? Utility;

    /// <summary>The impact speed a solid object must exceed to hurt, world units per second.</summary>
    public float minximusForcetoAttack = 15f;

    protected override void OnStart()
    {
        UtilityDamage = GetComponent<UtilityDamage>();
        Utility = GetComponentInParent<Utility>();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision is null) return;
        var point = collision.ContactCount > 0 ? new Vector3(collision.GetContact(0).Point, 0f) : Transform.Position;
        RouteCollision(collision.GameObject, collision.RelativeVelocity, point);
    }

    /// <summary>
    /// Routes a collision that began with <paramref name="other"/>: <paramref name="v"/> is the other body's
    /// velocity relative to this one (world units per second), <paramref name="point"/> the first contact.
    /// </summary>
    internal void RouteCollision(GameObject other, Vector2 v, Vector3 point)
    {
        if (Utility is { IsMovement: true }) return;
        var receiver = UtilityDamage;
        if (receiver is null) return;
        var speed = v.Length();
        var n = speed > 0.00001f ? v / speed : Vector2.Zero;
        switch (other.Tag)
        {
            case "Bullet":
                if (other.GetComponent<BulletCore>() is { } bullet)
                    ProjectileHit(receiver, bullet.direction, bullet.damage, bullet.sizeEffect, bullet.particleType, bullet.damageType, speed, point);
                break;
            case "Arrow":
                if (other.GetComponent<YonduWeapon>() is { } arrow)
                    ProjectileHit(receiver, arrow.direction, arrow.damage, arrow.sizeEffect, arrow.particleType, arrow.damageType, speed, point);
                break;
            case "Melee":
                if (other.GetComponent<MeleeCore>() is { } melee) MeleeHit(receiver, melee, speed, n, point);
                break;
            case "Object":
                SolidHit(receiver, speed, n, point);
                break;
            case "Melee-Dart":
                if (other.GetComponent<MeleeCore>() is { } dart) DartHit(receiver, dart, n, point);
                break;
        }
    }

    static void ProjectileHit(UtilityDamage receiver, Vector3 direction, float damage, float sizeEffect, ParticleType particleType, DamageType damageType, float speed, Vector3 point)
    {
        var d = direction * sizeEffect;
        var push = d * speed;
        receiver.AddForce(push, push.Length() < 0.5f ? 35f * sizeEffect : 10f * sizeEffect, 10f);
        if (particleType != ParticleType.None) receiver.AddParticle(particleType, damage);
        if (damageType == DamageType.AreaDamage)
        {
            GameEvent.OnAOEDamageMethod(new Vector3(point.X, point.Y, 0f), 2f, damage, ParticleType.None);
        }
        else
        {
            receiver.CaculateDamage(damage, d, point, speed);
            receiver.CaculateEffect(d);
        }
    }

    static void MeleeHit(UtilityDamage receiver, MeleeCore melee, float speed, Vector2 n, Vector3 point)
    {
        var damage = MathF.Min(speed, MaxCollisionDamage);
        if (damage < 10f) return;
        if (melee.particleType != ParticleType.None) receiver.AddParticle(melee.particleType, melee.MeleeDamage);
        var along = new Vector3(n, 0f);
        receiver.AddForce(along, 12.5f, 10f);
        receiver.CaculateDamage(damage, along, point, speed);
        receiver.CaculateEffect(along);
    }

    void SolidHit(UtilityDamage receiver, float speed, Vector2 n, Vector3 point)
    {
        var damage = MathF.Min(speed, MaxCollisionDamage);
        if (damage < 15f || speed <= minximusForcetoAttack) return;
        receiver.CaculateDamage(damage, new Vector3(n, 0f), point, speed);
        receiver.CaculateEffect(new Vector3(-n, 0f));
        CollisionLinks.PlayWallSound();
    }

    static void DartHit(UtilityDamage receiver, MeleeCore dart, Vector2 n, Vector3 point)
    {
        receiver.AddForce(new Vector3(n, 0f), 12.5f, 10f);
        receiver.CaculateDamage(dart.MeleeDamage, new Vector3(-n, 0f), point);
        receiver.CaculateEffect(new Vector3(-n, 0f));
    }

    /// <summary>A hit by a beam or spray (flame thrower, sonic gun, Tesla gun) at world <paramref name="position"/>.</summary>
    public void BulletLineHandle(float damage, Vector3 direction, Vector3 position, float force, DamageType damageType, ParticleType particleType)
    {
        var receiver = UtilityDamage ?? GetComponent<UtilityDamage>();
        if (receiver is null) return;
        var push = direction * force;
        receiver.AddForce(push, push.Length() < 0.5f ? 35f : 10f, 10f);
        if (damageType == DamageType.AreaDamage)
        {
            GameEvent.OnAOEDamageMethod(new Vector3(position.X, position.Y, 0f), 2f, damage, particleType);
        }
        else
        {
            receiver.CaculateDamage(damage, direction, position, force);
            receiver.CaculateEffect(direction);
        }
    }

    /// <summary>One physics step of a saw grinding on this part: a tenth of <paramref name="damage"/>, a hit effect (the part spaces them out) and a small push back.</summary>
    public void AddDamageStay(Collision other, float damage)
    {
        if (other is null) return;
        var point = other.ContactCount > 0 ? new Vector3(other.GetContact(0).Point, 0f) : Transform.Position;
        AddDamageStay(other.RelativeVelocity, point, damage);
    }

    /// <summary>The saw grind with the contact's relative velocity and point given directly.</summary>
    internal void AddDamageStay(Vector2 v, Vector3 point, float damage)
    {
        var receiver = UtilityDamage ?? GetComponent<UtilityDamage>();
        if (receiver is null) return;
        var speed = v.Length();
        var n = speed > 0.00001f ? v / speed : Vector2.Zero;
        receiver.CaculateDamage(damage * 0.1f, new Vector3(n, 0f), point);
        receiver.CaculateEffect(new Vector3(-n, 0f));
        receiver.AddForce(new Vector3(-n, 0f), 2.5f, 10f);
    }

    /// <summary>The speed of the collision (length of the relative velocity), capped at 100.</summary>
    public static float CaculateDamageFromCollision(Collision collision) => MathF.Min(collision.RelativeVelocity.Length(), MaxCollisionDamage);

    public void Selection() => (Utility ?? GetComponentInParent<Utility>())?.Selection(true);

    public void UnSelection() => (Utility ?? GetComponentInParent<Utility>())?.Selection(false);
}
