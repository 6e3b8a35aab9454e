using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.World;

namespace LimbToss.Game.Weapons;

/// <summary>
/// The homing arrow: dropped on the map, it flies at once past the first character and then to each
/// following one in the spawn system's order, hitting whatever it passes through (the collision router
/// reads <see cref="damage"/>, <see cref="direction"/>, <see cref="sizeEffect"/>, <see cref="particleType"/>
/// and <see cref="damageType"/> as a projectile's); after the last one it drops. A tap on it (a release
/// less than <see cref="TapDistance"/> from where the touch began) sends it on the tour again. In flight its
/// body is kinematic, so only this component moves it, one waypoint at a time and never past one; its
/// shown heading turns at most <see cref="TurnLimit"/> degrees a frame, the short way round.
/// </summary>
public class YonduWeapon : ObjectCore
{
    /// <summary>Distance to a waypoint at which the arrow moves on to the next, world units.</summary>
    public const float Arrival = 0.1f;

    /// <summary>Most the shown heading turns in one frame, degrees.</summary>
    public const float TurnLimit = 40f;

    /// <summary>A release closer than this to where the touch began is a tap, world units.</summary>
    public const float TapDistance = 0.5f;

    /// <summary>The name of the scene object that marks the waypoint.</summary>
    public const string TargetName = "Yondu Target";

    /// <summary>Flying.</summary>
    public bool isActive;

    /// <summary>Shown while flying.</summary>
    public GameObject? active;

    /// <summary>The waypoint; made on first use and kept.</summary>
    [NoClone] public GameObject? targetObject;

    /// <summary>Flight speed, world units per second.</summary>
    public float speed = 5f;

    /// <summary>How far past the first character a dropped arrow aims, world units.</summary>
    public float additionalFlightDistance = 2f;

    /// <summary>Heading shown in the last frame, degrees.</summary>
    public float previousAngle;

    /// <summary>The characters to visit, in the order of the spawn system's list.</summary>
    [NoClone] public GameObject[] targets = [];

    [NoClone] public Rigidbody? rb;

    /// <summary>Index of the character being visited.</summary>
    public int targetNumber;

    /// <summary>Damage of a hit.</summary>
    public float damage = 20f;

    /// <summary>The current flight direction (unit length, or zero).</summary>
    public Vector3 direction;

    /// <summary>Knock-back scale of a hit.</summary>
    public float sizeEffect = 1.5f;

    public ParticleType particleType;
    public DamageType damageType;

    /// <summary>World point of the last first-finger touch that hit a collider.</summary>
    public Vector2 beganPoint;

    [NoClone] FingerHandlers? fingers;

    // 1
    /// <summary>Launched by a drop: past the first character, then on to the others.</summary>
    public override void Initialized(PoolName id, bool isReverse)
    {
        base.Initialized(id, isReverse);
        rb = GetComponent<Rigidbody>();
        isActive = true;
        targets = AllCharacters();
        if (targets.Length == 0)
        {
            isActive = false;
            active?.SetActive(false);
            Free();
            return;
        }
        Freeze();
        EnsureTarget();
        targetNumber = 0;
        var first = PositionOf(targets[0]);
        var shift = first.X > Transform.Position.X ? additionalFlightDistance : -additionalFlightDistance;
        targetObject!.Transform.Position = InsideMap(first + new Vector3(shift, 0f, 0f));
        active?.SetActive(true);
    }

    // 4
    protected override void OnEnable()
    {
        base.OnEnable();
        (fingers ??= new FingerHandlers(OnTouchBegan, OnTouchEnded)).Subscribe();
    }

    // 5
    protected override void OnDisable()
    {
        base.OnDisable();
        fingers?.Unsubscribe();
    }

    /// <summary>Resting with a free body: an arrow put away in flight would otherwise come back frozen in the air.</summary>
    protected override void ResetOnHandOut()
    {
        base.ResetOnHandOut();
        isActive = false;
        active?.SetActive(false);
        Free();
    }

    /// <summary>The first finger's ray hit something: held when it is this arrow; the touch's point is kept either way.</summary>
    public virtual void OnTouchBegan(TouchHit hit)
    {
        if (!IsOutOfPool) return;
        if (FingerHandlers.OnItem(this, hit)) DragState = DragState.Selection;
        beganPoint = hit.Point;
    }

    /// <summary>The first finger lifted: a tap on the arrow (it moved less than <see cref="TapDistance"/>) sends it on the tour again.</summary>
    public virtual void OnTouchEnded(Vector2 touchPosition)
    {
        if (DragState == DragState.None) return;
        DragState = DragState.None;
        if (Camera.Main is not { } camera) return;
        var w = camera.ScreenToWorldPoint(touchPosition);
        if (Vector2.Distance(beganPoint, w) >= TapDistance) return;
        isActive = true;
        targets = AllCharacters();
        if (targets.Length > 0)
        {
            Freeze();
            EnsureTarget();
            targetNumber = 0;
            targetObject!.Transform.Position = InsideMap(new Vector3(CalculatePositionB(PositionOf(targets[0]).XY()), 0f));
        }
        else
        {
            isActive = false;
            Free();
        }
        active?.SetActive(isActive);
    }

    /// <summary>The aiming point for a character at <paramref name="a"/>: up and to the right of it.</summary>
    public static Vector2 CalculatePositionB(Vector2 a) => a + new Vector2(0.35355338f, 0.35355338f);

    /// <summary>Flight: towards the waypoint, never past it, the heading turning by at most <see cref="TurnLimit"/> degrees.</summary>
    protected override void OnUpdate()
    {
        if (!isActive || DragState == DragState.Selection || targetObject is null || targetObject.IsDestroyed) return;
        // A character removed or killed mid-tour is not flown to.
        if (!IsVisitable(targetNumber))
        {
            FindTarget();
            if (!isActive) return;
        }
        var t = targetObject.Transform.Position;
        var p = Transform.Position;
        var offset = t - p;
        var distance = offset.Length();
        direction = distance < 1e-5f ? Vector3.Zero : offset / distance;

        var angle = MathF.Atan2(direction.Y, direction.X) * WeaponCore.RadToDeg;
        var turn = Mathf.DeltaAngle(previousAngle, angle);
        if (MathF.Abs(turn) > TurnLimit) angle = previousAngle + MathF.Sign(turn) * TurnLimit;
        angle = Mathf.DeltaAngle(0f, angle);

        Transform.Position = p + direction * MathF.Min(speed * Time.DeltaTime, distance);
        Transform.Rotation = Angles.AroundZ(angle);
        previousAngle = angle;

        if ((t - Transform.Position).XY().Length() < Arrival) FindTarget();
    }

    /// <summary>On to the next character that can still be visited; after the last, the arrow drops.</summary>
    public void FindTarget()
    {
        targetNumber++;
        while (targetNumber < targets.Length && !IsVisitable(targetNumber)) targetNumber++;
        if (targetNumber < targets.Length && targetObject is not null)
        {
            targetObject.Transform.Position = InsideMap(new Vector3(CalculatePositionB(PositionOf(targets[targetNumber]).XY()), 0f));
            return;
        }
        isActive = false;
        active?.SetActive(false);
        Free();
    }

    bool IsVisitable(int index) =>
        index < targets.Length && targets[index] is { IsDestroyed: false, ActiveInHierarchy: true } go
        && go.GetComponent<ObjectCore>() is { UtilityState: not UtilityState.Broken };

    static GameObject[] AllCharacters() => SpawnSystem.HasInstance ? SpawnSystem.Instance.GetAllCharacter() : [];

    /// <summary>
    /// <paramref name="waypoint"/> pulled back inside the side walls and below the ceiling, by the map's offset:
    /// in flight nothing stops the arrow, so the overshoot past a character by a wall (or the point above one
    /// under the ceiling) took it through the wall, and it dropped outside the map where its tour ended.
    /// </summary>
    static Vector3 InsideMap(Vector3 waypoint)
    {
        if (!BlockManager.HasInstance) return waypoint;
        var blocks = BlockManager.Instance;
        return new Vector3(Mathf.Clamp(waypoint.X, blocks.GetXMin(), blocks.GetXMax()), MathF.Min(waypoint.Y, blocks.GetYMax()), waypoint.Z);
    }

    static Vector3 PositionOf(GameObject character) => character.GetComponent<ObjectCore>()?.GetPosition() ?? character.Transform.Position;

    void EnsureTarget()
    {
        if (targetObject is null || targetObject.IsDestroyed) targetObject = new GameObject(TargetName);
    }

    // In flight only this component moves the arrow; at rest it is an ordinary body again.
    void Freeze()
    {
        if (rb is null) return;
        rb.BodyType = RigidbodyType.Kinematic;
        rb.Velocity = Vector2.Zero;
        rb.AngularVelocity = 0f;
    }

    void Free()
    {
        if ((rb ??= GetComponent<Rigidbody>()) is { } body) body.BodyType = RigidbodyType.Dynamic;
    }
}
