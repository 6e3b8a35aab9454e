/*
 * Plays scenarios in the game scene and checks what they promise: guns that wound, vehicles that
 * run, links that hold, a pile that stays on the map, a battle that refills, powers used in order
 * and a laser that cuts. A test starts its scenario through Begin, advances it with StepTo or
 * Host, and reads the result from the scenario's properties, a scene search or singletons such as
 * SpawnSystem and BlockManager. The battle and power tests step frame by frame, because they judge
 * what happens on the way and not only the end state.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Content.Maps;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tools;

namespace LimbToss.Game.Tests.Scenarios;

/// <summary>Each scenario shows what it says, in the real game scene.</summary>
public sealed class ScenarioPlayTests : ScenarioTest
{
    [Theory]
    [InlineData(PoolName.AK47, false, "body-1")]
    [InlineData(PoolName.AK47, true, "body-1")]
    [InlineData(PoolName.Shotgun, true, "body-1")]
    [InlineData(PoolName.TeslaGun, false, "body-1")]
    // The arrow's arc drops it into the upper arm that hangs in front of the torso.
    [InlineData(PoolName.Bow, false, "arm-upper-left")]
    public void The_gun_range_holds_the_gun_by_its_grip_facing_the_human_and_wounds_it(PoolName item, bool fromRight, string wounded)
    {
        var range = Begin(new GunRange { Item = item, FromRight = fromRight });
        StepTo(range, GunRange.AimFrame + 90);

        var gun = range.Gun!;
        Assert.Equal(item.ToString(), gun.Name);
        Assert.Equal(DragState.Selection, gun.DragState);
        Assert.True(gun.IsUsing);
        // Held on the human's right, the gun turns round to face it.
        Assert.Equal(fromRight, gun.isFlip);
        // The wound must be on the named part, so a shot that hits the human elsewhere does not
        // pass. Single also fails if the name is missing or occurs twice.
        var part = range.Human!.GetComponentsInChildren<CharacterPart>().Single(p => p.Name == wounded);
        Assert.True(part._hp < part.hp, $"{wounded} still has {part._hp} of {part.hp}");
    }

    [Fact]
    public void The_vehicle_show_drives_the_jeep_fires_the_guns_aims_and_fires_the_tank_and_lights_the_engine()
    {
        var show = Begin(new VehicleShow());
        StepTo(show, VehicleShow.TankFrame + 30);

        Assert.True(show.Jeep!.IsActive);
        Assert.True(show.Gatling!.isActive && show.Turret!.isActive);
        Assert.True(show.Engine!.isActive);
        // Aimed by its barrel towards the human above it, the mirrored tank's barrel points up and to the right.
        var barrel = -show.Tank!.positionGun!.Right;
        // For a direction of length one, X above 0.8 keeps the barrel within about 37 degrees of
        // level and Y above 0.3 raises it by at least about 17 degrees.
        Assert.True(show.Tank.isFlip && barrel.X > 0.8f && barrel.Y > 0.3f, $"the tank aims along {barrel}");
        Assert.Contains(show.Tank.smokes, s => s!.IsAlive);
    }

    [Fact]
    public void The_link_show_places_every_link_tool_and_rides_the_last_rope_on_the_lit_engine()
    {
        var show = Begin(new LinkShow());
        StepTo(show, LinkShow.LightFrame + 60);

        var links = GameObject.FindObjectsOfType<ToolCore>().Where(l => l.GameObject.ActiveSelf).ToArray();
        // Order sorts by the enum's numeric value, so the expected list follows the values of
        // ToolType and not the order in which the links were placed. The rope appears twice
        // because two are expected.
        Assert.Equal([ToolType.Rope, ToolType.Rope, ToolType.Wood, ToolType.Steel, ToolType.Spring, ToolType.Bandage], links.Select(l => l.toolType).Order());
        Assert.All(links, l => Assert.True(l.ePoint!.GameObject.ActiveInHierarchy));
        // Exactly one link may have a target, and that target must lie beneath the engine in the
        // hierarchy. This tells the towed rope from the other one.
        var towed = Assert.Single(links, l => l.targetPoint is not null);
        Assert.True(towed.targetPoint!.IsChildOf(show.Engine!.Transform));
        Assert.True(show.Engine.isActive);
    }

    [Fact]
    public void The_ragdoll_pile_drops_nine_characters_onto_plays_human_and_all_ten_land_on_the_map()
    {
        Begin(new RagdollPile());
        Host.StepSeconds(4f);

        var spawn = SpawnSystem.Instance;
        // Ten is the nine dropped characters plus the human that play starts with.
        Assert.Equal(10, spawn.NumberOfCharacter);
        Assert.Equal(3, spawn.GetAllCharacter().Select(c => c.Name).Distinct().Count());
        // Every part lies between the walls, on the ground or on another character, none sunk into the ground.
        var wall = PlayArea.WallX(Screen.Width, Screen.Height);
        foreach (var body in GameObject.FindObjectsOfType<Rigidbody>())
        {
            Assert.InRange(body.Position.X, -wall, wall);
            Assert.InRange(body.Position.Y, PlayArea.GroundTop, PlayArea.CeilingBottom);
        }
    }

    [Fact]
    public void The_battle_fires_every_gun_from_inside_the_play_area_and_replaces_the_dead()
    {
        var battle = Begin(new Battle());
        StepTo(battle, Battle.FireFrame);
        // Blasts kill several at once; those killed in a frame are replaced before it ends.
        var fewest = int.MaxValue;
        // The count is sampled after each frame, so a shortage lasting a single frame is caught.
        // The minimum must equal Battle.Characters, which means the count never fell below it in
        // any sample.
        while (battle.Frame < Battle.FireFrame + 600)
        {
            Host.Step();
            fewest = Math.Min(fewest, SpawnSystem.Instance.NumberOfCharacter);
        }
        Assert.Equal(Battle.Characters, fewest);

        Assert.Equal(Battle.GunCount, battle.Guns.Count);
        var blocks = BlockManager.Instance;
        foreach (var gun in battle.Guns)
        {
            Assert.True(gun.IsUsing, $"{gun.Name} is not firing");
            var p = gun.Transform.Position;
            Assert.InRange(p.X, blocks.GetXMin(), blocks.GetXMax());
            Assert.InRange(p.Y, PlayArea.GroundTop, PlayArea.CeilingBottom);
        }
        // More drops than the battle's full number of characters can only come from replacements,
        // so this proves that some died.
        Assert.True(battle.Dropped > Battle.Characters, $"only {battle.Dropped} characters dropped: nobody died under fire");
    }

    [Fact]
    public void The_power_show_uses_every_power_on_the_crowd_in_turn_and_keeps_it_on_the_map()
    {
        var show = Begin(new PowerShow());
        var seen = new List<PowerType>();
        var blocks = BlockManager.Instance;
        // Asks about the frame that the coming step will play, so the loop ends before the first
        // frame that has no power.
        while (PowerShow.PowerAt(show.Frame + 1) is not null)
        {
            Host.Step();
            var chosen = Game.Powers.PowerSysterm.Instance.PowerSelect;
            // Records changes only: Ice, Ice, None, Ice, Fire gives Ice, Fire. A power that came
            // back after a different one would be listed again and break the comparison with the
            // expected order.
            if (chosen != PowerType.None && (seen.Count == 0 || seen[^1] != chosen)) seen.Add(chosen);
        }
        Host.StepSeconds(0.5f);

        Assert.Equal(PowerShow.Order.Select(Enum.Parse<PowerType>), seen);
        foreach (var c in SpawnSystem.Instance.GetAllCharacter())
            Assert.InRange(GunRange.Torso(c).X, blocks.GetXMin() - 1f, blocks.GetXMax() + 1f);
        Assert.NotEmpty(GameObject.FindObjectsOfType<SliceDebris>());
    }

    [Fact]
    public void The_laser_cut_leaves_no_gun_of_the_row_whole_and_its_pieces_within_the_cap()
    {
        var cut = Begin(new LaserCut());
        // ToList fixes the row before any cut. Left lazy, the filter would run again in the
        // assertions below and drop the very guns that had gone inactive.
        var guns = GameObject.FindObjectsOfType<Game.Weapons.WeaponCore>().Where(g => g.GameObject.ActiveInHierarchy).ToList();
        // Runs until the latest shot is within half a unit of the right edge, for 3000 steps at
        // most. Shots is tested first so that ShotAt is not asked about a shot before there is
        // one.
        Host.StepUntil(() => cut.Shots > 0 && cut.ShotAt(cut.Shots).X > BlockManager.Instance.GetXMax() - 0.5f, 3000);
        Host.StepSeconds(1f);

        Assert.NotEmpty(guns);
        Assert.All(guns, g => Assert.False(g.GameObject.ActiveInHierarchy, $"{g.Name} is still whole"));
        // The lower bound asks for at least one live piece per gun of the row, the upper one for
        // no more than the slicer's cap.
        Assert.InRange(Slicer.LiveDebris, guns.Count, Slicer.MaxDebris);
    }
}
