using LimbToss.Engine.Synthesis;

namespace LimbToss.Game.Content;

/// <summary>The scores of the music loops, keyed by name (the name of their <c>Music</c> value).</summary>
public static class MusicScores
{
    public static IReadOnlyDictionary<string, Score> All { get; } = new Dictionary<string, Score>(StringComparer.Ordinal)
    {
        ["Login"] = LoginMusic.Score(),
        ["Main"] = MainMusic.Score(),
    };
}
