using LimbToss.Engine;
using LimbToss.Engine.Desktop;
using LimbToss.Engine.Desktop.UI;
using LimbToss.Game;

namespace LimbToss;

/// <summary>Reads the command line, sets up the desktop backend and hands both to the game's launch.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = CommandLine.Parse(args);
        if (parsed.Options is not { } options)
        {
            (parsed.ExitCode == 0 ? Console.Out : Console.Error).WriteLine(parsed.Message);
            return parsed.ExitCode;
        }
        var host = new DesktopHost(new DesktopOptions
        {
            MaxFrames = options.Frames,
            // A run of a set length steps a fixed sixtieth, so a seeded run repeats in the window too.
            FixedFrameTime = options.Frames > 0 ? 1f / 60f : 0f,
            ScreenshotPath = options.ScreenshotPath is null ? null : Path.GetFullPath(options.ScreenshotPath),
            Engine = new EngineOptions { DataFolder = options.DataDir ?? DataFolder.DefaultPath(), Seed = options.Seed ?? Environment.TickCount },
        });
        UiBackend.Install(host);
        DesktopAudio.Attach(host);
        return GameLaunch.Run(host, options.Game);
    }
}
