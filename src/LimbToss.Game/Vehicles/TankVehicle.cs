using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Snapshots;

namespace LimbToss.Game.Vehicles;

/// <summary>
/// The tank: a tap on its fire button fires one shell with a recoil of the barrel and a puff of smoke;
/// dragging from the barrel aims it within a narrow elevation range to the tank's left (to its right when
/// mirrored). It has no continuous fire. A tap elsewhere on its body holds it.
/// </summary>
public sealed class TankVehicle : VehicleCore, IItemState
{
    /// <summary>How close to the fire button a touch must land, world units.</summary>
    public const float ButtonReach = 0.5f;

    /// <summary>Seconds of each half of the recoil: back with the barrel enlarged, then home.</summary>
    public const float RecoilTime = 0.1f;

    /// <summary>Local x the barrel recoils to, and its scale meanwhile.</summary>
    public const float RecoilX = 1.8f, RecoilScale = 2f;

    /// <summary>The name of the barrel's object: a touch on it starts aiming.</summary>
    public const string BarrelName = "position";

    /// <summary>The barrel pivot that aiming turns.</summary>
    public Transform? rotationGun;

    /// <summary>The barrel: it recoils, and the shell follows its axis.</summary>
    public Transform? positionGun;

    /// <summary>Smoke played at the muzzle on each shot.</summary>
    public ParticleEffect?[] smokes = [];

    /// <summary>The fire button.</summary>
    public Transform? activeGun;

    /// <summary>Aiming by drag, from a touch on the barrel until the finger lifts.</summary>
    public bool isGunRotation;

    protected override bool AimsByDrag => true;

    /// <summary>Not aiming, its barrel at rest: a tank put away mid-recoil would keep a doubled barrel.</summary>
    protected override void ResetOnHandOut()
    {
        base.ResetOnHandOut();
        isGunRotation = false;
        if (positionGun is null) return;
        Tweens.Kill(positionGun);
        positionGun.LocalScale = Vector3.One;
        positionGun.LocalPosition = positionGun.LocalPosition with { X = 0f };
    }

    /// <summary>A touch on the fire button or the barrel fires or aims; the drag spring pulls only the hull.</summary>
    public override bool KeepsTouch(TouchHit hit) => IsOwnCollider(hit) && (IsOnButton(hit) || hit.GameObject.Name == BarrelName);

    public override void OnTouchBegan(TouchHit hit)
    {
        if (!IsOutOfPool) return;
        base.OnTouchBegan(hit);
        if (!InPlay || !IsOwnCollider(hit)) return;
        if (IsOnButton(hit)) Shot();
        else if (hit.GameObject.Name == BarrelName) isGunRotation = true;
    }

    /// <summary>Saved: where its barrel points.</summary>
    public void CaptureState(ItemFields fields)
    {
        if (rotationGun is not null) fields.Set("aim", Angles.AngleZ(rotationGun.LocalRotation));
    }

    public void RestoreState(ItemFields fields)
    {
        if (rotationGun is not null) rotationGun.LocalRotation = Angles.AroundZ(fields.Float("aim", Angles.AngleZ(rotationGun.LocalRotation), -360f, 360f));
    }

    bool IsOnButton(TouchHit hit) => activeGun is not null && Vector2.Distance(hit.Point, activeGun.Position.XY()) < ButtonReach;

    public override void OnTouchEnded(Vector2 touchPosition)
    {
        DragState = DragState.None;
        isGunRotation = false;
    }

    /// <summary>
    /// Turns the barrel pivot towards the finger within the tank's range, measured in the frame of the hull
    /// that carries it: a mirrored tank aims to its right, as it faces, instead of through its own back.
    /// </summary>
    public override void OnTouchDrag(Vector2 screenPosition)
    {
        if (!isGunRotation || rotationGun is null || !ToWorld(screenPosition, out var w)) return;
        var pivot = rotationGun.Position;
        var offset = new Vector3(w.X - pivot.X, w.Y - pivot.Y, 0f);
        var local = rotationGun.Parent is { } hull ? hull.InverseTransformDirection(offset) : offset;
        rotationGun.LocalRotation = Angles.AroundZ(VehicleAim.Tank(local.X, local.Y));
    }

    /// <summary>The effect, sound and smoke, then the recoil; the shell leaves when the barrel is fully back.</summary>
    public override void Shot()
    {
        ResetParticles();
        if (positionGun is not { } barrel) return;
        // A tap during the recoil starts it again; the shell of the interrupted one is never fired.
        Tweens.Kill(barrel);
        barrel.LocalScale = new Vector3(RecoilScale, RecoilScale, RecoilScale);
        Tweens.LocalMoveX(barrel, RecoilX, RecoilTime).OnComplete(() =>
        {
            if (spawnButtlet is not null) LaunchShell(spawnButtlet, -barrel.Right);
            barrel.LocalScale = Vector3.One;
            Tweens.LocalMoveX(barrel, 0f, RecoilTime);
        });
    }

    public override void ResetParticles()
    {
        base.ResetParticles();
        foreach (var smoke in smokes)
        {
            if (smoke is null) continue;
            smoke.Clear();
            smoke.Play();
        }
    }
}
