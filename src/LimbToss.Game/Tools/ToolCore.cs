using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Tools;

/// <summary>
/// A link between a body and a free end: the component on the root of a link template, one subclass per tool
/// building the joint. The free end (<see cref="sPoint"/>) is a small kinematic body that carries the joint and
/// stays where it was put, or rides on a machine; the anchored end (<see cref="ePoint"/>) is an anchor object
/// on the linked body. A line runs between them every frame. The player can pick the free end up and move it
/// again. The link goes back to its pool when either end's object goes, taking its anchors with it.
/// </summary>
public class ToolCore : Component
{
    /// <summary>The name of the touched collider that never moves a link's free end.</summary>
    public const string DynamicName = "Dynamic";

    /// <summary>The name of the anchor a free end rides on a machine by.</summary>
    public const string TargetName = "targetTool";

    /// <summary>Which tool this template is.</summary>
    public ToolType toolType;

    /// <summary>The line drawn from the free end to the anchored end.</summary>
    public LineRenderer? lineRenderer;

    /// <summary>The ink drawn under <see cref="lineRenderer"/>, along the same points; none for a plain line.</summary>
    public LineRenderer? outline;

    /// <summary>How the line runs between the ends.</summary>
    public LinkShape shape;

    /// <summary>A coil's turns, and how far each bends off the axis, world units.</summary>
    public int coilTurns = 8;
    public float coilRadius = 0.15f;

    /// <summary>The free end: a small body of the template with the tool's joint and a collider.</summary>
    public Transform? sPoint;

    /// <summary>The anchored end: the anchor object on the linked body.</summary>
    [NoClone] public Transform? ePoint;

    /// <summary>Damping ratio of the spring-type links.</summary>
    public float damping = 0.1f;

    /// <summary>Frequency of the spring-type links, Hz.</summary>
    public float frequency = 1.5f;

    /// <summary>The player is moving the free end.</summary>
    [NoClone] public bool IsMove;

    /// <summary>The anchor on a machine that the free end follows, or none.</summary>
    [NoClone] public Transform? targetPoint;

    /// <summary>The free end's collider, found at initialisation.</summary>
    [NoClone] public Collider? collider;

    [NoClone] Joint? joint;
    [NoClone] Vector3[] path = new Vector3[LinkPath.Points];
    [NoClone] Action<TouchHit>? beganHandler;
    [NoClone] Action<Vector2>? dragHandler, endedHandler;

    protected override void OnEnable()
    {
        beganHandler ??= OnTouchBegan;
        dragHandler ??= OnTouchDrag;
        endedHandler ??= OnTouchEnded;
        GameEvent.OnTouchBegan += beganHandler;
        GameEvent.OnTouchDrag += dragHandler;
        GameEvent.OnTouchEnded += endedHandler;
    }

    protected override void OnDisable()
    {
        GameEvent.OnTouchBegan -= beganHandler;
        GameEvent.OnTouchDrag -= dragHandler;
        GameEvent.OnTouchEnded -= endedHandler;
    }

    /// <summary>A new link: riding on nothing, its free end's collider on. Tools disconnect their joint after this.</summary>
    public virtual void InitializeObject()
    {
        targetPoint = null;
        collider = sPoint?.GameObject.GetComponent<Collider>();
        if (collider is not null) collider.Enabled = true;
    }

    /// <summary>The anchored end.</summary>
    public virtual void SetupEPoint(Transform point) => ePoint = point;

    /// <summary>Joins the free end to <paramref name="rb2d"/> at <paramref name="point"/> (its local units); the base joins nothing.</summary>
    public virtual void SetupJoint(Rigidbody rb2d, Vector2 point) { }

    /// <summary>
    /// The link's length now: a rope's or a spring's length once joined, 0 before. The rope's line hangs when
    /// its ends come closer than this.
    /// </summary>
    public virtual float Length => 0f;

    /// <summary>Back to the template pool: the joint and both anchors go, the line shrinks to the origin.</summary>
    public void RemoveObject()
    {
        if (!GameObject.ActiveSelf) return;
        Detach();
        DestroyAnchor(ePoint);
        DestroyAnchor(targetPoint);
        ePoint = null;
        targetPoint = null;
        IsMove = false;
        PoolByID.Instance.PushToPool(GameObject);
        DrawLine(Vector3.Zero, Vector3.Zero);
    }

    /// <summary>The tool's joint, on the free end.</summary>
    protected Joint? LinkJoint => joint ??= sPoint?.GameObject.GetComponent<Joint>();

    /// <summary>
    /// Lets go of any body and switches the joint off: unjoined, it would tie the free end to a point of the
    /// world, and from inside the pool it must not pull on anything.
    /// </summary>
    protected void Detach()
    {
        if (LinkJoint is not { } j) return;
        j.Enabled = false;
        j.ConnectedBody = null;
    }

    /// <summary>Joins the free end to <paramref name="rb2d"/> at <paramref name="point"/> (its local units).</summary>
    protected void Attach(Rigidbody rb2d, Vector2 point)
    {
        if (LinkJoint is not { } j) return;
        j.ConnectedBody = rb2d;
        j.ConnectedAnchor = point;
        j.Enabled = true;
    }

    /// <summary>
    /// Makes the free end ride on the machine under <paramref name="screen"/>, if one is there: an anchor named
    /// "targetTool" on the last machine collider the ray meets, and the free end's collider off, or it would
    /// rub the machine and turn it at every contact. True when the free end rides.
    /// </summary>
    public bool RideOnMachine(Vector2 screen)
    {
        Collider? machine = null;
        var at = Vector2.Zero;
        foreach (var hit in GameManager.Instance.RaycastAllChecking(screen, Layers.LinkRaySkip))
        {
            if (hit.Collider is not { } c) continue;
            var root = c.Transform.Root;
            if (root == Transform || !root.GameObject.CompareTag("Machine")) continue;
            machine = c;
            at = hit.Point;
        }
        if (machine is null) return false;
        RideOn(machine.GameObject, at);
        return true;
    }

    /// <summary>Makes the free end ride on <paramref name="machine"/> from the world point <paramref name="at"/>, its collider off.</summary>
    public void RideOn(GameObject machine, Vector2 at)
    {
        DestroyAnchor(targetPoint);
        targetPoint = MakeAnchor(machine, TargetName, at);
        if (collider is not null) collider.Enabled = false;
    }

    /// <summary>Whether the link is made: its joint holds a body.</summary>
    public bool IsJoined => LinkJoint is { Enabled: true, ConnectedBody: not null };

    /// <summary>Sets the length the joint holds (units), as it was when a saved link was made; the base has none.</summary>
    public virtual void HoldLength(float length) { }

    /// <summary>A new child object of <paramref name="on"/> named <paramref name="name"/> at the world point <paramref name="at"/>.</summary>
    public static Transform MakeAnchor(GameObject on, string name, Vector2 at)
    {
        var anchor = GameObject.CreateChild(on, name).Transform;
        anchor.Position = new Vector3(at, 0f);
        return anchor;
    }

    /// <summary>Places the free end at a world point kept inside the play area.</summary>
    public void MoveFreeEnd(Vector2 world)
    {
        if (sPoint is not null) sPoint.Position = new Vector3(BlockManager.Instance.ConvertPosition(world, 0f, 0f), 0f);
    }

    // Moving a placed link's free end.

    public void OnTouchBegan(TouchHit hit)
    {
        if (!GameObject.ActiveInHierarchy) return;
        var state = GameManager.Instance.State;
        if (state != Gameplay.Ingame && state != Gameplay.Tool) return;
        if (hit.Collider is not { } c || c.Transform.Root != Transform || c.GameObject.Name == DynamicName || targetPoint is not null) return;
        IsMove = true;
        // Carried by the finger, the free end passes through what it meets instead of shoving it, as while it is placed.
        if (collider is not null) collider.Enabled = false;
    }

    public void OnTouchDrag(Vector2 touchPosition)
    {
        if (!IsMove || Camera.Main is not { } camera) return;
        MoveFreeEnd(camera.ScreenToWorldPoint(new Vector3(touchPosition, 0f)).XY());
    }

    public void OnTouchEnded(Vector2 touchPosition)
    {
        if (!IsMove) return;
        IsMove = false;
        if (!RideOnMachine(touchPosition) && collider is not null) collider.Enabled = true;
    }

    // Every frame, once both ends are set: the link goes when an end's object goes, the free end rides, the line follows.
    protected override void OnUpdate()
    {
        if (ePoint is null || sPoint is null) return;
        if (IsGone(ePoint) || targetPoint is not null && IsGone(targetPoint))
        {
            RemoveObject();
            return;
        }
        if (targetPoint is not null) sPoint.Position = targetPoint.Position with { Z = 0f };
        DrawLine(sPoint.Position, ePoint.Position);
    }

    void DrawLine(Vector3 free, Vector3 anchored)
    {
        var count = LinkPath.Fill(path, shape, free, anchored, Length, coilTurns, coilRadius);
        var points = new ReadOnlySpan<Vector3>(path, 0, count);
        lineRenderer?.SetPositions(points);
        outline?.SetPositions(points);
    }

    static bool IsGone(Transform end) => end.GameObject.IsDestroyed || !end.GameObject.ActiveInHierarchy;

    static void DestroyAnchor(Transform? anchor)
    {
        if (anchor is not null && !anchor.GameObject.IsDestroyed) GameObject.Destroy(anchor.GameObject);
    }
}
