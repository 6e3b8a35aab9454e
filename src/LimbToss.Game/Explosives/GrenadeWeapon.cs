namespace LimbToss.Game.Explosives;

/// <summary>A hand grenade: goes off on impact with anything, or in a blast. A tap picks it up.</summary>
public sealed class GrenadeWeapon : BoomCore
{
    protected override BoomTrigger Triggers => BoomTrigger.Contact | BoomTrigger.Blast;

    protected override void SetOff() => Explosive();

    public void Explosive() => Blast(new BoomBlast(PoolName.RocketExplosionRed, 1f));
}
