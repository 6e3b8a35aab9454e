using System.Collections;
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Powers;
using LimbToss.Game.Spawning;
using LimbToss.Game.Util;

namespace LimbToss.Game.World;

/// <summary>
/// Base of every item the player can drop: which template it came from, whether it is intact or held,
/// which power acts on it and how big it has been made. While enabled it hears area blasts, power changes
/// and the pause-state touches of the event bus and hands them to its overridable operations; removed, it
/// goes back to its pool. Subclasses that override <see cref="Initialized"/>, <see cref="OnEnable"/>,
/// <see cref="OnDisable"/> or <see cref="OnPhysicsStep"/> call the base; the base enable step is what
/// subscribes the item. Every hand-out starts a new life: <see cref="ResetOnHandOut"/> clears what the last
/// one left, and <see cref="DelayInLife"/> delays an action within the current one.
/// </summary>
public class ObjectCore : Component
{
    /// <summary>How far a hand moves an item in pause state, world units per real second.</summary>
    public const float PauseMoveSpeed = 60f;

    /// <summary>Real seconds an item dropped on a taken place takes to glide back.</summary>
    public const float GlideBackTime = 0.15f;

    /// <summary>The item object's tag, copied when the component is created.</summary>
    public new string Tag = "Untagged";

    /// <summary>The template the item was taken from and the pool it returns to; set on every spawn.</summary>
    public PoolName Id;

    /// <summary><see cref="Game.DragState.Selection"/> while the player's finger holds the item.</summary>
    public DragState DragState;

    /// <summary>The power acting on the item now; all zero (no power) at start.</summary>
    public PowerSysterm.PowerData PowerData;

    /// <summary>The record without a power, copied into <see cref="PowerData"/> to end a power's influence.</summary>
    public PowerSysterm.PowerData PowerOff;

    /// <summary>Broken once destroyed, exploded or dead; Normal again on every spawn.</summary>
    public UtilityState UtilityState;

    /// <summary>Current size step, 0 to 2.</summary>
    public int scaleIndex = 1;

    /// <summary>The item's own scale, recorded when the component is created.</summary>
    public Vector3 defaultScale = Vector3.One;

    /// <summary>The size factor of each step.</summary>
    public float[] scaleLevel = [0.7f, 1.0f, 1.4f];

    /// <summary>True while a hand moves the item in pause state.</summary>
    public bool IsMoveOnPause;

    /// <summary>The reference point when the pause-state move began.</summary>
    public Vector2 BeganPosition;

    /// <summary>Root position minus reference point, kept during a pause-state move.</summary>
    public Vector3 BeganOffset;

    /// <summary>The running glide-back, or none.</summary>
    [NoClone] public Routine? moveCoroutine;

    /// <summary>
    /// Whether the item mirrors itself by its aim (its sprite half-turned about x when reversed), so that a
    /// reversed spawn may turn it half a turn about z and it still stands the right way up. Items that never
    /// mirror keep false: turned, they would come out upside down.
    /// </summary>
    public virtual bool MirrorsByAim => false;

    /// <summary>
    /// Whether a touch that landed on this item is the item's own to handle (a handle it turns, a body it
    /// moves itself), so that the drag spring leaves the item alone. Most items are dragged: false.
    /// </summary>
    public virtual bool KeepsTouch(TouchHit hit) => false;

    /// <summary>Whether the item came out mirrored (a reversed spawn of an item that mirrors itself); false for most.</summary>
    public virtual bool IsMirrored => false;

    /// <summary>Changes whenever the item is handed out or put away: equal stamps mean the same life of the same item.</summary>
    public int LifeStamp => life;

    [NoClone] Transform? center;
    [NoClone] int life;
    [NoClone] Action<PowerSysterm.PowerData>? influenceHandler;
    [NoClone] Action<Vector3, float, float, ParticleType>? blastHandler;
    [NoClone] Action<GameObject>? pauseBeganHandler;
    [NoClone] Action<Vector2>? pauseMoveHandler, pauseEndHandler;

    protected override void OnCreate()
    {
        Tag = GameObject.Tag;
        defaultScale = Transform.LocalScale;
    }

    // 1
    /// <summary>Called by the spawn system on every spawn: intact, tagged with its template, at its own size. The base does not use <paramref name="isReverse"/>.</summary>
    public virtual void Initialized(PoolName id, bool isReverse)
    {
        UtilityState = UtilityState.Normal;
        Id = id;
        if (scaleIndex == 1) return;
        scaleIndex = 1;
        Transform.LocalScale = defaultScale;
    }

    // 2
    /// <summary>One size step up, lifting the item by 3 units (no higher than the map's top); nothing at the top step.</summary>
    public virtual void ScaleUpObject()
    {
        if (scaleIndex == 2) return;
        Resize(scaleIndex + 1, 3f);
    }

    // 3
    /// <summary>One size step down; nothing at the bottom step.</summary>
    public virtual void ScaleDownObject()
    {
        if (scaleIndex == 0) return;
        Resize(scaleIndex - 1, 0f);
    }

    /// <summary>
    /// Takes size step <paramref name="step"/> about the reference point, then lifts by <paramref name="lift"/>.
    /// A character's root stays where it was dropped while its parts go about the map: resized about the root,
    /// every part moved by its distance from there, and a figure thrown across the map went on through the far
    /// wall. The lift stops at the map's top, which an item grown just under the ceiling would pass.
    /// </summary>
    void Resize(int step, float lift)
    {
        var before = scaleLevel[scaleIndex];
        var ratio = before != 0f ? scaleLevel[step] / before : 1f;
        scaleIndex = step;
        var centre = GetPosition();
        var root = Transform.Position;
        var at = centre + (root - centre) * ratio;
        var blocks = BlockManager.HasInstance ? BlockManager.Instance : null;
        if (blocks is not null) lift = Math.Clamp(blocks.GetYMax() - centre.Y, 0f, lift);
        Transform.Position = new Vector3(at.X, at.Y + lift, root.Z);
        Transform.LocalScale = defaultScale * scaleLevel[scaleIndex];
        if (blocks is not null) KeepBodiesInside(blocks);
    }

    // A limb that let go and lies far from the torso is carried outwards by a growth, through a wall that is
    // near: it comes back just inside instead.
    void KeepBodiesInside(BlockManager blocks)
    {
        float left = blocks.GetXMin() - blocks.offSet, right = blocks.GetXMax() + blocks.offSet;
        float bottom = blocks.GetYMin() - blocks.offSet, top = blocks.GetYMax() + blocks.offSet;
        foreach (var body in GetComponentsInChildren<Rigidbody>())
        {
            var t = body.Transform;
            var p = t.Position;
            if (p.X < left || p.X > right || p.Y < bottom || p.Y > top) t.Position = new Vector3(blocks.ConvertPosition(p, 0f, 0f), p.Z);
        }
    }

    // 4
    protected override void OnEnable()
    {
        life++;
        ResetOnHandOut();
        influenceHandler ??= InfluenceOfPower;
        blastHandler ??= OnAOEDamage;
        pauseBeganHandler ??= TouchBeganPauseState;
        pauseMoveHandler ??= OnTouchMovePauseStateMethod;
        pauseEndHandler ??= OnTouchEndPauseState;
        GameEvent.OnChangePower += influenceHandler;
        GameEvent.OnAOEDamage += blastHandler;
        GameEvent.OnTouchBeganPauseState += pauseBeganHandler;
        GameEvent.OnTouchMovePauseState += pauseMoveHandler;
        GameEvent.OnTouchEndPauseState += pauseEndHandler;
    }

    // 5
    protected override void OnDisable()
    {
        life++;
        GameEvent.OnChangePower -= influenceHandler;
        GameEvent.OnAOEDamage -= blastHandler;
        GameEvent.OnTouchBeganPauseState -= pauseBeganHandler;
        GameEvent.OnTouchMovePauseState -= pauseMoveHandler;
        GameEvent.OnTouchEndPauseState -= pauseEndHandler;
    }

    /// <summary>
    /// Runs on every hand-out, before the item hears the bus: clears what an earlier life left behind. Clearing
    /// on the way into the pool is not enough, since a put-away item can still be written to (by a handler
    /// called in the very raise that put it away, or by a late action of its last life). The base clears the
    /// held flag, a hand move (its routine stopped with the object) and the last power, which a copy made
    /// fresh would not have either. Families override it for their own running and armed flags and call the base.
    /// </summary>
    protected virtual void ResetOnHandOut()
    {
        DragState = DragState.None;
        IsMoveOnPause = false;
        moveCoroutine = null;
        PowerData = PowerOff;
    }

    /// <summary>
    /// Runs <paramref name="action"/> after <paramref name="seconds"/> of game time on the shared runner, but only
    /// if the item is still in the life it is in now: the action is dropped once the item has been put away,
    /// whether or not it has been handed out again since. Items delay with this, not on the runner directly,
    /// whose actions outlive the object and would strike its next life.
    /// </summary>
    public void DelayInLife(Action action, float seconds) =>
        CoroutineHandler.StartStaticPooledCoroutine(DelayedCall.InLife(this, action, seconds));

    /// <summary>
    /// Drops every action delayed with <see cref="DelayInLife"/> so far, keeping the item in play: for a restore
    /// that puts the item straight into the state those actions would have led to.
    /// </summary>
    public void ForgetDelays() => life++;

    // 6
    /// <summary>Keeps the broadcast power; it acts from the next physics step in power mode.</summary>
    public virtual void InfluenceOfPower(PowerSysterm.PowerData power) => PowerData = power;

    // 7
    /// <summary>A blast reached the item: <paramref name="direction"/> points from the item towards the centre; <paramref name="_damage"/> is what it deals here.</summary>
    public virtual void CaculateDamageAOE(Vector3 direction, float _damage) { }

    // 8
    /// <summary>An elemental blast reached the item, before its damage is handed on.</summary>
    public virtual void CaculateEffectAOE(ParticleType type, float _damage) { }

    // 9
    protected override void OnPhysicsStep()
    {
        // The power is checked before the mode so that items without a power never look up the game manager.
        if (PowerData.PowerType == PowerType.None || GameManager.Instance.State != Gameplay.Power) return;
        switch (PowerData.PowerType)
        {
            case PowerType.Wind: WindPower(); break;
            case PowerType.Gravity: GravityPower(); break;
            case PowerType.Lighting: LightingPower(); break;
            case PowerType.Fire: FirePower(); break;
            case PowerType.Ice: IcePower(); break;
            case PowerType.Water: WaterPower(); break;
            case PowerType.Laser: LaserPower(); break;
        }
    }

    // 10
    /// <summary>The item stops feeling the power.</summary>
    public virtual void DisablePower() => PowerData = PowerOff;

    // 11 to 17
    public virtual void WindPower() { }
    public virtual void GravityPower() { }
    /// <summary>Items that do not react to lightning forget it at once.</summary>
    public virtual void LightingPower() => DisablePower();
    public virtual void FirePower() { }
    public virtual void IcePower() { }
    public virtual void WaterPower() { }
    /// <summary>Items that do not react to the laser forget it at once.</summary>
    public virtual void LaserPower() => DisablePower();

    // 18
    /// <summary>Back to the named pool under <see cref="Id"/>, which disables (and so unsubscribes) the item.</summary>
    public virtual void RemoveObject() => PoolManager.Instance.PushPool(GameObject, Id);

    // Queries.

    public bool IsTag(string? tag) => tag == Tag;

    public bool IsGameObject(GameObject? go) => go is not null && go == GameObject;

    /// <summary>
    /// Whether the item is out of its pool. Touch handlers return unless it is: the bus calls the handlers it
    /// had when a raise began, so the raise that puts an item away (a removal tap) still reaches the item.
    /// </summary>
    protected bool IsOutOfPool => GameObject.ActiveInHierarchy;

    /// <summary>The reference point in world units: the torso ("body-1") of a character, the root of anything else.</summary>
    public Vector3 GetPosition() => GetCenter().Position;

    /// <summary>
    /// The object at the reference point: the "body-1" descendant for an item tagged "People", the item's own
    /// object otherwise. A character template without one falls back to its root.
    /// </summary>
    public Transform GetCenter()
    {
        if (Tag != "People") return Transform;
        if (center is null || center.GameObject.IsDestroyed || !center.IsChildOf(Transform))
            center = Transform.FindChildByRecursion("body-1");
        return center ?? Transform;
    }

    public GameObject GetObject() => GameObject;

    public Transform GetTransform() => Transform;

    // Area blasts.

    /// <summary>
    /// Turns a blast into damage and a pull: ignored at 0.1 units or closer and at <paramref name="size"/> or
    /// beyond; full damage within three quarters of the radius, falling off as size / distance beyond; the
    /// direction points at the centre with length 1.25 × min(size, 10).
    /// </summary>
    public void OnAOEDamage(Vector3 center, float size, float damage, ParticleType type)
    {
        var p = GetPosition();
        var offset = new Vector2(center.X - p.X, center.Y - p.Y);
        var d = offset.Length();
        if (d >= size || d <= 0.1f) return;
        var dealt = Mathf.Clamp(size / d * damage * 0.75f, 0f, damage);
        var direction = new Vector3(offset * (Mathf.Clamp(size, 0f, 10f) / d * 1.25f), 0f);
        if (type != ParticleType.None) CaculateEffectAOE(type, dealt);
        CaculateDamageAOE(direction, dealt);
    }

    // Moving by hand in pause state (real time throughout: the game clock is stopped).

    /// <summary>Starts a pause-state move and records where the reference point was.</summary>
    public void SetupBeganPauseState()
    {
        IsMoveOnPause = true;
        var p = GetPosition();
        BeganPosition = new Vector2(p.X, p.Y);
    }

    /// <summary>A press in pause state landed on <paramref name="trans"/>: on this item, or on a part of this intact character.</summary>
    public void TouchBeganPauseState(GameObject trans)
    {
        if (trans == GameObject)
        {
            SetupBeganPauseState();
            BeganOffset = Vector3.Zero;
        }
        else if (trans.CompareTag("People") && trans.GetComponentInParent<ObjectCore>() == this && UtilityState != UtilityState.Broken)
        {
            SetupBeganPauseState();
            BeganOffset = Transform.Position - GetPosition();
        }
    }

    /// <summary>Moves the item towards the held pointer (screen pixels), clamped into the play area, at most 60 units a real second.</summary>
    public void OnTouchMovePauseStateMethod(Vector2 vec)
    {
        if (!IsMoveOnPause) return;
        var camera = Camera.Main;
        if (camera is null) return;
        var world = camera.ScreenToWorldPoint(vec);
        var target = new Vector3(BlockManager.Instance.ConvertPosition(world, 0f, 0f), 0f) + BeganOffset;
        Transform.Position = MoveTowards(Transform.Position, target, PauseMoveSpeed * Time.UnscaledDeltaTime);
    }

    /// <summary>Ends a pause-state move: a drop on another item's layer-29 collider glides back to where it was picked up.</summary>
    public void OnTouchEndPauseState(Vector2 vec)
    {
        if (!IsMoveOnPause) return;
        IsMoveOnPause = false;
        if (IsDropPlaceTaken(vec)) MoveTowardsTarget(new Vector3(BeganPosition.X, BeganPosition.Y, 0f));
    }

    /// <summary>Something on layer 29 under the screen point that is not part of this item: another tag, or the same tag on another root.</summary>
    bool IsDropPlaceTaken(Vector2 screen)
    {
        var root = Transform.Root;
        foreach (var hit in GameManager.Instance.RaycastAllChecking(screen, Layers.OnlyItems))
        {
            if (hit.Collider is not { } collider) continue;
            var other = collider.GameObject;
            if (other.Tag != Tag || other.Transform.Root != root) return true;
        }
        return false;
    }

    /// <summary>Glides the reference point to <paramref name="target"/> over <see cref="GlideBackTime"/> real seconds, replacing a running glide.</summary>
    public void MoveTowardsTarget(Vector3 target)
    {
        StopRoutine(moveCoroutine);
        moveCoroutine = StartRoutine(GlideTo(target));
    }

    IEnumerator GlideTo(Vector3 target)
    {
        var elapsed = 0f;
        var start = GetPosition();
        while (elapsed < GlideBackTime)
        {
            Transform.Position = start + (target - start) * Mathf.Clamp01(elapsed / GlideBackTime) + BeganOffset;
            yield return null;
            elapsed += Time.UnscaledDeltaTime;
        }
        Transform.Position = target + BeganOffset;
        moveCoroutine = null;
    }

    static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        var length = delta.Length();
        return length <= maxDistance || length == 0f ? target : current + delta / length * maxDistance;
    }
}
