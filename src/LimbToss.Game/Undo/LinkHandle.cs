using LimbToss.Engine;
using LimbToss.Game.Snapshots;
using LimbToss.Game.Tools;
using LimbToss.Game.World;

namespace LimbToss.Game.Undo;

/// <summary>
/// One link as the history knows it: the link object while it holds the anchor it was made with (links are
/// reused from their pool, and each making puts a new anchor on the body), and how to make it again between
/// the same items.
/// </summary>
public sealed class LinkHandle
{
    ToolCore? link;
    Transform? anchor;
    LinkSnapshot snapshot;
    readonly ItemHandle[] ends;

    LinkHandle(ToolCore link, LinkSnapshot snapshot, ItemHandle[] ends)
    {
        this.snapshot = snapshot;
        this.ends = ends;
        Point(link);
    }

    /// <summary>A handle of <paramref name="link"/> as it stands, its ends' items found through <paramref name="handleOf"/>; null for a link not made between items.</summary>
    public static LinkHandle? Of(ToolCore link, Func<ObjectCore, ItemHandle> handleOf)
    {
        var items = new List<ObjectCore>();
        foreach (var end in new[] { link.ePoint, link.targetPoint })
        {
            if (end?.Parent?.GameObject.GetComponentInParent<ObjectCore>() is { } item && !items.Contains(item)) items.Add(item);
        }
        var index = new Dictionary<GameObject, int>();
        for (var i = 0; i < items.Count; i++) index[items[i].GameObject] = i;
        return MapCapture.CaptureLink(link, index) is { } snapshot ? new LinkHandle(link, snapshot, [.. items.Select(handleOf)]) : null;
    }

    public bool IsThere => link is { IsDestroyed: false } l && l.GameObject.ActiveInHierarchy && anchor is { GameObject.IsDestroyed: false } && l.ePoint == anchor;

    /// <summary>Takes the link away, keeping how it stood; nothing when it has gone already.</summary>
    public UndoOutcome Remove()
    {
        if (!IsThere) return UndoOutcome.Gone;
        var index = new Dictionary<GameObject, int>();
        for (var i = 0; i < ends.Length; i++)
            if (ends[i].Item is { } item) index[item.GameObject] = i;
        if (MapCapture.CaptureLink(link!, index) is { } now) snapshot = now;
        link!.RemoveObject();
        link = null;
        return UndoOutcome.Done;
    }

    /// <summary>Makes the link again between its items; nothing when one of them has gone.</summary>
    public UndoOutcome Restore()
    {
        if (ends.Any(e => !e.IsThere)) return UndoOutcome.Gone;
        var made = LinkRestore.Restore(snapshot, [.. ends.Select(e => e.Item)], MapBounds.OfPlayArea());
        if (made is null) return UndoOutcome.Gone;
        Point(made);
        return UndoOutcome.Done;
    }

    /// <summary>Whether the handle stands for <paramref name="made"/> now.</summary>
    public bool Is(ToolCore made) => IsThere && link == made;

    /// <summary>The link now lives in <paramref name="made"/>, made again by a group's putting back.</summary>
    public void Point(ToolCore made)
    {
        link = made;
        anchor = made.ePoint;
    }
}

/// <summary>A link the player made: undone, it goes; redone, it is made again.</summary>
public sealed class LinkAdded(LinkHandle link) : UndoStep
{
    public override UndoOutcome Undo() => link.Remove();

    public override UndoOutcome Redo() => link.Restore();
}

/// <summary>A link the player took away: undone, it is made again; redone, it goes again.</summary>
public sealed class LinkRemoved(LinkHandle link) : UndoStep
{
    public override UndoOutcome Undo() => link.Restore();

    public override UndoOutcome Redo() => link.Remove();
}
