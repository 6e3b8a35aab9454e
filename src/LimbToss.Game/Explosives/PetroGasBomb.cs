namespace LimbToss.Game.Explosives;

/// <summary>A can of petrol: set off as the TNT is, in a cluster of fireballs.</summary>
public sealed class PetroGasBomb : BoomCore
{
    protected override BoomTrigger Triggers => BoomTrigger.Tap | BoomTrigger.Bullet | BoomTrigger.Power | BoomTrigger.Blast;

    protected override void SetOff() => Explosive();

    public void Explosive() => Blast(new BoomBlast(PoolName.ClusterExplosionRed, 1f));
}
