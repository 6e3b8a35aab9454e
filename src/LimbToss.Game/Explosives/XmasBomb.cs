namespace LimbToss.Game.Explosives;

/// <summary>A Christmas bauble that bursts into a storm on impact with anything, or in a blast.</summary>
public sealed class XmasBomb : BoomCore
{
    protected override BoomTrigger Triggers => BoomTrigger.Contact | BoomTrigger.Blast;

    protected override void SetOff() => Explosive();

    public void Explosive() => Blast(new BoomBlast(PoolName.StormExplosion, null, PutAwayAs: PoolName.XmasBomb));
}
