using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>A gun that fires a fan of <see cref="totalBulletOneShot"/> pellets, <see cref="offSetDirection"/> degrees apart, sharing the damage.</summary>
public class ShotGunWeapon : WeaponCore
{
    /// <summary>Pellets per shot.</summary>
    public float totalBulletOneShot = 3f;

    /// <summary>Degrees between neighbouring pellets.</summary>
    public float offSetDirection = 1f;

    public override void Shot()
    {
        var facing = Facing;
        var baseAngle = MathF.Atan2(facing.Y, facing.X) * RadToDeg;
        var k = (int)(totalBulletOneShot * 0.5f);
        var euler = Transform.EulerAngles;
        for (var i = 0; i < totalBulletOneShot; i++)
        {
            var bullet = TakeProjectile<GunBullet>();
            if (bullet is null) break;
            var z = baseAngle + i * offSetDirection - k * offSetDirection;
            bullet.Init(MuzzlePosition, facing, WeaponDamage / totalBulletOneShot, Angles.Euler(euler.X, euler.Y, z), bulletSpeed);
        }
        PlayFireAnimation();
        PlayShotSound();
    }
}
