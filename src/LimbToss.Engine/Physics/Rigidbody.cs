using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace LimbToss.Engine;

/// <summary>
/// The physics body of an object (one per object). Positions are world metres, angles degrees
/// (counter-clockwise, the object's z angle), speeds per second. After each world step the object's
/// transform takes the body's pose; a direct write to the transform (or an ancestor's) moves the body
/// there before the next step, keeping its velocity. Deactivating the object takes the body out of the
/// world; reactivating puts it back at the transform's pose, at rest.
/// </summary>
public sealed class Rigidbody : Component
{
    RigidbodyType bodyType = RigidbodyType.Dynamic;
    bool simulated = true;
    RigidbodyConstraints constraints;
    float mass = 1f;
    bool useAutoMass;
    float gravityScale = 1f;
    float linearDrag;
    float angularDrag = 0.05f;
    bool continuousCollision;
    bool sleepingAllowed = true;
    float maxSpeed = float.PositiveInfinity;

    [NoClone] internal PhysicsWorld? World;
    [NoClone] internal ABody? Body;
    [NoClone] List<Collider>? colliders;
    [NoClone] List<Joint>? joints;
    [NoClone] internal bool Pending;
    [NoClone] internal int ActiveIndex = -1;
    [NoClone] internal int SyncedVersion;
    [NoClone] internal int Stamp;
    [NoClone] internal Rigidbody? ParentBody;
    [NoClone] Quaternion residual = Quaternion.Identity;
    [NoClone] float z;
    [NoClone] AVec writtenPosition;
    [NoClone] float writtenAngle;
    [NoClone] bool restOnEntry = true;
    [NoClone] bool claimedColliders;
    [NoClone] internal bool FrameMirrored;
    [NoClone] Affine2 frameLinear;
    [NoClone] bool seatedOnce;
    [NoClone] AJoint? freezeJoint;
    [NoClone] RigidbodyConstraints builtFreeze;
    [NoClone] bool freezeDirty;
    [NoClone] Vector2 entryVelocity;
    [NoClone] float entryAngular;
    [NoClone] Vector2 entryImpulse;
    [NoClone] float entryAngularImpulse;
    [NoClone] bool moveSet;
    [NoClone] Vector2 moveTarget;
    [NoClone] bool turnSet;
    [NoClone] float turnTarget;
    [NoClone] bool moveApplied;
    [NoClone] AVec savedVelocity;
    [NoClone] float savedAngular;

    public RigidbodyType BodyType
    {
        get => bodyType;
        set { if (bodyType != value) { bodyType = value; Request(); } }
    }

    /// <summary>False takes the body and its colliders out of the simulation and out of queries; its velocity is kept.</summary>
    public bool Simulated
    {
        get => simulated;
        set { if (simulated != value) { simulated = value; Request(); } }
    }

    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set { if (constraints != value) { constraints = value; Request(); } }
    }

    /// <summary>Mass in kilograms. Setting it turns <see cref="UseAutoMass"/> off; with auto mass on it reads the mass the colliders give.</summary>
    public float Mass
    {
        get
        {
            EnsureCurrent();
            return useAutoMass && Body is not null ? Body.Mass : mass;
        }
        set
        {
            mass = MathF.Max(MinMass, value);
            useAutoMass = false;
            MassChanged();
        }
    }

    /// <summary>When true the mass comes from the colliders' <see cref="Collider.Density"/> and area.</summary>
    public bool UseAutoMass
    {
        get => useAutoMass;
        set
        {
            if (useAutoMass == value) return;
            useAutoMass = value;
            if (value && Body is not null && World == Physics.Current && World.CanChange) Body.ResetMassData();
            MassChanged();
        }
    }

    /// <summary>Multiplier of world gravity for this body (0 floats, 1 normal).</summary>
    public float GravityScale
    {
        get => gravityScale;
        set { if (gravityScale != value) { gravityScale = value; Request(); } }
    }

    /// <summary>Linear damping per second (0 = none).</summary>
    public float LinearDrag
    {
        get => linearDrag;
        set { linearDrag = MathF.Max(0f, value); if (Body is not null) Body.LinearDamping = linearDrag; }
    }

    /// <summary>Angular damping per second.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set { angularDrag = MathF.Max(0f, value); if (Body is not null) Body.AngularDamping = angularDrag; }
    }

    /// <summary>
    /// Sweeps the body, when faster than <see cref="Physics.FastBodySpeed"/>, against every solid collider
    /// between two steps (bullets, darts); without it such a body is swept against static colliders only
    /// (see <see cref="FastBodySweep"/>). One ray cast a step while fast.
    /// </summary>
    public bool ContinuousCollision
    {
        get => continuousCollision;
        set => continuousCollision = value;
    }

    /// <summary>Metres per second the body's speed is brought down to after every step (no limit at start).</summary>
    public float MaxSpeed
    {
        get => maxSpeed;
        set => maxSpeed = float.IsNaN(value) ? float.PositiveInfinity : MathF.Max(0f, value);
    }

    /// <summary>After a world step: the speed brought within <see cref="MaxSpeed"/>.</summary>
    internal void LimitSpeed()
    {
        if (float.IsPositiveInfinity(maxSpeed)) return;
        var b = Body!;
        var v = b.LinearVelocity;
        var speedSquared = v.LengthSquared();
        if (speedSquared > maxSpeed * maxSpeed) b.LinearVelocity = v * (maxSpeed / MathF.Sqrt(speedSquared));
    }

    public bool SleepingAllowed
    {
        get => sleepingAllowed;
        set { sleepingAllowed = value; if (Body is not null) Body.SleepingAllowed = value; }
    }

    /// <summary>True while the body is in the simulation (active, enabled, simulated).</summary>
    public bool IsInWorld
    {
        get
        {
            EnsureCurrent();
            return InWorld;
        }
    }

    internal bool InWorld => ActiveIndex >= 0 && Body is not null;

    public new bool IsAwake
    {
        get
        {
            EnsureCurrent();
            return InWorld && Body!.Awake;
        }
    }

    public void WakeUp()
    {
        EnsureCurrent();
        if (InWorld) Body!.Awake = true;
    }

    public void Sleep()
    {
        EnsureCurrent();
        if (InWorld) Body!.Awake = false;
    }

    /// <summary>The world centre of mass.</summary>
    public Vector2 WorldCenterOfMass
    {
        get
        {
            EnsureCurrent();
            return Body is not null ? Body.WorldCenter.ToNumerics() : Transform.Position.XY();
        }
    }

    /// <summary>Rotational inertia about the centre of mass, kg·m².</summary>
    public float Inertia
    {
        get
        {
            EnsureCurrent();
            if (Body is null) return 0f;
            var c = Body.LocalCenter;
            return Body.Inertia - Body.Mass * (c.X * c.X + c.Y * c.Y);
        }
    }

    /// <summary>Colliders moving with this body, in the order they joined.</summary>
    public int GetAttachedColliders(List<Collider> into)
    {
        EnsureCurrent();
        if (colliders is null) return 0;
        into.AddRange(colliders);
        return colliders.Count;
    }

    internal List<Collider>? ColliderList => colliders;

    internal List<Joint> JointList => joints ??= new List<Joint>(2);

    internal void AddCollider(Collider c)
    {
        colliders ??= new List<Collider>(2);
        if (!colliders.Contains(c)) colliders.Add(c);
    }

    internal void RemoveCollider(Collider c) => colliders?.Remove(c);

    internal void AddJoint(Joint j)
    {
        if (!JointList.Contains(j)) JointList.Add(j);
    }

    internal void RemoveJoint(Joint j) => joints?.Remove(j);

    protected internal override void OnEnable() => Request();

    protected internal override void OnDisable()
    {
        restOnEntry = true;
        Request();
    }

    protected internal override void OnDestroyed() => Request();

    internal void Request()
    {
        var w = Physics.Current;
        if (Pending && World == w) return;
        if (World != w) Adopt(w);
        Pending = true;
        w.Request(this);
    }

    /// <summary>Applies pending changes first, so reads and writes see the body as it will be stepped.</summary>
    void EnsureCurrent()
    {
        var w = Physics.Current;
        if (World != w) Adopt(w);
        if (Pending) w.Flush();
    }

    void Adopt(PhysicsWorld w)
    {
        World = w;
        Body = null;
        Pending = false;
        ActiveIndex = -1;
        restOnEntry = true;
        claimedColliders = false;
        colliders?.Clear();
        joints?.Clear();
        freezeJoint = null;
        seatedOnce = false;
    }

    /// <summary>Brings the body in line with the component's state; runs only while the world may change.</summary>
    internal void Sync()
    {
        Pending = false;
        var w = World!;
        if (IsDestroyed)
        {
            Release(w);
            return;
        }
        var live = IsActiveAndEnabled;
        if (Body is null)
        {
            if (!live) return;
            Create(w);
        }
        ApplyProperties();
        var want = live && simulated;
        if (want && !InWorld) Enter(w);
        else if (want && restOnEntry) SeatFollowingFrame(atRest: true);
        else if (!want && InWorld) Exit(w);
        RefreshMass();
        RefreshFreeze(w);
    }

    void Create(PhysicsWorld w)
    {
        var p = Transform.Position;
        Body = w.Aether.CreateBody(new AVec(p.X, p.Y), AetherMath.AngleZRadians(Transform.Rotation), ToAether(bodyType));
        Body.Tag = this;
        Body.Enabled = false;
        if (claimedColliders) return;
        claimedColliders = true;
        // Colliders made before this body settled elsewhere (a static body of their own); call them over.
        ClaimScratch.Clear();
        GameObject.CollectInChildren(ClaimScratch, includeInactive: true);
        foreach (var c in ClaimScratch)
        {
            if (c.Attached != this) c.Request();
        }
        ClaimScratch.Clear();
    }

    static readonly List<Collider> ClaimScratch = new();

    void ApplyProperties()
    {
        var b = Body!;
        b.BodyType = ToAether(bodyType);
        b.FixedRotation = (constraints & RigidbodyConstraints.FreezeRotation) != 0;
        b.LinearDamping = linearDrag;
        b.AngularDamping = angularDrag;
        b.SleepingAllowed = sleepingAllowed;
        b.IgnoreGravity = gravityScale != 1f;
        // The engine's own sweep stands in for the library's continuous pass, whose cost grows with every
        // contact in the world and which builds garbage for every candidate pair.
        b.IgnoreCCD = true;
    }

    void Enter(PhysicsWorld w)
    {
        SeatFollowingFrame(atRest: restOnEntry);
        Body!.Enabled = true;
        w.Register(this);
        NotifyDependants();
    }

    void Exit(PhysicsWorld w)
    {
        Body!.Enabled = false;
        w.Unregister(this);
        NotifyDependants();
    }

    void Release(PhysicsWorld w)
    {
        w.Unregister(this);
        if (Body?.World is not null) Body.World.Remove(Body);
        Body = null;
        freezeJoint = null;
        NotifyDependants();
    }

    void NotifyDependants()
    {
        if (colliders is not null)
        {
            foreach (var c in colliders) c.Request();
        }
        if (joints is not null)
        {
            foreach (var j in joints) j.Request();
        }
    }

    /// <summary>Places the body on its transform's pose; at rest it also loses velocity, forces and pending moves.</summary>
    void Seat(bool atRest)
    {
        var b = Body!;
        var q = Transform.Rotation;
        var p = Transform.Position;
        var angle = AetherMath.NearestEquivalent(b.Rotation, AetherMath.AngleZRadians(q));
        residual = Quaternion.Normalize(AetherMath.AroundZ(-angle) * q);
        z = p.Z;
        var position = new AVec(p.X, p.Y);
        if (b.Enabled) b.SetTransform(ref position, angle);
        else b.SetTransformIgnoreContacts(ref position, angle);
        writtenPosition = position;
        writtenAngle = angle;
        // The object's scale and mirroring seen in the body's frame; joints hold anchors in that frame.
        var linear = Affine2.InverseFrame(Vector2.Zero, angle).After(Affine2.FromMatrix(Transform.LocalToWorld));
        frameLinear = linear with { T = Vector2.Zero };
        FrameMirrored = frameLinear.Mirrors;
        ParentBody = FindParentBody();
        SyncedVersion = Transform.Version;
        freezeDirty = true;
        if (!atRest) return;
        restOnEntry = false;
        b.ResetDynamics();
        ClearMoves();
        ApplyEntryMotion();
    }

    Rigidbody? FindParentBody()
    {
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            var rb = t.GameObject.GetComponent<Rigidbody>();
            if (rb is not null) return rb;
        }
        return null;
    }

    /// <summary>Puts a body whose state stopped being finite back on its transform (the last pose written), at rest.</summary>
    internal void Recover()
    {
        if (!PoseIsFinite())
        {
            Transform.SetWorldPoseFromPhysics(new Vector3(0f, 0f, z), Quaternion.Identity);
        }
        Seat(atRest: true);
    }

    bool PoseIsFinite()
    {
        var p = Transform.Position;
        var q = Transform.Rotation;
        return float.IsFinite(p.X + p.Y + q.X + q.Y + q.Z + q.W);
    }

    /// <summary>Game code moved the transform: take the body there, keep its velocity, follow scale changes.</summary>
    internal void Teleport()
    {
        if (!PoseIsFinite())
        {
            // One NaN pose would poison every body it touches; keep the body and show where it really is.
            Log.Warning($"physics: {GameObject.Name} was given a non-finite pose; it stays where it was");
            WritePose(Body!.Position, Body.Rotation);
            return;
        }
        SeatFollowingFrame(atRest: false);
        if (colliders is not null)
        {
            for (var i = 0; i < colliders.Count; i++) colliders[i].CheckPose();
        }
    }

    /// <summary>
    /// Seats the body and tells its joints when the object's scale or mirroring changed since the last seat,
    /// so their anchors follow. That includes a change made while the body was out of the world: a pooled
    /// figure grown in one life and put away comes back at its own size, and its joints must not keep the
    /// anchors of the grown one.
    /// </summary>
    void SeatFollowingFrame(bool atRest)
    {
        var wasSeated = seatedOnce;
        var mirroredBefore = FrameMirrored;
        var linearBefore = frameLinear;
        Seat(atRest);
        seatedOnce = true;
        if (!wasSeated || joints is null || frameLinear.NearlyEquals(linearBefore, 1e-4f)) return;
        foreach (var j in joints) j.FrameChanged(mirrorFlipped: FrameMirrored != mirroredBefore);
    }

    /// <summary>Places the body on its transform now if game code moved the transform since the last step.</summary>
    internal void SeatIfMoved()
    {
        if (InWorld && Transform.Version != SyncedVersion) Teleport();
    }

    /// <summary>
    /// After a step: writes the body's pose to the transform when the body moved. When only an ancestor's
    /// write displaced the transform, a dynamic body keeps its own pose, while a kinematic or static one
    /// rides along (something stuck to a moving part follows it).
    /// </summary>
    internal void WriteBack()
    {
        var b = Body!;
        var p = b.Position;
        var angle = b.Rotation;
        var moved = p != writtenPosition || angle != writtenAngle;
        if (!moved && Transform.Version == SyncedVersion) return;
        if (!moved && bodyType != RigidbodyType.Dynamic) Teleport();
        else WritePose(p, angle);
    }

    void WritePose(AVec p, float angle)
    {
        Transform.SetWorldPoseFromPhysics(new Vector3(p.X, p.Y, z), AetherMath.AroundZ(angle) * residual);
        writtenPosition = p;
        writtenAngle = angle;
        SyncedVersion = Transform.Version;
        if (colliders is null) return;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            c.SyncedVersion = c.Transform.Version;
        }
    }

    /// <summary>Moves the body and its transform at once (used to re-seat jointed parts).</summary>
    internal void PlaceBody(AVec position, float angle)
    {
        if (!float.IsFinite(position.X + position.Y + angle))
        {
            Log.Warning($"physics: {GameObject.Name} was given a non-finite position or angle; it stays where it was");
            return;
        }
        Body!.SetTransform(ref position, angle);
        WritePose(position, angle);
        freezeDirty = true;
    }

    internal void MassChanged()
    {
        if (Body is null || World != Physics.Current || !World.CanChange)
        {
            if (Body is not null) Request();
            return;
        }
        RefreshMass();
        freezeDirty = true;
        RefreshFreeze(World);
    }

    void RefreshMass()
    {
        var b = Body!;
        if (b.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic) return;
        if (!useAutoMass)
        {
            var current = b.Mass;
            if (MathF.Abs(current - mass) > 1e-6f * mass)
            {
                var inertia = b.Inertia;
                b.Mass = mass;
                if (inertia > 0f && !b.FixedRotation) b.Inertia = inertia * (mass / current);
            }
        }
        ApplyMassFloor(b, useAutoMass);
    }

    /// <summary>Lightest body the solver is given, kilograms (also the floor of <see cref="Mass"/>).</summary>
    internal const float MinMass = 1e-4f;

    /// <summary>Smallest radius of gyration the solver is given, metres.</summary>
    internal const float MinGyration = 0.03f;

    /// <summary>
    /// Shrunk parts would reach masses of micrograms and inertias near 1e-13 kg·m², and a hinge to such a
    /// part has a constraint matrix that single precision cannot invert: its impulses overflow and the
    /// NaN spreads through the island into every body it touches. A shapeless body would get the
    /// library's default of 1 kg that cannot turn, which is no better.
    /// </summary>
    static void ApplyMassFloor(ABody b, bool autoMass)
    {
        if (b.Mass < MinMass || (autoMass && b.FixtureList.Count == 0)) b.Mass = MinMass;
        if (b.FixedRotation) return;
        var m = b.Mass;
        var c = b.LocalCenter;
        var offset = m * (c.X * c.X + c.Y * c.Y);
        var least = m * MinGyration * MinGyration;
        if (b.Inertia - offset < least) b.Inertia = least + offset;
    }

    static nkast.Aether.Physics2D.Dynamics.BodyType ToAether(RigidbodyType t) => t switch
    {
        RigidbodyType.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };

    // Motion. Values given before the body is in the world are kept and applied when it enters.

    /// <summary>Velocity of the centre of mass, metres per second.</summary>
    public Vector2 Velocity
    {
        get
        {
            EnsureCurrent();
            return InWorld && !restOnEntry ? Body!.LinearVelocity.ToNumerics() : entryVelocity;
        }
        set
        {
            EnsureCurrent();
            if (InWorld && !restOnEntry) Body!.LinearVelocity = value.ToAether();
            else entryVelocity = value;
        }
    }

    /// <summary>Spin in degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get
        {
            EnsureCurrent();
            return InWorld && !restOnEntry ? Body!.AngularVelocity * Mathf.Rad2Deg : entryAngular;
        }
        set
        {
            EnsureCurrent();
            if (InWorld && !restOnEntry) Body!.AngularVelocity = Radians(value);
            else entryAngular = value;
        }
    }

    /// <summary>World position of the body's origin (the object's position).</summary>
    public Vector2 Position
    {
        get
        {
            EnsureCurrent();
            return InWorld ? Body!.Position.ToNumerics() : Transform.Position.XY();
        }
        set
        {
            EnsureCurrent();
            if (InWorld && World!.CanMove) PlaceBody(value.ToAether(), Body!.Rotation);
            else Transform.Position = new Vector3(value, Transform.Position.Z);
        }
    }

    /// <summary>The body's angle in degrees; it keeps counting past a full turn.</summary>
    public float Rotation
    {
        get
        {
            EnsureCurrent();
            return InWorld ? Body!.Rotation * Mathf.Rad2Deg : Angles.AngleZ(Transform.Rotation);
        }
        set
        {
            EnsureCurrent();
            if (InWorld && World!.CanMove) PlaceBody(Body!.Position, Radians(value));
            else Transform.Rotation = AetherMath.AroundZ(value * Mathf.Deg2Rad - AetherMath.AngleZRadians(Transform.Rotation)) * Transform.Rotation;
        }
    }

    /// <summary>
    /// <paramref name="degrees"/> in the radians the body keeps: of those next to the plain conversion, the one
    /// that reads back as exactly <paramref name="degrees"/> when there is one, so that an angle or a spin
    /// read and written back leaves the body as it was, to the last bit.
    /// </summary>
    static float Radians(float degrees)
    {
        var plain = degrees * Mathf.Deg2Rad;
        var r = plain;
        for (var i = 0; i < 3; i++)
        {
            var back = r * Mathf.Rad2Deg;
            if (back == degrees) return r;
            r = back < degrees ? MathF.BitIncrement(r) : MathF.BitDecrement(r);
        }
        return plain;
    }

    /// <summary>Pushes the centre of mass: a force for the next step, or an impulse now. Only dynamic bodies respond.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        EnsureCurrent();
        if (!InWorld || restOnEntry)
        {
            if (mode == ForceMode.Impulse && IsActiveAndEnabled) entryImpulse += force;
            return;
        }
        var b = Body!;
        var center = b.WorldCenter;
        var f = force.ToAether();
        if (mode == ForceMode.Impulse) b.ApplyLinearImpulse(ref f, ref center);
        else b.ApplyForce(ref f, ref center);
    }

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode mode = ForceMode.Force)
    {
        EnsureCurrent();
        if (!InWorld || restOnEntry) return;
        var b = Body!;
        var f = force.ToAether();
        var p = position.ToAether();
        if (mode == ForceMode.Impulse) b.ApplyLinearImpulse(ref f, ref p);
        else b.ApplyForce(ref f, ref p);
    }

    /// <summary>Turns the body: torque in newton-metres for the next step, or an angular impulse (N·m·s) now.</summary>
    public void AddTorque(float torque, ForceMode mode = ForceMode.Force)
    {
        EnsureCurrent();
        if (!InWorld || restOnEntry)
        {
            if (mode == ForceMode.Impulse && IsActiveAndEnabled) entryAngularImpulse += torque;
            return;
        }
        if (mode == ForceMode.Impulse) Body!.ApplyAngularImpulse(torque);
        else Body!.ApplyTorque(torque);
    }

    /// <summary>Velocity of the body at a world point, metres per second.</summary>
    public Vector2 GetPointVelocity(Vector2 worldPoint)
    {
        EnsureCurrent();
        if (!InWorld) return Vector2.Zero;
        var p = worldPoint.ToAether();
        return Body!.GetLinearVelocityFromWorldPoint(ref p).ToNumerics();
    }

    /// <summary>
    /// Moves the body to <paramref name="position"/> during the next world step by giving it the
    /// velocity for that step, so it still pushes what it meets; its own velocity is restored after.
    /// The last call before a step wins.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        moveSet = true;
        moveTarget = position;
    }

    /// <summary>Turns the body to <paramref name="angle"/> degrees during the next world step, the short way round.</summary>
    public void MoveRotation(float angle)
    {
        turnSet = true;
        turnTarget = angle * Mathf.Deg2Rad;
    }

    void ClearMoves()
    {
        moveSet = turnSet = moveApplied = false;
    }

    void ApplyEntryMotion()
    {
        var b = Body!;
        if (entryVelocity != Vector2.Zero) b.LinearVelocity = entryVelocity.ToAether();
        if (entryAngular != 0f) b.AngularVelocity = entryAngular * Mathf.Deg2Rad;
        if (entryImpulse != Vector2.Zero)
        {
            var f = entryImpulse.ToAether();
            var c = b.WorldCenter;
            b.ApplyLinearImpulse(ref f, ref c);
        }
        if (entryAngularImpulse != 0f) b.ApplyAngularImpulse(entryAngularImpulse);
        entryVelocity = Vector2.Zero;
        entryAngular = 0f;
        entryImpulse = Vector2.Zero;
        entryAngularImpulse = 0f;
    }

    /// <summary>Before a world step: moves asked for, and gravity other than the world's.</summary>
    internal void BeforeStep(float dt, AVec gravity)
    {
        var b = Body!;
        if (moveSet || turnSet)
        {
            savedVelocity = b.LinearVelocity;
            savedAngular = b.AngularVelocity;
            moveApplied = true;
            var angle = turnSet ? b.Rotation + AetherMath.WrapRadians(turnTarget - b.Rotation) : b.Rotation + b.AngularVelocity * dt;
            var origin = moveSet ? moveTarget.ToAether() : b.Position + b.LinearVelocity * dt;
            // The solver moves the centre of mass; aim it where the origin's target puts it.
            var local = b.LocalCenter;
            var c = MathF.Cos(angle);
            var s = MathF.Sin(angle);
            var center = new AVec(origin.X + c * local.X - s * local.Y, origin.Y + s * local.X + c * local.Y);
            b.LinearVelocity = (center - b.WorldCenter) * (1f / dt);
            b.AngularVelocity = (angle - b.Rotation) / dt;
            moveSet = turnSet = false;
        }
        if (gravityScale != 1f && gravityScale != 0f && bodyType == RigidbodyType.Dynamic && b.Awake)
        {
            var force = gravity * (b.Mass * gravityScale);
            var center = b.WorldCenter;
            b.ApplyForce(ref force, ref center);
        }
    }

    /// <summary>Velocity a sweep held back for one step, given back after it.</summary>
    [NoClone] internal AVec SweepOwed;

    internal void AfterStep()
    {
        if (SweepOwed != AVec.Zero)
        {
            Body!.LinearVelocity += SweepOwed;
            SweepOwed = AVec.Zero;
        }
        if (!moveApplied) return;
        moveApplied = false;
        Body!.LinearVelocity = savedVelocity;
        Body.AngularVelocity = savedAngular;
    }

    internal bool HasStepWork => moveSet || turnSet || (gravityScale != 1f && gravityScale != 0f);

    void RefreshFreeze(PhysicsWorld w)
    {
        var want = InWorld && bodyType == RigidbodyType.Dynamic ? constraints & RigidbodyConstraints.FreezePosition : RigidbodyConstraints.None;
        if (want == builtFreeze && !(freezeDirty && want != RigidbodyConstraints.None)) return;
        freezeDirty = false;
        if (freezeJoint?.World is not null) w.Aether.Remove(freezeJoint);
        freezeJoint = PositionFreeze.Build(w, Body!, want);
        builtFreeze = want;
    }
}
