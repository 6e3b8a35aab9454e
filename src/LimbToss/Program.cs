using LimbToss.Demo;
using LimbToss.Engine;
using LimbToss.Engine.Desktop;
using LimbToss.Engine.Desktop.UI;
using LimbToss.Game;
using LimbToss.Game.Content;

namespace LimbToss;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = CommandLine.Parse(args);
        if (parsed.Options is not { } launch)
        {
            (parsed.ExitCode == 0 ? Console.Out : Console.Error).WriteLine(parsed.Message);
            return parsed.ExitCode;
        }
        var seed = launch.Seed ?? Environment.TickCount;
        var host = new DesktopHost(new DesktopOptions
        {
            MaxFrames = launch.Frames,
            ScreenshotPath = launch.ScreenshotPath is null ? null : Path.GetFullPath(launch.ScreenshotPath),
            Engine = new EngineOptions { DataFolder = launch.DataDir ?? DataFolder.DefaultPath(), Seed = seed },
        });
        UiBackend.Install(host);
        if (!launch.Demo)
        {
            _ = GameAudioLibrary.WarmUp();
            GameWiring.Attach(host);
        }
        host.Started += h =>
        {
            Log.Info($"Limb Toss starting, seed {seed}.");
            if (launch.Demo) StartDemo();
            else StartGame(launch.Map, launch.DevSpawn, launch.DevShoot);
        };
        return host.Run();
    }

    static void StartDemo()
    {
        HeadlessHost.UseScenes(new SceneDefinition("Demo", scene => DemoScene.Build(scene, AssetFolder.Sprites)));
        SceneManager.LoadScene(0);
    }

    /// <summary>From the loading scene, or straight into the game scene on <paramref name="map"/>.</summary>
    static void StartGame(string? map, string? devSpawn, string? devShoot)
    {
        GameScenes.Use();
        Game.Content.Pools.SpawningScene.DevStartMode = devSpawn;
        Dev.CharacterShortcuts.Install();
        if (devShoot is not null)
        {
            var right = devShoot.EndsWith(":right", StringComparison.OrdinalIgnoreCase);
            Dev.GunShowcase.Install(Enum.Parse<Game.PoolName>(right ? devShoot[..^6] : devShoot, ignoreCase: true), right);
        }
        if (map is null)
        {
            SceneManager.LoadScene((int)Game.Scene.Loading);
            return;
        }
        // Straight into play on that map, as if the player had chosen it and pressed play.
        void Begin(LimbToss.Engine.Scene scene)
        {
            if (scene.BuildIndex != (int)Game.Scene.Ingame) return;
            SceneManager.SceneLoaded -= Begin;
            var canvas = Game.UI.CanvasManager.Instance;
            canvas.MapSelect(map);
            canvas.StartGame();
        }
        SceneManager.SceneLoaded += Begin;
        // The loading scene is skipped, but not its whole-run singletons, which the game scene leans on.
        Game.Content.Loading.LoadingScene.BuildWholeRunSingletons(withLoadingScreen: false);
        SceneManager.LoadScene((int)Game.Scene.Ingame);
    }
}
