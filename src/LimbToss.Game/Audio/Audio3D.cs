using System.Collections;
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Util;

namespace LimbToss.Game.Audio;

/// <summary>A positional one-shot player: plays one clip at a world point, then hands itself back and switches its channel off.</summary>
public sealed class Audio3D : Component
{
    [NoClone] public AudioSource? sound;

    /// <summary>What runs when the clip has finished (the player goes back to its queue).</summary>
    [NoClone] public Action? c_Action;

    /// <summary>Seconds of the clip being played.</summary>
    public float timer;

    /// <summary>
    /// Moves to <paramref name="worldPosition"/>, plays <paramref name="clip"/> once at <paramref name="volumeMultiply"/>,
    /// and after the clip's length in game time runs <paramref name="onFinished"/> and disables the channel.
    /// </summary>
    public void SpawnAudio3D(AudioClip? clip, Vector3 worldPosition, float volumeMultiply, Action? onFinished)
    {
        sound ??= GetComponent<AudioSource>();
        c_Action = onFinished;
        timer = clip?.Length ?? 0f;
        if (sound is not null) sound.Enabled = true;
        Transform.Position = worldPosition;
        sound?.PlayOneShot(clip, volumeMultiply);
        StartRoutine(Finish());
    }

    IEnumerator Finish()
    {
        yield return WaitForSecondCache.GetWFSCache(timer);
        c_Action?.Invoke();
        if (sound is not null) sound.Enabled = false;
    }
}
