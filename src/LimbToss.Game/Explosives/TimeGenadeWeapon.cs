using LimbToss.Engine;
using LimbToss.Game.Snapshots;

namespace LimbToss.Game.Explosives;

/// <summary>
/// Dynamite on a clock: shows the whole seconds left of <see cref="Timer"/> on its display (6 from the first
/// frame, one less each second, 0 in the last) and goes off when the time is up, or sooner on a bullet,
/// fire, lightning or a blast. A tap picks it up.
/// </summary>
public sealed class TimeGenadeWeapon : BoomCore, IItemState
{
    /// <summary>Countdown length, seconds.</summary>
    public float Timer = 7f;

    /// <summary>Shows the whole seconds left.</summary>
    public SpriteRenderer? spriteRenderer;

    /// <summary>Seconds left.</summary>
    public float timer;

    /// <summary>The whole seconds shown.</summary>
    public int timerInt;

    protected override BoomTrigger Triggers => BoomTrigger.Bullet | BoomTrigger.Power | BoomTrigger.Blast;

    protected override void SetOff() => Explosive();

    protected override void OnEnable()
    {
        base.OnEnable();
        timer = Timer;
        timerInt = (int)Timer;
        // The display would show the last life's final digit until the first second goes.
        ShowDigit();
    }

    protected override void OnUpdate()
    {
        if (UtilityState == UtilityState.Broken) return;
        timer -= Time.DeltaTime;
        // It goes off when the time is up, not when the display first reads 0, which is a second early.
        if (timer <= 0f)
        {
            Explosive();
            return;
        }
        var n = (int)timer;
        if (n == timerInt) return;
        timerInt = n;
        ShowDigit();
    }

    /// <summary>Saved: the seconds left on the fuse.</summary>
    public void CaptureState(ItemFields fields) => fields.Set("fuse", timer);

    public void RestoreState(ItemFields fields)
    {
        timer = fields.Float("fuse", timer, 0.001f, Timer);
        timerInt = (int)timer;
        ShowDigit();
    }

    void ShowDigit()
    {
        if (spriteRenderer is not null && SpriteNumberSystem.HasInstance) spriteRenderer.Sprite = SpriteNumberSystem.Instance.GetSprite(timerInt);
    }

    public void Explosive() => Blast(new BoomBlast(PoolName.ClusterExplosionRed, 1f, PutAwayAs: PoolName.TimeBomb));
}
