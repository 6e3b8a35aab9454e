using System.Globalization;
using LimbToss.Game;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Spawning;
using LimbToss.Game.Util;

namespace LimbToss;

/// <summary>
/// Parses the command line (<see cref="Usage"/>). Each option but --first-run and --headless takes its value as the next
/// argument or after '='; a later repeat wins. Unknown options, missing or bad values give the usage text and exit
/// status 2 (an unknown scenario also lists the scenarios); --help gives the usage with status 0.
/// </summary>
public static class CommandLine
{
    public const string Usage = "Usage: LimbToss [--data-dir DIR] [--frames N] [--screenshot FILE] [--seed N] [--map NAME | --scene FILE] [--scenario NAME [--item NAME] [--side left|right]] [--dev-spawn MODE] [--dev-shoot GUN[:right]] [--first-run] [--record FILE] | --replay FILE [--screenshot FILE] [--headless]";

    static readonly string[] Names = ["--data-dir", "--frames", "--screenshot", "--seed", "--map", "--scene", "--scenario", "--item", "--side", "--dev-spawn", "--dev-shoot", "--record", "--replay"];

    // What a recording keeps of a run's options (with its seed): the options of the game itself. The run's
    // length is one of them, since a timed run on a map is a scripted one, which skips the first-run popups.
    static readonly string[] GameNames = ["--map", "--scene", "--scenario", "--item", "--side", "--dev-spawn", "--dev-shoot", "--frames", "--first-run"];

    // Options a replay takes from its recording, or that would change how it runs.
    static readonly string[] NotWithReplay = ["--data-dir", "--seed", "--record", .. GameNames];

    /// <summary>The outcome: options to run with, or a text to print and a status to exit with.</summary>
    public sealed record Result(CommandLineOptions? Options, int ExitCode, string? Message);

    public static Result Parse(IReadOnlyList<string> args)
    {
        var options = new CommandLineOptions();
        var game = new LaunchOptions();
        var sideGiven = false;
        var given = new HashSet<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (arg is "--help" or "-h") return new Result(null, 0, Usage);
            // The options without a value.
            if (arg == "--first-run")
            {
                game = game with { FirstRun = true };
                given.Add(arg);
                continue;
            }
            if (arg == "--headless")
            {
                options = options with { Headless = true };
                continue;
            }
            string name = arg, value;
            var eq = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 0)
            {
                name = arg[..eq];
                value = arg[(eq + 1)..];
            }
            else if (Array.IndexOf(Names, name) >= 0)
            {
                if (i + 1 >= args.Count) return Fail($"{name} needs a value.");
                value = args[++i];
            }
            else return Fail($"Unknown option: {arg}");
            given.Add(name);

            switch (name)
            {
                case "--data-dir":
                    if (value.Length == 0) return Fail("--data-dir needs a folder.");
                    options = options with { DataDir = value };
                    break;
                case "--screenshot":
                    if (value.Length == 0) return Fail("--screenshot needs a file name.");
                    options = options with { ScreenshotPath = value };
                    break;
                case "--frames":
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                        return Fail($"--frames needs a whole number of at least 1, not \"{value}\".");
                    options = options with { Frames = frames };
                    break;
                case "--seed":
                    if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                        return Fail($"--seed needs a whole number, not \"{value}\".");
                    options = options with { Seed = seed };
                    break;
                case "--map":
                    if (!EnumNames<GameMap>.TryParseAnyCase(value, out var map))
                        return Fail($"--map needs one of {string.Join(", ", Enum.GetNames<GameMap>())}, not \"{value}\".");
                    game = game with { Map = map };
                    break;
                case "--scene":
                    if (value.Length == 0) return Fail("--scene needs a file name.");
                    game = game with { ScenePath = value };
                    break;
                case "--scenario":
                    if (ScenarioCatalogue.Create(value) is not { } scenario) return Fail($"No scenario called \"{value}\". The scenarios:{Environment.NewLine}{ScenarioList()}");
                    game = game with { Scenario = scenario.Name };
                    break;
                case "--item":
                    if (ScenarioCatalogue.Item(value) is not { } item) return Fail($"--item needs an item's name, not \"{value}\".");
                    game = game with { Item = item };
                    break;
                case "--side":
                    if (value is not ("left" or "right")) return Fail($"--side needs left or right, not \"{value}\".");
                    game = game with { FromRight = value == "right" };
                    sideGiven = true;
                    break;
                case "--dev-spawn":
                    var mode = Array.Find(DevControls.Modes, m => string.Equals(m, value, StringComparison.OrdinalIgnoreCase));
                    if (mode is null) return Fail($"--dev-spawn needs one of {string.Join(", ", DevControls.Modes)}, not \"{value}\".");
                    game = game with { DevSpawn = mode };
                    break;
                case "--dev-shoot":
                    // Shorthand of --scenario gun-range --item GUN [--side right].
                    var right = value.EndsWith(":right", StringComparison.OrdinalIgnoreCase);
                    if (ScenarioCatalogue.Item(right ? value[..^6] : value) is not { } gun || !ScenarioCatalogue.IsGun(gun))
                        return Fail($"--dev-shoot needs a gun's name, not \"{value}\".");
                    game = game with { Scenario = new GunRange().Name, Item = gun, FromRight = right };
                    break;
                case "--record":
                    if (value.Length == 0) return Fail("--record needs a file name.");
                    options = options with { RecordPath = value };
                    break;
                case "--replay":
                    if (value.Length == 0) return Fail("--replay needs a file name.");
                    options = options with { ReplayPath = value };
                    break;
                default:
                    return Fail($"Unknown option: {arg}");
            }
        }
        if (options.ReplayPath is not null && NotWithReplay.FirstOrDefault(given.Contains) is { } taken)
            return Fail($"{taken} does not go with --replay: a replay runs as its recording says, in a data folder of its own.");
        if (options.Headless && options.ReplayPath is null && options.Frames == 0) return Fail("--headless needs --frames or --replay.");
        if (options.Headless && options.ScreenshotPath is not null) return Fail("--headless draws nothing, so --screenshot does not go with it.");
        if (game.ScenePath is not null && (game.Map is not null || game.Scenario is not null))
            return Fail("--scene starts on the scene's own map, so --map and --scenario do not go with it.");
        if (game.Scenario is null && (game.Item != PoolName.None || sideGiven))
            return Fail("--item and --side go with --scenario.");
        if (game.Scenario is { } chosen && game.Item != PoolName.None && !ScenarioCatalogue.Create(chosen)!.Shows(game.Item))
            return Fail($"The scenario {chosen} does not show {game.Item}.");
        return new Result(options with { Game = game with { Frames = options.Frames } }, 0, null);
    }

    /// <summary>
    /// Reads the options a recording kept: only the game's own options may be there, as
    /// <see cref="GameArgs"/> wrote them. The game's options, or the reason the recording's are not sound.
    /// </summary>
    public static LaunchOptions? ParseRecorded(IReadOnlyList<string> args, out string? why)
    {
        if (args.FirstOrDefault(a => a.StartsWith("--", StringComparison.Ordinal) && Array.IndexOf(GameNames, a) < 0) is { } other)
        {
            why = $"{other} is not an option a recording keeps";
            return null;
        }
        var parsed = Parse(args);
        why = parsed.Options is null ? parsed.Message!.Split(Environment.NewLine)[0] : null;
        return parsed.Options?.Game;
    }

    /// <summary>The command-line words that give <paramref name="game"/>'s options again (what a recording keeps).</summary>
    public static IReadOnlyList<string> GameArgs(LaunchOptions game)
    {
        var args = new List<string>();
        if (game.Map is { } map) args.AddRange(["--map", map.ToString()]);
        if (game.ScenePath is { } scene) args.AddRange(["--scene", scene]);
        if (game.Scenario is { } scenario) args.AddRange(["--scenario", scenario]);
        if (game.Item != PoolName.None) args.AddRange(["--item", game.Item.ToString()]);
        if (game.FromRight) args.AddRange(["--side", "right"]);
        if (game.DevSpawn is { } mode) args.AddRange(["--dev-spawn", mode]);
        if (game.Frames > 0) args.AddRange(["--frames", game.Frames.ToString(CultureInfo.InvariantCulture)]);
        if (game.FirstRun) args.Add("--first-run");
        return args;
    }

    /// <summary>One line per scenario: its name and what it shows.</summary>
    public static string ScenarioList() =>
        string.Join(Environment.NewLine, ScenarioCatalogue.List.Select(s => $"  {s.Name,-14}{s.Summary}"));

    static Result Fail(string why) => new(null, 2, why + Environment.NewLine + Usage);
}
