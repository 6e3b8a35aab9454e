using System.Runtime.CompilerServices;

namespace LimbToss.Engine.Synthesis;

/// <summary>
/// Whole-buffer operations of the master chain. "Circular" ones treat the buffer as one period of an
/// endless loop: they run once to settle their state and again to write, so the end flows into the start.
/// </summary>
public static class SampleOps
{
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty) return 0f;
        double sum = 0;
        foreach (var s in samples) sum += s * (double)s;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    public static float Mean(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty) return 0f;
        double sum = 0;
        foreach (var s in samples) sum += s;
        return (float)(sum / samples.Length);
    }

    /// <summary>Scales the buffer so its loudest sample is <paramref name="peak"/>; silence stays silent.</summary>
    public static void Normalize(Span<float> samples, float peak)
    {
        var current = Peak(samples);
        if (current <= 1e-9f) return;
        var k = Math.Clamp(peak, 0f, 1f) / current;
        for (var i = 0; i < samples.Length; i++) samples[i] *= k;
    }

    /// <summary>Fades the last <paramref name="seconds"/> to silence along a quarter sine.</summary>
    public static void FadeOut(Span<float> samples, float seconds, int sampleRate)
    {
        var n = Math.Min(samples.Length, (int)(seconds * sampleRate));
        for (var i = 0; i < n; i++)
        {
            var x = (i + 1) / (float)n;
            samples[samples.Length - n + i] *= MathF.Cos(x * MathF.PI / 2f);
        }
    }

    /// <summary>
    /// Applies a fixed filter from the start of the buffer, or, when <paramref name="circular"/>, as one period
    /// of a loop: the filter first settles on the buffer's last <paramref name="settle"/> samples.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void ApplyFilter(Span<float> samples, FilterKind kind, float cutoff, float q, int sampleRate, bool circular, int settle = -1)
    {
        if (kind == FilterKind.None || cutoff <= 0f || samples.IsEmpty) return;
        var f = new StateVariableFilter();
        f.Set(kind, cutoff, q, sampleRate);
        if (circular)
        {
            // A few hundred cycles of the cutoff are more than enough for the state to forget where it began.
            if (settle < 0) settle = (int)(sampleRate * MathF.Min(2f, 200f / cutoff));
            for (var i = LeadIn(samples.Length, settle); settle-- > 0; i = i + 1 == samples.Length ? 0 : i + 1) f.Process(samples[i]);
        }
        f.Process(samples);
    }

    /// <summary>
    /// Mixes in a feedback echo. When <paramref name="circular"/> the buffer is one period of a loop: the
    /// echo line is first filled from the buffer's end, so echoes of the end are heard at the start.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void ApplyEcho(Span<float> samples, EchoSettings echo, int sampleRate, bool circular)
    {
        if (samples.IsEmpty) return;
        var delay = Math.Max(1, (int)MathF.Round(echo.Delay * sampleRate));
        var feedback = Math.Clamp(echo.Feedback, 0f, 0.95f);
        var damping = Math.Clamp(echo.Damping, 0f, 1f);
        var line = new float[delay];
        var write = 0;
        var low = 0f;
        if (circular)
        {
            // Settle for as many repeats as it takes them to fade below -100 dB.
            var repeats = feedback <= 0f ? 1 : (int)MathF.Ceiling(MathF.Log(1e-5f) / MathF.Log(feedback));
            var settle = repeats * delay + delay;
            for (var i = LeadIn(samples.Length, settle); settle-- > 0; i = i + 1 == samples.Length ? 0 : i + 1) Feed(samples[i]);
        }
        for (var i = 0; i < samples.Length; i++) samples[i] += Feed(samples[i]) * echo.Mix;

        float Feed(float x)
        {
            low += (line[write] - low) * (1f - damping);
            line[write] = x + low * feedback;
            if (++write == delay) write = 0;
            return low;
        }
    }

    /// <summary>Where to begin so that <paramref name="settle"/> samples taken round and round the loop end on its last sample.</summary>
    static int LeadIn(int length, int settle) => (length - settle % length) % length;
}
