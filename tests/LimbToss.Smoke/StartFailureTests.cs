namespace LimbToss.Smoke;

/// <summary>
/// A start that cannot go on (a data folder the game cannot use, no display for its window, a screenshot
/// that cannot be written) ends with one line on the error output naming what failed and why, and status 1:
/// no stack trace, no crash. The folder and display cases run without a display.
/// </summary>
public sealed class StartFailureTests : IDisposable
{
    static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);
    static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null };

    readonly string root = Path.Combine(Path.GetTempPath(), "limbtoss-start-" + Guid.NewGuid().ToString("N"));
    readonly string file;
    readonly string locked;

    public StartFailureTests()
    {
        Directory.CreateDirectory(root);
        file = Path.Combine(root, "a-file");
        File.WriteAllText(file, "not a folder");
        locked = Path.Combine(root, "locked");
        Directory.CreateDirectory(locked);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(locked, UnixFileMode.UserRead | UnixFileMode.UserExecute);
    }

    public void Dispose()
    {
        try
        {
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(locked, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Directory.Delete(root, recursive: true);
        }
        catch (IOException) { }
    }

    public static TheoryData<string> Folders => ["a file", "below a file", "no permission", "too long"];

    (string Folder, string Reason) Folder(string which) => which switch
    {
        "a file" => (file, "it is a file, not a folder"),
        "below a file" => (Path.Combine(file, "data"), $"{file} is a file, not a folder"),
        // Permissions do not hold back the superuser; nobody may make a folder in /sys.
        "no permission" => (Environment.IsPrivilegedProcess ? "/sys/limbtoss-data" : Path.Combine(locked, "data"), "permission denied"),
        "too long" => (Path.Combine(root, new string('d', 300)), "the path is too long"),
        _ => throw new ArgumentOutOfRangeException(nameof(which)),
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void An_unusable_data_folder_is_named_with_the_reason(string which)
    {
        var (folder, reason) = Folder(which);
        var run = Executable.Run(["--data-dir", folder, "--frames", "1"], Timeout, NoDisplay);
        AssertOneLine(run, $"Limb Toss cannot use the data folder {folder}: {reason}.");
    }

    [Fact]
    public void The_default_data_folder_is_checked_the_same_way()
    {
        if (!OperatingSystem.IsLinux()) return;
        // The user's local data folder, as the desktop names it, turns out to be a file.
        var run = Executable.Run(["--frames", "1"], Timeout, new Dictionary<string, string?> { ["XDG_DATA_HOME"] = file, ["DISPLAY"] = null });
        AssertOneLine(run, $"Limb Toss cannot use the data folder {Path.Combine(file, "LimbToss")}: {file} is a file, not a folder.");
    }

    public static TheoryData<string?, string> Displays => new()
    {
        { null, "Limb Toss cannot open its window: there is no display (DISPLAY is not set)." },
        { "", "Limb Toss cannot open its window: there is no display (DISPLAY is not set)." },
        // A display server that is not running.
        { ":59999", "Limb Toss cannot open its window on display \":59999\": the display does not answer." },
    };

    [Theory]
    [MemberData(nameof(Displays))]
    public void Without_a_display_the_start_names_it_and_the_reason(string? display, string line)
    {
        if (!OperatingSystem.IsLinux()) return;
        var run = Executable.Run(["--data-dir", Path.Combine(root, "data"), "--frames", "1"], Timeout, new Dictionary<string, string?> { ["DISPLAY"] = display });
        AssertOneLine(run, line);
    }

    [DisplayFact]
    public void A_screenshot_that_cannot_be_written_ends_the_run_with_status_1()
    {
        var shot = Path.Combine(file, "shot.png");
        var run = Executable.Run(["--data-dir", Path.Combine(root, "data"), "--frames", "2", "--screenshot", shot], Timeout);
        var line = $"Limb Toss could not write the screenshot {shot}: the folder {file} cannot be used (it is a file, not a folder).";
        Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}\n{run.StandardError}");
        Assert.Equal(line, run.StandardError.Split('\n', StringSplitOptions.TrimEntries).Last(l => l.Length > 0));
        Assert.DoesNotContain("   at ", run.StandardError);
    }

    static void AssertOneLine(Executable.Outcome run, string line)
    {
        Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}\n{run.StandardOutput}\n{run.StandardError}");
        Assert.Equal([line], run.StandardError.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));
    }
}
