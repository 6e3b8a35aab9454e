/*
 * Launches the game as a separate process several times over and compares what the runs leave
 * behind: screenshot bytes, the hash of the bodies on standard output, the exit status and the
 * error line. Recordings come from a run with --record or are written by hand in PlayedRecording;
 * they are then passed to --replay, with or without --headless. Run insists on status 0, so the
 * test of unsound files, which expects a failure, calls Executable.Run itself.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace LimbToss.Smoke;

/// <summary>
/// Seeded runs repeat in the window: a map run of a set length to the pixel; a run recorded in the window
/// replays headless and in the window to the same bodies; a replay with a player's input gives the same
/// picture twice and the same bodies headless. A replay file that is not sound is one line and a status.
/// </summary>
public sealed partial class ReplaySmokeTest : IDisposable
{
    /// <summary>
    /// The limit holds for each launch, not for a whole test, which may launch the game several
    /// times.
    /// </summary>
    static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    // A returning player whose consent is given, with no ad to show: nothing covers the map or takes a tap.
    const string Settings = """{"ints":{"Language":1,"Born":1,"services.ads.no_fill":1},"floats":{"services.latency":0},"strings":{"services.consent.auto_answer":"accept"}}""";

    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets a folder of its own and
    /// cannot see another's recordings or saved data.
    /// </summary>
    readonly string root = Path.Combine(Path.GetTempPath(), "limbtoss-replays-" + Guid.NewGuid().ToString("N"));

    public ReplaySmokeTest() => Directory.CreateDirectory(root);

    public void Dispose()
    {
        // A folder that cannot be deleted because of an IOException is left behind rather than
        // failing a test whose checks have passed.
        try { Directory.Delete(root, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// Makes a data folder that already holds the settings, so it has to be called before the
    /// launch that uses it. A different name for each run keeps one run from starting with what
    /// another saved.
    /// </summary>
    string Player(string name)
    {
        var folder = Path.Combine(root, name);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "settings.json"), Settings);
        return folder;
    }

    static Executable.Outcome Run(params string[] args)
    {
        var run = Executable.Run(args, Timeout);
        // The child's output goes into the message, as the exit code alone would not say what went
        // wrong.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.StandardOutput}\n{run.StandardError}");
        return run;
    }

    [DisplayFact]
    public void A_seeded_map_run_of_a_set_length_repeats_in_the_window_to_the_pixel()
    {
        var shots = new List<byte[]>();
        for (var i = 0; i < 2; i++)
        {
            var shot = Path.Combine(root, $"map-{i}.png");
            // Only the screenshot path and the data folder differ between the two runs; seed, map
            // and frame count must stay equal for the comparison to mean anything.
            Run("--map", "Default", "--seed", "7", "--frames", "200", "--screenshot", shot, "--data-dir", Player($"map-{i}"));
            shots.Add(File.ReadAllBytes(shot));
        }
        // Compares the whole files, so the encoded PNG must match as well as the pixels in it.
        Assert.Equal(shots[0], shots[1]);
    }

    [DisplayFact]
    public void A_run_recorded_in_the_window_replays_to_the_same_bodies_headless_and_in_the_window()
    {
        var recording = Path.Combine(root, "window.txt");
        Run("--map", "Default", "--seed", "3", "--frames", "150", "--data-dir", Player("recorded"), "--record", recording);
        // Multiline lets ^ and $ match at each line, so the end line is found inside the longer
        // file. Its 150 is the --frames value of the run above; change both together.
        var recorded = Regex.Match(File.ReadAllText(recording), @"^end 150 ([0-9a-f]+)$", RegexOptions.Multiline);
        Assert.True(recorded.Success, File.ReadAllText(recording));
        // The hash comes from the recording itself, so finding this line proves both that the
        // replay reports a match and that it reached the recorded bodies.
        var line = $"Replay of window.txt repeated the recording: 150 frames, bodies {recorded.Groups[1].Value}.";
        Assert.Contains(line, Run("--replay", recording, "--headless").StandardOutput);
        Assert.Contains(line, Run("--replay", recording).StandardOutput);
    }

    [DisplayFact]
    public void A_replayed_player_gives_the_same_picture_twice_and_the_same_bodies_headless()
    {
        var recording = Path.Combine(root, "player.txt");
        File.WriteAllText(recording, PlayedRecording());
        var shots = new List<byte[]>();
        var hashes = new List<string>();
        foreach (var i in new[] { 0, 1 })
        {
            var shot = Path.Combine(root, $"played-{i}.png");
            hashes.Add(Bodies(Run("--replay", recording, "--screenshot", shot)));
            shots.Add(File.ReadAllBytes(shot));
        }
        hashes.Add(Bodies(Run("--replay", recording, "--headless")));
        Assert.Equal(shots[0], shots[1]);
        // One distinct value among three hashes means that both window runs and the headless run
        // agree.
        Assert.Single(hashes.Distinct());

        // The input mattered: without the throw the map ends otherwise.
        File.WriteAllText(recording, PlayedRecording(throwHuman: false));
        // The recording has just been overwritten, so this has to stay after the three runs that
        // replay the throw.
        Assert.NotEqual(hashes[0], Bodies(Run("--replay", recording, "--headless")));
    }

    /// <summary>
    /// Throws when the line is absent instead of returning an empty text, since two empty results
    /// would compare as equal.
    /// </summary>
    static string Bodies(Executable.Outcome run) =>
        BodiesLine().Match(run.StandardOutput) is { Success: true } m ? m.Groups[1].Value : throw new Xunit.Sdk.XunitException(run.StandardOutput);

    [GeneratedRegex(@"nothing to compare\. Bodies ([0-9a-f]+)\.")]
    private static partial Regex BodiesLine();

    // A player on a 1280 × 720 window: picks the pistol in the open firearms panel, drops it on the map,
    // then takes the human by the torso and throws him up and to the right. No end: the replay says its hash.
    static string PlayedRecording(bool throwHuman = true)
    {
        var text = new StringBuilder();
        text.Append("limbtoss-input 1\nseed 5\noptions --map Default\nscreen 1280 720\n");
        // Base64 keeps the settings a single token on the line, whatever quotes or spaces they
        // hold.
        text.Append("state settings.json ").Append(Convert.ToBase64String(Encoding.UTF8.GetBytes(Settings))).Append('\n');
        Tap(text, 90, 78, 415);
        Tap(text, 100, 960, 360);
        if (throwHuman)
        {
            text.Append("150 down 0 640 265\n150 press 640 265\n");
            // Moves 40 right and 25 up per frame, a growing y being up: frame 151 is at (680, 290)
            // and frame 159 at (1000, 490). The release at frame 160 is the tenth step of the same
            // line, (1040, 515).
            for (var f = 151; f < 160; f++) text.Append($"{f} move 0 {640 + 40 * (f - 150)} {265 + 25 * (f - 150)}\n{f} press {640 + 40 * (f - 150)} {265 + 25 * (f - 150)}\n");
            text.Append("160 up 0 1040 515\n160 release 1040 515\n");
        }
        // Written with or without the throw, so both recordings have the same last event and
        // differ only in the throw.
        text.Append("239 hover 0 0\n");
        return text.ToString();
    }

    /// <summary>
    /// Holds for two frames: a tap at frame 90 writes down and press at 90, then up and release at
    /// 92.
    /// </summary>
    static void Tap(StringBuilder text, int frame, int x, int y) =>
        text.Append($"{frame} down 0 {x} {y}\n{frame} press {x} {y}\n{frame + 2} up 0 {x} {y}\n{frame + 2} release {x} {y}\n");

    /// <summary>
    /// Each row is a case name, the start of the expected reason and the exit status. The reason is
    /// matched as a prefix, so a row may stop before a part that varies, as "--map needs one of"
    /// does.
    /// </summary>
    public static TheoryData<string, string, int> WrongFiles => new()
    {
        { "missing", "there is no such file", 1 },
        { "folder", "it is a folder", 2 },
        { "pipe", "it is not a regular file (a device, pipe or socket)", 2 },
        { "picture", "it is not text", 2 },
        { "other text", "line 1: this is not a Limb Toss input recording", 2 },
        { "newer", "line 1: version 9 is not the version this game reads (1)", 2 },
        { "hostile options", "its options are not the game's (--data-dir is not an option a recording keeps)", 2 },
        { "bad option value", "its options are not the game's (--map needs one of", 2 },
        { "escaping file", "line 5: \"..\" is not a plain file name", 2 },
        { "endless", "it is not a regular file (a device, pipe or socket)", 2 },
    };

    [Theory]
    [MemberData(nameof(WrongFiles))]
    public void A_replay_file_that_is_not_sound_is_one_line_and_a_status(string which, string reason, int status)
    {
        const string header = "limbtoss-input 1\nseed 1\n";
        var path = Path.Combine(root, which.Replace(' ', '-'));
        // "missing" has no case here on purpose of the check: nothing is created, and the path
        // stays absent.
        switch (which)
        {
            case "folder": Directory.CreateDirectory(path); break;
            case "pipe":
                // Opened for reading, a pipe would wait for a writer for ever.
                if (OperatingSystem.IsWindows()) return;
                // Waits for mkfifo to finish, so the pipe exists before the game looks for it.
                System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "picture": File.WriteAllBytes(path, [0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a, 0xff]); break;
            case "other text": File.WriteAllText(path, "hello\n"); break;
            case "newer": File.WriteAllText(path, "limbtoss-input 9\n"); break;
            case "hostile options": File.WriteAllText(path, header + "options --data-dir /\nscreen 1280 720\n"); break;
            case "bad option value": File.WriteAllText(path, header + "options --map Moon\nscreen 1280 720\n"); break;
            case "escaping file": File.WriteAllText(path, header + "options\nscreen 1280 720\nstate .. AAAA\n"); break;
            case "endless":
                // Elsewhere the case returns early and counts as passed. On Linux the path is
                // replaced, and the expected message names the device too.
                if (!OperatingSystem.IsLinux()) return;
                path = "/dev/zero";
                break;
        }
        var run = Executable.Run(["--replay", path, "--headless"], Timeout);
        Assert.True(run.ExitCode == status, $"exit {run.ExitCode}\n{run.StandardOutput}\n{run.StandardError}");
        // Assert.Single hands back the only non-empty line, so a stack trace or a second message
        // fails here before the text is compared.
        Assert.StartsWith($"Limb Toss cannot replay {path}: {reason}", Assert.Single(run.StandardError.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)));
        Assert.Equal("", run.StandardOutput);
    }
}
