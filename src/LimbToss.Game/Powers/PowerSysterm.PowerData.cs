using System.Numerics;

namespace LimbToss.Game.Powers;

/// <summary>The power system; its broadcast record.</summary>
public partial class PowerSysterm
{
    /// <summary>
    /// The power acting on items, copied whole into every broadcast and every item. All zero means no power.
    /// </summary>
    public record struct PowerData
    {
        /// <summary>Which power; <see cref="Game.PowerType.None"/> means no power.</summary>
        public PowerType PowerType;

        /// <summary>Strength factor of the items' reactions.</summary>
        public float PowerScale;

        /// <summary>Radius of reach around <see cref="PowerPosition"/>, world units.</summary>
        public float PowerSize;

        /// <summary>Where the power is, world units; set from the power object at each broadcast.</summary>
        public Vector2 PowerPosition;

        /// <summary>One-off damage (lightning strikes).</summary>
        public float Damage;

        /// <summary>Damage per tick of burning (fire).</summary>
        public float DamagePerSecond;
    }
}
