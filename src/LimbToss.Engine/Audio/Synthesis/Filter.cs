namespace LimbToss.Engine.Synthesis;

/// <summary>
/// A 12 dB/octave filter setting: cutoff in Hz, optionally moving exponentially to <see cref="CutoffEnd"/>
/// over <see cref="SweepTime"/> seconds; <see cref="Q"/> 0.5 (soft) to about 10 (ringing), 0.707 flat.
/// </summary>
public readonly record struct Filter(FilterKind Kind, float Cutoff, float CutoffEnd = 0f, float SweepTime = 0f, float Q = 0.707f)
{
    public static Filter None => default;
    public static Filter LowPass(float cutoff, float q = 0.707f) => new(FilterKind.LowPass, cutoff, 0f, 0f, q);
    public static Filter HighPass(float cutoff, float q = 0.707f) => new(FilterKind.HighPass, cutoff, 0f, 0f, q);
    public static Filter BandPass(float cutoff, float q = 1f) => new(FilterKind.BandPass, cutoff, 0f, 0f, q);

    /// <summary>A low-pass whose cutoff glides from <paramref name="from"/> to <paramref name="to"/> Hz over <paramref name="seconds"/>.</summary>
    public static Filter LowPassSweep(float from, float to, float seconds, float q = 0.707f) => new(FilterKind.LowPass, from, to, seconds, q);

    public bool Sweeps => CutoffEnd > 0f && SweepTime > 0f && CutoffEnd != Cutoff;

    /// <summary>The cutoff <paramref name="t"/> seconds into the sound.</summary>
    public float CutoffAt(float t) => Sweeps ? Glide.Exponential(Cutoff, CutoffEnd, t / SweepTime) : Cutoff;
}
