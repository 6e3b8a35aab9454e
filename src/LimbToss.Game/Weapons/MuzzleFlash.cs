using LimbToss.Engine;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Weapons;

/// <summary>The effect a gun or a gun vehicle shows at its muzzle on a shot, riding with the muzzle.</summary>
public static class MuzzleFlash
{
    /// <summary>Shows <paramref name="effect"/> at <paramref name="muzzle"/> for <paramref name="seconds"/>; nothing for <see cref="PoolName.None"/>.</summary>
    public static void Show(PoolName effect, Transform muzzle, float seconds)
    {
        if (effect == PoolName.None || !PoolManager.HasInstance) return;
        var flash = PoolManager.Instance.PopPool(effect, muzzle, muzzle.Position, muzzle.Rotation);
        if (flash is not null) PoolManager.Instance.PushToPushAfter(flash, effect, seconds);
    }
}
