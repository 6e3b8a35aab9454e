namespace LimbToss.Engine;

/// <summary>Tweens of audio values, keyed by the channel so that <see cref="Tweens.Kill"/> on it stops them.</summary>
public static class AudioTweens
{
    /// <summary>Fades the channel's volume from where it is to <paramref name="to"/> over <paramref name="duration"/> seconds of game time.</summary>
    public static ValueTween<float> FadeVolume(this AudioSource source, float to, float duration) =>
        Tweens.To(source, () => source.Volume, v => source.Volume = v, to, duration);
}
