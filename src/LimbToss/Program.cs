using LimbToss.Engine;
using LimbToss.Engine.Desktop;
using LimbToss.Engine.Desktop.UI;
using LimbToss.Engine.Recording;
using LimbToss.Game;

namespace LimbToss;

/// <summary>Reads the command line, sets up the backend (a window, or none) and hands both to the game's launch.</summary>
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
        var game = options.Game;
        var seed = options.Seed ?? Environment.TickCount;
        var dataFolder = options.DataDir ?? DataFolder.DefaultPath();
        RecordingFiles.Replay? replay = null;
        if (options.ReplayPath is { } replayPath)
        {
            replay = RecordingFiles.OpenReplay(replayPath, out var status, out var line);
            if (replay is null) return Fail(line!, status);
            (game, seed, dataFolder) = (replay.Game, replay.Seed, replay.DataFolder);
        }
        if (game.ScenePath is { } scenePath && SceneFileCheck(scenePath) is { } refused) return Fail(refused.Line, refused.Status);
        try
        {
            if (DataFolder.Unusable(dataFolder) is { } why) return Fail($"Limb Toss cannot use the data folder {Path.GetFullPath(dataFolder)}: {why}.", 1);
            InputRecorder? recorder = null;
            if (options.RecordPath is { } recordPath && (recorder = RecordingFiles.StartRecording(recordPath, seed, game, out var line)) is null)
                return Fail(line!, 1);
            using (recorder) return GameLaunch.Run(Host(options, dataFolder, seed, recorder, replay?.Input), game);
        }
        finally
        {
            if (replay is not null) RecordingFiles.Delete(replay.DataFolder);
        }
    }

    static IHost Host(CommandLineOptions options, string dataFolder, int seed, InputRecorder? recorder, InputReplay? replay)
    {
        var engine = new EngineOptions { DataFolder = dataFolder, Seed = seed };
        // A replay's length is its recording's; a recorded or replayed run, or one of a set length, steps a
        // fixed sixtieth a frame, so it repeats in the window too.
        var frames = replay?.Recording.Frames ?? options.Frames;
        var fixedStep = frames > 0 || recorder is not null;
        if (options.Headless)
        {
            UiBackend.UseFontMetrics();
            return new HeadlessRun(new HeadlessRunOptions { Engine = engine, MaxFrames = frames, Recorder = recorder, Replay = replay });
        }
        var host = new DesktopHost(new DesktopOptions
        {
            MaxFrames = frames,
            FixedFrameTime = fixedStep ? 1f / 60f : 0f,
            ScreenshotPath = options.ScreenshotPath is null ? null : Path.GetFullPath(options.ScreenshotPath),
            Recorder = recorder,
            Replay = replay,
            Engine = engine,
        });
        UiBackend.Install(host);
        DesktopAudio.Attach(host);
        return host;
    }

    /// <summary>Why the scene of --scene cannot be started on (2 for a file that is no scene of this game, 1 for one that cannot be read), or null.</summary>
    static (string Line, int Status)? SceneFileCheck(string path)
    {
        var read = Game.SceneFiles.SceneReader.ReadFile(path);
        if (read.File is not null) return null;
        var status = read.Error is Game.SceneFiles.SceneError.NotAScene or Game.SceneFiles.SceneError.Newer ? 2 : 1;
        return ($"Limb Toss cannot open the scene {path}: {read.Detail}.", status);
    }

    static int Fail(string line, int status)
    {
        Console.Error.WriteLine(line);
        return status;
    }
}
