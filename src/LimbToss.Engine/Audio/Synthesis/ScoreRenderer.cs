using System.Runtime.CompilerServices;

namespace LimbToss.Engine.Synthesis;

/// <summary>
/// Renders a score into one seamless loop. The loop is cut into time segments; each segment renders the
/// notes that start in it, tails and all, into a buffer of its own, in parallel with the others. The
/// segments are then summed in a fixed order, tails past the loop's end continuing at its start, so the
/// result is the same on every run whatever the threads did.
/// </summary>
public static class ScoreRenderer
{
    /// <summary>Seconds of loop per parallel work item.</summary>
    public const float SegmentSeconds = 2f;

    readonly record struct Placed(SynthLayer Layer, int Start, float Pitch, float Gate, float Gain, int Span);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(Score score)
    {
        ArgumentNullException.ThrowIfNull(score);
        var sr = score.SampleRate;
        var n = Math.Max(1, (int)MathF.Round(score.Length * sr));
        var segment = Math.Max(1, (int)(SegmentSeconds * sr));
        var segments = (n + segment - 1) / segment;

        var work = new List<Placed>[segments];
        for (var k = 0; k < segments; k++) work[k] = new List<Placed>();
        var spb = score.SecondsPerBeat;
        foreach (var track in score.Tracks)
        {
            foreach (var note in track.Notes)
            {
                var start = (int)MathF.Round(note.Beat * spb * sr);
                start = ((start % n) + n) % n;
                var gate = note.Length * spb;
                var pitch = Pitch.ToHz(note.Pitch);
                var gain = note.Velocity * track.Gain * track.Instrument.Gain;
                foreach (var layer in track.Instrument.Layers)
                {
                    var span = Math.Min(LayerRenderer.Span(layer, gate, sr), n);
                    work[start / segment].Add(new Placed(layer, start, pitch, gate, gain, span));
                }
            }
        }

        var parts = new float[segments][];
        Parallel.For(0, segments, k =>
        {
            var origin = k * segment;
            var size = segment;
            foreach (var p in work[k]) size = Math.Max(size, p.Start - origin + p.Span);
            var part = new float[size];
            foreach (var p in work[k]) LayerRenderer.Render(p.Layer, part, p.Start - origin, sr, p.Pitch, p.Gate, p.Gain);
            parts[k] = part;
        });

        var mix = new float[n];
        for (var k = 0; k < segments; k++)
        {
            var part = parts[k];
            var at = k * segment;
            for (var i = 0; i < part.Length; i++)
            {
                mix[at] += part[i];
                if (++at == n) at = 0;
            }
        }
        Synthesizer.Finish(mix, 0f, score.Echo, score.LowPass, score.HighPass, sr, circular: true);
        SampleOps.Normalize(mix, score.Peak);
        return mix;
    }

    public static AudioClip RenderClip(Score score) => new(score.Name, Render(score), score.SampleRate);
}
