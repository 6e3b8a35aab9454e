namespace LimbToss.Engine;

/// <summary>
/// Plays the audio model's voices on a device. The model decides what plays, how loud and for how long;
/// the backend only follows. Every call happens on the main thread, in the frame's audio step or in the
/// game call that caused it.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Sound reaches a device.</summary>
    bool IsAvailable { get; }

    /// <summary>Begins <paramref name="voice"/> at its <see cref="AudioVoice.Position"/> with its gain, pan and loop.</summary>
    void Start(AudioVoice voice);

    /// <summary>The voice's gain, pan or loop flag changed.</summary>
    void Change(AudioVoice voice);

    /// <summary>The voice's position was moved.</summary>
    void Seek(AudioVoice voice);

    void Pause(AudioVoice voice);
    void Resume(AudioVoice voice);

    /// <summary>The voice ends, cut or finished; release what belongs to it.</summary>
    void Stop(AudioVoice voice);

    /// <summary>Once per frame, after the voices have advanced (streams refill here).</summary>
    void Update();
}
