/*
 * Plays a choice, relaunches the shipped game over the same data folder and checks that the choice
 * is still there. Relaunch runs the whole loading flow again, so anything read from a singleton
 * afterwards belongs to the new run.
 */
using LimbToss.Engine;
using LimbToss.Game.Persistence;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tests.Persistence;

/// <summary>What the player chose stays chosen when the game is quit and started again.</summary>
public sealed class KeptAcrossRelaunchTests : ShippedGameTest
{
    [Theory]
    [InlineData("Space", GameMap.Space)]
    [InlineData("Halloween", GameMap.Halloween)]
    [InlineData("Default", GameMap.Default)]
    public void The_map_chosen_in_the_menu_is_chosen_again_on_the_next_start(string map, GameMap expected)
    {
        // Another map is chosen first, so that choosing "Default" is a real change and not just
        // the starting state.
        CanvasManager.Instance.MapSelect("Autumn");
        CanvasManager.Instance.MapSelect(map);
        Host.Step();

        Relaunch();

        Assert.Equal(expected, GameManager.Instance.Map);
        // The first child of a map button is its chosen mark, and exactly one button may show it.
        var chosen = CanvasManager.Instance.mapUIObjects.Where(b => b.Transform.GetChild(0).GameObject.ActiveSelf).Select(b => b.Name);
        Assert.Equal(["Map_" + map], chosen);
        Host.Step(2);
        Assert.True(BlockManager.Instance.mapObjects.Single(m => m.ActiveSelf).Name.Contains(expected.ToString()), "the map is shown");
    }

    /// <summary>
    /// The old answer can only add a yes: an old 0 does not undo a 1 already stored under the new
    /// key. The old key is removed in each case.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0, false, false)]
    [InlineData(0, true, true)]
    public void A_tutorial_answer_stored_under_the_old_key_is_read_once_and_moved_to_the_key_now(int old, bool alreadyNow, bool expected)
    {
        Settings.SetInt("GunTutorial", old);
        if (alreadyNow) PlayerPrefsOverride.SetBool("Gun Tutorial", true);
        Host.Step();

        Relaunch();

        Assert.False(Settings.HasKey("GunTutorial"));
        Assert.Equal(expected, PlayerPrefsOverride.GetBool("Gun Tutorial"));
    }
}
