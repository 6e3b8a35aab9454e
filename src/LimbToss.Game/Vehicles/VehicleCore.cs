using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Audio;
using LimbToss.Game.Spawning;
using LimbToss.Game.Weapons;
using LimbToss.Game.World;

namespace LimbToss.Game.Vehicles;

/// <summary>
/// Base of the vehicles: items driven or fired by touching their parts with the first finger. It keeps the
/// held flag, mirrors the vehicle when it is handed out reversed, runs continuous fire at
/// <see cref="bulletPerSecond"/>, plays the fire effect and the shot sound, and puts the vehicle away when a
/// cut crosses one of its sliceable parts. Vehicles have no hit points and ignore blasts.
/// </summary>
public class VehicleCore : ObjectCore
{
    /// <summary>What <see cref="delayOfFire"/> starts at: more than any rate, so the first shot is never held back.</summary>
    public const float FirstShotDelay = 10f;

    [NoClone] public Rigidbody? rb;

    /// <summary>The shell template (a <see cref="TankBullet"/>), copied from the template-keyed pool.</summary>
    public GameObject? bulletPrefabs;

    /// <summary>Damage of one shell.</summary>
    public float bulletDamage;

    /// <summary>Shots per second of continuous fire; with 0 the gun never fires.</summary>
    public float bulletPerSecond;

    /// <summary>Shell speed, world units per second.</summary>
    public float bulletSpeed;

    public Sound shot = Sound.TankT90;

    /// <summary>Seconds between shots: 1 / <see cref="bulletPerSecond"/>, fixed at start (infinite for 0).</summary>
    public float rateOfFire;

    /// <summary>Seconds accumulated since the last shot.</summary>
    public float delayOfFire = FirstShotDelay;

    /// <summary>The effect shown at the muzzle on every shot; <see cref="PoolName.None"/> for none.</summary>
    public PoolName fireAnimation = PoolName.None;

    /// <summary>Seconds the muzzle effect stays out.</summary>
    public float fireAnimationTime = 0.15f;

    public bool isFlip;

    /// <summary>Holds the vehicle's look; mirrored by a half turn about its x axis.</summary>
    public Transform? spriteObject;

    /// <summary>The muzzle: where shells appear.</summary>
    public Transform? spawnButtlet;

    /// <summary>The "point" child a drag holds the vehicle by.</summary>
    public Transform? point;

    /// <summary>[0] the collider of the unmirrored vehicle, [1] of the mirrored one; exactly one is enabled.</summary>
    public Collider?[] cols = new Collider?[2];

    /// <summary>Local y of the muzzle: [0] unmirrored, [1] mirrored.</summary>
    public float[] bulletSpawns = new float[2];

    /// <summary>Local y of the grip: [0] unmirrored, [1] mirrored.</summary>
    public float[] points = new float[2];

    /// <summary>The parts a cut can cross; a cut across any of them puts the vehicle away.</summary>
    public Sliceable?[] sliceable2D = [];

    /// <summary>A vehicle that mirrors turns its look, muzzle, grip and collider (<see cref="FlipObject"/>).</summary>
    public override bool MirrorsByAim => true;

    public override bool IsMirrored => isFlip;

    [NoClone] Action<TouchHit>? beganHandler;
    [NoClone] Action<Vector2>? endedHandler, dragHandler;
    [NoClone] Action<Sliceable>? slicedHandler;

    // 1
    /// <summary>As the base, then mirrored when handed out reversed.</summary>
    public override void Initialized(PoolName id, bool isReverse)
    {
        base.Initialized(id, isReverse);
        if (isReverse) FlipObject();
    }

    // 4
    protected override void OnEnable()
    {
        base.OnEnable();
        beganHandler ??= OnTouchBegan;
        endedHandler ??= OnTouchEnded;
        slicedHandler ??= _ => OnSliceObject();
        GameEvent.OnTouchBegan += beganHandler;
        GameEvent.OnTouchEnded += endedHandler;
        if (AimsByDrag)
        {
            dragHandler ??= OnTouchDrag;
            GameEvent.OnTouchDrag += dragHandler;
        }
        foreach (var part in sliceable2D)
            if (part is not null) part.Sliced += slicedHandler;
    }

    // 5
    protected override void OnDisable()
    {
        base.OnDisable();
        GameEvent.OnTouchBegan -= beganHandler;
        GameEvent.OnTouchEnded -= endedHandler;
        GameEvent.OnTouchDrag -= dragHandler;
        foreach (var part in sliceable2D)
            if (part is not null) part.Sliced -= slicedHandler;
    }

    /// <summary>Not firing, unmirrored, its first shot immediate: a vehicle turned in its last life would come out upside down.</summary>
    protected override void ResetOnHandOut()
    {
        base.ResetOnHandOut();
        delayOfFire = FirstShotDelay;
        if (isFlip) ApplyMirror(false);
    }

    protected override void OnStart()
    {
        rb = GetComponent<Rigidbody>();
        rateOfFire = 1f / bulletPerSecond;
    }

    /// <summary>One shot: the base plays the effect and the sound.</summary>
    public virtual void Shot() => ResetParticles();

    /// <summary>A cut crossed one of the sliceable parts: back to the pool under <see cref="Id"/>.</summary>
    public virtual void OnSliceObject()
    {
        if (!GameObject.ActiveInHierarchy) return;
        PoolManager.Instance.PushPool(GameObject, Id);
    }

    /// <summary>The first finger's ray hit something: held when it is the vehicle's own collider.</summary>
    public virtual void OnTouchBegan(TouchHit hit)
    {
        if (!IsOutOfPool) return;
        if (hit.Collider is { } c && IsTag(c.Tag) && IsGameObject(c.GameObject)) DragState = DragState.Selection;
    }

    /// <summary>The first finger lifted: dropped.</summary>
    public virtual void OnTouchEnded(Vector2 touchPosition) => DragState = DragState.None;

    /// <summary>The first finger moved (screen pixels), for the vehicles that aim by drag.</summary>
    public virtual void OnTouchDrag(Vector2 screenPosition) { }

    /// <summary>The fire effect at the muzzle, then the shot sound at volume 1.</summary>
    public virtual void ResetParticles()
    {
        MuzzleFlash.Show(fireAnimation, spawnButtlet ?? Transform, fireAnimationTime);
        if (SoundManager.HasInstance) SoundManager.Instance.PlayOnShot(shot, 1f);
    }

    /// <summary>
    /// One frame of continuous fire: adds the frame time and shoots once when past the rate, dropping the
    /// excess, so at most one shot a frame.
    /// </summary>
    public void CaculateTimeShot()
    {
        delayOfFire += Time.DeltaTime;
        if (rateOfFire < delayOfFire)
        {
            delayOfFire = 0f;
            Shot();
        }
    }

    /// <summary>Applies the mirrored row: look half-turned about x, muzzle and grip at their second heights, second collider.</summary>
    public void FlipObject() => ApplyMirror(true);

    /// <summary>Applies the unmirrored row.</summary>
    public void UnFlipObject() => ApplyMirror(false);

    void ApplyMirror(bool mirrored)
    {
        MirrorRow.Apply(mirrored, spriteObject, spawnButtlet, point, cols, bulletSpawns, points);
        isFlip = mirrored;
    }

    // Shared by the concrete vehicles.

    /// <summary>Whether the vehicle hears the first finger's moves (<see cref="OnTouchDrag"/>).</summary>
    protected virtual bool AimsByDrag => false;

    /// <summary>The vehicle's body; a touch may reach a vehicle dropped this frame, before it has started.</summary>
    protected Rigidbody? Body => rb ??= GetComponent<Rigidbody>();

    /// <summary>
    /// Whether a touch may work the vehicle's controls: in play mode only. In tool, power or removal mode the
    /// touch is the mode's: a link drawn from a Gatling gun must not drag the gun along with its free end.
    /// </summary>
    protected static bool InPlay => GameManager.Instance.State == Gameplay.Ingame;

    /// <summary>Whether the touched collider belongs to this vehicle (its root is the vehicle's own object).</summary>
    protected bool IsOwnCollider(TouchHit hit) => hit.Collider is { } c && c.Transform.Root == Transform;

    /// <summary>The first finger's screen point as a world point (z = 0); false without a camera.</summary>
    protected static bool ToWorld(Vector2 screenPosition, out Vector2 world)
    {
        world = default;
        if (Camera.Main is not { } camera) return false;
        world = camera.ScreenToWorldPoint(new Vector3(screenPosition, 0f)).XY();
        return true;
    }

    /// <summary>A shell from the template-keyed pool, launched from <paramref name="from"/> along <paramref name="direction"/>, turned to fly that way.</summary>
    protected void LaunchShell(Transform from, Vector3 direction)
    {
        if (bulletPrefabs is null) return;
        var shell = PoolByID.Instance.GetPrefab<TankBullet>(bulletPrefabs);
        var angle = MathF.Atan2(direction.Y, direction.X) * Mathf.Rad2Deg;
        shell?.Init(from.Position with { Z = 0f }, direction, bulletDamage, Angles.AroundZ(angle), bulletSpeed);
    }
}
