namespace LimbToss.Engine.Synthesis;

/// <summary>
/// One voice of a sound: an oscillator with a pitch sweep and vibrato, shaped by an envelope, filtered,
/// optionally driven into soft saturation, and placed at <see cref="Offset"/> seconds into the sound.
/// In an instrument, <see cref="Frequency"/> and <see cref="FrequencyEnd"/> are ratios to the note's pitch.
/// </summary>
public sealed record SynthLayer
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Hz (a ratio inside an instrument). Noise ignores it.</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>For noise only: 0 for white noise, or the rate in Hz of smoothed random steps (a darker, grainier noise).</summary>
    public float NoiseRate { get; init; }

    /// <summary>Where the pitch sweeps to over <see cref="SweepTime"/>; 0 keeps it still.</summary>
    public float FrequencyEnd { get; init; }

    public float SweepTime { get; init; }

    /// <summary>Share of each square cycle spent high, 0.05..0.95.</summary>
    public float Duty { get; init; } = 0.5f;

    /// <summary>Cents added to the pitch, for chorus between layers.</summary>
    public float Detune { get; init; }

    public float VibratoRate { get; init; }

    /// <summary>Semitones either way.</summary>
    public float VibratoDepth { get; init; }

    public Envelope Envelope { get; init; } = Envelope.Hit(0.2f);

    /// <summary>
    /// Seconds the sound is held before its release; 0 holds it through the attack and the decay. A played
    /// note's own length replaces it.
    /// </summary>
    public float Gate { get; init; }

    /// <summary>The gate in effect when the layer plays on its own.</summary>
    public float HoldTime => Gate > 0f ? Gate : Envelope.Attack + Envelope.Decay;

    public float Offset { get; init; }
    public float Gain { get; init; } = 1f;
    public Filter Filter { get; init; }
    public Filter Filter2 { get; init; }

    /// <summary>Soft saturation, 0 (clean) upwards; the layer's level is kept.</summary>
    public float Drive { get; init; }

    public uint Seed { get; init; } = 1;

    /// <summary>Where in its cycle the oscillator starts, 0..1.</summary>
    public float Phase { get; init; }
}
