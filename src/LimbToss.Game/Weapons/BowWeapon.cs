namespace LimbToss.Game.Weapons;

/// <summary>A bow: one <see cref="ArrowBullet"/> per shot, and the twang; no flash.</summary>
public class BowWeapon : WeaponCore
{
    public override void Shot()
    {
        Launch<ArrowBullet>();
        PlayShotSound();
    }
}
