namespace LimbToss.Game.Audio;

/// <summary>
/// Stand-in of the sound-effect manager until the frame branch lands its own: the two calls the
/// interface makes. The real class replaces this file whole.
/// </summary>
public sealed class SoundManager : MonoSingleton<SoundManager>
{
    /// <summary>Plays <paramref name="sound"/> once on the normal channel at <paramref name="volume"/> (0..1).</summary>
    public void PlayOnShot(Sound sound, float volume) { }

    /// <summary>Fades both channels to <paramref name="toVolume"/> (0..1).</summary>
    public void VolumeChange(float toVolume) { }
}
