namespace LimbToss.Engine;

/// <summary>
/// A sound channel: its own clip (played, paused, looped, stopped) and any number of one-shots over it.
/// <see cref="Volume"/> and <see cref="Mute"/> apply to everything the channel plays, also while it
/// plays. Only an enabled channel on an active object plays: other requests are refused (and logged),
/// and disabling a channel cuts what it plays. With <see cref="SpatialBlend"/> above 0 the channel is
/// panned and faded by its object's horizontal offset from the listener.
/// </summary>
public sealed class AudioSource : Component
{
    AudioClip? clip;
    float volume = 1f;
    bool loop;
    float spatialBlend;
    [NoClone] AudioVoice? main;
    [NoClone] List<AudioVoice>? voices;
    [NoClone] double startAt;
    [NoClone] bool paused;

    /// <summary>The channel's own clip; changing it cuts the clip that plays (one-shots go on).</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(value, clip)) return;
            if (main is not null) AudioSystem.Cut(main);
            clip = value;
            startAt = 0;
        }
    }

    /// <summary>Linear level 0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Silences the channel without stopping it: sounds keep their place and come back on unmute.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether the channel's own clip starts again at its end; applies at once to the clip that plays.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (main is not null) AudioSystem.SetLoop(main, value);
        }
    }

    /// <summary>0: heard the same everywhere; 1: fully placed by the object's position.</summary>
    public float SpatialBlend
    {
        get => spatialBlend;
        set => spatialBlend = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// Whether what the channel plays follows the player's slow motion (<see cref="Time.PlaybackSpeed"/>):
    /// slowed, it plays slower and lower, as a slowed recording does. True unless changed; music turns it off.
    /// </summary>
    public bool FollowsPlaybackSpeed { get; set; } = true;

    /// <summary>The channel's own clip is sounding (not paused); one-shots do not count.</summary>
    public bool IsPlaying => main is not null && !main.IsPaused;

    public bool IsPaused => paused;

    /// <summary>One-shots still sounding.</summary>
    public int OneShotCount => (voices?.Count ?? 0) - (main is null ? 0 : 1);

    /// <summary>
    /// Seconds into the channel's clip. Setting it moves the clip that plays, and is also where the next
    /// <see cref="Play"/> starts, unless the clip ends or is stopped first.
    /// </summary>
    public float PlaybackTime
    {
        get => main is not null ? (float)main.Position : (float)startAt;
        set
        {
            var t = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, clip?.Length ?? 0f);
            if (main is not null) AudioSystem.Seek(main, t);
            startAt = t;
        }
    }

    /// <summary>Starts the channel's clip from the start (or from a <see cref="PlaybackTime"/> just set), cutting it if it played.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled)
        {
            AudioSystem.RecordRefused(this, clip);
            return;
        }
        if (clip is null) return;
        var from = startAt;
        if (main is not null) AudioSystem.Cut(main);
        startAt = 0;
        ResumeAll();
        main = Track(AudioSystem.Start(clip, this, AudioEventKind.Play, 1f, loop, from, null));
    }

    /// <summary>Plays <paramref name="oneShot"/> once over whatever the channel plays, at the channel's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled)
        {
            AudioSystem.RecordRefused(this, oneShot);
            return;
        }
        if (oneShot is null) return;
        Track(AudioSystem.Start(oneShot, this, AudioEventKind.OneShot, volumeScale, false, 0, null));
    }

    /// <summary>Holds everything the channel plays where it is.</summary>
    public void Pause()
    {
        if (paused || voices is not { Count: > 0 }) return;
        paused = true;
        foreach (var v in voices) AudioSystem.Pause(v);
        AudioSystem.RecordChannel(AudioEventKind.Pause, this);
    }

    /// <summary>Goes on from where <see cref="Pause"/> held.</summary>
    public void UnPause()
    {
        if (!paused) return;
        ResumeAll();
        AudioSystem.RecordChannel(AudioEventKind.UnPause, this);
    }

    /// <summary>Cuts the channel's clip and its one-shots.</summary>
    public void Stop()
    {
        startAt = 0;
        paused = false;
        CutAll();
    }

    protected internal override void OnDisable()
    {
        paused = false;
        CutAll();
    }

    void ResumeAll()
    {
        paused = false;
        if (voices is null) return;
        foreach (var v in voices) AudioSystem.Resume(v);
    }

    void CutAll()
    {
        if (voices is null) return;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (i < voices.Count) AudioSystem.Cut(voices[i]);
        }
    }

    AudioVoice Track(AudioVoice v)
    {
        (voices ??= new List<AudioVoice>(4)).Add(v);
        return v;
    }

    /// <summary>Called by the model when one of this channel's voices ends, cut or finished.</summary>
    internal void VoiceEnded(AudioVoice v)
    {
        voices?.Remove(v);
        if (ReferenceEquals(v, main))
        {
            main = null;
            startAt = 0;
        }
        if (voices is not { Count: > 0 }) paused = false;
    }
}
