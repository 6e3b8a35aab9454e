using System.Collections.Concurrent;
using LimbToss.Engine;
using LimbToss.Engine.Synthesis;

namespace LimbToss.Game.Content;

/// <summary>
/// The game's clips, synthesized from their recipes and scores on first request and kept for the rest
/// of the process (they are deterministic content, so engine restarts keep them). Safe to call from any
/// thread; <see cref="WarmUp"/> renders everything in the background so that no frame waits later.
/// </summary>
public static class GameAudioLibrary
{
    static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Sounds = Table(SoundEffectRecipes.All, Synthesizer.RenderClip);
    static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Loops = Table(MusicScores.All, ScoreRenderer.RenderClip);

    public static IEnumerable<string> SoundNames => SoundEffectRecipes.All.Keys;
    public static IEnumerable<string> MusicNames => MusicScores.All.Keys;

    /// <summary>The sound effect named <paramref name="name"/>, or null when there is none.</summary>
    public static AudioClip? Sound(string name) => Sounds.TryGetValue(name, out var clip) ? clip.Value : null;

    /// <summary>The music loop named <paramref name="name"/>, or null when there is none. The first request renders it (a few hundred milliseconds).</summary>
    public static AudioClip? Music(string name) => Loops.TryGetValue(name, out var clip) ? clip.Value : null;

    /// <summary>
    /// Renders every clip not yet rendered, on the thread pool: each music loop on a thread of its own (they
    /// take longest) and the effects together on a third. The task ends when all are ready.
    /// </summary>
    public static Task WarmUp()
    {
        var jobs = Loops.Values.Select(loop => Task.Run(() => { _ = loop.Value; })).ToList();
        var effects = Sounds.Values.ToArray();
        jobs.Add(Task.Run(() =>
        {
            foreach (var clip in effects) _ = clip.Value;
        }));
        return Task.WhenAll(jobs);
    }

    static ConcurrentDictionary<string, Lazy<AudioClip>> Table<T>(IReadOnlyDictionary<string, T> source, Func<T, AudioClip> render)
    {
        var table = new ConcurrentDictionary<string, Lazy<AudioClip>>(StringComparer.Ordinal);
        foreach (var (name, item) in source) table[name] = new Lazy<AudioClip>(() => render(item), LazyThreadSafetyMode.ExecutionAndPublication);
        return table;
    }
}
