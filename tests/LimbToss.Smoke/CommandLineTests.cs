/*
 * Pins the command line of the game: which arguments CommandLine.Parse accepts, what options they
 * become, and which message and exit status a refusal gives. A successful parse fills Options;
 * help and errors leave it null and put the usage text in Message. The GameOptions table serves
 * two theories, one for plain parsing and one that sends the options through GameArgs and
 * ParseRecorded, the path a recording uses. Only the last test starts the real executable.
 */
using LimbToss.Game;
using LimbToss.Game.Content.Scenarios;

namespace LimbToss.Smoke;

/// <summary>Parsing only; needs no display.</summary>
public sealed class CommandLineTests
{
    [Fact]
    public void No_arguments_run_with_defaults()
    {
        var r = CommandLine.Parse([]);
        // The options compare by value, so this covers every default at once.
        Assert.Equal(new CommandLineOptions(), r.Options);
        Assert.Equal(0, r.ExitCode);
    }

    [Fact]
    public void Every_option_is_read_in_either_form()
    {
        // Mixes "--name value" with "--name=value". The seed of -7 also shows that a value may
        // begin with a dash without being taken for an option.
        var r = CommandLine.Parse(["--data-dir", "saves", "--frames=120", "--screenshot", "out/a.png", "--seed", "-7"]);
        // The game hears of the run's length too: a timed run is a scripted one.
        Assert.Equal(new CommandLineOptions("saves", 120, "out/a.png", -7) { Game = new LaunchOptions { Frames = 120 } }, r.Options);
        // When an option is repeated, the last value wins.
        Assert.Equal(5, CommandLine.Parse(["--frames", "1", "--frames", "5"]).Options!.Frames);
    }

    /// <summary>
    /// Pairs of arguments and the game options they must give. Scenario and spawn names come out in
    /// lower case whatever was typed, maps and items become enum values, and ":right" after a
    /// --dev-shoot item sets FromRight. A new row is also tested for surviving a recording.
    /// </summary>
    public static TheoryData<string[], LaunchOptions> GameOptions => new()
    {
        { ["--map", "Space"], new LaunchOptions { Map = GameMap.Space } },
        { ["--map=halloween"], new LaunchOptions { Map = GameMap.Halloween } },
        { ["--scenario", "Ragdoll-Pile"], new LaunchOptions { Scenario = "ragdoll-pile" } },
        { ["--scenario=gun-range", "--item", "minigun", "--side", "right", "--map", "Game"],
            new LaunchOptions { Scenario = "gun-range", Item = PoolName.MiniGun, FromRight = true, Map = GameMap.Game } },
        // --dev-shoot is the shorthand of the gun range.
        { ["--dev-shoot", "AK47"], new LaunchOptions { Scenario = "gun-range", Item = PoolName.AK47 } },
        { ["--dev-shoot=tEsLaGuN:right"], new LaunchOptions { Scenario = "gun-range", Item = PoolName.TeslaGun, FromRight = true } },
        { ["--dev-spawn", "Crate"], new LaunchOptions { DevSpawn = "crate" } },
        { ["--map", "Space", "--frames", "60", "--first-run"], new LaunchOptions { Map = GameMap.Space, Frames = 60, FirstRun = true } },
        { ["--first-run", "--dev-shoot", "Bow"], new LaunchOptions { Scenario = "gun-range", Item = PoolName.Bow, FirstRun = true } },
    };

    [Theory]
    [MemberData(nameof(GameOptions))]
    public void Names_are_read_in_any_case_into_the_games_options(string[] args, LaunchOptions expected) =>
        Assert.Equal(expected, CommandLine.Parse(args).Options!.Game);

    [Fact]
    public void An_unknown_scenario_lists_every_scenario_and_gives_status_2()
    {
        var r = CommandLine.Parse(["--scenario", "carnival"]);
        Assert.Equal(2, r.ExitCode);
        // Each scenario must have exactly one line that starts with its name, and that line must
        // hold its summary. The space after the name keeps a name that begins another one from
        // matching both lines.
        foreach (var (name, summary) in ScenarioCatalogue.List) Assert.Contains(summary, r.Message!.Split('\n').Single(l => l.TrimStart().StartsWith(name + " ", StringComparison.Ordinal)));
        Assert.Contains(CommandLine.Usage, r.Message);
    }

    /// <summary>
    /// Some rows fail on the value, others on the combination. An item or side needs the gun range,
    /// so "--item AK47" fails alone and with ragdoll-pile. "8" is refused although it is a number,
    /// because items go by name. --replay refuses a seed, map, data folder, frame count, first run
    /// or recording beside it. --headless fails alone and with a screenshot, but passes with
    /// --frames in the recording test below.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("-f")]
    [InlineData("extra")]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames", "-3")]
    [InlineData("--seed", "1.5")]
    [InlineData("--data-dir=")]
    [InlineData("--colour=red")]
    [InlineData("--map", "Moon")]
    [InlineData("--map")]
    [InlineData("--demo")]
    [InlineData("--scenario")]
    [InlineData("--item", "Nothing")]
    [InlineData("--item", "8")]
    [InlineData("--item", "AK47")]
    [InlineData("--side", "right")]
    [InlineData("--side", "left")]
    [InlineData("--scenario", "gun-range", "--side", "up")]
    [InlineData("--scenario", "gun-range", "--item", "Character")]
    [InlineData("--scenario", "ragdoll-pile", "--item", "AK47")]
    [InlineData("--dev-shoot", "Hammer")]
    [InlineData("--dev-shoot", "AK47:left")]
    [InlineData("--first-run=yes")]
    [InlineData("--replay", "run.txt", "--first-run")]
    [InlineData("--record")]
    [InlineData("--replay=")]
    [InlineData("--replay", "run.txt", "--seed", "3")]
    [InlineData("--replay", "run.txt", "--map", "Space")]
    [InlineData("--replay", "run.txt", "--data-dir", "saves")]
    [InlineData("--replay", "run.txt", "--frames", "9")]
    [InlineData("--replay", "run.txt", "--record", "again.txt")]
    [InlineData("--headless")]
    [InlineData("--headless", "--frames", "9", "--screenshot", "a.png")]
    public void Unknown_options_and_bad_values_give_the_usage_and_status_2(params string[] args)
    {
        var r = CommandLine.Parse(args);
        Assert.Null(r.Options);
        Assert.Equal(2, r.ExitCode);
        Assert.Contains(CommandLine.Usage, r.Message);
    }

    [Fact]
    public void Recording_replaying_and_running_without_a_window_are_read()
    {
        // --record can go with a map, a frame count and --headless, while --replay still allows a
        // screenshot.
        var r = CommandLine.Parse(["--map", "Space", "--record", "run.txt", "--frames=60", "--headless"]).Options!;
        Assert.Equal(("run.txt", null, true, 60), (r.RecordPath, r.ReplayPath, r.Headless, r.Frames));
        r = CommandLine.Parse(["--replay", "run.txt", "--screenshot", "end.png"]).Options!;
        Assert.Equal(("run.txt", "end.png", false), (r.ReplayPath, r.ScreenshotPath, r.Headless));
    }

    [Theory]
    [MemberData(nameof(GameOptions))]
    public void What_a_recording_keeps_of_the_options_gives_the_same_game_options(string[] args, LaunchOptions expected)
    {
        // The arguments need not come back as typed, since --dev-shoot is only a shorthand; what
        // counts is that parsing them again gives equal options and no reason for refusal.
        var kept = CommandLine.GameArgs(CommandLine.Parse(args).Options!.Game);
        Assert.Equal(expected, CommandLine.ParseRecorded(kept, out var why));
        Assert.Null(why);
    }

    /// <summary>
    /// The first string is the start of the expected reason, and the rest are the recorded
    /// arguments. Options that are valid on the command line, such as --seed or --help, are refused
    /// here, and one of them rejects the whole list even beside a valid --map.
    /// </summary>
    [Theory]
    [InlineData("--data-dir is not an option a recording keeps", "--data-dir", "/")]
    [InlineData("--seed is not an option a recording keeps", "--map", "Space", "--seed", "1")]
    [InlineData("--replay is not an option a recording keeps", "--replay", "other.txt")]
    [InlineData("--help is not an option a recording keeps", "--help")]
    [InlineData("Unknown option: extra", "extra")]
    [InlineData("--map needs one of", "--map", "Moon")]
    public void A_recording_may_keep_only_the_games_own_options(string why, params string[] kept)
    {
        Assert.Null(CommandLine.ParseRecorded(kept, out var reason));
        // Only the start is compared, because the --map reason goes on to list the choices.
        Assert.StartsWith(why, reason);
    }

    [Fact]
    public void Help_gives_the_usage_and_status_0()
    {
        // Help wins over the valid --seed before it: no options come back, so the caller has
        // nothing to run.
        var r = CommandLine.Parse(["--seed", "3", "--help"]);
        Assert.Equal((0, CommandLine.Usage), (r.ExitCode, r.Message));
        Assert.Null(r.Options);
    }

    [Fact]
    public void The_executable_exits_with_status_2_on_an_unknown_option()
    {
        // Runs the game as its own process to show that the parser's status becomes the exit code
        // and that the usage goes to standard error. Executable.Run kills the process and throws
        // if it is still running after 60 seconds.
        var run = Executable.Run(["--bogus"], TimeSpan.FromSeconds(60));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("Usage: LimbToss", run.StandardError);
    }
}
