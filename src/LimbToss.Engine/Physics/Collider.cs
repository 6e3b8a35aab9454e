using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace LimbToss.Engine;

/// <summary>
/// A shape that collides. It belongs to the nearest <see cref="Rigidbody"/> on its own object or an
/// ancestor; with no body above it, it gets a static body of its own. Shapes follow the object's
/// world scale and mirroring. Changes take effect before the next world step or query.
/// </summary>
public abstract class Collider : Component
{
    bool isTrigger;
    Vector2 offset;
    PhysicsMaterial? material;
    float density = 1f;

    [NoClone] internal PhysicsWorld? World;
    [NoClone] internal int Id;
    [NoClone] internal Rigidbody? Attached;
    [NoClone] internal ABody? Host;
    [NoClone] ABody? ownBody;
    [NoClone] List<Fixture>? fixtures;
    [NoClone] Affine2 builtMap;
    [NoClone] bool shapeDirty = true;
    [NoClone] internal bool Pending;
    [NoClone] internal int ActiveIndex = -1;
    [NoClone] internal int SyncedVersion;
    [NoClone] internal List<Collider>? Ignored;
    [NoClone] Action<GameObject>? layerHandler;
    [NoClone] ContactListeners ownListeners;
    [NoClone] ContactListeners bodyListeners;

    /// <summary>A trigger reports overlaps (<c>OnTrigger…</c>) and never pushes.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set { if (isTrigger != value) { isTrigger = value; ShapeChanged(); } }
    }

    /// <summary>Shift of the shape in the object's local units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set { if (offset != value) { offset = value; ShapeChanged(); } }
    }

    /// <summary>Friction and bounciness; null uses <see cref="PhysicsMaterial.Default"/>. Contacts that already exist keep the old values.</summary>
    public PhysicsMaterial? Material
    {
        get => material;
        set
        {
            material = value;
            if (fixtures is null) return;
            var m = EffectiveMaterial;
            foreach (var f in fixtures)
            {
                f.Friction = m.Friction;
                f.Restitution = m.Bounciness;
            }
        }
    }

    internal PhysicsMaterial EffectiveMaterial => material ?? PhysicsMaterial.Default;

    /// <summary>Mass per square metre; used when the body computes its mass from its colliders.</summary>
    public float Density
    {
        get => density;
        set { if (density != value) { density = Math.Max(0f, value); ShapeChanged(); } }
    }

    /// <summary>The body this collider moves with, or null for a collider fixed in the world.</summary>
    public Rigidbody? AttachedRigidbody
    {
        get
        {
            Physics.Current.Flush();
            return Pending ? ResolveBody() : Attached;
        }
    }

    /// <summary>World-space box around the collider's shapes; empty at the object's position while it is out of the world.</summary>
    public Rect Bounds
    {
        get
        {
            Physics.Current.SyncTransforms();
            if (fixtures is null || fixtures.Count == 0 || Host is null)
            {
                var p = Transform.Position;
                return new Rect(p.X, p.Y, 0f, 0f);
            }
            var xf = Host.GetTransform();
            float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
            foreach (var f in fixtures)
            {
                f.Shape.ComputeAABB(out AABB box, ref xf, 0);
                minX = MathF.Min(minX, box.LowerBound.X);
                minY = MathF.Min(minY, box.LowerBound.Y);
                maxX = MathF.Max(maxX, box.UpperBound.X);
                maxY = MathF.Max(maxY, box.UpperBound.Y);
            }
            return new Rect(minX, minY, maxX - minX, maxY - minY);
        }
    }

    /// <summary>True when the world point lies inside this collider.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        Physics.Current.SyncTransforms();
        if (fixtures is null) return false;
        var p = point.ToAether();
        foreach (var f in fixtures)
        {
            if (f.Body is not null && f.TestPoint(ref p)) return true;
        }
        return false;
    }

    /// <summary>The point of this collider nearest to a world point (the point itself when inside).</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        Physics.Current.SyncTransforms();
        if (fixtures is null || fixtures.Count == 0 || Host is null) return Transform.Position.XY();
        var xf = Host.GetTransform();
        var best = point;
        var bestDistance = float.PositiveInfinity;
        foreach (var f in fixtures)
        {
            var q = ShapeMath.ClosestPoint(f.Shape, xf, point);
            var d = Vector2.DistanceSquared(q, point);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = q;
            }
        }
        return best;
    }

    /// <summary>Adds this collider's shapes, mapped into its body's frame by <paramref name="map"/>.</summary>
    internal abstract void BuildShapes(in Affine2 map, ShapeSink into);

    /// <summary>Subclasses call this when a field that shapes the collider changes.</summary>
    protected void ShapeChanged()
    {
        shapeDirty = true;
        Request();
    }

    protected internal override void OnEnable() => Request();
    protected internal override void OnDisable() => Request();

    protected internal override void OnDestroyed()
    {
        if (layerHandler is not null) GameObject.LayerChanged -= layerHandler;
        layerHandler = null;
        Physics.ForgetIgnores(this);
        Request();
    }

    internal void Request()
    {
        var w = Physics.Current;
        if (Pending && World == w) return;
        if (World != w) Adopt(w);
        Pending = true;
        w.Request(this);
    }

    void Adopt(PhysicsWorld w)
    {
        // A collider left over from an earlier engine run holds nothing of this world.
        World = w;
        Id = w.NextColliderId();
        Attached = null;
        Host = null;
        ownBody = null;
        fixtures = null;
        shapeDirty = true;
        Pending = false;
        ActiveIndex = -1;
    }

    /// <summary>Brings the collider's fixtures in line with its state; runs only while the world may change.</summary>
    internal void Sync()
    {
        Pending = false;
        var w = World!;
        if (IsDestroyed || !IsActiveAndEnabled)
        {
            Leave(w);
            return;
        }
        if (layerHandler is null)
        {
            layerHandler = _ => Refilter();
            GameObject.LayerChanged += layerHandler;
        }
        var rb = ResolveBody();
        if (rb != Attached || (rb is null && ownBody is null))
        {
            DetachFromBody();
            Attach(w, rb);
        }
        if (rb is null && ownBody is not null)
        {
            PlaceOwnBody();
            ownBody.Enabled = true;
        }
        Host = rb is null ? ownBody : rb.Body;
        if (Host is null)
        {
            // The body is not made yet; it asks its colliders again when it is.
            w.Unregister(this);
            return;
        }
        var map = ComputeMap();
        if (shapeDirty || fixtures is not { Count: > 0 } || !map.NearlyEquals(builtMap)) Reshape(map);
        w.Register(this);
        SyncedVersion = Transform.Version;
    }

    /// <summary>After a transform write: follow a new body, a moved own body, or a changed scale.</summary>
    internal void CheckPose()
    {
        var w = World!;
        if (ResolveBody() != Attached)
        {
            Request();
            return;
        }
        if (ownBody is not null) PlaceOwnBody();
        var map = ComputeMap();
        if (!map.NearlyEquals(builtMap))
        {
            if (w.CanChange) Reshape(map);
            else Request();
        }
        SyncedVersion = Transform.Version;
    }

    void Leave(PhysicsWorld w)
    {
        w.Unregister(this);
        if (IsDestroyed)
        {
            RemoveFixtures();
            DetachFromBody();
            return;
        }
        if (ownBody is not null)
        {
            // Pools toggle objects often: park the static body instead of rebuilding it.
            ownBody.Enabled = false;
            return;
        }
        // Fixtures on a body that has left the world can stay; the body's return asks again.
        if (Host is { Enabled: true }) RemoveFixtures();
    }

    Rigidbody? ResolveBody()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var rb = t.GameObject.GetComponent<Rigidbody>();
            if (rb is not null) return rb;
        }
        return null;
    }

    void Attach(PhysicsWorld w, Rigidbody? rb)
    {
        Attached = rb;
        shapeDirty = true;
        if (rb is not null)
        {
            rb.AddCollider(this);
            return;
        }
        var p = Transform.Position;
        ownBody = w.Aether.CreateBody(new AVec(p.X, p.Y), AetherMath.AngleZRadians(Transform.Rotation), BodyType.Static);
        ownBody.IgnoreCCD = true;
        ownBody.Tag = this;
    }

    void DetachFromBody()
    {
        RemoveFixtures();
        if (Attached is not null)
        {
            Attached.RemoveCollider(this);
            Attached.MassChanged();
            Attached = null;
        }
        if (ownBody is not null)
        {
            if (ownBody.World is not null) ownBody.World.Remove(ownBody);
            ownBody = null;
        }
        Host = null;
    }

    /// <summary>Puts this collider's own static body back on the object's pose after its state stopped being finite.</summary>
    internal void RecoverOwnBody()
    {
        if (ownBody is null) return;
        var p = Transform.Position;
        var position = float.IsFinite(p.X + p.Y) ? new AVec(p.X, p.Y) : AVec.Zero;
        ownBody.SetTransform(ref position, AetherMath.AngleZRadians(Transform.Rotation) is var a && float.IsFinite(a) ? a : 0f);
        ownBody.ResetDynamics();
    }

    void PlaceOwnBody()
    {
        var p = Transform.Position;
        var angle = AetherMath.NearestEquivalent(ownBody!.Rotation, AetherMath.AngleZRadians(Transform.Rotation));
        if (ownBody.Position.X == p.X && ownBody.Position.Y == p.Y && ownBody.Rotation == angle) return;
        ownBody.SetTransform(new AVec(p.X, p.Y), angle);
    }

    /// <summary>Collider-local points to the body frame; the frame is the body object's transform, which the body is seated on.</summary>
    Affine2 ComputeMap()
    {
        var frameTransform = Attached?.Transform ?? Transform;
        var frame = Affine2.InverseFrame(frameTransform.Position.XY(), AetherMath.AngleZRadians(frameTransform.Rotation));
        return frame.After(Affine2.FromMatrix(Transform.LocalToWorld));
    }

    static readonly List<Shape> ShapeScratch = new();
    static readonly ShapeSink Sink = new();

    /// <summary>Follows a new map: in place when only the geometry moved (a scale change), otherwise by rebuilding.</summary>
    void Reshape(in Affine2 map)
    {
        if (!shapeDirty && fixtures is { Count: > 0 } && Host is { } host && RewriteInPlace(map, host)) return;
        Rebuild(map);
    }

    bool RewriteInPlace(in Affine2 map, ABody host)
    {
        Sink.BeginRewrite(fixtures!);
        BuildShapes(map, Sink);
        if (!Sink.EndRewrite())
        {
            // Some shapes may already hold the new geometry; the rebuild replaces them all.
            return false;
        }
        builtMap = map;
        if (host.BodyType != BodyType.Static)
        {
            host.ResetMassData();
            // A resting body would not feel its new size until something else woke it.
            if (host.Enabled) host.Awake = true;
        }
        // Re-synchronising the fixtures refits their broad-phase boxes; contacts carry on with the new shapes.
        var p = host.Position;
        if (host.Enabled) host.SetTransformIgnoreContacts(ref p, host.Rotation);
        Attached?.MassChanged();
        return true;
    }

    void Rebuild(in Affine2 map)
    {
        RemoveFixtures();
        builtMap = map;
        shapeDirty = false;
        var host = Host!;
        ShapeScratch.Clear();
        Sink.BeginBuild(ShapeScratch);
        BuildShapes(map, Sink);
        fixtures ??= new List<Fixture>(ShapeScratch.Count);
        var m = EffectiveMaterial;
        foreach (var shape in ShapeScratch)
        {
            var f = new Fixture(shape)
            {
                Tag = this,
                Friction = m.Friction,
                Restitution = m.Bounciness,
                IsSensor = isTrigger,
            };
            host.Add(f);
            fixtures.Add(f);
        }
        ShapeScratch.Clear();
        Attached?.MassChanged();
    }

    void RemoveFixtures()
    {
        if (fixtures is null || fixtures.Count == 0) return;
        foreach (var f in fixtures)
        {
            // A body removed from the world has already dropped its contacts and proxies.
            if (f.Body is { World: not null } b) b.Remove(f);
        }
        fixtures.Clear();
        Attached?.MassChanged();
    }

    /// <summary>Makes the physics library ask the contact filter again for this collider's pairs.</summary>
    internal void Refilter()
    {
        if (fixtures is null) return;
        foreach (var f in fixtures)
        {
            if (f.Body is null) continue;
            var c = f.CollisionCategories;
            f.CollisionCategories = c == Category.Cat1 ? Category.Cat2 : Category.Cat1;
            f.CollisionCategories = c;
        }
    }

    internal static bool IgnoresEachOther(Collider a, Collider b)
    {
        var la = a.Ignored;
        var lb = b.Ignored;
        if (la is null || lb is null) return false;
        var (list, other) = la.Count <= lb.Count ? (la, b) : (lb, a);
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == other) return true;
        }
        return false;
    }

    /// <summary>True when a component on this collider's object or its body's object overrides the callback.</summary>
    internal bool Listens(int bit)
    {
        if ((ownListeners.Mask(GameObject) & bit) != 0) return true;
        var body = Attached?.GameObject;
        return body is not null && body != GameObject && (bodyListeners.Mask(body) & bit) != 0;
    }

    internal int FixtureCount => fixtures?.Count ?? 0;

    internal Fixture GetFixture(int index) => fixtures![index];

    /// <summary>How far the map stretches lengths, for radii and edge rounding.</summary>
    internal static float RadiusScale(in Affine2 map) => MathF.Sqrt(MathF.Abs(map.Determinant));
}
