using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Explosives;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// Thirty TNT crates in two stacks three high, one each side of play's human, with nine more characters
/// dropped onto them; at <see cref="TapFrame"/> a tap sets off the first crate of the bottom row, and the
/// blast runs through both stacks.
/// </summary>
public sealed class TntChain : Scenario
{
    public const int Crates = 30, Rows = 3, Characters = 10;

    /// <summary>Half the gap between the stacks, where play's human stands, world units.</summary>
    const float Gap = 1.2f;

    /// <summary>Frame of the tap: the crates have settled and the characters stand on them.</summary>
    public const int TapFrame = 90;

    readonly List<GameObject> crates = new();
    Vector2 tapAt;

    public override string Name => "tnt-chain";
    public override string Summary => "thirty TNT crates in two stacks with ten characters on and between them, set off by one tap";

    /// <summary>The crates dropped, in the order they were dropped (the first is the one tapped).</summary>
    public IReadOnlyList<GameObject> CratesDropped => crates;

    protected override void Begin()
    {
        var spawn = SpawnSystem.Instance;
        var floor = BlockManager.Instance.GetYMin();
        var size = ExplosiveArt.Size(PoolName.TNTBomb.ToString());
        // Two stacks, one each side of play's human in the middle, a crate's width apart.
        var half = Crates / Rows / 2;
        for (var i = 0; i < Crates; i++)
        {
            var column = i % (half * 2);
            var x = (column < half ? -1 : 1) * (Gap + size.X * (column % half + 0.5f));
            var at = new Vector3(x, floor + size.Y * (i / (half * 2) + 0.5f), 0f);
            if (spawn.SpawnWithId(at, PoolName.TNTBomb) is { } crate) crates.Add(crate.GameObject);
        }
        var top = floor + Rows * size.Y + 2.4f;
        for (var i = 1; i < Characters; i++)
        {
            var column = i - 1;
            var x = (column % 2 == 0 ? -1 : 1) * (Gap + size.X * (column / 2 + 0.5f) * 1.2f);
            spawn.SpawnWithId(new Vector3(x, top, 0f), (PoolName)((int)PoolName.Character + i % 3));
        }
    }

    protected override void Step()
    {
        if (Frame == TapFrame && crates.Count > 0)
        {
            tapAt = crates[0].Transform.Position.XY();
            GunFingers.HoldAt(tapAt);
        }
        else if (Frame == TapFrame + 1) GunFingers.Release(tapAt);
    }
}
