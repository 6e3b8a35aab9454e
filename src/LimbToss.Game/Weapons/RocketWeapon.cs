namespace LimbToss.Game.Weapons;

/// <summary>A rocket launcher: one <see cref="RocketBullet"/> per shot, and its sound; no flash.</summary>
public class RocketWeapon : WeaponCore
{
    public override void Shot()
    {
        Launch<RocketBullet>();
        PlayShotSound();
    }
}
