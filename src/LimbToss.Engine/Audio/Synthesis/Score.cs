namespace LimbToss.Engine.Synthesis;

/// <summary>
/// A piece of looping music: tracks of notes over <see cref="Beats"/> beats at <see cref="Tempo"/> beats
/// per minute, rendered as one seamless loop (tails of notes and echoes near the end continue at the start).
/// </summary>
public sealed record Score
{
    public required string Name { get; init; }
    public required float Tempo { get; init; }
    public required float Beats { get; init; }
    public required Track[] Tracks { get; init; }
    public int SampleRate { get; init; } = 44100;
    public EchoSettings? Echo { get; init; }
    public float LowPass { get; init; }
    public float HighPass { get; init; } = 30f;
    public float Peak { get; init; } = 0.7f;

    public float SecondsPerBeat => 60f / Tempo;

    /// <summary>Seconds before the loop repeats.</summary>
    public float Length => Beats * SecondsPerBeat;
}
