using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// One sounding instance of a clip, as the audio model keeps it and a backend plays it. The model owns
/// every field but <see cref="BackendData"/>; a voice object is reused after it ends, so a backend keeps
/// nothing of it past <see cref="IAudioBackend.Stop"/>.
/// </summary>
public sealed class AudioVoice
{
    /// <summary>Different for every start, also when the object is reused.</summary>
    public int Id { get; internal set; }

    public AudioClip Clip { get; internal set; } = null!;

    /// <summary>Linear level 0..1 (more only with a one-shot scale above 1).</summary>
    public float Gain { get; internal set; }

    /// <summary>-1 left, 0 centre, 1 right.</summary>
    public float Pan { get; internal set; }

    public bool Loop { get; internal set; }

    /// <summary>Playback rate: 1 as recorded, 0.5 at half speed and an octave lower.</summary>
    public float Pitch { get; internal set; } = 1f;

    /// <summary>Seconds into the clip; a backend reads it at start and after a seek.</summary>
    public double Position { get; internal set; }

    public bool IsPaused { get; internal set; }

    /// <summary>Started by a one-shot or positional call: plays once from the start and never seeks.</summary>
    public bool IsOneShot { get; internal set; }

    /// <summary>The backend's own state for this voice.</summary>
    public object? BackendData { get; set; }

    internal AudioSource? Owner;
    internal float VolumeScale = 1f;
    internal Vector3 Point;
    internal bool HasPoint;
    internal int StartFrame;
    internal int Index = -1;
}
