using LimbToss.Engine;
using LimbToss.Engine.Desktop;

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
        host.Started += _ => Log.Info($"Limb Toss starting, seed {seed}.");
        GameWiring.Attach(host);
        return host.Run();
    }
}
