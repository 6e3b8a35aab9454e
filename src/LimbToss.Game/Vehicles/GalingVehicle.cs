using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Snapshots;

namespace LimbToss.Game.Vehicles;

/// <summary>
/// The Gatling gun: a tap on its button switches continuous fire on or off (the button red while firing,
/// green when not); dragging its handle turns the gun within its range; dragging its body moves the whole
/// gun within the play area. It is never held or mirrored, and moves only by hand: the drag spring leaves it.
/// </summary>
public class GalingVehicle : VehicleCore, IItemState
{
    /// <summary>How close to the button a touch must land, world units.</summary>
    public const float ButtonReach = 0.5f;

    /// <summary>The name of the aim handle's object: a touch on it starts aiming.</summary>
    public const string HandleName = "rotation";

    public static readonly Color Firing = new(1f, 0f, 0f, 1f), Idle = new(0f, 1f, 0f, 1f);

    /// <summary>The gun pivot that aiming turns.</summary>
    public Transform? rotationGun;

    /// <summary>The on/off button; the first sprite under it shows the state.</summary>
    public Transform? activeGun;

    /// <summary>Firing.</summary>
    public bool isActive;

    /// <summary>Aiming by drag, from a touch on the handle until the finger lifts.</summary>
    public bool isGunRotation;

    /// <summary>The gun's position minus the grab point, kept while it is moved.</summary>
    public Vector2 offsetGunMove;

    /// <summary>Moving by drag, from a touch on the body until the finger lifts.</summary>
    public bool isGunMove;

    [NoClone] SpriteRenderer? buttonSprite;

    public override bool MirrorsByAim => false;

    protected override bool AimsByDrag => true;

    /// <summary>Never mirrored: keeps the <see cref="ObjectCore.Id"/>, state and scale it has.</summary>
    public override void Initialized(PoolName id, bool isReverse) { }

    /// <summary>Switched off, neither aimed nor moved, its button green.</summary>
    protected override void ResetOnHandOut()
    {
        base.ResetOnHandOut();
        isActive = isGunRotation = isGunMove = false;
        ShowState();
    }

    /// <summary>Every touch on this gun is its own: the drag spring never pulls it.</summary>
    public override bool KeepsTouch(TouchHit hit) => IsOwnCollider(hit);

    public override void OnTouchBegan(TouchHit hit)
    {
        if (!IsOutOfPool || !InPlay || !IsOwnCollider(hit)) return;
        if (activeGun is not null && Vector2.Distance(hit.Point, activeGun.Position.XY()) < ButtonReach)
        {
            isActive = !isActive;
            if (isActive) delayOfFire = FirstShotDelay;
            ShowState();
            return;
        }
        if (hit.GameObject.Name == HandleName) isGunRotation = true;
        if (hit.GameObject == GameObject)
        {
            isGunMove = true;
            offsetGunMove = Transform.Position.XY() - hit.Point;
        }
    }

    public override void OnTouchEnded(Vector2 touchPosition) => isGunMove = isGunRotation = false;

    /// <summary>The move first, then the aim.</summary>
    public override void OnTouchDrag(Vector2 screenPosition)
    {
        if (!(isGunMove || isGunRotation) || !ToWorld(screenPosition, out var w)) return;
        if (isGunMove) MoveTo(w);
        if (isGunRotation && rotationGun is not null)
        {
            var pivot = rotationGun.Position;
            rotationGun.Rotation = Angles.AroundZ(Aim(w.X - pivot.X, w.Y - pivot.Y));
        }
    }

    protected override void OnUpdate()
    {
        if (isActive) CaculateTimeShot();
    }

    /// <summary>The effect and the sound, then one shell along the gun's +x axis.</summary>
    public override void Shot()
    {
        base.Shot();
        if (spawnButtlet is not null && rotationGun is not null) LaunchShell(spawnButtlet, rotationGun.Right);
    }

    /// <summary>The pivot's z angle for a finger at (dx, dy) from it.</summary>
    protected virtual float Aim(float dx, float dy) => VehicleAim.Gatling(dx, dy);

    /// <summary>
    /// Places the gun at the finger plus the grab offset, kept inside the play area. The body is dynamic: its
    /// velocity is cleared at every move, or gravity would gather speed while the gun is held in the air and
    /// slam it down when let go.
    /// </summary>
    void MoveTo(Vector2 finger)
    {
        Transform.Position = new Vector3(BlockManager.Instance.ConvertPosition(finger + offsetGunMove, 0f, 0f), 0f);
        if (Body is not { } body) return;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
        // Held still, the body would fall asleep and stay hanging in the air when let go.
        body.WakeUp();
    }

    /// <summary>Saved: whether it fires, the time since its last shot and where its gun points.</summary>
    public void CaptureState(ItemFields fields)
    {
        fields.Set("firing", isActive);
        fields.Set("sinceShot", delayOfFire);
        if (rotationGun is not null) fields.Set("aim", Angles.AngleZ(rotationGun.LocalRotation));
    }

    public void RestoreState(ItemFields fields)
    {
        isActive = fields.Bool("firing", isActive);
        delayOfFire = fields.Float("sinceShot", delayOfFire, 0f, FirstShotDelay);
        if (rotationGun is not null) rotationGun.LocalRotation = Angles.AroundZ(fields.Float("aim", Angles.AngleZ(rotationGun.LocalRotation), -360f, 360f));
        ShowState();
    }

    void ShowState()
    {
        buttonSprite ??= activeGun?.GameObject.GetComponentInChildren<SpriteRenderer>();
        if (buttonSprite is not null) buttonSprite.Color = isActive ? Firing : Idle;
    }
}
