/*
 * Times the game's generated audio and prints a table row per clip. Run first lets
 * GameAudioLibrary.WarmUp render everything and takes its wall and processor time, then passes the
 * sound effects and the music scores one by one through Measure and Report. The warm medians are
 * summed into separate totals for effects and music, to set beside the warm-up's figures.
 */
using System.Diagnostics;
using LimbToss.Engine;
using LimbToss.Engine.Synthesis;
using LimbToss.Game.Content;

namespace LimbToss.Bench;

/// <summary>
/// What synthesizing the game's audio costs at start-up: each effect and loop rendered cold (first
/// render, JIT included) and warm (median of repeats), and everything at once as the warm-up does it.
/// With "--wav DIR" every clip is also written to DIR as a WAV file for listening and checking.
/// </summary>
public sealed class AudioSynthesisBench : IBenchmark
{
    public string Name => "AudioSynthesis";
    public string Description => "start-up cost of the synthesized sound effects and music loops";

    public void Run(string[] args)
    {
        var wavDir = ArgValue(args, "--wav");
        // Processor time is summed over all threads of the process, so it can exceed the wall time
        // when clips render in parallel. It is read before the wait begins and again after it
        // ends.
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        // Blocks until the whole warm-up is done, so none of its work overlaps the timings below;
        // the cold figures are therefore taken after it.
        GameAudioLibrary.WarmUp().Wait();
        var warmUp = wall.Elapsed.TotalMilliseconds;
        var warmUpCpu = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds;

        Console.WriteLine($"{"clip",-16} {"length s",9} {"cold ms",9} {"warm ms",9} {"peak",7} {"rms",7}");
        double effects = 0, music = 0;
        foreach (var (name, recipe) in SoundEffectRecipes.All)
        {
            var (cold, warm, clip) = Measure(() => Synthesizer.RenderClip(recipe), 9);
            effects += warm;
            Report(name, clip, cold, warm, wavDir);
        }
        foreach (var (name, score) in MusicScores.All)
        {
            var (cold, warm, clip) = Measure(() => ScoreRenderer.RenderClip(score), 3);
            music += warm;
            Report(name, clip, cold, warm, wavDir);
        }
        Console.WriteLine($"all effects, warm, one after another: {effects:0.0} ms");
        Console.WriteLine($"both loops, warm, one after another: {music:0.0} ms");
        Console.WriteLine($"first warm-up of everything (cold, in parallel): {warmUp:0.0} ms wall, {warmUpCpu:0} ms of processor time, {Environment.ProcessorCount} cores");
    }

    /// <summary>
    /// The first render is timed alone and supplies the returned clip; its time stays out of the
    /// list the median is taken from.
    /// </summary>
    static (double Cold, double Warm, AudioClip Clip) Measure(Func<AudioClip> render, int repeats)
    {
        var sw = Stopwatch.StartNew();
        var clip = render();
        var cold = sw.Elapsed.TotalMilliseconds;
        var times = new List<double>();
        for (var i = 0; i < repeats; i++)
        {
            sw.Restart();
            render();
            times.Add(sw.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        // With an odd repeat count this is the true middle: index 4 of 9 for effects, index 1 of 3
        // for music.
        return (cold, times[times.Count / 2], clip);
    }

    static void Report(string name, AudioClip clip, double cold, double warm, string? wavDir)
    {
        Console.WriteLine($"{name,-16} {clip.Length,9:0.000} {cold,9:0.0} {warm,9:0.0} {SampleOps.Peak(clip.Samples),7:0.000} {SampleOps.Rms(clip.Samples),7:0.000}");
        if (wavDir is null) return;
        Directory.CreateDirectory(wavDir);
        File.WriteAllBytes(Path.Combine(wavDir, name + ".wav"), WavEncoder.Encode(clip));
    }

    /// <summary>
    /// Gives null when the key is absent or is the last argument, in which case Report writes no
    /// WAV files.
    /// </summary>
    static string? ArgValue(string[] args, string key)
    {
        var i = Array.IndexOf(args, key);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
