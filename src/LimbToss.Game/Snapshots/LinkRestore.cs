using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tools;
using LimbToss.Game.World;

namespace LimbToss.Game.Snapshots;

/// <summary>
/// Makes a saved link again between restored items, as the tool system makes one: a link of the tool from the
/// template pool, anchored on the saved object at the saved point, its free end where it was (or riding on the
/// machine it rode on), holding the length it held.
/// </summary>
public static class LinkRestore
{
    /// <summary>The longest a restored link may be, units: longer than any map.</summary>
    public const float MaxLength = 200f;

    /// <summary>The made link, or null when an end's item was not restored or its object is not there.</summary>
    public static ToolCore? Restore(LinkSnapshot snapshot, IReadOnlyList<ObjectCore?> items, MapBounds bounds)
    {
        if (Resolve(snapshot.Anchored, items) is not { } on) return null;
        var body = on.GameObject.GetComponent<Collider>()?.AttachedRigidbody ?? on.GameObject.GetComponentInParent<Rigidbody>();
        if (body is null || !ToolSystem.HasInstance) return null;
        Transform? machine = null;
        if (snapshot.Rides is { } rides && (machine = Resolve(rides, items)) is null) return null;
        var template = ToolSystem.Instance.prefabs.FirstOrDefault(p => p is not null && p.toolType == snapshot.Tool);
        if (template is null) return null;
        var link = PoolByID.Instance.GetPrefab(template.GameObject, false);
        if (link?.GetComponent<ToolCore>() is not { } core) return null;

        var anchor = ToolCore.MakeAnchor(on.GameObject, ToolSystem.AnchorName, World(on, snapshot.Anchored.Local));
        core.SetupEPoint(anchor);
        core.InitializeObject();
        if (core.sPoint is { } free) free.Position = new Vector3(bounds.Clamp(snapshot.FreeEnd), 0f);
        link.SetActive(true);
        if (machine is not null) core.RideOn(machine.GameObject, World(machine, snapshot.Rides!.Local));
        core.SetupJoint(body, body.Transform.InverseTransformPoint(anchor.Position).XY());
        core.HoldLength(float.IsFinite(snapshot.Length) ? Math.Clamp(snapshot.Length, 0f, MaxLength) : 0f);
        return core;
    }

    static Transform? Resolve(LinkEnd end, IReadOnlyList<ObjectCore?> items)
    {
        if (end.Item < 0 || end.Item >= items.Count || items[end.Item] is not { } item) return null;
        var t = end.Path.Length == 0 ? item.Transform : item.Transform.Find(end.Path);
        return t is { GameObject.ActiveInHierarchy: true } ? t : null;
    }

    static Vector2 World(Transform on, Vector2 local)
    {
        var limit = new Vector2(100f);
        return on.TransformPoint(new Vector3(Vector2.Clamp(Finite(local), -limit, limit), 0f)).XY();
    }

    static Vector2 Finite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) ? v : Vector2.Zero;
}
