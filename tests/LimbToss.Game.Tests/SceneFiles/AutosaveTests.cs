/*
 * Takes the autosave slot through quitting, relaunching, timed saves and going Home, and checks
 * both the slot's file and the main menu's Continue button. A scene still in play is written to
 * the slot when Relaunch ends the game, so the tests that need an untouched slot set the state to
 * Gameplay.None first. Scenes are compared as snapshots, and saved files by reading back their
 * number of items.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.SceneFiles;
using LimbToss.Game.Snapshots;
using LimbToss.Game.Tests.Snapshots;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.SceneFiles;

/// <summary>The rolling autosave slot: written on quit, every few minutes and before Home, offered by the main menu's Continue.</summary>
public sealed class AutosaveTests : SceneFileTest
{
    /// <summary>
    /// Searched for on each use, so that after a relaunch it is the current menu's button. The
    /// search has to find the button while it is hidden too, since some tests assert just that.
    /// </summary>
    static GameObject ContinueButton => GameObject.Find("MainUICanvas")!.Transform.FindChildByRecursion("Continue")!.GameObject;

    string Slot => SceneStore.OfDataFolder().AutosavePath;

    /// <summary>
    /// Gives the autosave more to keep than fresh spawns: the objects have moved for half a second
    /// and the zombie's torso has taken 25 damage. The extra step lets the hit play out for a frame
    /// before the snapshot is taken.
    /// </summary>
    MapSnapshot BuildScene()
    {
        var zombie = Place<CharacterControl>(PoolName.Zombie, new Vector2(-2f, 0f));
        Place<ObjectCore>(PoolName.Jeep, new Vector2(3f, Floor + 1f));
        Host.StepSeconds(0.5f);
        var torso = zombie.characterParts.Single(p => p.Name == "body-1");
        torso.CaculateDamage(25f, Vector3.UnitX, torso.Transform.Position, 0f);
        Host.Step();
        return MapCapture.Capture();
    }

    [Fact]
    public void A_scene_left_by_quitting_comes_back_as_it_was_with_Continue()
    {
        // No step may come between this capture and the relaunch, or the objects would move on and
        // the two snapshots would differ.
        var left = BuildScene();

        Relaunch();
        Assert.True(File.Exists(Slot));
        Assert.True(ContinueButton.ActiveInHierarchy);
        Click(Ui("MainUICanvas", "Continue"));

        Assert.Equal(Gameplay.Ingame, GameManager.Instance.State);
        Assert.Equal(GameMap.Default, GameManager.Instance.Map);
        SnapshotAssert.Same(left, MapCapture.Capture());
        AssertNoErrors("continuing");
    }

    [Fact]
    public void Without_an_autosave_the_menu_offers_no_Continue()
    {
        // Out of play there is no scene to keep, so the relaunch writes no slot.
        GameManager.Instance.State = Gameplay.None;
        Relaunch();
        Assert.False(File.Exists(Slot));
        Assert.False(ContinueButton.ActiveInHierarchy);
    }

    [Fact]
    public void A_damaged_autosave_is_set_aside_with_a_warning_and_the_game_starts_as_ever()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Slot)!);
        GameManager.Instance.State = Gameplay.None;
        // The text breaks off inside a property name, as a write cut short would leave it. The
        // state is already None, so the relaunch does not replace it with a good save.
        File.WriteAllText(Slot, "{\"format\":\"limbtoss-scene\",\"version\":2,\"items\":[{\"templ");
        Relaunch();

        Assert.False(ContinueButton.ActiveInHierarchy);
        Assert.False(File.Exists(Slot));
        Assert.True(File.Exists(Slot + ".bad"));
        Assert.Contains(Messages(LogLevel.Warning), m => m.StartsWith("The autosave could not be read", StringComparison.Ordinal));
        // The player is told once the loading screen is down, and for as long as any notice stays.
        var notice = Ui("PopupUICanvas", "Notice");
        Assert.True(notice.GameObject.ActiveInHierarchy, "the notice of the damaged autosave came and went under the loading screen");
        Assert.Equal("The last autosave was damaged and has been set aside.", notice.GetComponentInChildren<Engine.UI.Label>()!.Text);
        Host.StepSeconds(3.2f);
        Assert.False(notice.GameObject.ActiveInHierarchy);
        Click(Ui("MainUICanvas", "Play"));
        Assert.Equal(Gameplay.Ingame, GameManager.Instance.State);
    }

    [Fact]
    public void Play_is_kept_in_the_slot_every_few_minutes_and_before_Home_clears_the_map()
    {
        var autosave = GameObject.FindObjectOfType<SceneAutosave>()!;
        // With the interval cut to 2 seconds, the 2.1 seconds below pass exactly one save; the
        // next would be due at 4.
        autosave.interval = 2f;
        Place<ObjectCore>(PoolName.TimeBomb, new Vector2(0f, Floor + 1f));
        Host.StepSeconds(2.1f);
        Assert.Equal(1, SceneReader.ReadFile(Slot).File!.Items);

        // The pistol comes after the timed save and only one step follows, so it can reach the
        // slot only through the save made by Home.
        Place<ObjectCore>(PoolName.Pistol, new Vector2(2f, Floor + 1f));
        Host.Step();
        Click(Ui("GameUICanvas", "Home"));
        Assert.Equal(Gameplay.None, GameManager.Instance.State);
        // The map is empty while the slot holds both items, which proves that the save comes
        // before the clearing.
        Assert.Empty(Spawner.lstObject);
        Assert.Equal(2, SceneReader.ReadFile(Slot).File!.Items);
        Assert.True(ContinueButton.ActiveInHierarchy);
    }
}
