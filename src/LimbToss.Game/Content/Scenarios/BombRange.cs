using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Explosives;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// An explosive at work: four characters stand beside play's human, and the explosive
/// (<see cref="Scenario.Item"/>, a TNT unless told) is dropped a little way to their left. What sets it off
/// happens as a player would make it happen: a tap for the kinds a tap sets off, a character dropped onto
/// a mine once it has armed on the ground; the others go off by themselves.
/// </summary>
public sealed class BombRange : Scenario
{
    /// <summary>Frame the bomb is tapped (it has landed), and the frame a character is dropped onto a mine.</summary>
    public const int TapFrame = 45, MineFrame = 60;

    /// <summary>How far left of the first human the bomb is dropped, world units.</summary>
    public const float Offset = 2.5f;

    static readonly PoolName[] Tapped = [PoolName.TNTBomb, PoolName.PetroGas, PoolName.MolotovCocktail];

    BoomCore? bomb;
    Vector2 tapAt;

    public override string Name => "bombs";
    public override string Summary => "an explosive (--item, a TNT unless told) dropped beside five characters and set off as a player sets it off";

    public override bool Shows(PoolName item) => ScenarioCatalogue.IsExplosive(item);

    /// <summary>The explosive shown, once dropped.</summary>
    public BoomCore? Bomb => bomb;

    protected override void Begin()
    {
        var spawn = SpawnSystem.Instance;
        var floor = BlockManager.Instance.GetYMin();
        for (var i = 1; i <= 4; i++) spawn.SpawnWithId(new Vector3(i * 1.2f, floor + 2.2f, 0f), (PoolName)((int)PoolName.Character + i % 3));
        var name = Item == PoolName.None ? PoolName.TNTBomb : Item;
        // The flying kinds start high enough to show their flight; the rest are dropped from knee height.
        var height = name is PoolName.Tomahawk or PoolName.FireworkBomb or PoolName.DroneBomb or PoolName.NuclearBomb ? 4f : 1f;
        bomb = spawn.SpawnWithId(new Vector3(-Offset, floor + height, 0f), name) as BoomCore;
        if (bomb is null) Log.Warning($"Scenario {Name}: no {name} to show.");
    }

    protected override void Step()
    {
        if (bomb is null) return;
        if (Frame == TapFrame && Array.IndexOf(Tapped, bomb.Id) >= 0)
        {
            tapAt = bomb.Transform.Position.XY();
            GunFingers.HoldAt(tapAt);
        }
        else if (Frame == TapFrame + 1 && Array.IndexOf(Tapped, bomb.Id) >= 0) GunFingers.Release(tapAt);
        if (Frame == MineFrame && bomb.Id == PoolName.LandMine && bomb.GameObject.ActiveSelf)
            SpawnSystem.Instance.SpawnWithId(bomb.Transform.Position + new Vector3(0f, 2.4f, 0f), PoolName.Zombie);
    }
}
