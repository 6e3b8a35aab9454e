using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// The audio model's global controls: master volume, positional one-shots, the backend that makes the
/// sound, and the log of what played. Without a backend (headless) or without a device every call still
/// succeeds and is logged, and sounds still take their length in real time.
/// </summary>
public static class Audio
{
    /// <summary>Scales every sound, 0..1; applied to playing sounds in the next audio step.</summary>
    public static float MasterVolume
    {
        get => AudioSystem.MasterVolume;
        set => AudioSystem.MasterVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// Plays the sounds on a device; null plays nothing. Set by the desktop host and kept across engine
    /// restarts; sounds already playing move to the new backend.
    /// </summary>
    public static IAudioBackend? Backend
    {
        get => AudioSystem.Backend;
        set => AudioSystem.SwapBackend(value);
    }

    /// <summary>Sound reaches a device.</summary>
    public static bool IsDeviceAvailable => AudioSystem.Backend?.IsAvailable == true;

    /// <summary>Everything played, paused, stopped or refused since the engine started.</summary>
    public static AudioLog Events => AudioSystem.Events;

    /// <summary>World units to each side of the listener across which positional sounds pan; they fade beyond it.</summary>
    public static float PanWidth
    {
        get => AudioSystem.PanWidth;
        set => AudioSystem.PanWidth = value > 0f ? value : AudioSystem.DefaultPanWidth;
    }

    /// <summary>The listener positional sounds are heard from (the most recently enabled), or none: no panning.</summary>
    public static AudioListener? Listener => AudioSystem.Listener;

    /// <summary>Sounds playing or paused right now.</summary>
    public static int VoiceCount => AudioSystem.VoiceCount;

    /// <summary>
    /// Plays <paramref name="clip"/> once at a world point, panned and faded by its horizontal offset from
    /// the listener; <paramref name="volume"/> 0..1 (more amplifies). A null clip plays nothing.
    /// </summary>
    public static void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        if (clip is null) return;
        AudioSystem.Start(clip, null, AudioEventKind.AtPoint, volume, false, 0, position);
    }

    /// <summary>Cuts every sound, on every channel.</summary>
    public static void StopAll() => AudioSystem.StopAll();
}
