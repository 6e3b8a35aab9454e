using LimbToss.Engine;
using LimbToss.Game.Content.Items;

namespace LimbToss.Game.Content.Weapons;

/// <summary>Every built gun by its pool name, in the order of the gun rows.</summary>
public static class WeaponTemplates
{
    public static readonly IReadOnlyList<(PoolName Name, Func<GameObject> Build)> Guns = ItemDefinitions.Builders(ItemFamily.Gun);
}
