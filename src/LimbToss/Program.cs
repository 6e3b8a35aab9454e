using LimbToss.Demo;
using LimbToss.Engine;
using LimbToss.Engine.Desktop;
using LimbToss.Engine.Desktop.UI;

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
        host.Started += h =>
        {
            Log.Info($"Limb Toss starting, seed {seed}.");
            HeadlessHost.UseScenes(new SceneDefinition("Demo", scene => DemoScene.Build(scene, AssetFolder.Sprites)));
            SceneManager.LoadScene(0);
        };
        return host.Run();
    }
}
