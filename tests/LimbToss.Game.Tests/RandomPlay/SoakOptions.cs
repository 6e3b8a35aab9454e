using System.Globalization;

namespace LimbToss.Game.Tests.RandomPlay;

/// <summary>
/// How long the random player plays and with which seeds: the default run, or what the environment asks
/// for, so a long soak needs no code change. LIMBTOSS_SOAK_FRAMES is a frame count per seed;
/// LIMBTOSS_SOAK_SEEDS a list of seeds and ranges ("1,7,100-119"). A value that cannot be read fails the
/// run rather than quietly playing the default.
/// </summary>
internal static class SoakOptions
{
    public const string FramesVariable = "LIMBTOSS_SOAK_FRAMES";
    public const string SeedsVariable = "LIMBTOSS_SOAK_SEEDS";

    public static int Frames => Environment.GetEnvironmentVariable(FramesVariable) is { Length: > 0 } text
        ? int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1000 ? n
            : throw new FormatException($"{FramesVariable} must be a whole number of at least 1000, not \"{text}\".")
        : 20_000;

    public static IReadOnlyList<int> Seeds => Environment.GetEnvironmentVariable(SeedsVariable) is { Length: > 0 } text
        ? ParseSeeds(text)
        : [1, 20261223];

    public static IReadOnlyList<int> ParseSeeds(string text)
    {
        var seeds = new List<int>();
        foreach (var part in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var dash = part.IndexOf('-', 1);
            if (dash < 0) seeds.Add(Seed(part));
            else
            {
                var (from, to) = (Seed(part[..dash]), Seed(part[(dash + 1)..]));
                if (to < from || to - from >= 10_000) throw new FormatException($"{SeedsVariable}: \"{part}\" is not a range of seeds.");
                for (var s = from; s <= to; s++) seeds.Add(s);
            }
        }
        return seeds.Count > 0 ? seeds : throw new FormatException($"{SeedsVariable} names no seed.");
    }

    static int Seed(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s) ? s
            : throw new FormatException($"{SeedsVariable}: \"{text}\" is not a seed.");
}
