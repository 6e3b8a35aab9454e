namespace LimbToss.Game.Weapons;

/// <summary>The Tesla gun: a blast of its element at every damageable thing on its line, body part or not.</summary>
public class TeslaWeapon : BeamWeapon
{
    public const float Force = 15f;

    public override void Shot()
    {
        var d = BeamAxis;
        ForEachDamageableHit(static _ => true,
            (part, p) => part.BulletLineHandle(WeaponDamage, d, p, Force, DamageType.AreaDamage, particleType));
        DrawBeam(BeamLength);
    }
}
