using System.Diagnostics.CodeAnalysis;
using LimbToss.Engine;

namespace LimbToss.Game.Content.Items;

/// <summary>
/// The one table of item definitions: a row for every <see cref="PoolName"/>, gathered from the family
/// files. Rows keep their file's order, so within a catalogue tab the buttons follow the rows. Read-only
/// after start-up; safe to read from any thread.
/// </summary>
public static class ItemDefinitions
{
    /// <summary>The row of <see cref="PoolName.None"/>: no item, no template, never listed.</summary>
    public static readonly ItemDef None = new(PoolName.None, ItemFamily.None);

    /// <summary>Every row, one per pool name.</summary>
    public static readonly IReadOnlyList<ItemDef> All =
    [
        None,
        .. CharacterItems.Rows,
        .. GunItems.Rows,
        .. ExplosiveItems.Rows,
        .. MeleeItems.Rows,
        .. VehicleItems.Rows,
        .. MachineItems.Rows,
        .. EffectItems.Rows,
    ];

    static readonly Dictionary<PoolName, ItemDef> ByValue = Index(static r => r.Name, EqualityComparer<PoolName>.Default);
    static readonly Dictionary<string, ItemDef> ByName = Index(static r => r.Name.ToString(), StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The row of <paramref name="name"/>. A value without a row gets a row of no family and limit 0, so
    /// that it is refused everywhere rather than half-handled.
    /// </summary>
    public static ItemDef Of(PoolName name) => ByValue.TryGetValue(name, out var row) ? row : new ItemDef(name, ItemFamily.None);

    /// <summary>
    /// The row whose pool name is <paramref name="name"/>, ignoring case ("ak47" finds <see cref="PoolName.AK47"/>).
    /// Value names only: numbers and unknown names find nothing.
    /// </summary>
    public static bool TryFind(string? name, [NotNullWhen(true)] out ItemDef? item)
    {
        item = null;
        return name is not null && ByName.TryGetValue(name, out item);
    }

    /// <summary>The rows whose template is built, of <paramref name="family"/>, in table order.</summary>
    public static IEnumerable<ItemDef> Built(ItemFamily family) => All.Where(r => r.Family == family && r.IsBuilt);

    /// <summary>The built rows of <paramref name="family"/> by pool name, each with the builder of a fresh template.</summary>
    public static (PoolName Name, Func<GameObject> Build)[] Builders(ItemFamily family) =>
        [.. Built(family).Select(static r => (r.Name, (Func<GameObject>)(() => r.BuildTemplate()!)))];

    // First row wins; a second row for a name is the content test's to report.
    static Dictionary<TKey, ItemDef> Index<TKey>(Func<ItemDef, TKey> key, IEqualityComparer<TKey> comparer) where TKey : notnull
    {
        var index = new Dictionary<TKey, ItemDef>(comparer);
        foreach (var row in All) index.TryAdd(key(row), row);
        return index;
    }
}
