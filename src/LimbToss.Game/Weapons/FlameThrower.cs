using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.World;

namespace LimbToss.Game.Weapons;

/// <summary>
/// A held weapon that fires a continuous flame: the flame object (<see cref="WeaponCore.bulletPrefab"/>,
/// with its <see cref="FlameCollision"/>) burns from the first aiming frame of a hold until the second
/// finger lifts, and every body part its rays find is pushed and set off as a small blast of
/// <see cref="WeaponCore.WeaponDamage"/> with the weapon's element. There is no rate of fire.
/// </summary>
public class FlameThrower : WeaponCore
{
    /// <summary>How hard a flame pushes the part it finds.</summary>
    public const float FlameForce = 2.5f;

    /// <summary>The flame has been started for the current hold.</summary>
    public bool IsFlame;

    /// <summary>The flame object's component.</summary>
    public FlameCollision? flameCollision;

    [NoClone] Action<GameObject>? triggerHandler;

    // 1
    public override void Initialized(PoolName id, bool isReverse)
    {
        base.Initialized(id, isReverse);
        IsFlame = false;
        bulletPrefab?.SetActive(false);
    }

    // 4
    protected override void OnEnable()
    {
        base.OnEnable();
        if (flameCollision is null) return;
        triggerHandler ??= OnTriggerObject;
        flameCollision.OnTriggerObject += triggerHandler;
    }

    // 5
    protected override void OnDisable()
    {
        base.OnDisable();
        if (flameCollision is not null) flameCollision.OnTriggerObject -= triggerHandler;
    }

    /// <summary>Not burning: a flame left lit in the last life would light again with the next hold.</summary>
    protected override void ResetOnHandOut()
    {
        base.ResetOnHandOut();
        IsFlame = false;
    }

    /// <summary>Aims and keeps the flame going, every aiming frame.</summary>
    public override void CaculateWeaponShot(Vector3 screenPosition)
    {
        CaculateRotation(screenPosition);
        Shot();
    }

    /// <summary>Starts the flame, once per hold.</summary>
    public override void Shot()
    {
        if (IsUsing)
        {
            if (IsFlame) return;
            IsFlame = true;
        }
        flameCollision?.Show();
    }

    /// <summary>The hold has ended: the flame stops feeding and dies away.</summary>
    public override void DisableShot()
    {
        IsFlame = false;
        flameCollision?.Hide();
    }

    /// <summary>A ray of the flame found <paramref name="hit"/>: a body part is pushed away from the weapon and blasts with its element.</summary>
    public void OnTriggerObject(GameObject hit)
    {
        if (!hit.CompareTag("People") || hit.GetComponent<UtilityCollision>() is not { } router) return;
        var offset = hit.Transform.Position - Transform.Position;
        var length = offset.Length();
        var d = length < 1e-5f ? Vector3.Zero : offset / length;
        var at = hit.Transform.Position;
        router.BulletLineHandle(WeaponDamage, d, new Vector3(at.X, at.Y, 0f), FlameForce, DamageType.AreaDamage, particleType);
    }
}
