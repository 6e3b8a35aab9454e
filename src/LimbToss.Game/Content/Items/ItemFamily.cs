namespace LimbToss.Game.Content.Items;

/// <summary>
/// What kind of thing an item is: which builder makes its template and which template contract it keeps.
/// Not the catalogue tab: the Gatling gun and the turret are vehicles shown on the machine tab.
/// </summary>
public enum ItemFamily
{
    /// <summary>Only <see cref="PoolName.None"/>: no item at all.</summary>
    None,
    Character,
    Gun,
    Melee,
    Explosive,
    Vehicle,
    Machine,
    Effect,
}
