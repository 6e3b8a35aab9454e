using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Spawning;
using LimbToss.Game.Weapons;
using LimbToss.Game.World;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// A melee item at work on the first human (<see cref="Scenario.Item"/>, an axe unless told), on the human's
/// left (right with <see cref="Scenario.FromRight"/>), as a player uses it: a swung item is taken by its
/// handle with the first finger, lifted beside the human and swung through the torso again and again by the
/// second finger; a saw stands running (held still, its blade up) while a zombie is dropped onto the blade
/// and then a pistol; darts are dropped one after another beside the human; the flame thrower is taken by its
/// grip, fired at the torso for <see cref="FlameFrames"/> frames and let go.
/// </summary>
public sealed class MeleeRange : Scenario
{
    /// <summary>Frame the first finger takes the item, the frames it takes to lift it, and the frame the second finger goes down.</summary>
    public const int GrabFrame = 2, LiftFrames = 20, AimFrame = GrabFrame + LiftFrames + 8;

    /// <summary>Frames a swing takes and frames between two swings.</summary>
    public const int SwingFrames = 8, SwingEvery = 40;

    /// <summary>Frames the flame thrower fires before the second finger lifts.</summary>
    public const int FlameFrames = 180;

    /// <summary>Frames between the drops onto a saw (a zombie, then a pistol) and between two darts.</summary>
    public const int DropEvery = 90;

    /// <summary>How far to the side of the torso a swung item is held, world units: its head or blade then reaches through the torso.</summary>
    public const float Reach = 1.2f;

    ObjectCore? item;
    GameObject? human;
    Vector2 hand;
    int drops;

    public override string Name => "melee-range";
    public override string Summary => "a melee item (--item, an axe unless told) on the first human's left (--side right: its right): swung through the torso, a saw a zombie and a pistol are dropped on, darts dropped beside it, or the flame thrower fired and let go";

    public override bool Shows(PoolName item) => ItemDefinitions.Of(item).Family == ItemFamily.Melee && item != PoolName.YonduWeapon || item == PoolName.FlameThrower;

    /// <summary>The item being shown (the last dart dropped), once dropped.</summary>
    public ObjectCore? Shown => item;

    /// <summary>The human it is used on.</summary>
    public GameObject? Human => human;

    float Side => FromRight ? 1f : -1f;

    PoolName Chosen => Item == PoolName.None ? PoolName.Axe : Item;

    protected override void Begin()
    {
        human = SpawnSystem.Instance.GetCharacter();
        if (human is null) return;
        var torso = GunRange.Torso(human);
        var floor = BlockManager.Instance.GetYMin();
        // A saw stands on its own with its bar level, a zombie's drop away from the human; anything else starts beside the torso.
        var at = IsSaw ? new Vector2(Side * 4f, floor + 1.2f) : torso + new Vector2(Side * (Reach + 1f), 1f);
        item = SpawnSystem.Instance.SpawnWithId(new Vector3(at, 0f), Chosen);
        if (item is null)
        {
            Log.Warning($"Scenario {Name}: no {Chosen} to show.");
            return;
        }
        if (IsSaw && item.GetComponent<Rigidbody>() is { } body)
        {
            // Held still as a hand holds it, so what falls on the blade stays on it.
            body.GravityScale = 0f;
            body.Constraints = RigidbodyConstraints.FreezeAll;
        }
    }

    bool IsSaw => Chosen is PoolName.ShainSaw or PoolName.SpikeSaw;

    protected override void Step()
    {
        if (item is null || human is null) return;
        switch (item)
        {
            case ShainsawWeapon or SpikeSawWeapon: Saw(); break;
            case AquilaWeapon: Darts(); break;
            case FlameThrower flame: Flame(flame); break;
            default: Swing(); break;
        }
    }

    /// <summary>Held at the handle and swung: the second finger sweeps round the grip, so the blade sweeps through the torso.</summary>
    void Swing()
    {
        var torso = GunRange.Torso(human!);
        if (Frame == GrabFrame)
        {
            hand = Handle(item!);
            GunFingers.HoldAt(hand);
            return;
        }
        if (Frame <= GrabFrame + LiftFrames)
        {
            hand = Vector2.Lerp(hand, torso + new Vector2(Side * Reach, 0.2f), 1f / (GrabFrame + LiftFrames + 1 - Frame));
            GunFingers.MoveHold(hand);
            return;
        }
        // The item's x axis points away from the second finger: a finger on the far side of the grip points it at the human.
        var since = Frame - AimFrame;
        if (since < 0) return;
        var phase = since % SwingEvery;
        var up = since / SwingEvery % 2 == 0;
        var t = Math.Clamp(phase / (float)SwingFrames, 0f, 1f);
        var tilt = (up ? 1f : -1f) * Mathf.Lerp(-55f, 55f, t) * Mathf.Deg2Rad;
        var away = new Vector2(Side * MathF.Cos(tilt), MathF.Sin(tilt)) * 2f;
        if (since == 0) GunFingers.Aim(hand + away);
        else GunFingers.MoveAim(hand + away);
    }

    /// <summary>A zombie dropped onto the running blade, then a pistol.</summary>
    void Saw()
    {
        var blade = ((item as ShainsawWeapon)?.center ?? (item as SpikeSawWeapon)?.center ?? item!.Transform).Position.XY();
        if (Frame % DropEvery != 1 || drops >= 2) return;
        var what = drops++ == 0 ? PoolName.Zombie : PoolName.Pistol;
        SpawnSystem.Instance.SpawnWithId(new Vector3(blade + new Vector2(0f, what == PoolName.Zombie ? 2.6f : 1.2f), 0f), what);
    }

    /// <summary>A dart dropped beside the human, from alternate heights, every <see cref="DropEvery"/> frames.</summary>
    void Darts()
    {
        if (Frame % DropEvery != 0 || drops >= 4) return;
        var torso = GunRange.Torso(human!);
        drops++;
        var from = torso + new Vector2(Side * (3f + drops % 2), 1.5f + drops % 3);
        item = SpawnSystem.Instance.SpawnWithId(new Vector3(from, 0f), PoolName.Aquila) ?? item;
    }

    /// <summary>Taken by its grip, fired at the torso, then the second finger lifts and the flame dies away.</summary>
    void Flame(FlameThrower flame)
    {
        var torso = GunRange.Torso(human!);
        if (Frame == GrabFrame)
        {
            hand = GunFingers.Grip(flame);
            GunFingers.Hold(flame);
        }
        else if (Frame > GrabFrame && Frame <= GrabFrame + LiftFrames)
        {
            hand = Vector2.Lerp(hand, torso + new Vector2(Side * GunRange.Reach * 0.8f, 0.6f), 1f / (GrabFrame + LiftFrames + 1 - Frame));
            GunFingers.MoveHold(hand);
        }
        if (Frame == AimFrame) GunFingers.Aim(torso);
        else if (Frame > AimFrame && Frame < AimFrame + FlameFrames) GunFingers.MoveAim(torso);
        else if (Frame == AimFrame + FlameFrames) GunFingers.StopAiming(torso);
    }

    /// <summary>The middle of the handle: the item's first box is its handle.</summary>
    static Vector2 Handle(ObjectCore item)
    {
        var handle = item.GetComponent<BoxCollider>();
        return item.Transform.TransformPoint(new Vector3(handle?.Offset ?? Vector2.Zero, 0f)).XY();
    }
}
