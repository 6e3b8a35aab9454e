/*
 * Places characters at known torso positions and asks the spawner for the nearest, the first, all,
 * those within a distance, and the direction to the nearest. Pistols and a broken character serve
 * as decoys that the queries must pass over. Where nothing is found, the results are null, an
 * empty list or a direction towards the origin.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Spawning;

/// <summary>Characters are measured at their torso, which the test template keeps 1.2 units above the root.</summary>
public sealed class CharacterQueryTests : ItemSceneTest
{
    /// <summary>
    /// Lowers the root by the torso's height, so a torso wanted at (4, 1) puts the root at (4,
    /// -0.2).
    /// </summary>
    static GameObject CharacterWithTorsoAt(Vector2 torso, PoolName kind = PoolName.Character) =>
        Place(kind, torso - new Vector2(0f, 1.2f));

    [Fact]
    public void The_nearest_character_skips_broken_ones_and_non_characters_and_a_tie_keeps_the_first_listed()
    {
        // The gun at 0.1 and the broken character at 0.5 are both nearer to the origin than the
        // two living ones at 3, so a missing filter would return one of them.
        var gun = Place(PoolName.Pistol, new Vector2(0.1f, 0f));
        var broken = CharacterWithTorsoAt(new Vector2(0.5f, 0f));
        broken.GetComponent<ObjectCore>()!.UtilityState = UtilityState.Broken;
        var left = CharacterWithTorsoAt(new Vector2(-3f, 0f), PoolName.Zombie);
        var right = CharacterWithTorsoAt(new Vector2(3f, 0f), PoolName.Robot);

        Assert.Same(left, Spawner.GetNearestCharacter(Vector2.Zero));
        // From x = 1 the right torso is 2 units away and the left one 4.
        Assert.Same(right, Spawner.GetNearestCharacter(new Vector3(1f, 0f, 9f)));
        Assert.Same(left, Spawner.GetCharacter());
        Assert.Equal([left, right], Spawner.GetAllCharacter());
        // Each call hands out a new list, so a caller may change its own.
        Assert.NotSame(Spawner.GetAllCharacter(), Spawner.GetAllCharacter());
        Assert.DoesNotContain(gun, Spawner.GetAllCharacter());
    }

    [Theory]
    [InlineData(1.4f, true)]
    [InlineData(1.5f, false)]
    [InlineData(1.6f, false)]
    public void Only_characters_closer_than_the_distance_count(float away, bool found)
    {
        var man = CharacterWithTorsoAt(new Vector2(away, 0f));

        // The limit itself is outside: at exactly 1.5 nothing is found.
        Assert.Equal(found ? man : null, Spawner.GetCharacterWithinDistance(Vector2.Zero, 1.5f));
    }

    [Fact]
    public void With_no_character_every_query_finds_nothing_and_the_direction_points_at_the_origin()
    {
        Place(PoolName.Pistol, new Vector2(2f, 2f));

        Assert.Null(Spawner.GetNearestCharacter(Vector2.Zero));
        Assert.Null(Spawner.GetCharacter());
        Assert.Empty(Spawner.GetAllCharacter());
        // From (3, 4) the origin lies 5 units away, which gives (-3, -4) / 5 = (-0.6, -0.8).
        // Standing on the origin gives zero, not a division by zero.
        var d = Spawner.GetDirectionToTheNearestCharacter(new Vector2(3f, 4f));
        Assert.Equal(-0.6f, d.X, 5);
        Assert.Equal(-0.8f, d.Y, 5);
        Assert.Equal(Vector2.Zero, Spawner.GetDirectionToTheNearestCharacter(Vector2.Zero));
    }

    [Fact]
    public void The_direction_is_a_unit_vector_towards_the_nearest_torso_and_zero_on_it()
    {
        CharacterWithTorsoAt(new Vector2(4f, 1f));

        // The point is level with the torso, so the direction is purely along x; measured to the
        // root at y = -0.2 it would slope down.
        Assert.Equal(Vector2.UnitX, Spawner.GetDirectionToTheNearestCharacter(new Vector2(-1f, 1f)));
        Assert.Equal(Vector2.Zero, Spawner.GetDirectionToTheNearestCharacter(new Vector2(4f, 1f)));
    }
}
