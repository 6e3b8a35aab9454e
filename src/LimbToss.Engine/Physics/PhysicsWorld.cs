using ASettings = nkast.Aether.Physics2D.Settings;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using World = nkast.Aether.Physics2D.Dynamics.World;

namespace LimbToss.Engine;

/// <summary>
/// One run's physics world: the library's world, the bodies and colliders in it, the changes waiting
/// to be applied, and the order of a step. Changes asked for while the library is stepping or while
/// callbacks are being delivered wait until both are done; otherwise they apply before anything reads
/// or steps the world.
/// </summary>
internal sealed class PhysicsWorld
{
    public readonly World Aether;

    /// <summary>A static body with no shapes: the far end of joints to the world and of position freezes.</summary>
    public readonly nkast.Aether.Physics2D.Dynamics.Body Anchor;

    public readonly ContactTracker Contacts = new();
    public readonly LayerMatrix Layers = new();
    public readonly List<Rigidbody> Bodies = new();
    public readonly List<Collider> Colliders = new();
    public SolverIterations Iterations;

    /// <summary>Metres per second above which a dynamic body is swept against static colliders (see <see cref="FastBodySweep"/>).</summary>
    public float FastBodySpeed = Physics.DefaultFastBodySpeed;

    readonly FastBodySweep sweep;

    readonly List<Rigidbody> pendingBodies = new();
    readonly List<Collider> pendingColliders = new();
    readonly List<Joint> pendingJoints = new();
    bool delivering;
    bool flushing;
    int nextColliderId;
    int stamp;

    public PhysicsWorld()
    {
        Aether = new World(new AVec(0f, -9.81f));
        Anchor = Aether.CreateBody(AVec.Zero, 0f, BodyType.Static);
        Aether.ContactManager.ContactFilter = Filter;
        Aether.ContactManager.BeginContact = Contacts.Begin;
        Aether.ContactManager.EndContact = Contacts.End;
        sweep = new FastBodySweep(this);
        Iterations = new SolverIterations
        {
            VelocityIterations = ASettings.VelocityIterations,
            PositionIterations = ASettings.PositionIterations,
            TOIVelocityIterations = ASettings.TOIVelocityIterations,
            TOIPositionIterations = ASettings.TOIPositionIterations,
            AutoClearForces = true,
        };
    }

    /// <summary>Bodies, shapes and joints may be added, removed or retyped now.</summary>
    public bool CanChange => !delivering && !Aether.IsLocked;

    /// <summary>Bodies may be moved now (also inside callbacks).</summary>
    public bool CanMove => !Aether.IsLocked;

    public bool HasPending => pendingBodies.Count + pendingColliders.Count + pendingJoints.Count > 0;

    public int NextColliderId() => ++nextColliderId;

    public void Request(Rigidbody rb) => pendingBodies.Add(rb);
    public void Request(Collider c) => pendingColliders.Add(c);
    public void Request(Joint j) => pendingJoints.Add(j);

    /// <summary>Applies waiting changes: bodies first, so colliders and joints find them made.</summary>
    public void Flush()
    {
        if (!CanChange || flushing || !HasPending) return;
        flushing = true;
        try
        {
            for (var round = 0; HasPending && round < 32; round++)
            {
                for (var i = 0; i < pendingBodies.Count; i++)
                {
                    var rb = pendingBodies[i];
                    if (rb.Pending && rb.World == this) rb.Sync();
                }
                pendingBodies.Clear();
                for (var i = 0; i < pendingColliders.Count; i++)
                {
                    var c = pendingColliders[i];
                    if (c.Pending && c.World == this) c.Sync();
                }
                pendingColliders.Clear();
                for (var i = 0; i < pendingJoints.Count && pendingBodies.Count == 0; i++)
                {
                    var j = pendingJoints[i];
                    if (j.Pending && j.World == this) j.Sync();
                }
                if (pendingBodies.Count == 0) pendingJoints.Clear();
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, "physics");
        }
        finally
        {
            flushing = false;
        }
    }

    public void Register(Rigidbody rb)
    {
        if (rb.ActiveIndex >= 0) return;
        rb.ActiveIndex = Bodies.Count;
        Bodies.Add(rb);
    }

    public void Unregister(Rigidbody rb)
    {
        var i = rb.ActiveIndex;
        if (i < 0) return;
        var last = Bodies[^1];
        Bodies[i] = last;
        last.ActiveIndex = i;
        Bodies.RemoveAt(Bodies.Count - 1);
        rb.ActiveIndex = -1;
    }

    public void Register(Collider c)
    {
        if (c.ActiveIndex >= 0) return;
        c.ActiveIndex = Colliders.Count;
        Colliders.Add(c);
    }

    public void Unregister(Collider c)
    {
        var i = c.ActiveIndex;
        if (i < 0) return;
        var last = Colliders[^1];
        Colliders[i] = last;
        last.ActiveIndex = i;
        Colliders.RemoveAt(Colliders.Count - 1);
        c.ActiveIndex = -1;
    }

    /// <summary>Applies waiting changes and moves bodies whose transforms game code wrote since the last step.</summary>
    public void SyncTransforms()
    {
        Flush();
        if (Aether.IsLocked) return;
        for (var i = 0; i < Bodies.Count; i++)
        {
            var rb = Bodies[i];
            if (rb.Transform.Version != rb.SyncedVersion) rb.Teleport();
        }
        for (var i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            if (c.Transform.Version != c.SyncedVersion) c.CheckPose();
        }
        Flush();
    }

    public void Step(float dt)
    {
        if (dt <= 0f) return;
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        SyncTransforms();
        var gravity = Aether.Gravity;
        for (var i = 0; i < Bodies.Count; i++)
        {
            var rb = Bodies[i];
            if (rb.HasStepWork) rb.BeforeStep(dt, gravity);
            sweep.Before(rb, dt, FastBodySpeed);
        }
        Contacts.NextStep();
        var solver = System.Diagnostics.Stopwatch.GetTimestamp();
        Aether.Step(dt, ref Iterations);
        solver = System.Diagnostics.Stopwatch.GetTimestamp() - solver;
        RepairNonFinite();
        WriteBack();
        DeliverCallbacks();
        FrameProfile.AddStep(System.Diagnostics.Stopwatch.GetTimestamp() - start, solver);
    }

    /// <summary>
    /// A NaN in one body reaches every body of its island within the step, statics included, and a NaN
    /// box overlaps every other in the broad phase: each such body is paired with everything, and the
    /// continuous-collision pass then crawls through thousands of contacts. Bodies whose state is no
    /// longer finite go back to where their objects last stood, at rest.
    /// </summary>
    void RepairNonFinite()
    {
        var repaired = 0;
        var list = Aether.BodyList;
        for (var i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (IsFinite(b)) continue;
            repaired++;
            switch (b.Tag)
            {
                case Rigidbody rb when rb.Body == b:
                    rb.Recover();
                    break;
                case Collider c:
                    c.RecoverOwnBody();
                    break;
                default:
                    var origin = AVec.Zero;
                    b.SetTransform(ref origin, 0f);
                    b.ResetDynamics();
                    break;
            }
        }
        if (repaired > 0) Log.Warning($"physics: {repaired} bodies lost a finite state in a step and were put back at rest");
    }

    static bool IsFinite(nkast.Aether.Physics2D.Dynamics.Body b)
    {
        var p = b.Position;
        var v = b.LinearVelocity;
        return float.IsFinite(p.X + p.Y + b.Rotation + v.X + v.Y + b.AngularVelocity);
    }

    void WriteBack()
    {
        stamp++;
        for (var i = 0; i < Bodies.Count; i++) WriteBack(Bodies[i]);
    }

    /// <summary>Parents first: a body's transform may sit under another body's, whose write would move it again.</summary>
    void WriteBack(Rigidbody rb)
    {
        if (rb.Stamp == stamp) return;
        rb.Stamp = stamp;
        if (rb.ParentBody is { InWorld: true } parent) WriteBack(parent);
        rb.AfterStep();
        rb.LimitSpeed();
        rb.WriteBack();
    }

    void DeliverCallbacks()
    {
        for (var round = 0; round < 4; round++)
        {
            delivering = true;
            try { Contacts.Deliver(stays: round == 0); }
            finally { delivering = false; }
            // Changes made by callbacks apply now; the exits they cause are delivered in the next round.
            Flush();
            if (!Contacts.HasEvents) return;
        }
    }

    bool Filter(Fixture fixtureA, Fixture fixtureB)
    {
        if (fixtureA.Tag is not Collider a || fixtureB.Tag is not Collider b) return true;
        if (!Layers.Collides(a.GameObject.Layer, b.GameObject.Layer)) return false;
        if (Collider.IgnoresEachOther(a, b)) return false;
        // A trigger pair that nobody hears does nothing but cost: the library tests its overlap every step,
        // building garbage each time. A listener added later asks for the pair again (HeardTriggers).
        return !(fixtureA.IsSensor || fixtureB.IsSensor)
            || a.Listens(ContactListeners.AnyTrigger) || b.Listens(ContactListeners.AnyTrigger);
    }

    /// <summary><paramref name="go"/> has begun to hear triggers: its colliders, and those of its body, are filtered again.</summary>
    internal void HeardTriggers(GameObject go)
    {
        for (var i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            if (c.GameObject == go || c.Attached?.GameObject == go) c.Refilter();
        }
    }

    /// <summary>Asks the filter again for every collider on one of these layers.</summary>
    public void RefilterLayers(int a, int b)
    {
        for (var i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            var layer = c.GameObject.Layer;
            if (layer == a || layer == b) c.Refilter();
        }
    }
}
