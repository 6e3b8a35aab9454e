using System.Numerics;
using LimbToss.Game.Characters;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// Keeps a number of living characters on the map, as a player who keeps dropping them would: a dead one
/// stops counting at once and is replaced in the same frame, the kinds taken in turn. When every character
/// pool is full of the dead (they lie 5 s before they are taken away), the longest dead is taken away
/// before its time to make room. Shared by the heavy scenarios.
/// </summary>
public sealed class KeptCharacters(int count, Func<int, Vector2> dropAt)
{
    readonly List<CharacterControl> dropped = new();

    /// <summary>Characters dropped so far.</summary>
    public int Dropped { get; private set; }

    /// <summary>Dead characters taken away before their own removal, to make room in a full pool.</summary>
    public int TakenEarly { get; private set; }

    /// <summary>Drops characters until <c>count</c> are alive (play's human is one of them), once a frame.</summary>
    public void Keep()
    {
        var spawn = SpawnSystem.Instance;
        for (var tries = 0; spawn.NumberOfCharacter < count && tries < count; tries++)
        {
            if (Kind() is not { } kind) return;
            var at = dropAt(Dropped);
            Dropped++;
            if (spawn.SpawnWithId(new Vector3(at, 0f), kind)?.GetComponent<CharacterControl>() is { } character)
                dropped.Add(character);
        }
    }

    // The next kind in turn with room in its pool; when none has, the longest dead makes room for its own kind.
    PoolName? Kind()
    {
        var pools = PoolManager.Instance;
        for (var i = 0; i < 3; i++)
        {
            var kind = (PoolName)((int)PoolName.Character + (Dropped + i) % 3);
            if (!pools.IsMaxPoolSize(kind)) return kind;
        }
        dropped.RemoveAll(static c => !c.GameObject.ActiveInHierarchy);
        CharacterControl? longest = null;
        foreach (var c in dropped)
        {
            if (c.UtilityState == UtilityState.Broken && (longest is null || c.timeRemove > longest.timeRemove)) longest = c;
        }
        if (longest is null) return null;
        var freed = longest.Id;
        longest.RemoveObject();
        dropped.Remove(longest);
        TakenEarly++;
        return freed;
    }
}
