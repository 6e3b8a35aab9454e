/*
 * Lists the items first, giving each captured one a number, then describes every link by those
 * numbers. The map from game object to number joins the two passes, so the items must be done
 * before the links. A link anchored on or riding something that was not captured is dropped.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tools;
using LimbToss.Game.World;

namespace LimbToss.Game.Snapshots;

/// <summary>Takes the whole map, every listed item in listing order and every made link between them, into a <see cref="MapSnapshot"/>.</summary>
public static class MapCapture
{
    public static MapSnapshot Capture()
    {
        var items = new List<ItemSnapshot>();
        var index = new Dictionary<GameObject, int>();
        if (SpawnSystem.HasInstance)
        {
            foreach (var go in SpawnSystem.Instance.lstObject)
            {
                var item = go is { IsDestroyed: false } ? go.GetComponent<ObjectCore>() : null;
                if (item is null || !ItemCapture.IsInScene(item) || index.ContainsKey(go)) continue;
                // The number is the place in the snapshot, not in the listing: with a destroyed
                // entry between two good ones, the good ones get 0 and 1.
                index.Add(go, items.Count);
                items.Add(ItemCapture.Capture(item));
            }
        }
        var links = new List<LinkSnapshot>();
        foreach (var link in GameObject.FindObjectsOfType<ToolCore>())
        {
            if (CaptureLink(link, index) is { } snapshot) links.Add(snapshot);
        }
        return new MapSnapshot(items, links);
    }

    /// <summary>The link as it stands, or null when it is not a made link between items of <paramref name="index"/>.</summary>
    public static LinkSnapshot? CaptureLink(ToolCore link, IReadOnlyDictionary<GameObject, int> index)
    {
        if (!link.GameObject.ActiveInHierarchy || !link.IsJoined || link.sPoint is not { } free) return null;
        if (End(link.ePoint, index) is not { } anchored) return null;
        LinkEnd? rides = null;
        // No target means a loose free end, saved with null; a target that cannot be resolved
        // drops the link.
        if (link.targetPoint is { } target && (rides = End(target, index)) is null) return null;
        return new LinkSnapshot(link.toolType, anchored, free.Position.XY(), rides, link.Length);
    }

    static LinkEnd? End(Transform? anchor, IReadOnlyDictionary<GameObject, int> index)
    {
        if (anchor is not { Parent: { } on } || anchor.GameObject.IsDestroyed || !anchor.GameObject.ActiveInHierarchy) return null;
        // Climbs from the anchor's parent to the nearest captured ancestor; the local position
        // stays relative to that parent.
        for (var t = on; t is not null; t = t.Parent)
        {
            if (index.TryGetValue(t.GameObject, out var item))
                return new LinkEnd(item, ItemCapture.PathOf(on, t), anchor.LocalPosition.XY());
        }
        return null;
    }
}
