using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.World;

namespace LimbToss.Game.Snapshots;

/// <summary>
/// Brings one <see cref="ItemSnapshot"/> back onto the map. It goes through the pools as a spawn does, so a
/// full pool or the limit of living characters refuses it, and it always lands inside the map. The copy
/// spawns from its template and is then put into the snapshot's state: the delays of its spawn (the short
/// rest of a character's parts, its joints' re-seat) are dropped, the joints are seated on the template's
/// pose first, and only then are the bodies placed, so a bent limb keeps its joint's limits.
/// </summary>
public static class ItemRestore
{
    /// <summary>The most a saved speed may be, units (or degrees) a second; a faster value is brought to it.</summary>
    public const float MaxSpeed = 500f, MaxSpin = 36000f;

    /// <summary>The restored item, or null when it was refused (the reason counted in <paramref name="report"/>).</summary>
    public static ObjectCore? Restore(ItemSnapshot snapshot, MapBounds bounds, RestoreReport report)
    {
        var id = snapshot.Template;
        if (!ItemCapture.IsSaved(id))
        {
            report.Unknown();
            return null;
        }
        var pool = PoolManager.Instance;
        var spawn = SpawnSystem.Instance;
        var character = ItemCapture.IsCharacter(id);
        if (pool.IsMaxPoolSize(id))
        {
            report.Full();
            return null;
        }
        var alive = snapshot.State != UtilityState.Broken;
        if (character && alive && spawn.NumberOfCharacter >= spawn.MaxNumberOfCharacter)
        {
            report.Characters();
            return null;
        }

        var saved = snapshot.Bodies.Select(b => b.Position).ToList();
        var placed = bounds.Fit(saved);
        if (!placed.SequenceEqual(saved)) report.Moved();

        var item = spawn.SpawnWithId(new Vector3(placed[0], 0f), id, snapshot.Mirrored);
        if (item is null)
        {
            report.Unknown();
            return null;
        }
        item.ForgetDelays();
        SetScaleStep(item, snapshot.ScaleStep);
        // Joints take their seat from the template's pose, as at a spawn; the saved pose comes after.
        Physics.SyncTransforms();
        item.GetComponent<IgnoreCollision>()?.IgnoreCollisionObject();
        for (var i = 0; i < snapshot.Bodies.Count; i++) Apply(item.Transform, snapshot.Bodies[i], placed[i]);
        item.UtilityState = alive ? UtilityState.Normal : UtilityState.Broken;
        RestoreStates(item, snapshot);
        report.Item();
        return item;
    }

    /// <summary>Puts back the size step of the growth and shrink guns; characters keep their own scale.</summary>
    static void SetScaleStep(ObjectCore item, int step)
    {
        step = Math.Clamp(step, 0, 2);
        if (step == item.scaleIndex) return;
        item.scaleIndex = step;
        item.Transform.LocalScale = item.defaultScale * item.scaleLevel[step];
    }

    static void Apply(Transform root, BodyState state, Vector2 position)
    {
        var t = state.Path.Length == 0 ? root : root.Find(state.Path);
        if (t is null) return;
        var body = t.GameObject.GetComponent<Rigidbody>();
        if (state.Path.Length > 0)
        {
            if (t.GameObject.ActiveSelf != state.Active) t.GameObject.SetActive(state.Active);
            t.LocalScale = Scale(state.Scale);
        }
        var rotation = float.IsFinite(state.Rotation) ? state.Rotation : 0f;
        if (body is null)
        {
            t.SetPositionAndRotation(new Vector3(position, t.Position.Z), Angles.AroundZ(rotation));
            return;
        }
        if (state.Type != RigidbodyType.Static) body.BodyType = state.Type;
        Place(body, position, rotation, state.Velocity, state.Spin);
    }

    /// <summary>Puts <paramref name="body"/> at a saved pose and speed, each brought within its bounds.</summary>
    public static void Place(Rigidbody body, Vector2 position, float rotation, Vector2 velocity, float spin)
    {
        body.Position = position;
        body.Rotation = rotation;
        body.Velocity = Clamp(velocity, MaxSpeed);
        body.AngularVelocity = Math.Clamp(spin, -MaxSpin, MaxSpin);
    }


    static readonly List<IItemState> StateScratch = new();

    static void RestoreStates(ObjectCore item, ItemSnapshot snapshot)
    {
        StateScratch.Clear();
        item.GameObject.CollectInChildren(StateScratch, includeInactive: true);
        // The list is copied first: a restore may attach effects, and with them components, under the item.
        foreach (var state in StateScratch.ToArray())
        {
            var path = ItemCapture.PathOf(((Component)state).Transform, item.Transform);
            state.RestoreState(snapshot.Fields.TryGetValue(path, out var fields) ? fields : new ItemFields());
        }
        StateScratch.Clear();
    }

    static Vector2 Clamp(Vector2 v, float max)
    {
        if (!float.IsFinite(v.X) || !float.IsFinite(v.Y)) return Vector2.Zero;
        var length = v.Length();
        return length > max ? v / length * max : v;
    }

    static Vector3 Scale(Vector3 s) => new(ScaleOf(s.X), ScaleOf(s.Y), ScaleOf(s.Z));

    static float ScaleOf(float f) => float.IsFinite(f) ? Math.Clamp(f, 0f, 10f) : 1f;
}
