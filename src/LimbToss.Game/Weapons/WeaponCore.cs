using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Audio;
using LimbToss.Game.Persistence;
using LimbToss.Game.Spawning;
using LimbToss.Game.World;

namespace LimbToss.Game.Weapons;

/// <summary>
/// Base of every hand-held shooting weapon. The first finger holds it (by its "point" grip, through the drag
/// handler); while held, a second finger aims it (its local x axis turns towards that finger) and fires it at
/// <see cref="bulletPerSecond"/>. Concrete weapons fill in <see cref="Shot"/> and <see cref="DisableShot"/>.
/// The second finger is read straight from the touches every frame, in <see cref="Gameplay.Ingame"/> only.
/// </summary>
public class WeaponCore : ObjectCore
{
    /// <summary>Degrees per radian, as the aim and the pellet fan use it.</summary>
    public const float RadToDeg = 57.29578f;

    /// <summary>What <see cref="delayOfFire"/> is set to when a second finger goes down: more than any rate, so the first shot is never held back.</summary>
    public const float FirstShotDelay = 10f;

    public WeaponType WeaponType = WeaponType.Gun;

    /// <summary>Element the hits of a beam or spray carry.</summary>
    public ParticleType particleType;

    [NoClone] public Rigidbody? rb;

    /// <summary>Damage of one shot; a shotgun splits it among its pellets.</summary>
    public float WeaponDamage;

    public Sound shot = Sound.Pistol;

    /// <summary>Shots per second; read once when the weapon starts.</summary>
    public float bulletPerSecond = 1f;

    /// <summary>Projectile speed, world units per second.</summary>
    public float bulletSpeed = 40f;

    /// <summary>The aim from the second finger, applied in every physics step while aiming.</summary>
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>Minimum seconds between shots: 1 / <see cref="bulletPerSecond"/>, fixed at start.</summary>
    public float rateOfFire;

    /// <summary>Seconds accumulated since the last shot.</summary>
    public float delayOfFire = FirstShotDelay;

    /// <summary>The projectile template, or the beam object of a beam gun.</summary>
    public GameObject? bulletPrefab;

    /// <summary>The effect shown at the muzzle on every shot, for the weapons that play one; <see cref="PoolName.None"/> for none.</summary>
    public PoolName fireAnimation = PoolName.None;

    /// <summary>Seconds the muzzle effect stays out.</summary>
    public float fireAnimationTime = 0.15f;

    public bool isFlip;

    /// <summary>Holds the sprite; mirrored by a half turn about its x axis.</summary>
    public Transform? spriteObject;

    /// <summary>The muzzle: where projectiles appear.</summary>
    public Transform? spawnButtlet;

    /// <summary>The grip child named "point" the drag handler holds the weapon by.</summary>
    public Transform? point;

    /// <summary>[0] the collider of the unmirrored weapon, [1] of the mirrored one; exactly one is enabled.</summary>
    public Collider?[] cols = new Collider?[2];

    /// <summary>Local y of the muzzle: [0] unmirrored, [1] mirrored.</summary>
    public float[] bulletSpawns = new float[2];

    /// <summary>Local y of the grip: [0] unmirrored, [1] mirrored.</summary>
    public float[] points = new float[2];

    /// <summary>Held with a second finger down: firing.</summary>
    public bool IsUsing;

    /// <summary>A weapon mirrors its sprite, muzzle, grip and collider (<see cref="FlipObject"/>).</summary>
    public override bool MirrorsByAim => true;

    public override bool IsMirrored => isFlip;

    [NoClone] FingerHandlers? fingers;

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
        (fingers ??= new FingerHandlers(OnTouchBegan, OnTouchEnded)).Subscribe();
    }

    // 5
    protected override void OnDisable()
    {
        base.OnDisable();
        fingers?.Unsubscribe();
    }

    /// <summary>Not firing, and unmirrored: a gun turned in its last life would come out upside down.</summary>
    protected override void ResetOnHandOut()
    {
        base.ResetOnHandOut();
        IsUsing = false;
        if (isFlip) UnFlipObject();
    }

    // 7
    /// <summary>Thrown away from the blast: <paramref name="direction"/> points at its centre; the damage is ignored.</summary>
    public override void CaculateDamageAOE(Vector3 direction, float _damage) => Body?.AddForce(-direction.XY(), ForceMode.Impulse);

    // 9
    protected override void OnPhysicsStep()
    {
        if (DragState == DragState.Selection && Input.TouchCount >= 2)
            Body?.MoveRotation(Angles.ToEuler(rotation).Z);
        base.OnPhysicsStep();
    }

    // 11
    /// <summary>Pushed away from the power by (20 − distance) × scale; beyond 20 units that turns into a pull.</summary>
    public override void WindPower() => Body?.AddForce(-PowerPull.Toward(PowerData, Transform.Position.XY()));

    // 12
    /// <summary>Pulled towards the power by (20 − distance) × scale.</summary>
    public override void GravityPower() => Body?.AddForce(PowerPull.Toward(PowerData, Transform.Position.XY()));

    // New operations.

    protected override void OnStart()
    {
        rb = GetComponent<Rigidbody>();
        rateOfFire = 1f / bulletPerSecond;
    }

    protected override void OnUpdate()
    {
        if (GameManager.Instance.State != Gameplay.Ingame) return;
        if (DragState == DragState.Selection && Input.TouchCount >= 2)
        {
            IsUsing = true;
            var touch = Input.GetTouch(1);
            if (touch.Phase == TouchPhase.Began)
            {
                WeaponFlip();
                delayOfFire = FirstShotDelay;
            }
            else if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            {
                CaculateWeaponShot(new Vector3(touch.Position, 0f));
            }
        }
        else if (IsUsing)
        {
            IsUsing = false;
            DisableShot();
        }
    }

    /// <summary>One aiming step with the second finger at <paramref name="screenPosition"/> (pixels, z = 0).</summary>
    public virtual void CaculateWeaponShot(Vector3 screenPosition)
    {
        SpawningLinks.CheckingTutoralPhase?.Invoke("item_shot");
        CaculateRotation(screenPosition);
        // The physics step turns the gun only after this frame's shot; without turning it now, the first
        // shot of every aim leaves along wherever the gun hung.
        if (Body is { } body) body.Rotation = Angles.ToEuler(rotation).Z;
        CaculateShotWithTime();
    }

    /// <summary>One shot.</summary>
    public virtual void Shot() { }

    /// <summary>Firing has stopped.</summary>
    public virtual void DisableShot() { }

    /// <summary>The first finger's ray hit something: held when it is this weapon's own collider.</summary>
    public virtual void OnTouchBegan(TouchHit hit)
    {
        if (!IsOutOfPool) return;
        if (FingerHandlers.OnItem(this, hit)) DragState = DragState.Selection;
    }

    /// <summary>The first finger lifted: dropped.</summary>
    public virtual void OnTouchEnded(Vector2 touchPosition)
    {
        if (DragState != DragState.None) DragState = DragState.None;
    }

    /// <summary>Releases the weapon at once, without waiting for a frame.</summary>
    public void DisableWeaponOnTutorial()
    {
        DragState = DragState.None;
        IsUsing = false;
        DisableShot();
    }

    /// <summary>The aim: the rotation about z that points the local x axis at the screen point.</summary>
    public void CaculateRotation(Vector3 screenPosition)
    {
        var camera = Camera.Main;
        if (camera is null) return;
        var world = camera.ScreenToWorldPoint(new Vector2(screenPosition.X, screenPosition.Y));
        var p = Transform.Position;
        var angle = MathF.Atan2(world.Y - p.Y, world.X - p.X) * RadToDeg;
        rotation = Angles.AroundZ(angle);
    }

    /// <summary>Adds the frame time; shoots once when past the rate, dropping the excess.</summary>
    public void CaculateShotWithTime()
    {
        delayOfFire += Time.DeltaTime;
        if (rateOfFire < delayOfFire)
        {
            delayOfFire = 0f;
            Shot();
        }
    }

    /// <summary>Turns to face the nearest character (the world origin when there is none) as the second finger goes down.</summary>
    public void WeaponFlip()
    {
        if (DragState == DragState.None) return;
        PlayerPrefsOverride.SetBool("Gun Tutorial", true);
        var dx = SpawnSystem.Instance.GetDirectionToTheNearestCharacter(Transform.Position).X;
        if (dx < 0f && !isFlip) FlipObject();
        if (dx > 0f && isFlip) UnFlipObject();
    }

    /// <summary>Applies the mirrored row: sprite half-turned about x, muzzle and grip at their second heights, second collider.</summary>
    public void FlipObject() => ApplyMirror(true);

    /// <summary>Applies the unmirrored row.</summary>
    public void UnFlipObject() => ApplyMirror(false);

    void ApplyMirror(bool mirrored)
    {
        MirrorRow.Apply(mirrored, spriteObject, spawnButtlet, point, cols, bulletSpawns, points);
        isFlip = mirrored;
    }

    // Shared by the concrete weapons.

    /// <summary>The weapon's body; a blast or a power may reach a weapon dropped this frame, before it has started.</summary>
    protected Rigidbody? Body => rb ??= GetComponent<Rigidbody>();

    /// <summary>The weapon's facing: its local x axis in world space.</summary>
    protected Vector3 Facing => Transform.Right;

    /// <summary>World position of the muzzle (the weapon's own position without one).</summary>
    protected Vector3 MuzzlePosition => (spawnButtlet ?? Transform).Position;

    /// <summary>Shows the muzzle effect, riding with the muzzle, for <see cref="fireAnimationTime"/>.</summary>
    protected void PlayFireAnimation() => MuzzleFlash.Show(fireAnimation, spawnButtlet ?? Transform, fireAnimationTime);

    /// <summary>Plays <see cref="shot"/> at volume 1.</summary>
    protected void PlayShotSound()
    {
        if (SoundManager.HasInstance) SoundManager.Instance.PlayOnShot(shot, 1f);
    }

    /// <summary>Takes a copy of <see cref="bulletPrefab"/> from the template-keyed pool and returns its <typeparamref name="T"/>.</summary>
    protected T? TakeProjectile<T>() where T : class => PoolByID.Instance.GetPrefab<T>(bulletPrefab);

    /// <summary>One projectile from the muzzle along the facing, with the weapon's damage, rotation and speed.</summary>
    protected T? Launch<T>() where T : BulletCore
    {
        var bullet = TakeProjectile<T>();
        bullet?.Init(MuzzlePosition, Facing, WeaponDamage, Transform.Rotation, bulletSpeed);
        return bullet;
    }
}
