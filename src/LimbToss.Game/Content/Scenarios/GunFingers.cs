using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// A player's two fingers on a gun: the first holds it by its grip (the mouse's left button, so the
/// pointer goes with it), the second aims and fires. Points are in world units; the touches go through
/// the engine's input feed, as the desktop controls and the test host send them, and count from the next
/// frame on. Shared by the scenarios, the weapon tests and the benchmarks.
/// </summary>
public static class GunFingers
{
    /// <summary>The finger that holds the gun.</summary>
    public const int Holding = 0;

    /// <summary>The finger that aims and fires.</summary>
    public const int Aiming = 1;

    /// <summary>Where a finger takes the gun: the centre of the collider its facing uses.</summary>
    public static Vector2 Grip(WeaponCore gun)
    {
        var c = gun.cols[gun.isFlip ? 1 : 0];
        return (c is null ? gun.Transform.Position : gun.Transform.TransformPoint(new Vector3(c.Offset, 0f))).XY();
    }

    /// <summary>The first finger down on the gun's grip.</summary>
    public static void Hold(WeaponCore gun) => HoldAt(Grip(gun));

    /// <summary>The first finger down at a world point.</summary>
    public static void HoldAt(Vector2 world)
    {
        var screen = Screen(world);
        InputFeed.FingerDown(Holding, screen);
        InputFeed.Pointer(screen, true);
    }

    /// <summary>The first finger (and what it holds) moved to a world point.</summary>
    public static void MoveHold(Vector2 world)
    {
        var screen = Screen(world);
        InputFeed.FingerMove(Holding, screen);
        InputFeed.PointerMove(screen);
    }

    /// <summary>The first finger lifted at a world point: the gun is let go.</summary>
    public static void Release(Vector2 world)
    {
        var screen = Screen(world);
        InputFeed.FingerUp(Holding, screen);
        InputFeed.Pointer(screen, false);
    }

    /// <summary>The second finger down at a world point: a held gun turns to it and fires from the next frame on.</summary>
    public static void Aim(Vector2 world) => InputFeed.FingerDown(Aiming, Screen(world));

    /// <summary>The second finger moved to a world point; a held gun follows it and keeps firing.</summary>
    public static void MoveAim(Vector2 world) => InputFeed.FingerMove(Aiming, Screen(world));

    /// <summary>The second finger lifted: firing stops.</summary>
    public static void StopAiming(Vector2 world) => InputFeed.FingerUp(Aiming, Screen(world));

    /// <summary>
    /// Marks every gun held, as a first finger on it would leave it: for scenes that hold more guns than
    /// one hand can (the battle), with the first finger itself down elsewhere. Call it every frame.
    /// </summary>
    public static void KeepHeld(List<WeaponCore> guns)
    {
        for (var i = 0; i < guns.Count; i++) guns[i].DragState = DragState.Selection;
    }

    static Vector2 Screen(Vector2 world) =>
        (Camera.Main ?? throw new InvalidOperationException("No main camera to place a finger through.")).WorldToScreenPoint(world);
}
