using System.Numerics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace LimbToss.Engine;

/// <summary>
/// A constraint between the <see cref="Rigidbody"/> on this object and <see cref="ConnectedBody"/>
/// (or a fixed point of the world when that is null). <see cref="Anchor"/> is in this object's local
/// units; <see cref="ConnectedAnchor"/> in the connected object's local units, or world metres when
/// connected to the world. The joint is seated (anchors and rest angle fixed) when it is first made or
/// its connection changes; disabling it frees the bodies.
/// </summary>
public abstract class Joint : Component
{
    Rigidbody? connectedBody;
    Vector2 anchor;
    Vector2 connectedAnchor;
    bool autoConfigureConnectedAnchor = true;
    bool enableCollision;

    [NoClone] internal PhysicsWorld? World;
    [NoClone] internal AJoint? Native;
    // The library joint last taken out of the world, kept to be put back rather than built again.
    [NoClone] AJoint? spare;
    [NoClone] internal bool Pending;
    [NoClone] Rigidbody? ownBody;
    [NoClone] Rigidbody? registeredConnected;
    [NoClone] bool seated;
    [NoClone] bool seatDirty = true;
    [NoClone] bool nativeDirty;
    [NoClone] bool reseat;
    [NoClone] bool reanchor;
    [NoClone] bool flipReference;
    [NoClone] internal AVec SeatA;
    [NoClone] internal AVec SeatB;
    [NoClone] internal float SeatReference;
    [NoClone] internal float SeatDistance;
    [NoClone] Vector2 computedConnectedAnchor;
    [NoClone] bool warnedNoBody;

    /// <summary>The other body, or null for the world.</summary>
    public Rigidbody? ConnectedBody
    {
        get => connectedBody;
        set { if (connectedBody != value) { connectedBody = value; ConfigChanged(); } }
    }

    /// <summary>Where the joint holds this body, in this object's local units.</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set { if (anchor != value) { anchor = value; ConfigChanged(); } }
    }

    /// <summary>
    /// Where the joint holds the connected body (its local units) or the world (metres). With
    /// <see cref="AutoConfigureConnectedAnchor"/> on, it is taken from where <see cref="Anchor"/> lies when
    /// the joint is seated; setting it turns that off.
    /// </summary>
    public Vector2 ConnectedAnchor
    {
        get => autoConfigureConnectedAnchor && seated ? computedConnectedAnchor : connectedAnchor;
        set
        {
            connectedAnchor = value;
            autoConfigureConnectedAnchor = false;
            ConfigChanged();
        }
    }

    public bool AutoConfigureConnectedAnchor
    {
        get => autoConfigureConnectedAnchor;
        set { if (autoConfigureConnectedAnchor != value) { autoConfigureConnectedAnchor = value; ConfigChanged(); } }
    }

    /// <summary>Whether the two joined bodies still collide with each other.</summary>
    public bool EnableCollision
    {
        get => enableCollision;
        set { if (enableCollision != value) { enableCollision = value; NativeChanged(); } }
    }

    /// <summary>True while the joint acts in the world.</summary>
    public bool IsActive
    {
        get
        {
            Physics.Current.Flush();
            return Native?.World is not null;
        }
    }

    /// <summary>The body this joint belongs to (the one on its object).</summary>
    public Rigidbody? AttachedRigidbody => GetComponent<Rigidbody>();

    protected void ConfigChanged()
    {
        seatDirty = true;
        Request();
    }

    protected void NativeChanged()
    {
        nativeDirty = true;
        Request();
    }

    /// <summary>Pushes a setting that needs no rebuild to the live joint, or waits for the next sync.</summary>
    protected void LiveChanged()
    {
        if (Native?.World is not null && World == Physics.Current && World.CanMove)
        {
            ApplyLive(Native);
            WakeBodies();
        }
        else Request();
    }

    protected internal override void OnEnable() => Request();
    protected internal override void OnDisable() => Request();
    protected internal override void OnDestroyed() => Request();

    internal void Request()
    {
        var w = Physics.Current;
        if (Pending && World == w) return;
        if (World != w)
        {
            World = w;
            Native = spare = null;
            ownBody = registeredConnected = null;
            seated = false;
            seatDirty = true;
        }
        Pending = true;
        w.Request(this);
    }

    internal void Sync()
    {
        Pending = false;
        var w = World!;
        var own = IsDestroyed ? null : GetComponent<Rigidbody>();
        Register(own, IsDestroyed ? null : connectedBody);
        var want = !IsDestroyed && IsActiveAndEnabled && own is { InWorld: true }
                   && connectedBody != own && (connectedBody is null || connectedBody.InWorld);
        if (!want)
        {
            if (Native is not null)
            {
                RemoveNative(w);
                reseat = seated;
            }
            if (own is null && IsActiveAndEnabled && !warnedNoBody)
            {
                warnedNoBody = true;
                Log.Warning($"{GetType().Name} on {Name} needs a Rigidbody on the same object.");
            }
            return;
        }
        if (Native is not null && !seatDirty && !nativeDirty)
        {
            ApplyLive(Native);
            return;
        }
        if (Native is not null) RemoveNative(w);
        // Bodies moved by game code since the last step are placed first, so the seat matches what is seen.
        own!.SeatIfMoved();
        connectedBody?.SeatIfMoved();
        var a = connectedBody?.Body ?? w.Anchor;
        var b = own.Body!;
        if (!seated || seatDirty) Seat(own, a, b);
        else
        {
            if (reanchor) Reanchor(own, a, b);
            if (reseat) Reseat(own, a, b);
        }
        reseat = reanchor = flipReference = false;
        nativeDirty = false;
        Native = spare is not null && Refit(spare, a, b) ? spare : CreateNative(a, b);
        spare = null;
        Native.CollideConnected = enableCollision;
        Native.Tag = this;
        ApplyLive(Native);
        w.Aether.Add(Native);
        a.Awake = true;
        b.Awake = true;
    }

    void Seat(Rigidbody own, ABody a, ABody b)
    {
        var ownWorld = own.Transform.TransformPoint(new Vector3(anchor, 0f)).XY();
        computedConnectedAnchor = connectedBody is null
            ? ownWorld
            : connectedBody.Transform.InverseTransformPoint(new Vector3(ownWorld, 0f)).XY();
        SeatBetween(a, b, ownWorld, ConnectedWorldPoint(ownWorld));
        SeatReference = b.Rotation - a.Rotation;
        seated = true;
        seatDirty = false;
    }

    void SeatBetween(ABody a, ABody b, Vector2 ownWorld, Vector2 connectedWorld)
    {
        SeatA = a.GetLocalPoint(connectedWorld.ToAether());
        SeatB = b.GetLocalPoint(ownWorld.ToAether());
        SeatDistance = Vector2.Distance(ownWorld, connectedWorld);
        OnSeated();
    }

    void Reanchor(Rigidbody own, ABody a, ABody b)
    {
        var reference = flipReference ? -SeatReference : SeatReference;
        if (autoConfigureConnectedAnchor)
        {
            // The connected end keeps the place on its object that the first seat worked out. Worked out
            // again from where this end stands, it would take in whatever stretch the last step left: a
            // figure shrinking step by step drifts apart, its parts soon tiny bodies on long levers that
            // the solver flings about.
            var connectedWorld = connectedBody is null
                ? computedConnectedAnchor
                : connectedBody.Transform.TransformPoint(new Vector3(computedConnectedAnchor, 0f)).XY();
            SeatBetween(a, b, own.Transform.TransformPoint(new Vector3(anchor, 0f)).XY(), connectedWorld);
        }
        else Seat(own, a, b);
        SeatReference = reference;
    }

    Vector2 ConnectedWorldPoint(Vector2 ownWorld)
    {
        if (autoConfigureConnectedAnchor) return ownWorld;
        return connectedBody is null ? connectedAnchor : connectedBody.Transform.TransformPoint(new Vector3(connectedAnchor, 0f)).XY();
    }

    /// <summary>The seated anchor distance, or the one the objects show now when the seat is about to change.</summary>
    internal float LiveDistance => Native is not null && !seatDirty ? SeatDistance : CurrentAnchorDistance();

    /// <summary>
    /// A joined body was rescaled or mirrored: the anchors (in its local units) moved, so they are taken
    /// again from the objects as they stand; the rest angle stays, mirrored with the bodies if they were.
    /// </summary>
    internal void FrameChanged(bool mirrorFlipped)
    {
        reanchor = true;
        flipReference ^= mirrorFlipped;
        NativeChanged();
    }

    /// <summary>The distance between the two anchors as the objects stand now.</summary>
    float CurrentAnchorDistance()
    {
        var own = GetComponent<Rigidbody>()?.Transform ?? Transform;
        var ownWorld = own.TransformPoint(new Vector3(anchor, 0f)).XY();
        return Vector2.Distance(ownWorld, ConnectedWorldPoint(ownWorld));
    }

    void Register(Rigidbody? own, Rigidbody? connected)
    {
        if (ownBody != own)
        {
            if (ownBody is not null && ownBody != registeredConnected) ownBody.RemoveJoint(this);
            ownBody = own;
            own?.AddJoint(this);
        }
        if (registeredConnected != connected)
        {
            if (registeredConnected is not null && registeredConnected != ownBody) registeredConnected.RemoveJoint(this);
            registeredConnected = connected;
            connected?.AddJoint(this);
        }
    }

    void RemoveNative(PhysicsWorld w)
    {
        if (Native!.World is not null)
        {
            Native.BodyA.Awake = true;
            Native.BodyB.Awake = true;
            w.Aether.Remove(Native);
        }
        spare = Native;
        Native = null;
    }

    void WakeBodies()
    {
        Native!.BodyA.Awake = true;
        Native.BodyB.Awake = true;
    }

    /// <summary>Makes the library's joint from the seat: body A is the connected body (or the world anchor), B this object's body.</summary>
    internal abstract AJoint CreateNative(ABody a, ABody b);

    /// <summary>
    /// Makes a library joint that was taken out of the world between the same bodies what
    /// <see cref="CreateNative"/> would build from the seat now, so that it can go back in; false when it cannot.
    /// A character handed out again switches its joints off and on each life.
    /// </summary>
    internal virtual bool Refit(AJoint native, ABody a, ABody b) => false;

    /// <summary>Pushes settings that need no rebuild (limits, motor, spring) to the live joint.</summary>
    internal abstract void ApplyLive(AJoint native);

    /// <summary>
    /// A rod or rope whose anchors lie on top of each other makes the library divide by a zero length
    /// (the bodies turn to NaN). A joint of no length there is a pin; otherwise the anchors are eased apart.
    /// </summary>
    internal static AJoint? PinIfDegenerate(Rigidbody own, ABody a, ABody b, AVec seatA, AVec seatB, float length)
    {
        var minimum = 2f * nkast.Aether.Physics2D.Settings.LinearSlop;
        var gap = b.GetWorldPoint(seatB) - a.GetWorldPoint(seatA);
        if (gap.Length() >= minimum) return null;
        if (length < minimum) return new nkast.Aether.Physics2D.Dynamics.Joints.RevoluteJoint(a, b, seatA, seatB);
        if (own.BodyType != RigidbodyType.Static) own.PlaceBody(b.Position + new AVec(minimum, 0f), b.Rotation);
        return null;
    }

    /// <summary>Called when the joint was seated anew.</summary>
    internal virtual void OnSeated() { }

    /// <summary>Called when a seated joint comes back after being switched off; the bodies may have drifted apart.</summary>
    internal virtual void Reseat(Rigidbody own, ABody a, ABody b) { }
}
