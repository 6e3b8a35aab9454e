namespace LimbToss.Game.Explosives;

/// <summary>What sets an explosive kind off; each kind names its own set.</summary>
[Flags]
public enum BoomTrigger
{
    None = 0,

    /// <summary>The first finger touches it (it is then never held).</summary>
    Tap = 1,

    /// <summary>A projectile (tagged "Bullet") strikes it.</summary>
    Bullet = 2,

    /// <summary>Anything at all strikes it, the ground included.</summary>
    Contact = 4,

    /// <summary>A fire or lightning power reaches it.</summary>
    Power = 8,

    /// <summary>Another blast reaches it.</summary>
    Blast = 16,
}
