using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game;
using LimbToss.Game.Spawning;
using LimbToss.Game.Weapons;

namespace LimbToss.Dev;

/// <summary>
/// A scripted shot for looking at a gun in the window: once play begins, drops the named gun beside the
/// first human, and when it has come to rest grabs it with finger 0 where it lies, lifts it to shoulder
/// height, then puts finger 1 on the human's torso and keeps it there (following the torso) until the run
/// ends. With <see cref="FromRight"/> the gun is held on the human's right, so it mirrors. Fingers go through
/// the engine's input feed, as the desktop controls send them.
/// </summary>
public sealed class GunShowcase : Component
{
    const int SpawnFrame = 15, LiftFrames = 20, AimDelay = 10;
    const float Reach = 4.5f;

    /// <summary>The gun to show; set before the game scene loads.</summary>
    public static PoolName Gun = PoolName.None;

    /// <summary>Hold the gun on the right of the human instead of the left.</summary>
    public static bool FromRight;

    int frame = -1, grabFrame = -1;
    WeaponCore? gun;
    GameObject? human;
    Vector2 hand;

    /// <summary>Adds the showcase to every load of the game scene.</summary>
    public static void Install(PoolName gunName, bool fromRight)
    {
        Gun = gunName;
        FromRight = fromRight;
        SceneManager.SceneLoaded += scene =>
        {
            if (scene.Name == Game.Content.IngameScene.Name) new GameObject("GunShowcase").AddComponent<GunShowcase>();
        };
    }

    protected override void OnUpdate()
    {
        if (GameManager.Instance.State == Gameplay.None || Camera.Main is not { } camera) return;
        frame++;
        human ??= SpawnSystem.Instance.GetCharacter();
        if (human is null || frame < SpawnFrame) return;
        var torso = Torso(human);
        var side = FromRight ? 1f : -1f;
        if (frame == SpawnFrame)
        {
            // Play opens the firearms tab with the pistol chosen for dropping; put both away, as a player would.
            Game.UI.CanvasManager.Instance.HideTab();
            Game.UI.CanvasManager.Instance.Item(PoolName.None);
            gun = SpawnSystem.Instance.SpawnWithId(new Vector3(torso + new Vector2(side * Reach, 1f), 0f), Gun) as WeaponCore;
            return;
        }
        if (gun is null) return;
        if (grabFrame < 0)
        {
            if (frame < SpawnFrame + 20 || gun.GetComponent<Rigidbody>() is { } body && body.Velocity.Length() > 0.05f) return;
            grabFrame = frame;
            var c = gun.cols[gun.isFlip ? 1 : 0];
            hand = (c is null ? gun.Transform.Position : gun.Transform.TransformPoint(new Vector3(c.Offset, 0f))).XY();
            InputFeed.FingerDown(0, camera.WorldToScreenPoint(hand));
            InputFeed.Pointer(camera.WorldToScreenPoint(hand), true);
            return;
        }
        var since = frame - grabFrame;
        if (since <= LiftFrames)
        {
            var target = new Vector2(torso.X + side * Reach, torso.Y + 0.6f);
            hand = Vector2.Lerp(hand, target, 1f / (LiftFrames + 1 - since));
            InputFeed.FingerMove(0, camera.WorldToScreenPoint(hand));
            InputFeed.Pointer(camera.WorldToScreenPoint(hand), true);
        }
        if (since == LiftFrames + AimDelay)
        {
            if (gun.DragState == DragState.None) Log.Warning($"Showcase: {Gun} was not picked up.");
            InputFeed.FingerDown(1, camera.WorldToScreenPoint(torso));
        }
        else if (since > LiftFrames + AimDelay) InputFeed.FingerMove(1, camera.WorldToScreenPoint(torso));
    }

    static Vector2 Torso(GameObject character) => (FindDeep(character.Transform, "body-1") ?? character.Transform).Position.XY();

    static Transform? FindDeep(Transform t, string name)
    {
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.GameObject.Name == name) return child;
            if (FindDeep(child, name) is { } found) return found;
        }
        return null;
    }
}
