using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Items;
using LimbToss.Game.World;

namespace LimbToss.Game.Snapshots;

/// <summary>
/// Takes one item as it stands into an <see cref="ItemSnapshot"/>: every body under it with its pose, speed
/// and look, and the own state of every component that keeps one. It only reads: taking a snapshot changes
/// nothing in play, so it may run at any moment (an autosave in the middle of a fight).
/// </summary>
public static class ItemCapture
{
    /// <summary>Whether <paramref name="template"/> is a template a snapshot may hold: a built item or character, never an effect.</summary>
    public static bool IsSaved(PoolName template)
    {
        var row = ItemDefinitions.Of(template);
        return row.IsBuilt && row.Family is not (ItemFamily.None or ItemFamily.Effect);
    }

    public static bool IsCharacter(PoolName template) => ItemDefinitions.Of(template).Family == ItemFamily.Character;

    /// <summary>
    /// Whether <paramref name="item"/> is part of the scene: out of its pool and of a saved template. A broken
    /// item that is not a character has gone off or been wrecked and is on its way back to its pool; it is
    /// left out. A dead character stays until it is removed, and is kept.
    /// </summary>
    public static bool IsInScene(ObjectCore? item) =>
        item is { IsDestroyed: false } && item.GameObject.ActiveInHierarchy && IsSaved(item.Id)
        && (item.UtilityState != UtilityState.Broken || IsCharacter(item.Id));

    static readonly List<Rigidbody> BodyScratch = new();
    static readonly List<IItemState> StateScratch = new();

    public static ItemSnapshot Capture(ObjectCore item)
    {
        var root = item.Transform;
        var bodies = new List<BodyState>();
        var rootBody = item.GetComponent<Rigidbody>();
        bodies.Add(rootBody is null ? Pose(root, "") : Body(rootBody, ""));
        BodyScratch.Clear();
        item.GameObject.CollectInChildren(BodyScratch, includeInactive: true);
        foreach (var body in BodyScratch)
        {
            if (body == rootBody) continue;
            bodies.Add(Body(body, PathOf(body.Transform, root)));
        }
        BodyScratch.Clear();

        var fields = new Dictionary<string, ItemFields>();
        StateScratch.Clear();
        item.GameObject.CollectInChildren(StateScratch, includeInactive: true);
        foreach (var state in StateScratch)
        {
            var path = PathOf(((Component)state).Transform, root);
            if (!fields.TryGetValue(path, out var own)) fields.Add(path, own = new ItemFields());
            state.CaptureState(own);
        }
        StateScratch.Clear();
        foreach (var empty in fields.Where(p => p.Value.IsEmpty).Select(p => p.Key).ToList()) fields.Remove(empty);
        return new ItemSnapshot(item.Id, item.scaleIndex, item.IsMirrored, item.UtilityState, bodies, fields);
    }

    static BodyState Body(Rigidbody body, string path) => new(
        path, Finite(body.Position), Finite(body.Rotation), Finite(body.Velocity), Finite(body.AngularVelocity),
        body.BodyType, body.GameObject.ActiveSelf, Finite(body.Transform.LocalScale));

    static BodyState Pose(Transform t, string path) => new(
        path, Finite(t.Position.XY()), Finite(Angles.AngleZ(t.Rotation)), Vector2.Zero, 0f, RigidbodyType.Kinematic, t.GameObject.ActiveSelf, Finite(t.LocalScale));

    /// <summary>The names from below <paramref name="root"/> down to <paramref name="t"/>, joined by '/'; "" for the root.</summary>
    public static string PathOf(Transform t, Transform root)
    {
        if (t == root) return "";
        var names = new List<string>();
        for (var at = t; at is not null && at != root; at = at.Parent) names.Add(at.GameObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    static float Finite(float f) => float.IsFinite(f) ? f : 0f;
    static Vector2 Finite(Vector2 v) => new(Finite(v.X), Finite(v.Y));
    static Vector3 Finite(Vector3 v) => new(Finite(v.X), Finite(v.Y), Finite(v.Z));
}
