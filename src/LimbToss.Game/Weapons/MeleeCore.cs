using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.World;

namespace LimbToss.Game.Weapons;

/// <summary>
/// Base of the melee items: things that hurt by touching. The first finger drags one (held where it was
/// touched); while it is held, a second finger turns it so that its local x axis points away from that
/// finger, without firing. The damage of a swing is not computed here: the struck part's collision router
/// reads the item's tag and this record (a swing deals its impact speed, <see cref="MeleeDamage"/> sets the
/// strength of <see cref="particleType"/>; a thrown dart deals <see cref="MeleeDamage"/>).
/// </summary>
public class MeleeCore : ObjectCore
{
    /// <summary>Item category; nothing depends on it.</summary>
    public WeaponType MeleeType = WeaponType.Melee;

    [NoClone] public Rigidbody? rb;

    /// <summary>Damage of a dart hit; the saws' damage base per contact step; strength of a swing's element.</summary>
    public float MeleeDamage;

    /// <summary>The turn from the second finger, applied in the physics step while held with two fingers down.</summary>
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>The element a swing passes to the part it strikes.</summary>
    public ParticleType particleType;

    [NoClone] FingerHandlers? fingers;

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

    // 7
    /// <summary>Thrown away from the blast: <paramref name="direction"/> points at its centre; the damage is ignored.</summary>
    public override void CaculateDamageAOE(Vector3 direction, float _damage) => Body?.AddForce(-direction.XY(), ForceMode.Impulse);

    // 9
    protected override void OnPhysicsStep()
    {
        if (IsTurnedBySecondFinger) Body?.MoveRotation(Angles.ToEuler(rotation).Z);
        base.OnPhysicsStep();
    }

    // 11
    public override void WindPower() => Body?.AddForce(-PowerPull.Toward(PowerData, Transform.Position.XY()));

    // 12
    public override void GravityPower() => Body?.AddForce(PowerPull.Toward(PowerData, Transform.Position.XY()));

    // New operations.

    protected override void OnStart() => rb = GetComponent<Rigidbody>();

    /// <summary>Turning a held item: its local x axis points from the second finger to the item.</summary>
    protected override void OnUpdate()
    {
        if (GameManager.Instance.State != Gameplay.Ingame || !IsTurnedBySecondFinger) return;
        var touch = Input.GetTouch(1);
        if (touch.Phase is not (TouchPhase.Moved or TouchPhase.Stationary) || Camera.Main is not { } camera) return;
        var w = camera.ScreenToWorldPoint(touch.Position);
        var p = Transform.Position;
        rotation = Angles.AroundZ(MathF.Atan2(p.Y - w.Y, p.X - w.X) * WeaponCore.RadToDeg);
    }

    /// <summary>The first finger's ray hit something: held when it is this item's own collider.</summary>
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

    /// <summary>The item's body; a blast or a power may reach an item dropped this frame, before it has started.</summary>
    protected Rigidbody? Body => rb ??= GetComponent<Rigidbody>();

    bool IsTurnedBySecondFinger => DragState == DragState.Selection && Input.TouchCount >= 2;
}
