using System.Numerics;
using LimbToss.Game.Content.Characters;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// Ragdolls dropped onto each other: nine characters (humans, zombies and robots in turn) in two rows over
/// play's own human, ten in all, the most the map takes.
/// </summary>
public sealed class RagdollPile : Scenario
{
    /// <summary>Where the drops start: torso centres, world units. Rows are a figure and a bit apart; columns leave a gap between arms.</summary>
    public static readonly Vector2[] Drops = Grid();

    public override string Name => "ragdoll-pile";
    public override string Summary => "nine humans, zombies and robots dropped in two rows onto the first human";

    protected override void Begin()
    {
        var spawn = SpawnSystem.Instance;
        for (var i = 0; i < Drops.Length; i++)
            spawn.SpawnWithId(new Vector3(Drops[i], 0f), (PoolName)((int)PoolName.Character + i % 3));
    }

    static Vector2[] Grid()
    {
        // Play's human stands at the origin: four beside it, five above.
        var rowGap = BodyLayout.FeetBelowTorso + 1.2f;
        return
        [
            new(-3.2f, 0f), new(-1.6f, 0f), new(1.6f, 0f), new(3.2f, 0f),
            new(-3.2f, rowGap), new(-1.6f, rowGap), new(0f, rowGap), new(1.6f, rowGap), new(3.2f, rowGap),
        ];
    }
}
