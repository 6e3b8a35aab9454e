using LimbToss.Game.Spawning;

namespace LimbToss.Game.Weapons;

/// <summary>Throws a copy of its paper template from the muzzle, turned as the template object is now; each copy goes back after 5 s.</summary>
public class PaperWeapon : WeaponCore
{
    public const float PaperLife = 5f;

    public override void Shot()
    {
        if (bulletPrefab is null) return;
        var paper = PoolByID.Instance.GetPrefab(bulletPrefab, MuzzlePosition, bulletPrefab.Transform.Rotation);
        PoolByID.Instance.PushToPool(paper, PaperLife);
    }
}
