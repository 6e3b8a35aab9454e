using LimbToss.Engine;
using LimbToss.Game.Util;

namespace LimbToss.Game.Powers;

/// <summary>
/// The fire power's flame: burning from the first broadcast of a touch; after the finger lifts it stays
/// <see cref="HideDelay"/> seconds and goes out, unless a new touch lights it again first. The power system's
/// hide leaves it alone: only its own timer puts it out.
/// </summary>
public sealed class FirePower : PowerCore
{
    /// <summary>Seconds of game time the flame stays after the finger lifts.</summary>
    public const float HideDelay = 0.7f;

    /// <summary>The flame is burning.</summary>
    public bool IsFire;

    /// <summary>The pending delayed hide, or none.</summary>
    [NoClone] public Routine? hideCorotine;

    public override void PowerRunning()
    {
        base.PowerRunning();
        if (IsFire) return;
        IsFire = true;
        if (hideCorotine is null) return;
        CoroutineHandler.StopStaticCoroutine(hideCorotine);
        hideCorotine = null;
    }

    public override void PowerStopped()
    {
        IsFire = false;
        CoroutineHandler.StopStaticCoroutine(hideCorotine);
        hideCorotine = CoroutineUtils.PlayCoroutine(() =>
        {
            hideCorotine = null;
            if (!IsDestroyed) base.Hide();
        }, HideDelay);
    }

    public override void Hide() { }
}
