using LimbToss.Engine;
using LimbToss.Game.Snapshots;

namespace LimbToss.Game.Explosives;

/// <summary>A burning bottle: bursts <see cref="Timer"/> seconds after it is dropped, or sooner on a tap, a bullet, fire, lightning or a blast.</summary>
public sealed class MolotovCocktailWeapon : BoomCore, IItemState
{
    /// <summary>Fuse length, seconds.</summary>
    public float Timer = 5f;

    /// <summary>Seconds of fuse left.</summary>
    public float timer;

    protected override BoomTrigger Triggers => BoomTrigger.Tap | BoomTrigger.Bullet | BoomTrigger.Power | BoomTrigger.Blast;

    protected override void SetOff() => Explosive();

    protected override void OnEnable()
    {
        base.OnEnable();
        timer = Timer;
    }

    protected override void OnUpdate()
    {
        if (UtilityState == UtilityState.Broken) return;
        timer -= Time.DeltaTime;
        if (timer <= 0f) Explosive();
    }

    /// <summary>Saved: the seconds left on the fuse.</summary>
    public void CaptureState(ItemFields fields) => fields.Set("fuse", timer);

    public void RestoreState(ItemFields fields) => timer = fields.Float("fuse", timer, 0.001f, Timer);

    public void Explosive() => Blast(new BoomBlast(PoolName.ClusterExplosionRed, 1f, PutAwayAs: PoolName.MolotovCocktail));
}
