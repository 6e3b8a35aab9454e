using LimbToss.Engine;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Spawning;
using LimbToss.Game.UI;
using LimbToss.Platform;
using LimbToss.Platform.Consent;

namespace LimbToss.Game.Tests.Scenarios;

/// <summary>The game's launch entry turns the executable's options into the first scene and the developer keys.</summary>
public sealed class GameLaunchTests : ScenarioTest
{
    [Fact]
    public void Without_a_map_or_scenario_the_game_opens_its_loading_scene()
    {
        GameLaunch.Begin(new LaunchOptions());
        Host.Step();
        Assert.Equal(Game.Content.Loading.LoadingScene.Name, SceneManager.ActiveScene.Name);
        Assert.Contains(Messages(LogLevel.Info), m => m == $"Limb Toss starting, seed {GameRandom.Seed}.");
    }

    [Fact]
    public void A_map_starts_play_on_it_with_plays_own_human()
    {
        GameLaunch.Begin(new LaunchOptions { Map = GameMap.Space });
        Host.Step(3);
        Assert.Equal((GameMap.Space, Gameplay.Ingame), (GameManager.Instance.Map, GameManager.Instance.State));
        Assert.Equal(1, SpawnSystem.Instance.NumberOfCharacter);
    }

    [Fact]
    public void A_scenario_runs_with_the_item_and_side_it_was_given_on_its_map_or_the_one_asked_for()
    {
        GameLaunch.Begin(new LaunchOptions { Scenario = "gun-range", Item = PoolName.MiniGun, FromRight = true, Map = GameMap.Autumn });
        Assert.True(Host.StepUntil(() => GameObject.FindObjectOfType<ScenarioRunner>()?.scenario?.Frame > GunRange.AimFrame, 300));
        var range = (GunRange)GameObject.FindObjectOfType<ScenarioRunner>()!.scenario!;
        Assert.Equal(nameof(PoolName.MiniGun), range.Gun!.Name);
        Assert.True(range.Gun.isFlip);
        Assert.Equal(GameMap.Autumn, GameManager.Instance.Map);
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "crate")]
    [InlineData(false, null)]
    public void The_developer_keys_come_with_the_game_scene_when_the_options_ask_for_them(bool characterKeys, string? devSpawn)
    {
        GameLaunch.Begin(new LaunchOptions { Map = GameMap.Default, CharacterKeys = characterKeys, DevSpawn = devSpawn });
        Host.Step(2);
        Assert.Equal(characterKeys, GameObject.FindObjectOfType<CharacterShortcuts>() is not null);
        Assert.Equal(devSpawn, GameObject.FindObjectOfType<DevControls>()?.startMode);
        if (devSpawn is null) return;
        // The play-test keys started in their mode: a crate is chosen for dropping.
        var spawner = TestItemSpawner.Instance;
        Assert.Equal(devSpawn, spawner.templates[spawner.selected].Name, ignoreCase: true);
    }

    public static TheoryData<LaunchOptions, bool> FirstRunCases => new()
    {
        // A timed run on a map and a scenario are scripted; play on a map until the window closes is a player's run.
        { new LaunchOptions { Map = GameMap.Default, Frames = 600 }, false },
        { new LaunchOptions { Scenario = "gun-range", Item = PoolName.AK47 }, false },
        { new LaunchOptions { Map = GameMap.Default }, true },
        // --first-run asks a scripted run for what a new player meets.
        { new LaunchOptions { Map = GameMap.Default, Frames = 600, FirstRun = true }, true },
        { new LaunchOptions { Scenario = "gun-range", Item = PoolName.AK47, FirstRun = true }, true },
    };

    [Theory]
    [MemberData(nameof(FirstRunCases))]
    public void Scripted_runs_skip_the_first_run_popups_and_ads_unless_asked_for_them(LaunchOptions options, bool firstRun)
    {
        GameLaunch.Begin(options);
        Host.StepSeconds(3f);
        var consent = (HeadlessConsentPresenter)LocalConsent.Presenter;
        Assert.Equal(firstRun ? 1 : 0, consent.DialogsShown);
        if (firstRun)
        {
            // Answered, the form lets the language question come up, as it does for a new player.
            consent.Pending!(ConsentAnswer.Accept);
            Host.StepSeconds(1f);
            Assert.Equal(Popup.Language, CanvasManager.Instance.popup);
            return;
        }
        Host.StepSeconds(8f);
        Assert.Equal(Popup.None, CanvasManager.Instance.popup);
        Assert.Null(LimbToss.Platform.Ads.LocalAds.Showing);
        Assert.Equal(1f, Time.TimeScale);
        Restart();
        Assert.False(Settings.HasKey("Language"));
        Assert.False(Settings.HasKey(PlatformOptions.AdsNoFillKey));
    }
}
