using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Spawning;

/// <summary>
/// Grabbing in play mode: a touch on anything physical joins it to an invisible anchor that follows the
/// finger through a spring, and a thin line runs from the finger to the grab point. The spring's settings
/// depend on the grabbed object's tag. Weapons are always held at their "point" grip.
/// </summary>
public sealed class DragManager : Component
{
    /// <summary>Spring settings for grabbed objects of one tag.</summary>
    [Serializable]
    public sealed record JointData
    {
        /// <summary>The tag of grabbed objects these settings apply to.</summary>
        public string tag = "";

        /// <summary>The spring's rest length, world units.</summary>
        public float distance;

        /// <summary>The spring's damping, 0 to 1.</summary>
        public float dampingRatio;

        /// <summary>The spring's stiffness as an oscillation frequency, Hz.</summary>
        public float frequency;

        public JointData() { }

        public JointData(string tag, float distance, float dampingRatio, float frequency)
        {
            this.tag = tag;
            this.distance = distance;
            this.dampingRatio = dampingRatio;
            this.frequency = frequency;
        }
    }

    /// <summary>The name of the grab point child on a grabbed body.</summary>
    public const string PointName = "point";

    /// <summary><see cref="Game.DragState.Selection"/> while something is held.</summary>
    public DragState dragState;

    /// <summary>Spring settings per tag (set in the scene); a tag listed twice uses its later entry.</summary>
    public JointData[] jointDatas = [];

    /// <summary>The settings for tags not in <see cref="jointDatas"/>.</summary>
    public JointData jointDefault = new("", 0f, 0.8f, 4f);

    /// <summary>The anchor that follows the finger; it carries the spring and is inactive while nothing is held.</summary>
    public GameObject? joint2DObject;

    /// <summary>The object that draws the line; inactive while nothing is held.</summary>
    public GameObject? lineRender2DObject;

    /// <summary>Kept exactly under the finger: the line's first end.</summary>
    public Transform? lineObjectPoint;

    [NoClone] public SpringJoint? springJoint2D;
    [NoClone] public LineRenderer? lineRenderer;

    /// <summary>Something is held.</summary>
    public bool isConnected;

    /// <summary>The held object is a character's part (tagged "People").</summary>
    public bool isPeople;

    /// <summary>The grab point on the held body: the line's second end.</summary>
    [NoClone] public Transform? startPoint;

    /// <summary>Tags of objects that cannot be grabbed (set in the scene).</summary>
    public string[] IngoreTags = [];

    /// <summary>
    /// Linear drag (1/s) the held body has at least while it is held. The spring pulls only along the line
    /// to the finger, so without it a body swung past the finger would circle it instead of settling.
    /// </summary>
    public float heldLinearDrag = 3f;

    /// <summary>
    /// Metres per second a held body moves at most. A finger flung across the screen stretches the spring by
    /// the whole play area, and the pull would otherwise throw the body faster than anything else in the game.
    /// </summary>
    public float maxDragSpeed = 30f;

    [NoClone] Rigidbody? heldBody;
    [NoClone] float heldBodyDrag, heldBodyMaxSpeed;
    // What the finger holds, whether or not a spring could be set up for it.
    [NoClone] Rigidbody? grabbedBody;

    [NoClone] Action<TouchHit>? beganHandler;
    [NoClone] Action<Vector2>? dragHandler, endedHandler;
    [NoClone] Action<GameObject>? removedHandler;

    protected override void OnStart()
    {
        springJoint2D = joint2DObject?.GetComponent<SpringJoint>();
        lineRenderer = lineRender2DObject?.GetComponent<LineRenderer>();
    }

    protected override void OnEnable()
    {
        beganHandler ??= OnTouchBegan;
        dragHandler ??= OnTouchDrag;
        endedHandler ??= OnTouchEnded;
        removedHandler ??= OnRemoveObject;
        GameEvent.OnTouchBegan += beganHandler;
        GameEvent.OnTouchDrag += dragHandler;
        GameEvent.OnTouchEnded += endedHandler;
        GameEvent.OnRemoveObject += removedHandler;
    }

    protected override void OnDisable()
    {
        GameEvent.OnTouchBegan -= beganHandler;
        GameEvent.OnTouchDrag -= dragHandler;
        GameEvent.OnTouchEnded -= endedHandler;
        GameEvent.OnRemoveObject -= removedHandler;
    }

    // A held body switched off by anything else (a part that vanishes) is let go of on the next frame.
    protected override void OnUpdate()
    {
        if (isConnected && grabbedBody is { } body && (body.IsDestroyed || !body.GameObject.ActiveInHierarchy)) LetGo();
    }

    /// <summary>
    /// An item went back to its pool: if the finger holds it (or one of its parts), let go at once. Still
    /// joined, the spring would pull the body back to the finger the moment the pool hands it out again.
    /// </summary>
    void OnRemoveObject(GameObject obj)
    {
        if (isConnected && grabbedBody is { IsDestroyed: false } body && body.Transform.IsChildOf(obj.Transform)) LetGo();
    }

    /// <summary>The last entry of <see cref="jointDatas"/> for <paramref name="tag"/>, else <see cref="jointDefault"/>.</summary>
    public JointData GetByTag(string? tag)
    {
        var found = jointDefault;
        foreach (var data in jointDatas)
        {
            if (data is not null && data.tag == tag) found = data;
        }
        return found;
    }

    public bool IsIngoreTag(string? tag) => Array.IndexOf(IngoreTags, tag) >= 0;

    /// <summary>A touch in play mode on a collider whose tag may be grabbed: spring the body to the finger.</summary>
    public void OnTouchBegan(TouchHit hit)
    {
        if (GameManager.Instance.State != Gameplay.Ingame || hit.Collider is not { } collider || IsIngoreTag(collider.Tag)) return;
        // Something without a body of its own (a wall, a prop) is nothing to pull on.
        if (collider.AttachedRigidbody is not { } body) return;
        // An item that handles the touch itself (a handle it turns, a body it moves) is not pulled as well.
        if (collider.GetComponentInParent<World.ObjectCore>() is { } item && item.KeepsTouch(hit)) return;
        isConnected = true;
        grabbedBody = body;
        isPeople = collider.CompareTag("People");
        dragState = DragState.Selection;
        var grabbed = collider.GameObject;
        var point = GetPoint(grabbed, hit.Point);
        // The anchor starts at the grab point: left where the last drag ended, it would yank the body there first.
        if (joint2DObject is not null) joint2DObject.Transform.Position = new Vector3(hit.Point, 0f);
        SetupSpringJoint2D(grabbed.Tag, body, body.Transform.InverseTransformPoint(point.Position).XY());
        SetupLineRenderer(point);
        SetupTutorial(grabbed.Tag);
        SpawningLinks.Grabbed?.Invoke(body);
    }

    /// <summary>
    /// The grab point on <paramref name="hit"/>: its "point" child, made when missing. A weapon is held at its
    /// grip wherever it was touched (a missing grip is made at the weapon's origin); anything else at the
    /// touched world point <paramref name="point"/>.
    /// </summary>
    public Transform GetPoint(GameObject hit, Vector2 point)
    {
        var existing = hit.Transform.FindChildByParent(PointName);
        if (hit.CompareTag("Weapon"))
        {
            if (existing is not null) return existing;
            return GameObject.CreateChild(hit, PointName).Transform;
        }
        var grip = existing ?? GameObject.CreateChild(hit, PointName).Transform;
        grip.Position = new Vector3(point, 0f);
        return grip;
    }

    /// <summary>Activates the anchor and springs it to <paramref name="rb2d"/> at <paramref name="point"/> (the body's local units) with the settings of <paramref name="tag"/>.</summary>
    public void SetupSpringJoint2D(string tag, Rigidbody rb2d, Vector2 point)
    {
        var settings = GetByTag(tag);
        joint2DObject?.SetActive(true);
        if (springJoint2D is null) return;
        springJoint2D.ConnectedBody = rb2d;
        springJoint2D.ConnectedAnchor = point;
        springJoint2D.Distance = settings.distance;
        springJoint2D.DampingRatio = settings.dampingRatio;
        springJoint2D.Frequency = settings.frequency;
        Hold(rb2d);
        rb2d.WakeUp();
    }

    void Hold(Rigidbody body)
    {
        Release();
        heldBody = body;
        heldBodyDrag = body.LinearDrag;
        body.LinearDrag = MathF.Max(heldBodyDrag, heldLinearDrag);
        heldBodyMaxSpeed = body.MaxSpeed;
        body.MaxSpeed = MathF.Min(heldBodyMaxSpeed, maxDragSpeed);
    }

    void Release()
    {
        if (heldBody is { IsDestroyed: false })
        {
            heldBody.LinearDrag = heldBodyDrag;
            heldBody.MaxSpeed = heldBodyMaxSpeed;
        }
        heldBody = null;
    }

    /// <summary>Shows the line, both ends at the origin until the first drag frame.</summary>
    public void SetupLineRenderer(Transform point)
    {
        startPoint = point;
        lineRender2DObject?.SetActive(true);
        if (lineRenderer is null) return;
        lineRenderer.SetPosition(0, Vector3.Zero);
        lineRenderer.SetPosition(1, Vector3.Zero);
    }

    public void SetupTutorial(string tag)
    {
        if (tag == "Weapon") SpawningLinks.CheckingTutoralPhase?.Invoke("selection_item");
    }

    /// <summary>
    /// Every frame the finger is down: the anchor follows it; a held object that is not a character part
    /// hangs half a unit towards the middle of the view, a character part exactly under the finger.
    /// </summary>
    public void OnTouchDrag(Vector2 touchPosition)
    {
        if (!isConnected || Camera.Main is not { } camera) return;
        var w = camera.ScreenToWorldPoint(new Vector3(touchPosition, 0f));
        var c = CameraHandle.Instance.GetPosition().X;
        var a = 0f;
        if (w.X > c && !isPeople) a = -0.5f;
        else if (w.X < c) a = isPeople ? 0f : 0.5f;
        // The anchor stays inside the walls and above the ground: a finger pulled below the ground would
        // otherwise drag the held body through it and lose it under the map. The line still ends at the finger.
        var anchor = new Vector3(BlockManager.Instance.ConvertPosition(w, 0f, 0f), 0f);
        if (joint2DObject is not null) joint2DObject.Transform.Position = anchor + new Vector3(a, 0f, 0f);
        if (lineObjectPoint is not null) lineObjectPoint.Position = w;
        if (lineRenderer is null) return;
        lineRenderer.SetPosition(0, lineObjectPoint?.Position ?? w);
        lineRenderer.SetPosition(1, startPoint is { } s && !s.GameObject.IsDestroyed ? s.Position : w);
    }

    /// <summary>The finger lifted or the touch was lost: let go.</summary>
    public void OnTouchEnded(Vector2 touchPosition)
    {
        if (isConnected) LetGo();
    }

    void LetGo()
    {
        SpawningLinks.LetGo?.Invoke();
        isConnected = false;
        grabbedBody = null;
        Release();
        joint2DObject?.SetActive(false);
        lineRender2DObject?.SetActive(false);
        dragState = DragState.None;
    }
}
