/*
 * Builds a small scene for each named case, captures it, sends it through a scene file's text and
 * back, and compares the capture taken after the load with the one taken before. The named setups
 * place items and step the host until they are in the wanted state, often asserting that they got
 * there. Two further tests check what the comparison alone cannot show: that clocks run on from
 * their saved point, and that playback speed and camera view come back. Loading builds the game
 * scene anew, so objects found before a load must be looked up again after it.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Explosives;
using LimbToss.Game.SceneFiles;
using LimbToss.Game.Snapshots;
using LimbToss.Game.Tests.Tools;
using LimbToss.Game.Vehicles;
using LimbToss.Game.Weapons;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Snapshots;

/// <summary>
/// Every item family saved to a scene file's text and loaded again as the player loads it (the game scene
/// built anew, the scene put on it) comes back with every saved field as it was: poses and speeds of every
/// body, size, mirroring, state, and each family's own state.
/// </summary>
public sealed class SceneRoundTripTests : LinkTest
{
    /// <summary>
    /// The key names the test case and also finds its setup. The setups are kept in a static field,
    /// so each delegate is handed the running test instance; the sword needs only static helpers
    /// and ignores it.
    /// </summary>
    static readonly Dictionary<string, Action<SceneRoundTripTests>> Setups = new()
    {
        ["a wounded zombie: cuts, a lost arm, a burning leg, a frozen arm, bleeding"] = t => t.WoundedZombie(),
        ["a dead robot waiting to be taken away"] = t => t.DeadRobot(),
        ["a gun turned round and grown a size"] = t => t.GrownMirroredGun(),
        ["a sword"] = _ => Place<MeleeCore>(PoolName.Katarina, new Vector2(2f, 1f)),
        ["a time bomb two seconds into its fuse"] = t => t.Dropped(PoolName.TimeBomb, 2f),
        ["a Molotov cocktail on its fuse"] = t => t.Dropped(PoolName.MolotovCocktail, 1f),
        ["an armed land mine"] = t => t.Dropped(PoolName.LandMine, 1.5f),
        ["a walking robot bomb"] = t => t.Dropped(PoolName.RobotBoomb, 1.5f),
        ["a drone on patrol"] = t => t.Dropped(PoolName.DroneBomb, 3f),
        ["a driving jeep"] = t => t.Driving(),
        ["a firing Gatling gun, aimed"] = t => t.FiringGatling(),
        ["an aimed tank"] = t => t.AimedTank(),
        ["a running jet engine"] = t => t.RunningEngine(),
        ["characters tied by a rope and by a spring riding a jet engine"] = t => t.Linked(),
    };

    /// <summary>
    /// Only the names go to the theory; the test looks up the delegate itself, so a case added to
    /// the dictionary is run without further changes.
    /// </summary>
    public static TheoryData<string> Cases => [.. Setups.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Saved_and_loaded_it_comes_back_with_every_saved_field_as_it_was(string scene)
    {
        Setups[scene](this);
        // No frame is stepped between this capture and the one written to text, so both describe
        // the same moment.
        var before = MapCapture.Capture();
        // Two empty maps would compare as equal, so a setup that placed nothing must fail here.
        Assert.NotEmpty(before.Items);
        var text = SceneWriter.ToText(CurrentScene.Capture("Round trip"));

        var read = SceneReader.Parse(text);
        Assert.Equal(SceneError.None, read.Error);
        // Outside a frame the game scene is built anew at once.
        SceneLoading.Load(read.File!);

        // The load has replaced the map by now, so this second capture sees only what came out of
        // the text.
        SnapshotAssert.Same(before, MapCapture.Capture());
        // The spawner's count is not part of the snapshot comparison, so it is checked separately.
        // Only characters in the normal state count: the dead robot's case expects 0.
        Assert.Equal(before.Items.Count(i => ItemCapture.IsCharacter(i.Template) && i.State == UtilityState.Normal), Spawner.NumberOfCharacter);
    }

    [Fact]
    public void A_loaded_fuse_and_a_loaded_burn_go_on_from_where_they_were()
    {
        // The bomb has run 4.5 s here and runs 1.5 s more below, so it is saved 6 s after its
        // drop.
        var bomb = (TimeGenadeWeapon)Dropped(PoolName.TimeBomb, 4.5f);
        // Beyond the bomb's reach: its blast must not be what hurts the leg.
        var zombie = Place<CharacterControl>(PoolName.Zombie, new Vector2(-7f, 0f), floating: false);
        Host.StepSeconds(0.5f);
        var leg = Part(zombie, "leg-upper-left");
        leg.AddPower(PowerType.Fire, 4f);
        Host.StepSeconds(1f);
        // Read one second into the burn, so damage done before the save is already in this number.
        var hp = leg._hp;

        SceneLoading.Load(CurrentScene.Capture("Clocks"));
        // The load made new objects, so the bomb and the zombie are fetched again; Single also
        // fails if a load left a second copy behind.
        var loaded = Active<TimeGenadeWeapon>().Single();
        var burning = Part(Active<CharacterControl>().Single(), "leg-upper-left");
        Assert.Equal(hp, burning._hp);

        // About a second is left on the fuse and on the burn's next tick.
        Host.StepSeconds(0.8f);
        // At 6.8 s of fuse in all the bomb must still be there, and the burn must not have ticked
        // early.
        Assert.True(loaded.GameObject.ActiveInHierarchy);
        Assert.Equal(hp, burning._hp);
        Host.StepSeconds(0.5f);
        // At 7.3 s the bomb must be gone. A fuse started afresh by the load would have run only
        // 1.3 s and would still be burning.
        Assert.False(loaded.GameObject.ActiveInHierarchy);
        // Exactly one tick is expected, of the strength 4 given to AddPower.
        Assert.Equal(hp - 4f, burning._hp);
    }

    [Fact]
    public void A_scene_saved_slowed_and_zoomed_loads_at_that_speed_and_look()
    {
        Place<MeleeCore>(PoolName.Katarina, new Vector2(2f, 1f));
        Time.PlaybackSpeed = 0.25f;
        var camera = Camera.Main!;
        camera.Zoom = 2f;
        camera.ViewOffset = new Vector2(1.5f, -0.5f);
        Host.Step();
        var file = SceneReader.Parse(SceneWriter.ToText(CurrentScene.Capture("Slow"))).File!;
        Assert.Equal(new CameraView(new Vector2(1.5f, -0.5f), 2f), file.Camera);
        // Back to normal speed before the load, so that the 0.25 checked below can only come from
        // the file.
        Time.PlaybackSpeed = 1f;

        SceneLoading.Load(file);
        Host.Step();

        Assert.Equal(0.25f, Time.PlaybackSpeed);
        // Camera.Main is asked for again because the load builds the scene anew; the local from
        // before the load may be the old camera.
        Assert.Equal((2f, new Vector2(1.5f, -0.5f)), (Camera.Main!.Zoom, Camera.Main.ViewOffset));
    }

    /// <summary>
    /// Single throws if no part or more than one part has the name, so a misspelt part stops the
    /// test at once.
    /// </summary>
    static CharacterPart Part(CharacterControl c, string name) => c.characterParts.Single(p => p.Name == name);

    /// <summary>
    /// Each wound goes to a different part, so that one case covers the saved state of cuts, a
    /// heavy hit, fire and ice together. The last 0.7 s let the wounds run, so the save catches
    /// them under way.
    /// </summary>
    void WoundedZombie()
    {
        var zombie = Place<CharacterControl>(PoolName.Zombie, new Vector2(-2f, 0f), floating: false);
        Host.StepSeconds(0.5f);
        var torso = Part(zombie, "body-1");
        torso.CaculateDamage(20f, Vector3.UnitX, torso.Transform.Position + new Vector3(0.1f, 0.1f, 0f), 0f);
        var arm = Part(zombie, "arm-lower-left");
        arm.CaculateDamage(60f, Vector3.UnitX, arm.Transform.Position, 0f);
        Part(zombie, "leg-upper-right").AddPower(PowerType.Fire, 3f);
        Part(zombie, "arm-upper-right").AddPower(PowerType.Ice, 0f);
        Host.StepSeconds(0.7f);
    }

    /// <summary>
    /// Steps one second after the fatal hit and then asserts the broken state, so the case cannot
    /// pass with a robot that survived.
    /// </summary>
    void DeadRobot()
    {
        var robot = Place<CharacterControl>(PoolName.Robot, new Vector2(1f, 0f), floating: false);
        Host.StepSeconds(0.5f);
        var head = Part(robot, "head");
        head.CaculateDamage(500f, Vector3.UnitY, head.Transform.Position, 0f);
        Host.StepSeconds(1f);
        Assert.Equal(UtilityState.Broken, robot.UtilityState);
    }

    /// <summary>
    /// Mirroring and growth are combined because both change how the gun's bodies are placed and
    /// scaled; the flip is asserted so that an ignored isReverse shows up here.
    /// </summary>
    void GrownMirroredGun()
    {
        var gun = (WeaponCore)Spawner.SpawnWithId(new Vector3(0f, 2f, 0f), PoolName.AK47, isReverse: true)!;
        gun.ScaleUpObject();
        Host.StepSeconds(0.3f);
        Assert.True(gun.isFlip);
    }

    /// <summary>
    /// Drops an item one unit above the floor and lets it run for the given time, which decides how
    /// far its fuse or movement has got at the save. The item is returned for tests that go on
    /// using it; the setups ignore it.
    /// </summary>
    ObjectCore Dropped(PoolName name, float seconds)
    {
        var item = Spawner.SpawnWithId(new Vector3(1f, Floor + 1f, 0f), name)!;
        Host.StepSeconds(seconds);
        return item;
    }

    void Driving()
    {
        var jeep = Place<JeepVehicle>(PoolName.Jeep, new Vector2(3f, Floor + 1f), floating: false);
        Host.StepSeconds(0.5f);
        Manager.State = Gameplay.Ingame;
        // The position is read after the half second of settling, so the tap lands where the jeep
        // now stands and not where it was placed.
        Tap(jeep.Transform.Position.XY());
        Host.StepSeconds(0.3f);
        Assert.True(jeep.IsActive);
    }

    void FiringGatling()
    {
        var gun = Place<GalingVehicle>(PoolName.Gatling, new Vector2(-4f, Floor + 1f), floating: false);
        Host.StepSeconds(0.5f);
        // The gun is turned before the tap, so the tap position is read with the barrel already at
        // 25 degrees.
        gun.rotationGun!.LocalRotation = Angles.AroundZ(25f);
        Manager.State = Gameplay.Ingame;
        Tap(gun.activeGun!.Position.XY());
        Host.StepSeconds(0.3f);
        Assert.True(gun.isActive);
    }

    /// <summary>
    /// No frame is stepped after the turn, so the capture sees the 5 degrees just as they were set.
    /// </summary>
    void AimedTank()
    {
        var tank = Place<TankVehicle>(PoolName.TankT90, new Vector2(-3f, Floor + 1.5f), floating: false);
        Host.StepSeconds(0.5f);
        tank.rotationGun!.LocalRotation = Angles.AroundZ(5f);
    }

    void RunningEngine()
    {
        var engine = Place<JetEngineMachine>(PoolName.JetEngineMachine, new Vector2(0f, 2f));
        Host.Step();
        Manager.State = Gameplay.Ingame;
        Tap(engine.touchHandle!.Transform.Position.XY());
        Host.StepSeconds(0.2f);
        // Without this check a tap that missed the handle would leave an idle engine, and the
        // round trip would pass without testing a running one.
        Assert.True(engine.isActive);
    }

    /// <summary>
    /// The characters and the engine settle for half a second before their positions are read for
    /// the links. Each link is asserted to exist, since a link that was never made would be missing
    /// from both captures and go unnoticed. The final 0.2 s let the links pull before the save.
    /// </summary>
    void Linked()
    {
        var left = Place<CharacterControl>(PoolName.Character, new Vector2(-3f, 1f), floating: false);
        var right = Place<CharacterControl>(PoolName.Zombie, new Vector2(2f, 1f), floating: false);
        var engine = Place<JetEngineMachine>(PoolName.JetEngineMachine, new Vector2(4f, 3f));
        Host.StepSeconds(0.5f);
        Assert.NotNull(Link(ToolType.Rope, Part(left, "body-1").GetPosition(), new Vector2(-3f, 4f)));
        Assert.NotNull(Link(ToolType.Spring, Part(right, "head").GetPosition(), engine.Transform.Position.XY() + new Vector2(-0.4f, 0f)));
        Host.StepSeconds(0.2f);
    }
}
