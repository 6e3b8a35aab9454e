using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// A gun at work on the first human: the gun (<see cref="Scenario.Item"/>, an AK47 unless told) is dropped
/// beside the human, taken by its grip with the first finger, lifted to shoulder height on the human's
/// left (right with <see cref="Scenario.FromRight"/>, so it mirrors), and fired at the torso by the second
/// finger, which follows the torso until the run ends.
/// </summary>
public sealed class GunRange : Scenario
{
    /// <summary>Frame the first finger takes the gun (the gun has a frame to join the world), the frames it takes to lift it, and the frame the second finger goes down.</summary>
    public const int GrabFrame = 2, LiftFrames = 20, AimFrame = GrabFrame + LiftFrames + 8;

    /// <summary>How far to the side of the torso the gun is held, world units.</summary>
    public const float Reach = 4.5f;

    WeaponCore? gun;
    GameObject? human;
    Vector2 hand;

    public override string Name => "gun-range";
    public override string Summary => "a gun (--item, an AK47 unless told) dropped beside the first human, held by its grip on the human's left (--side right: its right) and fired at the torso";

    public override bool Shows(PoolName item) => ScenarioCatalogue.IsGun(item);

    /// <summary>The gun being shown, once dropped.</summary>
    public WeaponCore? Gun => gun;

    /// <summary>The human it is fired at.</summary>
    public GameObject? Human => human;

    float Side => FromRight ? 1f : -1f;

    protected override void Begin()
    {
        human = SpawnSystem.Instance.GetCharacter();
        if (human is null) return;
        var name = Item == PoolName.None ? PoolName.AK47 : Item;
        gun = SpawnSystem.Instance.SpawnWithId(new Vector3(Torso(human) + new Vector2(Side * Reach, 0.6f), 0f), name) as WeaponCore;
        if (gun is null) Log.Warning($"Scenario {Name}: no {name} to show.");
    }

    protected override void Step()
    {
        if (gun is null || human is null) return;
        var torso = Torso(human);
        if (Frame == GrabFrame)
        {
            hand = GunFingers.Grip(gun);
            GunFingers.Hold(gun);
        }
        else if (Frame > GrabFrame && Frame <= GrabFrame + LiftFrames)
        {
            var target = new Vector2(torso.X + Side * Reach, torso.Y + 0.6f);
            hand = Vector2.Lerp(hand, target, 1f / (GrabFrame + LiftFrames + 1 - Frame));
            GunFingers.MoveHold(hand);
        }
        if (Frame == AimFrame)
        {
            if (gun.DragState == DragState.None) Log.Warning($"Scenario {Name}: {gun.Name} was not picked up.");
            GunFingers.Aim(torso);
        }
        else if (Frame > AimFrame) GunFingers.MoveAim(torso);
    }

    /// <summary>The torso's centre ("body-1"), the point a character is aimed at.</summary>
    public static Vector2 Torso(GameObject character) => (character.Transform.FindChildByRecursion("body-1") ?? character.Transform).Position.XY();
}
