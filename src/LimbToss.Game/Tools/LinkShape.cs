namespace LimbToss.Game.Tools;

/// <summary>How a link's line runs between its two ends.</summary>
public enum LinkShape
{
    /// <summary>A straight rod.</summary>
    Straight,

    /// <summary>A rope: straight when taut, hanging in a curve when its ends come closer than its length.</summary>
    Sag,

    /// <summary>A coil spring: a zigzag whose turns spread as it stretches.</summary>
    Coil,
}
