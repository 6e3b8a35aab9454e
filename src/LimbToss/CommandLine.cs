using System.Globalization;

namespace LimbToss;

/// <summary>
/// Parses <c>LimbToss [--data-dir DIR] [--frames N] [--screenshot FILE] [--seed N] [--map NAME] [--demo] [--dev-spawn MODE] [--dev-shoot GUN[:right]]</c>.
/// Each option but --demo takes its value as the next argument or after '='; a later repeat wins. Unknown options, missing or bad
/// values give the usage text and exit status 2; --help gives it with status 0.
/// </summary>
public static class CommandLine
{
    public const string Usage = "Usage: LimbToss [--data-dir DIR] [--frames N] [--screenshot FILE] [--seed N] [--map NAME] [--demo] [--dev-spawn MODE] [--dev-shoot GUN[:right]]";

    /// <summary>The names --map takes: the game's maps.</summary>
    public static readonly string[] MapNames = ["Default", "Autumn", "Game", "Space", "Halloween"];

    /// <summary>The outcome: options to run with, or a text to print and a status to exit with.</summary>
    public sealed record Result(LaunchOptions? Options, int ExitCode, string? Message);

    public static Result Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (arg is "--help" or "-h") return new Result(null, 0, Usage);
            if (arg == "--demo")
            {
                options = options with { Demo = true };
                continue;
            }
            string name = arg, value;
            var eq = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 0)
            {
                name = arg[..eq];
                value = arg[(eq + 1)..];
            }
            else if (IsKnown(name))
            {
                if (i + 1 >= args.Count) return Fail($"{name} needs a value.");
                value = args[++i];
            }
            else return Fail($"Unknown option: {arg}");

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
                    var map = Array.Find(MapNames, m => string.Equals(m, value, StringComparison.OrdinalIgnoreCase));
                    if (map is null) return Fail($"--map needs one of {string.Join(", ", MapNames)}, not \"{value}\".");
                    options = options with { Map = map };
                    break;
                case "--dev-spawn":
                    var mode = Array.Find(Game.Spawning.DevControls.Modes, m => string.Equals(m, value, StringComparison.OrdinalIgnoreCase));
                    if (mode is null) return Fail($"--dev-spawn needs one of {string.Join(", ", Game.Spawning.DevControls.Modes)}, not \"{value}\".");
                    options = options with { DevSpawn = mode };
                    break;
                case "--dev-shoot":
                    var gun = value.EndsWith(":right", StringComparison.OrdinalIgnoreCase) ? value[..^6] : value;
                    if (!Array.Exists(Game.Content.Weapons.WeaponTemplates.Guns.ToArray(), g => string.Equals(g.Name.ToString(), gun, StringComparison.OrdinalIgnoreCase)))
                        return Fail($"--dev-shoot needs a gun's name, not \"{value}\".");
                    options = options with { DevShoot = value };
                    break;
                default:
                    return Fail($"Unknown option: {arg}");
            }
        }
        return new Result(options, 0, null);
    }

    static bool IsKnown(string name) => name is "--data-dir" or "--frames" or "--screenshot" or "--seed" or "--map" or "--dev-spawn" or "--dev-shoot";

    static Result Fail(string why) => new(null, 2, why + Environment.NewLine + Usage);
}
