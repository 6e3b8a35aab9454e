using System.Runtime.CompilerServices;

namespace LimbToss.Engine.Synthesis;

/// <summary>Adds one layer, as one note, into a buffer.</summary>
public static class LayerRenderer
{
    // The render loops run once, at start-up: they are compiled fully optimised at once, since tiered
    // compilation would leave most of their single run in unoptimised code.

    /// <summary>Samples per control step: pitch, cutoff and envelope move at this rate, smooth to the ear and a fraction of the cost.</summary>
    public const int ControlBlock = 16;

    /// <summary>Samples from a note's start to its silence, its own offset included.</summary>
    public static int Span(SynthLayer layer, float gate, int sampleRate) =>
        (int)MathF.Round(layer.Offset * sampleRate) + (int)MathF.Ceiling(layer.Envelope.Length(gate) * sampleRate);

    /// <summary>
    /// Mixes <paramref name="layer"/> into <paramref name="target"/> from sample <paramref name="start"/> (its
    /// own offset added); the part past the end of the buffer is dropped. Its pitch is the layer's
    /// frequency times <paramref name="pitchScale"/>, held for <paramref name="gate"/> seconds, at
    /// <paramref name="gain"/> times the layer's gain.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Render(SynthLayer layer, Span<float> target, int start, int sampleRate, float pitchScale, float gate, float gain)
    {
        var env = layer.Envelope;
        var first = start + (int)MathF.Round(layer.Offset * sampleRate);
        var length = Math.Min((int)MathF.Ceiling(env.Length(gate) * sampleRate), target.Length - first);
        if (length <= 0 || first < 0) return;

        var level = gain * layer.Gain;
        var sr = (float)sampleRate;
        var detune = MathF.Pow(2f, layer.Detune / 1200f);
        var f0 = layer.Frequency * pitchScale * detune;
        var f1 = layer.FrequencyEnd > 0f ? layer.FrequencyEnd * pitchScale * detune : f0;
        var sweeps = f1 != f0 && layer.SweepTime > 0f;
        var vibrato = layer.VibratoRate > 0f && layer.VibratoDepth != 0f;
        var osc = new Oscillator(layer.Seed, layer.Phase);
        var filter1 = new StateVariableFilter();
        var filter2 = new StateVariableFilter();
        filter1.Set(layer.Filter.Kind, layer.Filter.CutoffAt(0f), layer.Filter.Q, sr);
        filter2.Set(layer.Filter2.Kind, layer.Filter2.CutoffAt(0f), layer.Filter2.Q, sr);
        var drive = layer.Drive;
        var driveGain = 1f + drive;
        var driveNorm = drive > 0f ? 1f / MathF.Tanh(driveGain) : 1f;
        Span<float> block = stackalloc float[ControlBlock];
        var endLevel = env.Level(0f, gate);

        for (var i0 = 0; i0 < length; i0 += ControlBlock)
        {
            var m = Math.Min(ControlBlock, length - i0);
            var chunk = block[..m];
            var t0 = i0 / sr;
            var frequency = sweeps ? Glide.Exponential(f0, f1, t0 / layer.SweepTime) : f0;
            if (vibrato) frequency *= MathF.Pow(2f, layer.VibratoDepth * MathF.Sin(2f * MathF.PI * layer.VibratoRate * t0) / 12f);
            if (layer.Filter.Sweeps) filter1.Set(layer.Filter.Kind, layer.Filter.CutoffAt(t0), layer.Filter.Q, sr);
            if (layer.Filter2.Sweeps) filter2.Set(layer.Filter2.Kind, layer.Filter2.CutoffAt(t0), layer.Filter2.Q, sr);

            osc.Fill(layer.Wave, layer.Wave == Waveform.Noise ? layer.NoiseRate : frequency, sr, layer.Duty, chunk);
            filter1.Process(chunk);
            filter2.Process(chunk);
            if (drive > 0f)
            {
                for (var j = 0; j < m; j++) chunk[j] = MathF.Tanh(chunk[j] * driveGain) * driveNorm;
            }

            // The envelope is exact at every block edge and straight in between.
            var e = endLevel;
            endLevel = env.Level((i0 + m) / sr, gate);
            var de = (endLevel - e) / m;
            var dest = target.Slice(first + i0, m);
            for (var j = 0; j < m; j++)
            {
                dest[j] += chunk[j] * e * level;
                e += de;
            }
        }
    }
}
