using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>The sonic gun: its ray passes through everything and hurts every body part on its line.</summary>
public class SonicWeapon : BeamWeapon
{
    public const float Force = 15f;

    protected override System.Numerics.Vector3 RestEnd => new(0f, 0.1f, 0f);

    public override void Shot()
    {
        var d = BeamAxis;
        ForEachDamageableHit(static c => c.GameObject.CompareTag("People"),
            (part, p) => part.BulletLineHandle(WeaponDamage, d, p, Force, DamageType.Damage, ParticleType.None));
        DrawBeam(BeamLength);
    }
}
