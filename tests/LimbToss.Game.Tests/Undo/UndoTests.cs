/*
 * Performs actions as a player would, then undoes and redoes them through the toolbar or the keys
 * and compares the world with what was recorded before. Small helpers tap, drop, remove and link,
 * and set the game state each tap needs. Where whole scenes are compared the clock is stopped
 * first, so that physics cannot move anything between the capture and the check. Undo entries that
 * can no longer be carried out must be skipped with a notice and leave the map alone. The
 * spawner's list, the links in the scene and the recorder's history are the shared state that the
 * checks read.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.SceneFiles;
using LimbToss.Game.Snapshots;
using LimbToss.Game.Tests.Snapshots;
using LimbToss.Game.Tools;
using LimbToss.Game.Undo;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Undo;

/// <summary>Undo and redo of the player's actions, done as the player does them: taps, drags, the toolbar and the keys.</summary>
public sealed class UndoTests : SceneFileTest
{
    static UndoRecorder Recorder => UndoRecorder.Instance;

    static List<string> Listed => [.. Spawner.lstObject.Select(go => go.Name)];

    /// <summary>
    /// Tool objects that are not joined are filtered out, so the count is that of links actually
    /// holding something.
    /// </summary>
    static List<ToolCore> Links => [.. GameObject.FindObjectsOfType<ToolCore>().Where(l => l.IsJoined)];

    void Undo() => Click(Ui("GameUICanvas", "Undo"));

    void Redo() => Click(Ui("GameUICanvas", "Redo"));

    /// <summary>
    /// Puts all the keys down before one step and lets them all go before the next, so a chord such
    /// as Control and Z is seen as held together.
    /// </summary>
    void Keys(params Key[] keys)
    {
        foreach (var k in keys) InputFeed.KeyDown(k);
        Host.Step();
        foreach (var k in keys) InputFeed.KeyUp(k);
        Host.Step();
    }

    /// <summary>A tap in spawn mode with <paramref name="name"/> chosen; what it dropped, or null (a tap on an item drops nothing).</summary>
    ObjectCore? Drop(PoolName name, Vector2 at)
    {
        Spawner.ItemSelect = name;
        GameManager.Instance.State = Gameplay.Spawn;
        // A copy of the list from before the tap; what is in the list afterwards but not in the
        // copy is the dropped item. SingleOrDefault gives null when nothing was added and throws
        // when one tap added more than one.
        var before = Spawner.lstObject.ToList();
        Host.Tap(Screen(at));
        Host.Step();
        // Back to Ingame at once, so that a later tap or click of the test does not drop another
        // item.
        GameManager.Instance.State = Gameplay.Ingame;
        return Spawner.lstObject.Except(before).SingleOrDefault()?.GetComponent<ObjectCore>();
    }

    /// <summary>
    /// A tap at a point of the world in remove mode. It takes away an item or a link, whichever the
    /// point hits, and puts the state back to Ingame afterwards.
    /// </summary>
    void RemoveByTap(Vector2 at)
    {
        GameManager.Instance.State = Gameplay.Remove;
        Host.Tap(Screen(at));
        Host.Step();
        GameManager.Instance.State = Gameplay.Ingame;
    }

    /// <summary>
    /// Stops the game clock (as a frame step holds it) without the pause mode, whose touches move items by
    /// hand: from here on nothing moves but what the actions move.
    /// </summary>
    static void StopClock() => Time.TimeScale = 0f;

    /// <summary>
    /// Hurts the torso by 25 and the lower right arm by 60, so that a capture has wounds to bring
    /// back. The same character is returned, which lets the call wrap a Place.
    /// </summary>
    static CharacterControl Wounded(CharacterControl c)
    {
        var torso = c.characterParts.Single(p => p.Name == "body-1");
        torso.CaculateDamage(25f, Vector3.UnitX, torso.Transform.Position, 0f);
        var arm = c.characterParts.Single(p => p.Name == "arm-lower-right");
        arm.CaculateDamage(60f, Vector3.UnitX, arm.Transform.Position, 0f);
        return c;
    }

    [Fact]
    public void A_dropped_item_is_taken_off_by_undo_and_dropped_again_by_redo()
    {
        Assert.NotNull(Drop(PoolName.Pistol, new Vector2(1f, 2f)));
        Assert.Equal(["Pistol"], Listed);

        Undo();
        Assert.Empty(Listed);
        Redo();
        Assert.Equal(["Pistol"], Listed);
        // The keys must do the same as the buttons: Control+Z undoes, and both Control+Shift+Z and
        // Control+Y redo.
        Keys(Key.Control, Key.Z);
        Assert.Empty(Listed);
        Keys(Key.Control, Key.Shift, Key.Z);
        Assert.Equal(["Pistol"], Listed);
        Keys(Key.Control, Key.Z);
        Keys(Key.Control, Key.Y);
        Assert.Equal(["Pistol"], Listed);
    }

    [Fact]
    public void A_removed_character_comes_back_where_it_was_as_fast_and_with_its_wounds()
    {
        var zombie = Wounded(Place<CharacterControl>(PoolName.Zombie, new Vector2(-2f, 1f)));
        Host.StepSeconds(0.3f);
        StopClock();
        // The balancing parts' last turn comes to rest first.
        Host.Step(2);
        // Taken with the clock stopped and before the removal, so the restored zombie can be
        // compared with it without any drift in between.
        var before = ItemCapture.Capture(zombie);
        var arm = zombie.characterParts.Single(p => p.Name == "arm-lower-right").state;
        RemoveByTap(zombie.GetPosition().XY());
        Assert.Empty(Listed);
        Assert.Equal(0, Spawner.NumberOfCharacter);

        Undo();

        // Fetched from the spawner's list again, since the undo may hand back another object than
        // the one held in the local above.
        var back = Assert.Single(Spawner.lstObject).GetComponent<CharacterControl>()!;
        SnapshotAssert.Same(before, ItemCapture.Capture(back), "the zombie");
        Assert.Equal(1, Spawner.NumberOfCharacter);
        // Guards the next check: had the arm still been Strong before the removal, equal states
        // would say nothing about wounds coming back.
        Assert.NotEqual(CharacterState.Strong, arm);
        Assert.Equal(arm, back.characterParts.Single(p => p.Name == "arm-lower-right").state);
        Redo();
        Assert.Empty(Listed);
    }

    [Fact]
    public void Undoing_a_clear_brings_the_whole_scene_back_links_included()
    {
        var human = Place<CharacterControl>(PoolName.Character, new Vector2(-3f, 0f));
        Wounded(Place<CharacterControl>(PoolName.Zombie, new Vector2(2f, 0f)));
        Place<ObjectCore>(PoolName.Jeep, new Vector2(4f, Floor + 1f));
        Place<ObjectCore>(PoolName.LandMine, new Vector2(-5f, Floor + 0.5f));
        Host.StepSeconds(0.5f);
        // One end lies on the human and the other in the open air above it, so the scene to be
        // cleared holds a link whose restoring needs its character back.
        Link(ToolType.Rope, human.GetPosition().XY(), new Vector2(-3f, 4f));
        Host.Step();
        StopClock();
        Host.Step(2);
        var scene = MapCapture.Capture();
        // Makes sure the capture holds the link, since comparing two scenes without links would
        // prove nothing about them.
        Assert.Single(scene.Links);

        Click(Ui("GameUICanvas", "Clear"));
        Host.Step();
        Assert.Empty(Listed);
        Assert.Empty(Links);
        Undo();

        SnapshotAssert.Same(scene, MapCapture.Capture());
        Redo();
        Assert.Empty(Listed);
    }

    [Fact]
    public void A_link_made_or_taken_away_is_undone_and_redone()
    {
        var human = Place<CharacterControl>(PoolName.Character, new Vector2(-2f, 0f));
        Host.StepSeconds(0.5f);
        Link(ToolType.Spring, human.GetPosition().XY(), new Vector2(-2f, 4f));
        var link = Assert.Single(Links);
        // The position of the link's free end. A redone link has to put it at exactly this point,
        // and it is also where the removing tap below is aimed, away from the human.
        var free = link.sPoint!.Position.XY();

        Undo();
        Assert.Empty(Links);
        Redo();
        Assert.Equal(free, Assert.Single(Links).sPoint!.Position.XY());

        RemoveByTap(free);
        Assert.Empty(Links);
        Undo();
        var back = Assert.Single(Links);
        Assert.Equal(ToolType.Spring, back.toolType);
        Redo();
        Assert.Empty(Links);
    }

    [Fact]
    public void A_thrown_item_is_put_back_where_it_was_picked_up_and_redo_throws_it_again()
    {
        var crate = Place<ObjectCore>(PoolName.Hammer, new Vector2(0f, Floor + 0.6f));
        Host.StepSeconds(1f);
        var picked = crate.Transform.Position.XY();
        Drag(picked, picked + new Vector2(3f, 3f));
        // Captured right after the drag lets go, before any further stepping, so it holds the
        // position and velocity of the release. Redo must give back exactly these, not the place
        // where the item later came to rest.
        var letGo = ItemCapture.Capture(crate).Root;
        Host.StepSeconds(0.5f);
        // The item has to be well away from where it was picked up, or the undo below would pass
        // without moving anything.
        Assert.True(Vector2.Distance(picked, crate.Transform.Position.XY()) > 1f);

        Undo();
        Assert.True(Vector2.Distance(picked, crate.GetComponent<Rigidbody>()!.Position) < 0.01f);
        Redo();
        Assert.Equal(letGo.Position, crate.GetComponent<Rigidbody>()!.Position);
        Assert.Equal(letGo.Velocity, crate.GetComponent<Rigidbody>()!.Velocity);
    }

    [Fact]
    public void An_undo_whose_character_has_died_and_been_taken_away_is_skipped_with_a_message()
    {
        // Dropped by a tap, so that there is a recorded action for the undo to try.
        var human = (CharacterControl)Drop(PoolName.Character, new Vector2(0f, 1f))!;
        var head = human.characterParts.Single(p => p.position == CharacterPosition.Head);
        // Emptying the head's hit points and having the state worked out again kills the
        // character. The wait then runs half a second past its own removal delay, so it has left
        // the list by the time of the undo.
        head._hp = 0f;
        head.CaculateHpAndSetState(1f);
        Host.StepSeconds(human.timeAfterToRemove + 0.5f);
        Assert.Empty(Listed);

        Undo();

        Assert.Equal("Skipped: what it acted on has left the map.", SceneNotice.History[^1]);
        Assert.Empty(Listed);
        // The skipped entry must not wait in either history: it can be neither undone nor redone
        // later.
        Assert.Equal(0, Recorder.History.UndoCount + Recorder.History.RedoCount);
        AssertSafe("a skipped undo");
    }

    [Fact]
    public void An_undo_that_would_pass_the_ten_characters_brings_nothing_back()
    {
        var human = Place<CharacterControl>(PoolName.Character, new Vector2(-2f, 0f));
        Host.StepSeconds(0.3f);
        RemoveByTap(human.GetPosition().XY());
        // Fills the map to its limit: ten zombies in a row, 0.8 apart from x = -4 to 3.2. With the
        // removed human brought back there would be eleven.
        for (var i = 0; i < 10; i++) Spawner.SpawnWithId(new Vector3(-4f + i * 0.8f, 1f, 0f), PoolName.Zombie);
        Host.Step();

        Undo();

        Assert.Equal("Skipped: there is no room for it on the map.", SceneNotice.History[^1]);
        // Still ten, so the undo neither went over the limit nor pushed out a zombie to make room.
        Assert.Equal(10, Spawner.NumberOfCharacter);
        AssertSafe("an undo with no room");
    }

    [Fact]
    public void A_hundred_actions_undone_and_redone_leave_the_world_as_it_was()
    {
        StopClock();
        // A fixed seed, so the choices are drawn from the same sequence on each run and a failure
        // can be repeated.
        var random = new Random(21);
        PoolName[] kinds = [PoolName.Character, PoolName.Zombie, PoolName.Pistol, PoolName.AK47, PoolName.TimeBomb, PoolName.Katarina, PoolName.Jeep];
        // Each try is a tap or a drag as a player makes one; those that act (a tap on an item drops nothing,
        // a tap beside a link's free end takes nothing away) count, until a hundred have.
        var tries = 0;
        // Loops on the number of recorded actions, since not every try makes one. The cap of 1000
        // tries keeps the loop from running for ever, and the check for exactly 100 below fails if
        // it was reached too early.
        while (Recorder.History.UndoCount < 100 && tries++ < 1000)
        {
            var items = Spawner.lstObject.Select(go => go.GetComponent<ObjectCore>()!).ToList();
            // Out of 0 to 9, five values drop an item, two remove one, two tie a link and the last
            // takes a link away if there is one. With fewer than three items on the map it is
            // always a drop, so the other actions have something to aim at.
            var roll = random.Next(10);
            if (roll < 5 || items.Count < 3)
            {
                var kind = kinds[random.Next(kinds.Length)];
                // Skips a kind whose pool is full, and a character when ten are out already; the
                // try still counts. The drop itself goes to one of 21 points: x from -2.7 to 2.7
                // in steps of 0.9, and y at 0.5, 1.1 or 1.7.
                if (PoolManager().IsMaxPoolSize(kind) || ItemCapture.IsCharacter(kind) && Spawner.NumberOfCharacter >= 10) continue;
                // Points of open map: clear of the tab panel, the menu rows and the sandbox buttons.
                Drop(kind, new Vector2(random.Next(-3, 4) * 0.9f, 0.5f + random.Next(0, 3) * 0.6f));
            }
            else if (roll < 7) RemoveByTap(items[random.Next(items.Count)].GetPosition().XY());
            else if (roll < 9)
            {
                var on = items[random.Next(items.Count)];
                // Ties the item to a point half a unit to its right and one above it, with rope or
                // wood at even odds.
                Link(random.Next(2) == 0 ? ToolType.Rope : ToolType.Wood, on.GetPosition().XY(), on.GetPosition().XY() + new Vector2(0.5f, 1f));
            }
            else if (Links.Count > 0) RemoveByTap(Links[random.Next(Links.Count)].sPoint!.Position.XY());
        }
        var history = Recorder.History.UndoCount;
        Assert.Equal(100, history);
        // Taken beside the scene capture because the two answer different questions: the capture
        // compares what a snapshot keeps of the scene, the hash compares the pose and speeds of
        // every body bit for bit.
        var world = World();
        var scene = MapCapture.Capture();

        // One key chord per recorded action. The empty list halfway shows that the undos really
        // took everything back, before the redos build it up again.
        for (var i = 0; i < history; i++) Keys(Key.Control, Key.Z);
        Assert.Empty(Listed);
        for (var i = 0; i < history; i++) Keys(Key.Control, Key.Y);

        SnapshotAssert.Same(scene, MapCapture.Capture());
        Assert.Equal(world, World());
        AssertSafe("a hundred actions");
    }

    /// <summary>
    /// A hash of every body in play, as the replay's world hash takes it (the object's path, its pose and speeds
    /// bit for bit), but in path order: the link pool hands its copies out in an order of its own, which says
    /// nothing of the world.
    /// </summary>
    static string World()
    {
        // Climbs to the root and writes the names from there down, such as "Zombie/arm", so parts
        // of the same name under differently named parents stay apart.
        static string Path(Transform t) => t.Parent is null ? t.GameObject.Name : Path(t.Parent) + "/" + t.GameObject.Name;
        // The raw bits of the number, so the smallest difference shows and no rounding or number
        // format gets in the way.
        static int Bits(float f) => BitConverter.SingleToInt32Bits(f);
        // One line per body. Sorting the finished lines makes the order of the search irrelevant,
        // and copies that share a path fall into the order of their values, so it does not matter
        // which copy holds which pose.
        var lines = GameObject.FindObjectsOfType<Rigidbody>()
            .Select(b => $"{Path(b.Transform)} {Bits(b.Position.X)} {Bits(b.Position.Y)} {Bits(b.Rotation)} {Bits(b.Velocity.X)} {Bits(b.Velocity.Y)} {Bits(b.AngularVelocity)}")
            .Order(StringComparer.Ordinal);
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(string.Join('\n', lines))));
    }

    static Game.Spawning.PoolManager PoolManager() => Game.Spawning.PoolManager.Instance;
}
