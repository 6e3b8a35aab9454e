using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.SceneFiles;
using LimbToss.Game.Tests.Scenarios;

namespace LimbToss.Game.Tests.Snapshots;

/// <summary>
/// A battle saved mid-fight plays on from its file bit for bit the same for 600 frames, whether it is loaded
/// in the game that saved it (over a map full of shots, effects and a physics world with a history) or in a
/// game started on the file (the command line's --scene).
/// </summary>
public sealed class SceneContinuationTests : ScenarioTest
{
    const int Frames = 600;

    [Fact]
    public void A_saved_battle_loaded_over_itself_plays_on_as_in_a_game_started_on_its_file()
    {
        var battle = Begin(new Battle());
        StepTo(battle, 150);
        // The scenario's fingers let go, as a player's do when reaching for the save button.
        GunFingers.StopAiming(Vector2.Zero);
        GunFingers.Release(Vector2.Zero);
        Host.Step(2);
        var text = SceneWriter.ToText(CurrentScene.Capture("Battle"));
        var file = SceneReader.Parse(text).File!;
        Assert.True(file.Items > 30, $"only {file.Items} items were saved");

        SceneLoading.Load(file);
        var loaded = BodyHash.Compute();
        Host.Step(Frames);
        var overItself = BodyHash.Compute();
        Assert.NotEqual(loaded, overItself);

        // A new game started on the file, as --scene starts it.
        Restart();
        var path = Path.Combine(DataFolder, "battle.scene.json");
        File.WriteAllText(path, text);
        ScriptedRun.Apply();
        GameLaunch.Begin(new LaunchOptions { ScenePath = path, CharacterKeys = false });
        Assert.Equal(loaded, BodyHash.Compute());
        Host.Step(Frames);
        Assert.Equal(overItself, BodyHash.Compute());
    }

    [Fact]
    public void Saving_in_the_middle_of_a_battle_changes_nothing_in_it()
    {
        string Fight(bool save)
        {
            var battle = Begin(new Battle());
            StepTo(battle, 90);
            if (save) SceneAutosave.Save();
            StepTo(battle, 150);
            return BodyHash.Compute();
        }

        var saved = Fight(save: true);
        Assert.True(File.Exists(SceneStore.OfDataFolder().AutosavePath));
        Restart();
        Assert.Equal(Fight(save: false), saved);
    }
}
