/*
 * Drives SpawnSystem through taps in its spawn and removal modes, using the small templates of the
 * base scene. A spawn tap needs Gameplay.Spawn, a selected item, room in the pool and a free spot,
 * and characters also share a limit across their kinds. Tests look at lstObject, the number of
 * spawn sounds and the refusal warnings together, because a tap can fail silently or with a
 * warning. Some taps go through the host's input, others straight to OnTouchPBegan.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Spawning;

public sealed class SpawnSystemTests : ItemSceneTest
{
    /// <summary>
    /// Both settings are needed: a tap spawns nothing without a selected item or outside spawn
    /// mode.
    /// </summary>
    void Select(PoolName item)
    {
        Spawner.ItemSelect = item;
        Manager.State = Gameplay.Spawn;
    }

    // The scene has no manager of its own, so its stand-in's warning is left out.
    List<string> Refusals => [.. Messages(LogLevel.Warning).Where(static m => m.StartsWith("Spawn refused", StringComparison.Ordinal))];

    [Fact]
    public void A_tap_on_the_ground_itself_drops_the_item_on_the_ground()
    {
        Select(PoolName.Character);
        // Three units below ground level, x is kept and y becomes the ground level itself.
        TapAt(new Vector2(1f, BlockManager.Instance.GetYMin() - 3f));

        var human = Assert.Single(Spawner.lstObject);
        Assert.Equal(1f, human.Transform.Position.X, 3);
        Assert.Equal(BlockManager.Instance.GetYMin(), human.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_tap_on_empty_map_drops_the_item_half_a_unit_below_unturned_at_scale_1_with_the_spawn_sound()
    {
        Select(PoolName.Pistol);
        TapAt(new Vector2(2f, 1f));

        var gun = Assert.Single(Spawner.lstObject);
        Assert.Equal("Pistol", gun.Name);
        Assert.Equal(2f, gun.Transform.Position.X, 3);
        // Tapped at y = 1, dropped at 1 - 0.5 = 0.5.
        Assert.Equal(0.5f, gun.Transform.Position.Y, 3);
        Assert.Equal(0f, gun.Transform.EulerAngles.Z, 3);
        Assert.Equal(Vector3.One, gun.Transform.LocalScale);
        Assert.Equal(PoolName.Pistol, gun.GetComponent<ObjectCore>()!.Id);
        Assert.Equal(1, SpawnSounds);
        // The mode stays on, so the next tap can drop another.
        Assert.Equal(Gameplay.Spawn, Manager.State);
    }

    [Fact]
    public void Reversed_spawning_leaves_an_item_that_never_mirrors_unturned_and_a_character_keeps_its_own_scale()
    {
        Spawner.IsReverse = true;
        var box = Spawner.SpawnWithId(new Vector3(1, 1, 0), PoolName.TNTBomb)!;
        var man = Spawner.SpawnWithId(new Vector3(-1, 1, 0), PoolName.Character)!;

        Assert.True(box.Transform.Up.Y > 0.999f);
        // The 1.2 comes from the template, so a reset to scale 1 would show here.
        Assert.Equal(new Vector3(1.2f, 1.2f, 1f), man.Transform.LocalScale);
    }

    [Theory]
    [InlineData("mode")]
    [InlineData("nothing selected")]
    [InlineData("pool full")]
    [InlineData("item under the touch")]
    public void A_tap_that_may_not_spawn_does_nothing_at_all(string reason)
    {
        // The crate is there in all four cases, but only the last one taps it; the others tap the
        // free spot at x = -3.
        Place(PoolName.TNTBomb, new Vector2(3f, 0f));
        Select(PoolName.Pistol);
        var tap = new Vector2(-3f, 0f);
        switch (reason)
        {
            case "mode": Manager.State = Gameplay.Power; break;
            case "nothing selected": Spawner.ItemSelect = PoolName.None; break;
            // Three pistols use up the registered limit of 3, and they stand at y = 4, clear of
            // the tap.
            case "pool full": for (var i = 0; i < 3; i++) Place(PoolName.Pistol, new Vector2(i, 4f)); break;
            case "item under the touch": tap = new Vector2(3f, 0f); break;
        }
        // Counted after the switch, since the full-pool case adds items of its own.
        var listed = Spawner.lstObject.Count;

        // Straight to the handler, as the router would raise it: a touch on an item never reaches it in spawn mode.
        Spawner.OnTouchPBegan(Screen(tap));

        Assert.Equal(listed, Spawner.lstObject.Count);
        // Place has spawned items by now, so this also shows that SpawnWithId makes no sound; the
        // sound belongs to the tap.
        Assert.Equal(0, SpawnSounds);
        Assert.Empty(Refusals);
    }

    /// <summary>
    /// Grenade is registered with a limit of 0 and Axe is not registered, so each reaches a
    /// different refusal.
    /// </summary>
    [Theory]
    [InlineData(PoolName.Grenade, "Spawn refused: Grenade has a pool limit of 0.")]
    [InlineData(PoolName.Axe, "Spawn refused: Axe has no template.")]
    public void A_tap_for_an_item_the_pools_cannot_hand_out_is_refused_with_one_warning_naming_it(PoolName item, string warning)
    {
        Select(item);
        Spawner.OnTouchPBegan(Screen(new Vector2(-3f, 0f)));
        // The second tap is refused as well but must not repeat the warning.
        Spawner.OnTouchPBegan(Screen(new Vector2(3f, 0f)));

        Assert.Empty(Spawner.lstObject);
        Assert.Equal(0, SpawnSounds);
        Assert.Equal([warning], Refusals);
    }

    [Fact]
    public void At_the_character_limit_a_character_tap_spawns_nothing_silently_but_items_still_drop()
    {
        // A Character and a Robot fill the limit of 2, so the tap for a Zombie is stopped by the
        // count they share, not by its own pool.
        Spawner.MaxNumberOfCharacter = 2;
        Place(PoolName.Character, new Vector2(-4f, 0f));
        Place(PoolName.Robot, new Vector2(-2f, 0f));
        Assert.Equal(2, Spawner.NumberOfCharacter);

        Select(PoolName.Zombie);
        Spawner.OnTouchPBegan(Screen(new Vector2(2f, 2f)));
        Assert.Equal(2, Spawner.lstObject.Count);
        Assert.Equal(0, SpawnSounds);
        Assert.Empty(Refusals);

        Select(PoolName.Pistol);
        Spawner.OnTouchPBegan(Screen(new Vector2(2f, 2f)));
        Assert.Equal(3, Spawner.lstObject.Count);
        Assert.Equal(1, SpawnSounds);
    }

    [Fact]
    public void A_character_spawned_under_the_limit_plays_no_spawn_sound_of_the_spawn_system()
    {
        Select(PoolName.Character);
        Spawner.OnTouchPBegan(Screen(new Vector2(0f, 2f)));

        Assert.Equal(1, Spawner.NumberOfCharacter);
        Assert.Equal(0, SpawnSounds);
    }

    /// <summary>
    /// Each start loses 1 and is then kept in range: -3 gives -4, held at 0; 1 gives 0; 11 gives
    /// 10. If the pistol counted too, 11 would end at 9.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(11, 10)]
    public void The_character_count_falls_only_when_a_character_reports_it_and_stays_within_0_and_10(int start, int after)
    {
        var man = Place(PoolName.Character, Vector2.Zero);
        // Set after the character is placed, because spawning one raises the count.
        Spawner.NumberOfCharacter = start;

        Spawner.OnRemoveCharacter(man);
        Spawner.OnRemoveCharacter(Place(PoolName.Pistol, new Vector2(2, 0)));

        Assert.Equal(after, Spawner.NumberOfCharacter);
    }

    [Fact]
    public void A_removal_tap_removes_the_item_of_the_touched_part_and_a_tap_on_a_loose_collider_nothing()
    {
        var man = Place(PoolName.Character, new Vector2(-3f, 0f));
        var bomb = Place(PoolName.TNTBomb, new Vector2(3f, 0f));
        var rock = new GameObject("rock");
        rock.Transform.Position = new Vector3(0f, 2f, 0f);
        rock.AddComponent<BoxCollider>();
        Manager.State = Gameplay.Remove;

        // The arm sits at (0.8, 1) under a root scaled by 1.2, so its centre is at (-3 + 0.96,
        // 1.2) = (-2.04, 1.2). The tap hits a child, and the whole character has to go.
        TapAt(new Vector2(-2.04f, 1.2f));
        TapAt(new Vector2(0f, 2f));

        Assert.False(man.ActiveSelf);
        Assert.Equal([bomb], Spawner.lstObject);
        Assert.True(rock.ActiveSelf);
        // The live count drops to 0, so the character went back to its pool and was not merely
        // hidden.
        Assert.Equal(0, Pool.ObjectNumber(PoolName.Character));
    }

    [Fact]
    public void A_removal_tap_on_a_link_goes_to_the_tool_system_and_other_modes_remove_nothing()
    {
        // Only the child carries the "Tool" tag and the collider, while the object handed to
        // RemoveTool is its parent.
        var link = new GameObject("rope");
        var end = GameObject.CreateChild(link, "end");
        end.Tag = "Tool";
        end.AddComponent<BoxCollider>();
        var bomb = Place(PoolName.TNTBomb, new Vector2(3f, 0f));
        var asked = new List<GameObject>();
        LimbToss.Game.Spawning.SpawningLinks.RemoveTool = asked.Add;

        Manager.State = Gameplay.Ingame;
        // The bomb is tapped in Ingame mode and must survive; the link at the origin is tapped
        // only once the mode is Remove.
        TapAt(new Vector2(3f, 0f));
        Manager.State = Gameplay.Remove;
        TapAt(Vector2.Zero);

        Assert.Equal([link], asked);
        Assert.True(bomb.ActiveSelf);
    }

    [Fact]
    public void Clearing_the_map_removes_every_listed_object_newest_first_and_leaves_the_list_empty()
    {
        var order = new List<string>();
        GameEvent.OnRemoveObject += o => order.Add(o.Name);
        Place(PoolName.Character, new Vector2(-3f, 0f));
        Place(PoolName.Pistol, new Vector2(0f, 0f));
        // A pooled object without an item goes back by its name.
        var plain = Pool.PopPool(PoolName.TNTBomb, new Vector3(3f, 0f, 0f), Quaternion.Identity)!;
        GameObject.DestroyImmediate(plain.GetComponent<ObjectCore>());

        Spawner.ClearAllObject();

        Assert.Empty(Spawner.lstObject);
        // The bomb was popped straight from the pool and not through SpawnWithId, yet it is listed
        // and, being newest, leaves first.
        Assert.Equal(["TNTBomb", "Pistol", "Character"], order);
        Assert.Equal(0, Pool.ObjectNumber(PoolName.TNTBomb));
    }
}
