using LimbToss.Engine;
using LimbToss.Game.Persistence;

namespace LimbToss.Game.Audio;

/// <summary>
/// Plays the background music: one looping clip at a time on its own channel, started on the first scene
/// and kept through every scene load. It starts with <see cref="Music.Login"/>, muted when the stored
/// sound switch is off.
/// </summary>
public sealed class MusicManager : MonoSingletonGlobal<MusicManager>
{
    /// <summary>A row of the music table: a track and its clip.</summary>
    [Serializable]
    public sealed class MusicTable
    {
        public Music music;
        public AudioClip? clip;
    }

    /// <summary>The scene's table; each track at most once.</summary>
    public MusicTable[] musics = Array.Empty<MusicTable>();

    /// <summary>The music channel; the one on this object when the scene sets none.</summary>
    public AudioSource? audioSource;

    [NoClone] public Dictionary<Music, AudioClip?> musicDics = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed) return;
        foreach (var row in musics)
        {
            if (row is null) continue;
            // A second row for a track is a configuration error; the first row stays in force.
            if (!musicDics.TryAdd(row.music, row.clip)) Log.Error("Music " + row.music + " is in the music table twice.");
        }
    }

    protected override void OnStart()
    {
        audioSource ??= GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        // The music is the interface's, and keeps its tempo through slow motion.
        audioSource.FollowsPlaybackSpeed = false;
        if (!RuntimeStorageData.IsReady) RuntimeStorageData.ReadData();
        if (RuntimeStorageData.Sound is { isSound: false }) audioSource.Mute = true;
        if (musics.Length > 0) PlaySound(Music.Login, 1f);
    }

    /// <summary>The clip of <paramref name="sound"/>, or none when the table has no row for it.</summary>
    public AudioClip? ConverToClip(Music sound) => musicDics.TryGetValue(sound, out var clip) ? clip : null;

    /// <summary>Makes <paramref name="sound"/> the channel's clip and plays it looping at <paramref name="_volume"/> (0..1).</summary>
    public void PlaySound(Music sound, float _volume)
    {
        if (audioSource is null) return;
        audioSource.Pause();
        audioSource.Clip = ConverToClip(sound);
        audioSource.Loop = true;
        audioSource.Volume = _volume;
        audioSource.Play();
    }

    public void PauseSound() => audioSource?.Pause();

    public void UnPauseSound() => audioSource?.UnPause();

    /// <summary>Mutes the music when <paramref name="isEnble"/> is false; unmuting goes on where the clip is.</summary>
    public void Turn(bool isEnble)
    {
        if (audioSource is not null) audioSource.Mute = !isEnble;
    }
}
