using System.Collections;
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Util;

namespace LimbToss.Game.Audio;

/// <summary>
/// Plays the game's sound effects on two channels of its own, a normal one (on this object) and a special
/// one, and positional one-shots through a reusable set of <see cref="Audio3D"/> players. From the scene's
/// second frame both channels are set to the stored volume and switched off for <see cref="WakeUpTime"/>
/// seconds, so nothing sounds while the scene is being set up. One-shots play at the channel's own volume:
/// the volume arguments are accepted and not applied.
/// </summary>
public sealed class SoundManager : MonoSingleton<SoundManager>
{
    /// <summary>One row of the sound table: a sound and its clip.</summary>
    [Serializable]
    public sealed class SoundTable
    {
        public Sound sound;
        public AudioClip? clip;
    }

    /// <summary>Settings key of the player's volume, 0..1.</summary>
    public const string VolumeKey = "VolumeNormal";

    /// <summary>Seconds of game time both channels stay off after the scene's second frame.</summary>
    public const float WakeUpTime = 2f;

    /// <summary>Seconds a volume fade takes.</summary>
    public const float FadeTime = 3f;

    /// <summary>The normal channel: the one on this object, found when the scene starts.</summary>
    public AudioSource? audioSourceNormal;

    public AudioSource? audioSourceSpecial;

    /// <summary>The buttons' clicks: the interface keeps real time, so they never slow with the game.</summary>
    public AudioSource? audioSourceInterface;

    /// <summary>The scene's table; each sound at most once.</summary>
    public SoundTable[] sounds = [];

    [NoClone] Dictionary<Sound, AudioClip?> soundDics = new();
    [NoClone] Queue<Audio3D> queue3d = new();
    [NoClone] Routine? LoopSound;
    [NoClone] bool isPlayingAsync;
    [NoClone] ValueTween<float>? fade;

    /// <summary>A non-overlapping sound is playing.</summary>
    public bool IsPlayingAsync => isPlayingAsync;

    /// <summary>Idle positional players, oldest first.</summary>
    public int IdlePlayers => queue3d.Count;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed) return;
        soundDics = new Dictionary<Sound, AudioClip?>();
        List<Sound>? twice = null;
        foreach (var row in sounds)
        {
            if (row is null) continue;
            if (!soundDics.TryAdd(row.sound, row.clip)) (twice ??= new()).Add(row.sound);
        }
        // A repeated row is a fault of the scene: keep the first, and make it loud.
        if (twice is not null) throw new InvalidOperationException("The sound table lists " + string.Join(", ", twice) + " more than once; the first row of each is used.");
    }

    protected override void OnStart() => StartRoutine(SetUp());

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        DisableLoopSound();
    }

    IEnumerator SetUp()
    {
        yield return null;
        audioSourceNormal = GetComponent<AudioSource>();
        var volume = Settings.GetFloat(VolumeKey, 1f);
        if (audioSourceNormal is not null) audioSourceNormal.Volume = volume;
        if (audioSourceSpecial is not null) audioSourceSpecial.Volume = volume;
        StartRoutine(WakeUp());
        queue3d.Clear();
    }

    IEnumerator WakeUp()
    {
        SetChannelsEnabled(false);
        yield return WaitForSecondCache.WAIT_TIME_TWO;
        SetChannelsEnabled(true);
    }

    void SetChannelsEnabled(bool on)
    {
        if (audioSourceNormal is not null) audioSourceNormal.Enabled = on;
        if (audioSourceSpecial is not null) audioSourceSpecial.Enabled = on;
    }

    /// <summary>The clip of <paramref name="sound"/>, or null when the table has no row for it.</summary>
    public AudioClip? ConvertToClip(Sound sound) => soundDics.TryGetValue(sound, out var clip) ? clip : null;

    /// <summary>Seconds of the sound's clip; 0 when the table has no clip for it.</summary>
    public float GetSoundLength(Sound sound) => ConvertToClip(sound)?.Length ?? 0f;

    /// <summary>Plays the sound once on the normal channel, over whatever it plays.</summary>
    public void PlayOnShot(Sound sound, float volume) => PlayOnShot(ConvertToClip(sound), volume);

    public void PlayOnShot(AudioClip? clip, float volume) => audioSourceNormal?.PlayOneShot(clip);

    /// <summary>
    /// Plays an interface sound once at the normal channel's volume, as loud, as muted and as woken as it
    /// is, but at real time whatever the game's speed; on the normal channel when there is no interface one.
    /// </summary>
    public void PlayInterface(Sound sound) => PlayInterface(ConvertToClip(sound));

    public void PlayInterface(AudioClip? clip)
    {
        var channel = audioSourceInterface;
        if (channel is null || audioSourceNormal is null)
        {
            PlayOnShot(clip, 1f);
            return;
        }
        channel.Volume = audioSourceNormal.Volume;
        channel.Mute = audioSourceNormal.Mute;
        channel.Enabled = audioSourceNormal.Enabled;
        channel.PlayOneShot(clip);
    }

    public void PlaySound(Sound id, float volumeMultiply) => PlayOnShot(id, volumeMultiply);

    /// <summary>Plays the sound once on the special channel (character spawn sounds).</summary>
    public void PlayOneShotSpecial(Sound sound, float volume) => audioSourceSpecial?.PlayOneShot(ConvertToClip(sound));

    /// <summary>After <paramref name="after"/> seconds, plays the sound <paramref name="numberPlay"/> times back to back on the normal channel.</summary>
    public void PlayOnShotCustom(Sound sound, float volume, float after, int numberPlay) =>
        StartRoutine(Repeat(() => audioSourceNormal, sound, after, numberPlay));

    public void PlayOnShotSpecial(Sound sound, float volume, float after, int numberPlay) =>
        StartRoutine(Repeat(() => audioSourceSpecial, sound, after, numberPlay));

    /// <summary>Plays the sound <paramref name="counter"/> times back to back on the normal channel.</summary>
    public void PlaySoundWithCounter(Sound sound, int counter) => StartRoutine(Repeat(() => audioSourceNormal, sound, 0f, counter));

    IEnumerator Repeat(Func<AudioSource?> channel, Sound sound, float after, int times)
    {
        if (after > 0f) yield return WaitForSecondCache.GetWFSCache(after);
        var clip = ConvertToClip(sound);
        for (var i = 0; i < times; i++)
        {
            channel()?.PlayOneShot(clip);
            yield return WaitForSecondCache.GetWFSCache(clip?.Length ?? 0f);
        }
    }

    /// <summary>Plays the sound once unless a sound started this way is still playing.</summary>
    public void PlaySoundAsync(Sound sound) => PlaySoundAsyncWithDelay(sound, 0f);

    /// <summary>As <see cref="PlaySoundAsync"/>, holding off the next one for the clip's length plus <paramref name="delay"/> seconds.</summary>
    public void PlaySoundAsyncWithDelay(Sound sound, float delay)
    {
        if (isPlayingAsync) return;
        isPlayingAsync = true;
        PlayOnShot(sound, 1f);
        StartRoutine(ClearAsync(GetSoundLength(sound) + delay));
    }

    IEnumerator ClearAsync(float seconds)
    {
        yield return WaitForSecondCache.GetWFSCache(seconds);
        isPlayingAsync = false;
    }

    /// <summary>Makes <paramref name="audioClip"/> the normal channel's clip and plays it from the start; <paramref name="isActive"/> false stops the channel instead.</summary>
    public void Play(AudioClip? audioClip, bool isActive, bool isLoop)
    {
        if (!isActive)
        {
            Stop();
            return;
        }
        DisableLoopSound();
        Restart(audioSourceNormal, audioClip, isLoop);
    }

    /// <summary>As <see cref="Play"/> on the special channel; <paramref name="isActive"/> false only stops it.</summary>
    public void PlaySpecial(AudioClip? audioClip, bool isActive, bool isLoop)
    {
        if (!isActive)
        {
            audioSourceSpecial?.Stop();
            return;
        }
        DisableLoopSound();
        Restart(audioSourceSpecial, audioClip, isLoop);
    }

    static void Restart(AudioSource? channel, AudioClip? clip, bool loop)
    {
        if (channel is null) return;
        if (channel.IsPlaying) channel.Stop();
        channel.PlaybackTime = 0f;
        channel.Loop = loop;
        channel.Clip = clip;
        channel.Play();
    }

    /// <summary>Clears the normal channel's clip, stops it and cancels the segment loop.</summary>
    public void Stop()
    {
        if (audioSourceNormal is not null)
        {
            audioSourceNormal.Clip = null;
            audioSourceNormal.Stop();
        }
        DisableLoopSound();
    }

    /// <summary>Cancels the pending restart of a segment loop.</summary>
    public void DisableLoopSound()
    {
        if (LoopSound is not null) CoroutineHandler.StopStaticCoroutine(LoopSound);
        LoopSound = null;
    }

    public void PlayLoopInfinity(Sound sound)
    {
        if (audioSourceNormal is null) return;
        audioSourceNormal.Clip = ConvertToClip(sound);
        audioSourceNormal.Play();
    }

    public void PlayLoopSpecial(Sound sound) => PlayOnSpecial(ConvertToClip(sound), loop: false);

    public void PlayLoopSpecial(AudioClip? clip) => PlayOnSpecial(clip, loop: true);

    void PlayOnSpecial(AudioClip? clip, bool loop)
    {
        if (audioSourceSpecial is null) return;
        audioSourceSpecial.Clip = clip;
        audioSourceSpecial.Loop = loop;
        audioSourceSpecial.Play();
    }

    public void StopSpecial()
    {
        if (audioSourceSpecial is null) return;
        audioSourceSpecial.Clip = null;
        audioSourceSpecial.Stop();
    }

    /// <summary>Plays the clip from <paramref name="startTime"/> without looping, and again every <paramref name="endTime"/> seconds, until cancelled.</summary>
    public void PlaySoundLoopWithTime(AudioClip? audioClip, float startTime, float endTime)
    {
        DisableLoopSound();
        PlaySegment(audioClip, startTime, endTime);
    }

    void PlaySegment(AudioClip? audioClip, float startTime, float endTime)
    {
        // The restart runs on the shared runner, which outlives this scene.
        if (IsDestroyed) return;
        if (audioSourceNormal is { } channel)
        {
            channel.Loop = false;
            channel.Clip = audioClip;
            channel.PlaybackTime = startTime;
            channel.Play();
        }
        LoopSound = CoroutineUtils.PlayCoroutine(() => PlaySegment(audioClip, startTime, endTime), endTime);
    }

    /// <summary>Plays the clip on the normal channel, fading its volume from <paramref name="minVolume"/> to <paramref name="maxVolume"/> over 3 s.</summary>
    public void PlaySoundUpdateVolume(AudioClip? audioClip, float minVolume, float maxVolume)
    {
        DisableLoopSound();
        Play(audioClip, true, false);
        if (audioSourceNormal is not { } channel) return;
        channel.Volume = minVolume;
        Tweens.Kill(channel);
        channel.FadeVolume(maxVolume, FadeTime);
    }

    /// <summary>Fades both channels from the normal channel's volume to <paramref name="toVolume"/> over 3 s; a newer fade replaces an older one.</summary>
    public void VolumeChange(float toVolume)
    {
        fade?.Kill();
        var from = audioSourceNormal?.Volume ?? 1f;
        fade = Tweens.Value(this, from, toVolume, FadeTime, SetBothVolumes);
    }

    void SetBothVolumes(float volume)
    {
        if (audioSourceNormal is not null) audioSourceNormal.Volume = volume;
        if (audioSourceSpecial is not null) audioSourceSpecial.Volume = volume;
    }

    /// <summary>Mutes both channels (false) or unmutes them (true); what they play keeps its place.</summary>
    public void Turn(bool isEnable)
    {
        if (audioSourceNormal is not null) audioSourceNormal.Mute = !isEnable;
        if (audioSourceSpecial is not null) audioSourceSpecial.Mute = !isEnable;
    }

    /// <summary>Plays the sound once at a world point through an idle positional player, making one only when all are busy.</summary>
    public void PlaySoundAtLocation(Sound id, Vector3 worldPosition, float volumeMultiply) =>
        PlayClipAtLocation(ConvertToClip(id), worldPosition, volumeMultiply);

    /// <summary>As <see cref="PlaySoundAtLocation"/> for a clip an item holds itself (a bomb's boom) rather than one of the table.</summary>
    public void PlayClipAtLocation(AudioClip? clip, Vector3 worldPosition, float volumeMultiply)
    {
        if (queue3d.Count == 0) queue3d.Enqueue(MakePlayer());
        var player = queue3d.Dequeue();
        player.SpawnAudio3D(clip, worldPosition, volumeMultiply, () => queue3d.Enqueue(player));
    }

    Audio3D MakePlayer()
    {
        var go = new GameObject("AudioSource");
        go.Transform.SetParent(Transform, false);
        go.AddComponent<AudioSource>(s => s.SpatialBlend = 1f);
        return go.AddComponent<Audio3D>();
    }
}
