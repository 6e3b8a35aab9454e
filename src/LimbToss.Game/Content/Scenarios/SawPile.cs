using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// Melee at full grind: five characters piled onto a running chain saw held still high up in the map's left
/// corner, its motor against the wall, and (while <see cref="Burning"/>) a flame thrower held on the pile's
/// right, burning it from <see cref="FireFrame"/> on in bursts, as a player fires it: the flame throws what
/// it burns about, and between bursts the pile falls back onto the blade. Characters that die or fall off
/// the blade are replaced on it at a player's pace, so the pile stays five and the saw keeps biting.
/// </summary>
public sealed class SawPile : Scenario
{
    /// <summary>Characters on the pile.</summary>
    public const int Characters = 5;

    /// <summary>Frame the flame thrower's fingers go down, once the pile has landed.</summary>
    public const int FireFrame = 40;

    /// <summary>Frames of one burst of flame, and of the pause after it in which the pile falls back onto the blade.</summary>
    public const int BurstFrames = 60, PauseFrames = 60;

    /// <summary>Frames between two replacement drops: two a second at most.</summary>
    const int DropEvery = 30;

    /// <summary>Where the saw and the flame thrower are held, and where the flame is aimed, from the map's bottom-left corner, world units.</summary>
    public static readonly Vector2 SawAt = new(1.35f, 2f), FlameAt = new(6.5f, 3f), AimAt = new(1.8f, 2.6f);

    /// <summary>The saw's tilt, degrees.</summary>
    public const float SawTilt = -25f;

    ShainsawWeapon? saw;
    FlameThrower? flame;
    Vector2 corner;
    int nextDrop;

    public override string Name => "saw-pile";
    public override string Summary => "five characters piled on a running chain saw and burnt by a held flame thrower, the dead replaced at a player's pace";

    /// <summary>The saw and the flame thrower, once placed.</summary>
    public ShainsawWeapon? Saw => saw;

    public FlameThrower? Flame => flame;

    /// <summary>Whether the flame thrower is there and fires; without it the pile only lies on the blade.</summary>
    public bool Burning { get; init; } = true;

    /// <summary>Characters the scenario has dropped so far.</summary>
    public int Dropped { get; private set; }

    protected override void Begin()
    {
        var spawn = SpawnSystem.Instance;
        // Play's human makes way for the pile.
        spawn.ClearAllObject();
        var blocks = BlockManager.Instance;
        corner = new Vector2(blocks.GetXMin(), blocks.GetYMin());
        saw = spawn.SpawnWithId(new Vector3(corner + SawAt, 0f), PoolName.ShainSaw) as ShainsawWeapon;
        if (Burning) flame = spawn.SpawnWithId(new Vector3(corner + FlameAt, 0f), PoolName.FlameThrower) as FlameThrower;
        // Both held still as hands hold them: the saw level, the flame thrower free to turn to its aim.
        // The bar slopes down from the wall, so no one stands on it: what lands slides down over the teeth.
        if (saw is not null) saw.Transform.Rotation = Angles.AroundZ(SawTilt);
        Hold(saw, RigidbodyConstraints.FreezeAll);
        Hold(flame, RigidbodyConstraints.FreezePosition);
        for (var i = 0; i < Characters; i++, nextDrop = 0) Repopulate();
        nextDrop = 0;
    }

    static void Hold(Component? item, RigidbodyConstraints freeze)
    {
        if (item?.GetComponent<Rigidbody>() is not { } body) return;
        body.GravityScale = 0f;
        body.Constraints = freeze;
    }

    protected override void Step()
    {
        if (flame is not null && Frame >= FireFrame)
        {
            // The first finger rests on the ground in the other corner, on nothing it could drag: the flame thrower counts as held by it.
            flame.DragState = DragState.Selection;
            var target = corner + AimAt;
            if (Frame == FireFrame) GunFingers.HoldAt(new Vector2(BlockManager.Instance.GetXMax(), corner.Y - 2f));
            var phase = (Frame - FireFrame) % (BurstFrames + PauseFrames);
            if (phase == 0) GunFingers.Aim(target);
            else if (phase < BurstFrames) GunFingers.MoveAim(target);
            else if (phase == BurstFrames) GunFingers.StopAiming(target);
        }
        Repopulate();
    }

    // Dead characters stop counting at once and are taken away 5 s later; one that has fallen below the
    // blade is taken away as a player would; new ones fall onto the blade.
    void Repopulate()
    {
        var spawn = SpawnSystem.Instance;
        if (Frame < nextDrop) return;
        var fallen = corner.Y + SawAt.Y - 1f;
        foreach (var character in spawn.GetAllCharacter())
        {
            if (GunRange.Torso(character).Y >= fallen) continue;
            character.GetComponent<World.ObjectCore>()?.RemoveObject();
            break;
        }
        if (spawn.NumberOfCharacter >= Characters) return;
        nextDrop = Frame + DropEvery;
        var kind = (PoolName)((int)PoolName.Character + Dropped % 3);
        var at = corner + SawAt + new Vector2(Dropped % 2 == 0 ? 0.4f : 1.1f, 2.2f);
        Dropped++;
        if (!PoolManager.Instance.IsMaxPoolSize(kind)) spawn.SpawnWithId(new Vector3(at, 0f), kind);
    }
}
