using System.Numerics;
using System.Runtime.CompilerServices;

namespace LimbToss.Engine.Synthesis;

/// <summary>
/// Renders a score into one seamless loop. Music repeats itself, so each distinct sound (the same layer at
/// the same pitch held for the same time) is rendered once and mixed in wherever it is played, its tail
/// continuing at the loop's start when it rings past the end. A loop renders on one thread: spread over
/// many, it finished little sooner for several times the processor time; render loops side by side instead.
/// </summary>
public static class ScoreRenderer
{
    readonly record struct SoundKey(SynthLayer Layer, float Pitch, float Gate);

    readonly record struct Placed(int Sound, int Start, float Gain);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(Score score)
    {
        ArgumentNullException.ThrowIfNull(score);
        var sr = score.SampleRate;
        var n = Math.Max(1, (int)MathF.Round(score.Length * sr));

        var keys = new List<SoundKey>();
        var index = new Dictionary<SoundKey, int>();
        var placed = new List<Placed>();
        var spb = score.SecondsPerBeat;
        foreach (var track in score.Tracks)
        {
            foreach (var note in track.Notes)
            {
                var start = (int)MathF.Round(note.Beat * spb * sr);
                start = ((start % n) + n) % n;
                var gain = note.Velocity * track.Gain * track.Instrument.Gain;
                foreach (var layer in track.Instrument.Layers)
                {
                    var key = new SoundKey(layer, Pitch.ToHz(note.Pitch), note.Length * spb);
                    if (!index.TryGetValue(key, out var sound))
                    {
                        sound = keys.Count;
                        index.Add(key, sound);
                        keys.Add(key);
                    }
                    placed.Add(new Placed(sound, start, gain));
                }
            }
        }

        var sounds = new float[keys.Count][];
        for (var i = 0; i < keys.Count; i++)
        {
            var k = keys[i];
            sounds[i] = new float[Math.Min(LayerRenderer.Span(k.Layer, k.Gate, sr), n)];
            LayerRenderer.Render(k.Layer, sounds[i], 0, sr, k.Pitch, k.Gate, 1f);
        }

        var mix = new float[n];
        foreach (var p in placed)
        {
            var sound = sounds[p.Sound];
            // A sound occupies [start, start + length) round the loop: the part past the end goes to the start.
            var head = Math.Min(sound.Length, n - p.Start);
            MixInto(mix.AsSpan(p.Start, head), sound.AsSpan(0, head), p.Gain);
            MixInto(mix.AsSpan(0, sound.Length - head), sound.AsSpan(head), p.Gain);
        }

        Synthesizer.Finish(mix, 0f, score.Echo, score.LowPass, score.HighPass, sr, circular: true);
        SampleOps.Normalize(mix, score.Peak);
        return mix;
    }

    public static AudioClip RenderClip(Score score) => new(score.Name, Render(score), score.SampleRate);

    /// <summary>target += source × gain, several samples at a time.</summary>
    static void MixInto(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var g = new Vector<float>(gain);
            for (; i <= target.Length - Vector<float>.Count; i += Vector<float>.Count)
            {
                var t = target.Slice(i);
                (new Vector<float>(t) + new Vector<float>(source.Slice(i)) * g).CopyTo(t);
            }
        }
        for (; i < target.Length; i++) target[i] += source[i] * gain;
    }
}
