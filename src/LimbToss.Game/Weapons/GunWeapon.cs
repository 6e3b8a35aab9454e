using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>A gun that fires one <see cref="GunBullet"/> per shot from its muzzle, with a muzzle flash and its sound.</summary>
public class GunWeapon : WeaponCore
{
    /// <summary>Jitter the muzzle height by up to 0.2 units on every shot.</summary>
    public bool IsRandomSpawnedBulletPosition;

    public override void Shot()
    {
        if (IsRandomSpawnedBulletPosition && spawnButtlet is not null)
        {
            var baseY = isFlip ? bulletSpawns[1] : bulletSpawns[0];
            spawnButtlet.LocalPosition = spawnButtlet.LocalPosition with { Y = baseY + GameRandom.Range(-0.2f, 0.2f) };
        }
        Launch<GunBullet>();
        PlayFireAnimation();
        PlayShotSound();
    }
}
