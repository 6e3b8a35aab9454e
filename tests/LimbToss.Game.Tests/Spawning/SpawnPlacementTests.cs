/*
 * Checks where spawns land and which way up they stand in the full game scene. Heights are
 * measured from BlockManager.GetYMin(), the ground level, and the newest spawn is read from the
 * end of lstObject. A point inside the ground is lifted to ground level before the item is placed
 * there.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Spawning;

/// <summary>Where the shipped game's spawns land, and which way up.</summary>
public sealed class SpawnPlacementTests : GameSceneTest
{
    [Fact]
    public void A_tap_below_the_ground_under_an_item_lying_there_drops_nothing_but_beside_it_drops_on_the_ground()
    {
        var ground = BlockManager.Instance.GetYMin();
        Place<GunWeapon>(PoolName.Pistol, new Vector2(4f, ground + 0.5f));
        Host.Step();
        Spawner.ItemSelect = PoolName.AK47;
        Manager.State = Gameplay.Spawn;
        var listed = Spawner.lstObject.Count;

        // The touched pixel itself is clear, 1.5 below the ground, but the lifted point lies under
        // the pistol at x = 4. The second tap has the same depth and differs only in x, so the
        // pistol is what blocks the first.
        Host.Tap(Screen(new Vector2(4f, ground - 1.5f)));
        Assert.Equal(listed, Spawner.lstObject.Count);

        Host.Tap(Screen(new Vector2(-4f, ground - 1.5f)));
        Assert.Equal(listed + 1, Spawner.lstObject.Count);
        Assert.Equal(ground, Spawner.lstObject[^1].Transform.Position.Y, 3);
    }

    [Fact]
    public void A_character_dropped_by_its_developer_key_with_the_pointer_in_the_ground_stands_on_the_ground()
    {
        new GameObject("CharacterShortcuts").AddComponent<Game.Spawning.CharacterShortcuts>();
        var ground = BlockManager.Instance.GetYMin();
        // The key drops at the pointer and no touch is involved, so the pointer must be in place
        // before the keys go down.
        Host.PointerMove(Screen(new Vector2(-4f, ground - 1.2f)));
        var listed = Spawner.lstObject.Count;
        InputFeed.KeyDown(Key.Shift);
        InputFeed.KeyDown(Key.F2);
        Host.Step();
        InputFeed.KeyUp(Key.F2);
        InputFeed.KeyUp(Key.Shift);

        Assert.Equal(listed + 1, Spawner.lstObject.Count);
        var zombie = Spawner.lstObject[^1];
        Assert.Equal(ground, zombie.Transform.Position.Y, 3);
        // A second of play gives a character sunk into the ground time to be reported as outside
        // the map.
        Host.StepSeconds(1f);
        Assert.DoesNotContain(Messages(LogLevel.Warning), m => m.Contains("outside the map", StringComparison.Ordinal));
    }

    [Fact]
    public void A_reversed_spawn_turns_a_gun_to_face_left_the_right_way_up_and_leaves_a_character_standing()
    {
        Spawner.IsReverse = true;

        var gun = Place<GunWeapon>(PoolName.Pistol, new Vector2(4f, 2f));
        var zombie = Place<CharacterControl>(PoolName.Zombie, new Vector2(-4f, 0f), floating: false);

        Assert.True(gun.Transform.Right.X < -0.999f, "the gun faces left");
        // A half turn alone would leave the sprite upside down, so the mirroring is checked
        // together with the direction.
        Assert.True(gun.isFlip && gun.spriteObject!.Up.Y > 0.999f, "its sprite is mirrored, so it stands the right way up");
        Assert.True(zombie.Transform.Up.Y > 0.999f, "the character is not turned upside down");
    }
}
