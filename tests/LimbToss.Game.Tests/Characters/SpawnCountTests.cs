/*
 * Checks that the spawn system's count of living people drops at death and not again when the body
 * is removed. The constructor sets up the pools and the spawner, and the test then kills two of
 * three characters in different ways and removes them by different routes.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Content.Characters;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Characters;

/// <summary>The characters against the real spawn system: its count of living people.</summary>
public sealed class SpawnCountTests : GameTest
{
    readonly SpawnSystem spawner;

    public SpawnCountTests()
    {
        new GameObject("PoolManager").AddComponent<PoolManager>(p => p.otherPool = CharacterTemplates.PoolEntries());
        spawner = new GameObject("SpawnSystem").AddComponent<SpawnSystem>();
        Host.Step();
    }

    CharacterControl Spawn(PoolName name) => (CharacterControl)spawner.SpawnWithId(new Vector3(0f, 40f, 0f), name)!;

    [Fact]
    public void Living_people_go_down_once_per_death_whether_the_timer_or_the_player_removes_the_dead()
    {
        var byTimer = Spawn(PoolName.Character);
        var byPlayer = Spawn(PoolName.Zombie);
        var alive = Spawn(PoolName.Robot);
        Assert.Equal(3, spawner.NumberOfCharacter);

        // One character dies through a part with no health left, the other through a laser on its
        // head. Both leave the count at once, while their bodies remain.
        byTimer.characterParts[0]._hp = 0f;
        byTimer.characterParts[0].CaculateHpAndSetState(1f);
        Array.Find(byPlayer.characterParts, p => p.position == CharacterPosition.Head)!.LaserEffect();
        Assert.Equal(1, spawner.NumberOfCharacter);

        byPlayer.RemoveObject();
        // The wait outlasts the removal timer of the first body; the second was already removed by
        // hand. The count stays at 1.
        Host.StepSeconds(5.2f);
        Assert.Equal(1, spawner.NumberOfCharacter);
        Assert.False(byTimer.GameObject.ActiveSelf);

        alive.RemoveObject();
        Assert.Equal(0, spawner.NumberOfCharacter);
        Assert.Empty(spawner.lstObject);
    }
}
