namespace LimbToss.Game.Explosives;

/// <summary>A crate of TNT: goes off when tapped, shot, reached by fire or lightning, or caught in a blast; a fall or a blade does nothing.</summary>
public sealed class TNTBom : BoomCore
{
    protected override BoomTrigger Triggers => BoomTrigger.Tap | BoomTrigger.Bullet | BoomTrigger.Power | BoomTrigger.Blast;

    protected override void SetOff() => Explosive();

    public void Explosive() => Blast(new BoomBlast(PoolName.RocketExplosionRed, 1.7f, PutAwayAs: PoolName.TNTBomb));
}
