namespace LimbToss.Engine;

/// <summary>
/// A sound held as mono float samples in -1..1 at <see cref="SampleRate"/> samples per second. Clips are
/// immutable content: the samples must not change once the clip has been played.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }

    /// <summary>Seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>Samples in the clip (one channel, so also frames).</summary>
    public int FrameCount => Samples.Length;

    /// <summary>Backend data (a loaded sound), made on first play.</summary>
    internal object? BackendHandle { get; set; }

    public override string ToString() => Name;
}
