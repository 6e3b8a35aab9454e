namespace LimbToss.Engine.Synthesis;

/// <summary>
/// Everything needed to render a sound effect: its layers mixed, then the master chain (saturation,
/// echo, low-pass, high-pass), a short fade at the end and normalising to <see cref="Peak"/>.
/// </summary>
public sealed record SoundRecipe
{
    public required string Name { get; init; }

    /// <summary>Seconds of the rendered clip, tails included.</summary>
    public required float Duration { get; init; }

    public required SynthLayer[] Layers { get; init; }
    public int SampleRate { get; init; } = 44100;
    public float Drive { get; init; }
    public EchoSettings? Echo { get; init; }

    /// <summary>Master low-pass in Hz that takes the edge off; 0 for none.</summary>
    public float LowPass { get; init; }

    /// <summary>Master high-pass in Hz that removes offset and rumble.</summary>
    public float HighPass { get; init; } = 25f;

    /// <summary>Level of the loudest sample after normalising, below 1 so nothing clips.</summary>
    public float Peak { get; init; } = 0.89f;

    public float FadeOut { get; init; } = 0.01f;
}
