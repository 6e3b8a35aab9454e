using System.Numerics;

namespace LimbToss.Game.Snapshots;

/// <summary>Where one end of a link sits: on item <paramref name="Item"/> of the snapshot, on the object at <paramref name="Path"/> in it, at <paramref name="Local"/> (that object's units).</summary>
public sealed record LinkEnd(int Item, string Path, Vector2 Local);

/// <summary>
/// One placed link: its tool, the end anchored on a body, the free end's world point, the machine the free
/// end rides on (or none), and the length the joint holds (units).
/// </summary>
public sealed record LinkSnapshot(ToolType Tool, LinkEnd Anchored, Vector2 FreeEnd, LinkEnd? Rides, float Length);

/// <summary>Everything on the map: the listed items in listing order and the links between them.</summary>
public sealed record MapSnapshot(IReadOnlyList<ItemSnapshot> Items, IReadOnlyList<LinkSnapshot> Links)
{
    public static readonly MapSnapshot Empty = new([], []);

    public int Characters => Items.Count(i => ItemCapture.IsCharacter(i.Template));
}
