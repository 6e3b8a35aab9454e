using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Spawning;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.RandomPlay;

/// <summary>
/// What a random session reached, so that one stuck in a menu or frozen in time cannot pass by doing
/// nothing: the tabs, powers and tools it used, the items it had on the map and how many at once, fire,
/// wounds and deaths, and how far game time and the physics went.
/// </summary>
internal sealed class PlayReach
{
    public readonly HashSet<WeaponType> Tabs = new();
    public readonly HashSet<string> Powers = new();
    public readonly HashSet<string> Tools = new();
    /// <summary>The buttons the power and tool panels showed when opened.</summary>
    public readonly HashSet<string> PowersOffered = new();
    public readonly HashSet<string> ToolsOffered = new();
    public readonly HashSet<string> Kinds = new();
    /// <summary>The most copies of each item listed at once.</summary>
    public readonly Dictionary<PoolName, int> MostOf = new();
    readonly HashSet<int> dead = new();

    public int MostListed, MostCharacters, FiringFrames, Throws, MostBullets, MostWounded;
    public int Deaths => dead.Count;

    /// <summary>Items of each family that reached their pool limit.</summary>
    public IEnumerable<(ItemFamily Family, PoolName Item)> AtLimit =>
        MostOf.Where(p => p.Value >= ItemDefinitions.Of(p.Key).Limit).Select(p => (ItemDefinitions.Of(p.Key).Family, p.Key));

    public void Sample()
    {
        if (!SpawnSystem.HasInstance) return;
        var spawn = SpawnSystem.Instance;
        MostListed = Math.Max(MostListed, spawn.lstObject.Count);
        MostCharacters = Math.Max(MostCharacters, spawn.NumberOfCharacter);
        foreach (var group in spawn.lstObject.Where(g => g is { IsDestroyed: false }).GroupBy(g => g.Name))
        {
            Kinds.Add(group.Key);
            if (ItemDefinitions.TryFind(group.Key, out var row))
                MostOf[row.Name] = Math.Max(MostOf.GetValueOrDefault(row.Name), group.Count());
        }
        MostBullets = Math.Max(MostBullets, GameObject.FindObjectsOfType<BulletCore>().Length);
        MostWounded = Math.Max(MostWounded, GameObject.FindObjectsOfType<CharacterPart>().Count(p => p._hp < p.hp));
        foreach (var c in GameObject.FindObjectsOfType<CharacterControl>())
            if (c.UtilityState == UtilityState.Broken) dead.Add(c.GameObject.GetHashCode());
    }

    public override string ToString() =>
        $"tabs [{string.Join(", ", Tabs)}], powers [{string.Join(", ", Powers)}], tools [{string.Join(", ", Tools)}], " +
        $"{Kinds.Count} kinds, {MostListed} listed and {MostCharacters} characters at most, at their limit [{string.Join(", ", AtLimit.Select(a => a.Item))}], " +
        $"{FiringFrames} frames of fire, {Throws} throws, {MostBullets} shots in flight and {MostWounded} wounded parts at most, {Deaths} deaths";
}
