using LimbToss.Game.Content.Items;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Content.Pools;

/// <summary>
/// The pool lists of the game scene, from the item definitions: every effect row in <c>effectPool</c>, and
/// in <c>otherPool</c> every other row whose template is built. Templates are built afresh for each scene load.
/// </summary>
public static class ScenePoolLists
{
    /// <summary>The rows <see cref="EffectPool"/> registers.</summary>
    public static IEnumerable<ItemDef> EffectRows => ItemDefinitions.Built(ItemFamily.Effect);

    /// <summary>The rows <see cref="OtherPool"/> registers: characters and items.</summary>
    public static IEnumerable<ItemDef> OtherRows =>
        ItemDefinitions.All.Where(static r => r.Family != ItemFamily.Effect && r.IsBuilt);

    public static PoolNameAndNamePrefab[] EffectPool() => Registrations(EffectRows);

    public static PoolNameAndNamePrefab[] OtherPool() => Registrations(OtherRows);

    static PoolNameAndNamePrefab[] Registrations(IEnumerable<ItemDef> rows) =>
        [.. rows.Select(static r => new PoolNameAndNamePrefab(r.Name, r.BuildTemplate(), r.Limit))];
}
