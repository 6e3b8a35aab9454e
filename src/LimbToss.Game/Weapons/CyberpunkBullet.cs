using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>A bolt that bounces off whatever it meets and goes back to its pool after <see cref="time"/> seconds.</summary>
public class CyberpunkBullet : BulletCore
{
    /// <summary>Lifetime, seconds.</summary>
    public float time = 5f;

    /// <summary>Age, seconds.</summary>
    public float timer;

    public override void Init(Vector3 startPosition, Vector3 direction, float damage, Quaternion rotation, float speed)
    {
        timer = 0f;
        base.Init(startPosition, direction, damage, rotation, speed);
    }

    protected override void OnUpdate()
    {
        timer += Time.DeltaTime;
        if (timer > time)
        {
            ReturnToPool();
            return;
        }
        Fly();
    }

    /// <summary>Reflects its x axis on the first contact's normal: a − 2 (n · a) n.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.ContactCount == 0) return;
        var n = collision.GetContact(0).Normal;
        var a = Transform.Right.XY();
        var r = a - 2f * Vector2.Dot(n, a) * n;
        if (r.LengthSquared() < 1e-8f) return;
        Transform.Rotation = Angles.AroundZ(MathF.Atan2(r.Y, r.X) * WeaponCore.RadToDeg);
        Fly();
    }
}
