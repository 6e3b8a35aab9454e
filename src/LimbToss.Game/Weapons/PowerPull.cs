using System.Numerics;
using LimbToss.Game.Powers;

namespace LimbToss.Game.Weapons;

/// <summary>The wind and gravity of a power on a held item: a force along the line to the power position.</summary>
public static class PowerPull
{
    /// <summary>
    /// (20 − d) × u × scale: u the unit vector from <paramref name="position"/> towards the power (zero within
    /// 1e-5 of it), d the distance. Gravity applies it, wind its negation; beyond 20 units it changes sign.
    /// </summary>
    public static Vector2 Toward(in PowerSysterm.PowerData power, Vector2 position)
    {
        var offset = power.PowerPosition - position;
        var d = offset.Length();
        var u = d <= 1e-5f ? Vector2.Zero : offset / d;
        return (20f - d) * u * power.PowerScale;
    }
}
