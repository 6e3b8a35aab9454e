using LimbToss.Game.World;

namespace LimbToss.Game.Snapshots;

/// <summary>Brings a <see cref="MapSnapshot"/> back onto the map: its items in order, then the links between those that came back.</summary>
public static class MapRestore
{
    /// <summary>The restored items, one entry per snapshot item (null where one was refused).</summary>
    public static IReadOnlyList<ObjectCore?> Restore(MapSnapshot snapshot, RestoreReport report)
    {
        var bounds = MapBounds.OfPlayArea();
        var items = new List<ObjectCore?>(snapshot.Items.Count);
        foreach (var item in snapshot.Items) items.Add(ItemRestore.Restore(item, bounds, report));
        foreach (var link in snapshot.Links)
        {
            if (LinkRestore.Restore(link, items, bounds) is not null) report.Link();
            else report.LinkLeftOut();
        }
        return items;
    }
}
