using LimbToss.Engine;
using LimbToss.Engine.Recording;
using LimbToss.Game;

namespace LimbToss;

/// <summary>
/// The executable's side of --record and --replay: opening the files, and for a replay, the run it asks
/// for (the recorded options and seed) in a data folder of its own that holds the stored files the
/// recorded run started from. Every failure is one line and a status: 2 for a file that is not a sound
/// recording, 1 for one that cannot be read or written.
/// </summary>
public static class RecordingFiles
{
    /// <summary>A replay ready to run: the recording, the game's options and seed it gives, and its data folder.</summary>
    public sealed record Replay(InputReplay Input, LaunchOptions Game, int Seed, string DataFolder);

    public static Replay? OpenReplay(string path, out int status, out string? line)
    {
        (status, line) = (0, null);
        InputRecording recording;
        try
        {
            recording = InputRecording.Read(path);
        }
        catch (InvalidDataException e) { return Fail(2, e.Message, out status, out line, path); }
        catch (FileNotFoundException) { return Fail(1, "there is no such file", out status, out line, path); }
        catch (DirectoryNotFoundException) { return Fail(1, "there is no such file", out status, out line, path); }
        catch (UnauthorizedAccessException) { return Fail(1, "permission denied", out status, out line, path); }
        catch (Exception e) when (e is IOException or ArgumentException or NotSupportedException) { return Fail(1, DataFolder.Reason(e), out status, out line, path); }

        if (CommandLine.ParseRecorded(recording.Options, out var why) is not { } game)
            return Fail(2, $"its options are not the game's ({why})", out status, out line, path);

        var folder = Path.Combine(Path.GetTempPath(), $"limbtoss-replay-{Environment.ProcessId}-{Guid.NewGuid():N}");
        try
        {
            recording.WriteState(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Delete(folder);
            return Fail(1, $"its data folder {folder} cannot be made ({DataFolder.Reason(e)})", out status, out line, path);
        }
        return new Replay(new InputReplay(recording, Path.GetFileName(path)), game, recording.Seed, folder);
    }

    /// <summary>Starts recording to <paramref name="path"/>, or null with the line that says why not.</summary>
    public static InputRecorder? StartRecording(string path, int seed, LaunchOptions game, out string? line)
    {
        line = null;
        try
        {
            if (Directory.Exists(path)) throw new IOException("it is a folder");
            return InputRecorder.Create(path, seed, CommandLine.GameArgs(game));
        }
        catch (UnauthorizedAccessException) { line = "permission denied"; }
        catch (Exception e) when (e is IOException or ArgumentException or NotSupportedException) { line = DataFolder.Reason(e); }
        line = $"Limb Toss cannot record to {path}: {line}.";
        return null;
    }

    /// <summary>Removes a replay's data folder once the run is over.</summary>
    public static void Delete(string folder)
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    static Replay? Fail(int code, string why, out int status, out string? line, string path)
    {
        status = code;
        line = $"Limb Toss cannot replay {path}: {why}.";
        return null;
    }
}
