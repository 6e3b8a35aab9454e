using System.Numerics;
using LimbToss.Game;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Spawning;
using LimbToss.Game.Weapons;

namespace LimbToss.Bench.Powers;

/// <summary>
/// Ten sliceable items in a pile in the middle of the map, one on another: guns of every kind in turn,
/// floating where they are put so that every pile is the same. <see cref="Rebuild"/> hands out a fresh pile.
/// </summary>
public sealed class SlicePile : Scenario
{
    public const int Count = 10;

    /// <summary>The x of the pile's middle, where a cut goes down through all of it.</summary>
    public const float X = 2f;

    public override string Name => "slice-pile";
    public override string Summary => "ten guns piled up for a cut";

    /// <summary>The items of the current pile.</summary>
    public List<WeaponCore> Items { get; } = new();

    protected override void Begin() => Rebuild();

    public void Rebuild()
    {
        Items.Clear();
        var kinds = ItemDefinitions.Built(ItemFamily.Gun).Select(r => r.Name).ToArray();
        var floor = BlockManager.Instance.GetYMin();
        for (var i = 0; i < Count; i++)
        {
            if (SpawnSystem.Instance.SpawnWithId(new Vector3(X + (i % 2 - 0.5f) * 0.3f, floor + 0.4f + i * 0.55f, 0f), kinds[i % kinds.Length]) is not WeaponCore gun) continue;
            gun.GetComponent<LimbToss.Engine.Rigidbody>()!.GravityScale = 0f;
            Items.Add(gun);
        }
    }
}
