/*
 * Set turns cutoff and Q into coefficients, and both Process overloads run the same recurrence on
 * them, carrying ic1 and ic2 from call to call. Set leaves that state alone, so a sweep can retune
 * between blocks without restarting the filter. Copies of the struct keep separate state.
 */
using System.Runtime.CompilerServices;

namespace LimbToss.Engine.Synthesis;

/// <summary>
/// A trapezoidal state-variable filter: stable while its cutoff moves, with low, band and high outputs
/// from the same state.
/// </summary>
public struct StateVariableFilter
{
    float a1, a2, a3, k;
    float ic1, ic2;
    FilterKind kind;

    public void Set(FilterKind filterKind, float cutoff, float q, float sampleRate)
    {
        kind = filterKind;
        // Stays below half the sample rate, where the tangent blows up; at 44100 Hz the ceiling is
        // 19845 Hz.
        var fc = Math.Clamp(cutoff, 10f, sampleRate * 0.45f);
        var g = MathF.Tan(MathF.PI * fc / sampleRate);
        // Damping is the inverse of Q: 0.707 gives about 1.41.
        k = 1f / MathF.Max(0.3f, q);
        a1 = 1f / (1f + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> samples)
    {
        if (kind == FilterKind.None) return;
        // One loop per output keeps the choice out of the per-sample path.
        float s1 = ic1, s2 = ic2, c1 = a1, c2 = a2, c3 = a3;
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i];
            var v3 = x - s2;
            var v1 = c1 * s1 + c2 * v3;
            var v2 = s2 + c2 * s1 + c3 * v3;
            s1 = 2f * v1 - s1;
            s2 = 2f * v2 - s2;
            // Scaling by k holds the band-pass peak at unity for any Q.
            samples[i] = kind == FilterKind.LowPass ? v2 : kind == FilterKind.BandPass ? v1 * k : x - k * v1 - v2;
        }
        ic1 = s1;
        ic2 = s2;
    }

    public float Process(float x)
    {
        if (kind == FilterKind.None) return x;
        var v3 = x - ic2;
        var v1 = a1 * ic1 + a2 * v3;
        var v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2f * v1 - ic1;
        ic2 = 2f * v2 - ic2;
        return kind switch
        {
            FilterKind.LowPass => v2,
            FilterKind.BandPass => v1 * k,
            _ => x - k * v1 - v2,
        };
    }
}
