using LimbToss.Engine;
using LimbToss.Game.Snapshots;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tools;
using LimbToss.Game.World;

namespace LimbToss.Game.Undo;

/// <summary>
/// Items the history takes off the map and puts back together: their snapshots with the links anchored on
/// them, the handle of each item and of each link. Putting back first makes sure every item has room, so a
/// group comes back whole or not at all; taking off needs every item still there. The links go with their
/// items and come back with them, their handles following them, so that the steps that made them still
/// find them.
/// </summary>
public sealed class ItemGroup
{
    readonly IReadOnlyList<ItemHandle> items;
    readonly Func<ToolCore, LinkHandle?> linkHandleOf;
    MapSnapshot snapshot;
    List<LinkHandle?> links;

    public ItemGroup(IReadOnlyList<ObjectCore> present, Func<ObjectCore, ItemHandle> handleOf, Func<ToolCore, LinkHandle?> linkHandleOf)
    {
        this.linkHandleOf = linkHandleOf;
        items = [.. present.Select(handleOf)];
        (snapshot, links) = Capture(present);
    }

    public MapSnapshot Snapshot => snapshot;

    /// <summary>Takes the items off (their links go with them); nothing when one of them has gone already.</summary>
    public UndoOutcome Remove()
    {
        if (items.Any(h => !h.IsThere)) return UndoOutcome.Gone;
        // Their state now is what a putting back brings: a removal undone returns the item as it was removed.
        var present = items.Select(h => h.Item!).ToList();
        (snapshot, links) = Capture(present);
        foreach (var item in present) item.RemoveObject();
        foreach (var h in items) h.Clear();
        return UndoOutcome.Done;
    }

    /// <summary>Puts the items back as the snapshot has them; nothing when the pools or the ten characters have no room for all of them.</summary>
    public UndoOutcome Restore()
    {
        if (!HasRoom(snapshot.Items)) return UndoOutcome.NoRoom;
        var bounds = MapBounds.OfPlayArea();
        var report = new RestoreReport();
        var restored = new List<ObjectCore?>(snapshot.Items.Count);
        for (var i = 0; i < snapshot.Items.Count; i++)
        {
            var item = ItemRestore.Restore(snapshot.Items[i], bounds, report);
            if (item is not null) items[i].Point(item);
            restored.Add(item);
        }
        for (var i = 0; i < snapshot.Links.Count; i++)
        {
            if (LinkRestore.Restore(snapshot.Links[i], restored, bounds) is { } link) links[i]?.Point(link);
        }
        return UndoOutcome.Done;
    }

    (MapSnapshot, List<LinkHandle?>) Capture(IReadOnlyList<ObjectCore> present)
    {
        var index = new Dictionary<GameObject, int>();
        for (var i = 0; i < present.Count; i++) index[present[i].GameObject] = i;
        var linkSnapshots = new List<LinkSnapshot>();
        var handles = new List<LinkHandle?>();
        foreach (var link in GameObject.FindObjectsOfType<ToolCore>())
        {
            if (MapCapture.CaptureLink(link, index) is not { } s) continue;
            linkSnapshots.Add(s);
            handles.Add(linkHandleOf(link));
        }
        return (new MapSnapshot([.. present.Select(ItemCapture.Capture)], linkSnapshots), handles);
    }

    static bool HasRoom(IReadOnlyList<ItemSnapshot> items)
    {
        var pools = PoolManager.Instance;
        foreach (var group in items.GroupBy(i => i.Template))
        {
            if (!ItemCapture.IsSaved(group.Key) || pools.ObjectNumber(group.Key) + group.Count() > pools.GetPrefabMaxNumber(group.Key)) return false;
        }
        var spawn = SpawnSystem.Instance;
        var living = items.Count(i => ItemCapture.IsCharacter(i.Template) && i.State != UtilityState.Broken);
        return spawn.NumberOfCharacter + living <= spawn.MaxNumberOfCharacter;
    }
}
