using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// The 2D physics world: gravity, the layer collision matrix, ignored collider pairs and queries.
/// World units are metres, y up. Queries may be called at any time, callbacks included; they see
/// transform writes made since the last step.
/// </summary>
public static class Physics
{
    static PhysicsWorld current = new();

    internal static PhysicsWorld Current => current;

    /// <summary>Metres per second squared; (0, −9.81) at start.</summary>
    public static Vector2 Gravity
    {
        get => current.Aether.Gravity.ToNumerics();
        set => current.Aether.Gravity = value.ToAether();
    }

    /// <summary>Whether queries report triggers. True at start.</summary>
    public static bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Whether a ray reports the colliders that hold its origin (at distance 0). True at start.</summary>
    public static bool QueriesStartInColliders { get; set; } = true;

    /// <summary>Solver passes per step for velocities (8 at start) and positions (3 at start).</summary>
    public static int VelocityIterations
    {
        get => current.Iterations.VelocityIterations;
        set => current.Iterations.VelocityIterations = Math.Max(1, value);
    }

    public static int PositionIterations
    {
        get => current.Iterations.PositionIterations;
        set => current.Iterations.PositionIterations = Math.Max(1, value);
    }

    /// <summary>The speed of <see cref="FastBodySpeed"/> at start: a tenth of a metre per step at 50 steps a second.</summary>
    public const float DefaultFastBodySpeed = 5f;

    /// <summary>
    /// Metres per second above which a dynamic body without continuous collision is swept between steps
    /// against the static colliders, so that walls and the ground stop it however fast it flies. Slower
    /// bodies, resting ones among them, cost nothing.
    /// </summary>
    public static float FastBodySpeed
    {
        get => current.FastBodySpeed;
        set => current.FastBodySpeed = float.IsNaN(value) ? DefaultFastBodySpeed : MathF.Max(0f, value);
    }

    /// <summary>Bodies in the simulation now (for diagnostics).</summary>
    public static int BodyCount => current.Bodies.Count;

    /// <summary>The bodies in the world now (simulated, on live objects), in no particular order; valid until the next physics change.</summary>
    public static IReadOnlyList<Rigidbody> Bodies => current.Bodies;

    /// <summary>Collider pairs in touch now (for diagnostics).</summary>
    public static int ContactPairCount => current.Contacts.PairCount;

    internal static void Reset()
    {
        current = new PhysicsWorld();
        QueriesHitTriggers = true;
        QueriesStartInColliders = true;
    }

    internal static void StepWorld(float dt) => current.Step(dt);

    /// <summary>
    /// Starts an empty world with the settings of the one now (gravity, layer matrix, solver passes, fast-body
    /// speed), so that what follows steps as in a run that began here, whatever the old world went through: the
    /// library's contacts, proxies and body order carry a history that changes the last bits of every step.
    /// Meant for a scene load, once the old scene's objects are gone; a body, collider or joint still alive is
    /// taken into the new world, at rest.
    /// </summary>
    public static void RenewWorld()
    {
        var old = current;
        old.Flush();
        var fresh = new PhysicsWorld
        {
            Iterations = old.Iterations,
            FastBodySpeed = old.FastBodySpeed,
        };
        fresh.Aether.Gravity = old.Aether.Gravity;
        fresh.Layers.CopyFrom(old.Layers);
        current = fresh;
        foreach (var rb in old.Bodies.ToArray())
            if (!rb.IsDestroyed) rb.Request();
        foreach (var c in old.Colliders.ToArray())
            if (!c.IsDestroyed) c.Request();
        foreach (var j in old.Aether.JointList.ToArray())
            if (j.Tag is Joint joint && !joint.IsDestroyed) joint.Request();
        fresh.Flush();
    }

    /// <summary>Applies waiting changes and moves bodies to transforms that game code wrote; queries do this themselves.</summary>
    public static void SyncTransforms() => current.SyncTransforms();

    // Layers.

    /// <summary>Stops (or restores) collisions between two layers; pairs already touching are filtered again.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        if (current.Layers.Set(layerA, layerB, !ignore)) current.RefilterLayers(layerA, layerB);
    }

    public static bool GetIgnoreLayerCollision(int layerA, int layerB)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        return !current.Layers.Collides(layerA, layerB);
    }

    /// <summary>The layers that <paramref name="layer"/> collides with, as a mask.</summary>
    public static int GetLayerCollisionMask(int layer)
    {
        CheckLayer(layer);
        return current.Layers.Row(layer);
    }

    static void CheckLayer(int layer)
    {
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), "Layers are 0 to 31.");
    }

    // Ignored pairs.

    /// <summary>Stops (or restores) collisions between two colliders, for as long as both exist.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        if (a == b) return;
        if (ignore)
        {
            if (GetIgnoreCollision(a, b)) return;
            (a.Ignored ??= new List<Collider>(4)).Add(b);
            (b.Ignored ??= new List<Collider>(4)).Add(a);
        }
        else
        {
            if (!GetIgnoreCollision(a, b)) return;
            a.Ignored!.Remove(b);
            b.Ignored!.Remove(a);
        }
        a.Refilter();
        b.Refilter();
    }

    public static bool GetIgnoreCollision(Collider a, Collider b) => Collider.IgnoresEachOther(a, b);

    internal static void ForgetIgnores(Collider c)
    {
        if (c.Ignored is null) return;
        foreach (var other in c.Ignored) other.Ignored?.Remove(c);
        c.Ignored = null;
    }

    // Queries.

    static readonly List<RaycastHit> SingleHit = new(1);

    /// <summary>
    /// The nearest collider along the ray within <paramref name="distance"/> metres whose layer is in
    /// <paramref name="layerMask"/>, or no hit. A zero direction or zero distance picks a collider that
    /// holds the origin.
    /// </summary>
    public static RaycastHit Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = LayerMask.All)
    {
        QueryRunner.Raycast(current, origin, direction, distance, layerMask, all: false, SingleHit);
        var hit = SingleHit.Count > 0 ? SingleHit[0] : default;
        SingleHit.Clear();
        return hit;
    }

    /// <summary>Every collider along the ray, nearest first, one hit each.</summary>
    public static RaycastHit[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = LayerMask.All)
    {
        var list = new List<RaycastHit>();
        QueryRunner.Raycast(current, origin, direction, distance, layerMask, all: true, list);
        return list.ToArray();
    }

    /// <summary>As <see cref="RaycastAll(Vector2, Vector2, float, int)"/> into a list the caller keeps; returns the count.</summary>
    public static int RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<RaycastHit> results)
    {
        QueryRunner.Raycast(current, origin, direction, distance, layerMask, all: true, results);
        return results.Count;
    }

    static readonly List<Collider> SingleCollider = new(4);

    /// <summary>A collider that holds the point (the newest if several do), or null.</summary>
    public static Collider? OverlapPoint(Vector2 point, int layerMask = LayerMask.All)
    {
        QueryRunner.OverlapPoint(current, point, layerMask, SingleCollider);
        var c = SingleCollider.Count > 0 ? SingleCollider[0] : null;
        SingleCollider.Clear();
        return c;
    }

    /// <summary>Every collider that holds the point, newest first.</summary>
    public static Collider[] OverlapPointAll(Vector2 point, int layerMask = LayerMask.All)
    {
        var list = new List<Collider>();
        QueryRunner.OverlapPoint(current, point, layerMask, list);
        return list.ToArray();
    }

    public static int OverlapPointAll(Vector2 point, int layerMask, List<Collider> results)
    {
        QueryRunner.OverlapPoint(current, point, layerMask, results);
        return results.Count;
    }

    /// <summary>A collider touching the circle, or null.</summary>
    public static Collider? OverlapCircle(Vector2 center, float radius, int layerMask = LayerMask.All)
    {
        QueryRunner.OverlapCircle(current, center, radius, layerMask, SingleCollider);
        var c = SingleCollider.Count > 0 ? SingleCollider[0] : null;
        SingleCollider.Clear();
        return c;
    }

    /// <summary>Every collider touching the circle, newest first.</summary>
    public static Collider[] OverlapCircleAll(Vector2 center, float radius, int layerMask = LayerMask.All)
    {
        var list = new List<Collider>();
        QueryRunner.OverlapCircle(current, center, radius, layerMask, list);
        return list.ToArray();
    }

    public static int OverlapCircleAll(Vector2 center, float radius, int layerMask, List<Collider> results)
    {
        QueryRunner.OverlapCircle(current, center, radius, layerMask, results);
        return results.Count;
    }
}
