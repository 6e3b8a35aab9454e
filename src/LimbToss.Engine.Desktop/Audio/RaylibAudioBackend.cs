using Raylib_cs;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// Plays the audio model's voices through raylib. One-shots play on sound aliases of their clip, so the
/// same clip overlaps itself; a channel's own clip plays on a music stream, which loops without a seam,
/// can start mid-clip and be moved. Streams are refilled every frame in <see cref="Update"/>.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    readonly List<RaylibClipData> clips = new();
    readonly List<RaylibVoice> streams = new();

    public bool IsAvailable => Raylib.IsAudioDeviceReady();

    public void Start(AudioVoice voice)
    {
        var clip = DataOf(voice.Clip);
        var v = new RaylibVoice { Clip = clip };
        if (voice.IsOneShot && !voice.Loop && voice.Position <= 0)
        {
            (v.Sound, v.Slot) = clip.TakeVoice(voice);
            voice.BackendData = v;
            Apply(voice, v);
            Raylib.PlaySound(v.Sound);
            return;
        }
        v.Streamed = true;
        v.Music = clip.OpenStream();
        v.Music.Looping = voice.Loop;
        voice.BackendData = v;
        streams.Add(v);
        Apply(voice, v);
        Raylib.PlayMusicStream(v.Music);
        if (voice.Position > 0) Raylib.SeekMusicStream(v.Music, (float)voice.Position);
        // Fill both halves of the stream's buffer now rather than a frame late.
        Raylib.UpdateMusicStream(v.Music);
    }

    public void Change(AudioVoice voice)
    {
        if (voice.BackendData is not RaylibVoice v) return;
        if (v.Streamed) v.Music.Looping = voice.Loop;
        Apply(voice, v);
    }

    public void Seek(AudioVoice voice)
    {
        if (voice.BackendData is RaylibVoice { Streamed: true } v) Raylib.SeekMusicStream(v.Music, (float)voice.Position);
    }

    public void Pause(AudioVoice voice)
    {
        if (voice.BackendData is not RaylibVoice v) return;
        if (v.Streamed) Raylib.PauseMusicStream(v.Music);
        else Raylib.PauseSound(v.Sound);
    }

    public void Resume(AudioVoice voice)
    {
        if (voice.BackendData is not RaylibVoice v) return;
        if (v.Streamed) Raylib.ResumeMusicStream(v.Music);
        else Raylib.ResumeSound(v.Sound);
    }

    public void Stop(AudioVoice voice)
    {
        if (voice.BackendData is not RaylibVoice v) return;
        voice.BackendData = null;
        if (v.Streamed)
        {
            Raylib.StopMusicStream(v.Music);
            Raylib.UnloadMusicStream(v.Music);
            streams.Remove(v);
            return;
        }
        Raylib.StopSound(v.Sound);
        v.Clip.ReleaseVoice(v.Slot, voice);
    }

    public void Update()
    {
        for (var i = 0; i < streams.Count; i++) Raylib.UpdateMusicStream(streams[i].Music);
    }

    /// <summary>Whether raylib reports the voice's sound as sounding (for checks on a real device).</summary>
    public static bool IsSounding(AudioVoice voice) => voice.BackendData switch
    {
        RaylibVoice { Streamed: true } v => Raylib.IsMusicStreamPlaying(v.Music),
        RaylibVoice v => Raylib.IsSoundPlaying(v.Sound),
        _ => false,
    };

    public void Dispose()
    {
        foreach (var v in streams)
        {
            Raylib.StopMusicStream(v.Music);
            Raylib.UnloadMusicStream(v.Music);
        }
        streams.Clear();
        foreach (var c in clips) c.Dispose();
        clips.Clear();
    }

    RaylibClipData DataOf(AudioClip clip)
    {
        if (clip.BackendHandle is RaylibClipData data) return data;
        data = new RaylibClipData(clip);
        clip.BackendHandle = data;
        clips.Add(data);
        return data;
    }

    static void Apply(AudioVoice voice, RaylibVoice v)
    {
        // Raylib 5.5 puts pan 1 on the left ear and 0 on the right.
        var pan = 0.5f - 0.5f * Math.Clamp(voice.Pan, -1f, 1f);
        if (v.Streamed)
        {
            Raylib.SetMusicVolume(v.Music, voice.Gain);
            Raylib.SetMusicPan(v.Music, pan);
            Raylib.SetMusicPitch(v.Music, voice.Pitch);
        }
        else
        {
            Raylib.SetSoundVolume(v.Sound, voice.Gain);
            Raylib.SetSoundPan(v.Sound, pan);
            Raylib.SetSoundPitch(v.Sound, voice.Pitch);
        }
    }
}
