using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Spawning;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// The game at full load: ten characters in the middle of the map and thirty guns of every kind in
/// columns at its sides, all held and, from <see cref="FireFrame"/> on, fired through one sweeping second
/// finger. Ten characters stand on the map at the end of every frame: one who dies is replaced in the same frame,
/// and when every character pool is full of the dead, the longest dead is taken away before its time.
/// </summary>
public sealed class Battle : Scenario
{
    // Every hand-held gun the game has, in the order of its rows; thirty guns take two of most kinds.
    static PoolName[] Kinds => [.. ItemDefinitions.Built(ItemFamily.Gun).Select(r => r.Name)];

    public const int Characters = 10;
    public const int GunCount = 30;

    /// <summary>Frame the fingers go down, once the drops have landed.</summary>
    public const int FireFrame = 30;

    readonly List<WeaponCore> guns = new();
    KeptCharacters? kept;
    float floor;
    Vector2 aim;
    float sweep;

    public override string Name => "battle";
    public override string Summary => "ten characters under fire from thirty held guns of every kind, the dead replaced at once";

    /// <summary>The guns on the map, all held.</summary>
    public IReadOnlyList<WeaponCore> Guns => guns;

    /// <summary>Characters the scenario has dropped so far, those of its start included; play's own human is not one of them.</summary>
    public int Dropped => kept?.Dropped ?? 0;

    /// <summary>Dead characters taken away before their own removal, to make room in a full pool.</summary>
    public int TakenEarly => kept?.TakenEarly ?? 0;

    protected override void Begin()
    {
        // Characters stand in the middle of the map; the guns hang at its sides, fifteen a side in a zigzag of
        // two columns: guns above one another are a gun's length apart, so they turn to the aim without
        // touching, and each column's shots fly between the other's guns.
        var blocks = BlockManager.Instance;
        var wall = new[] { blocks.GetXMin(), blocks.GetXMax() };
        floor = blocks.GetYMin();
        kept = new KeptCharacters(Characters, n => new Vector2((n % Characters - (Characters - 1) / 2f) * 1.1f, floor + 2f));
        kept.Keep();

        var spawn = SpawnSystem.Instance;
        var kinds = Kinds;
        for (var i = 0; i < GunCount; i++)
        {
            var kind = kinds[i % kinds.Length];
            var side = i % 2;
            var row = i / 2;
            var x = wall[side] + (side == 0 ? 1f : -1f) * (1f + row % 2 * 1.6f);
            var y = floor + 0.9f + row * 0.5f;
            if (spawn.SpawnWithId(new Vector3(x, y, 0f), kind) is not WeaponCore gun)
            {
                Log.Warning($"Scenario {Name}: no {kind} was handed out.");
                continue;
            }
            // Held as a finger holds it: a dynamic body kept in place, free to turn to the aim.
            var body = gun.GetComponent<Rigidbody>()!;
            body.GravityScale = 0f;
            body.Constraints = RigidbodyConstraints.FreezePosition;
            guns.Add(gun);
        }
        aim = new Vector2(0f, floor + 1.5f);
        sweep = 5f;
    }

    protected override void Step()
    {
        if (Frame < FireFrame) return;
        GunFingers.KeepHeld(guns);
        if (Frame == FireFrame)
        {
            // The first finger rests on the ground in a corner, on nothing it could drag: every gun counts as held by it.
            GunFingers.HoldAt(new Vector2(BlockManager.Instance.GetXMin(), floor - 2f));
            GunFingers.Aim(aim);
        }
        else
        {
            // A slow sweep keeps the finger moving over the characters.
            GunFingers.MoveAim(aim + new Vector2(MathF.Sin((Frame - FireFrame) * 0.02f) * sweep, 0f));
        }
    }

    // After everything that may kill in the frame, so that ten stand at its end.
    protected override void LateStep() => kept!.Keep();
}
