using System.Numerics;
using LimbToss.Game;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Spawning;
using LimbToss.Game.World;

namespace LimbToss.Bench.Powers;

/// <summary>
/// Ten sliceable items piled on a jeep in the middle of the map: guns of every kind in turn, floating where
/// they are put so that every pile is the same. <see cref="Rebuild"/> hands out a fresh pile.
/// </summary>
public sealed class SlicePile : Scenario
{
    public const int Count = 10;

    /// <summary>The x of the pile's middle, where a cut goes down through all of it.</summary>
    public const float X = 2f;

    public override string Name => "slice-pile";
    public override string Summary => "ten guns piled on a jeep for a cut";

    /// <summary>The items of the current pile, the jeep first.</summary>
    public List<ObjectCore> Items { get; } = new();

    protected override void Begin() => Rebuild();

    public void Rebuild()
    {
        Items.Clear();
        var kinds = ItemDefinitions.Built(ItemFamily.Gun).Select(r => r.Name).ToArray();
        var floor = BlockManager.Instance.GetYMin();
        Add(SpawnSystem.Instance.SpawnWithId(new Vector3(X, floor + 0.6f, 0f), PoolName.Jeep));
        for (var i = 0; i < Count; i++)
            Add(SpawnSystem.Instance.SpawnWithId(new Vector3(X + (i % 2 - 0.5f) * 0.3f, floor + 2f + i * 0.55f, 0f), kinds[i % kinds.Length]));
    }

    void Add(ObjectCore? item)
    {
        if (item is null) return;
        if (item.GetComponent<LimbToss.Engine.Rigidbody>() is { } body) body.GravityScale = 0f;
        Items.Add(item);
    }
}
