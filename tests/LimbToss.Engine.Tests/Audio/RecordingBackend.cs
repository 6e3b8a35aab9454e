/*
 * Stands in for a sound device by writing each call as a line of text in order, so a test can
 * compare whole sequences.
 */
using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Sound;

/// <summary>A backend that keeps the calls it gets and the voices it is playing.</summary>
public sealed class RecordingBackend : IAudioBackend
{
    public readonly List<string> Calls = new();
    /// <summary>
    /// Holds the live voice objects from Start until Stop, so tests can read their current pan,
    /// gain and id.
    /// </summary>
    public readonly List<AudioVoice> Voices = new();
    public int Updates;

    public bool IsAvailable => true;

    public void Start(AudioVoice voice)
    {
        Calls.Add($"start {voice.Clip.Name}");
        Voices.Add(voice);
    }

    public void Change(AudioVoice voice) => Calls.Add($"change {voice.Clip.Name}");
    /// <summary>
    /// The format drops trailing zeros, so a seek to half a second reads "0.5".
    /// </summary>
    public void Seek(AudioVoice voice) => Calls.Add($"seek {voice.Clip.Name} {voice.Position:0.##}");
    public void Pause(AudioVoice voice) => Calls.Add($"pause {voice.Clip.Name}");
    public void Resume(AudioVoice voice) => Calls.Add($"resume {voice.Clip.Name}");

    public void Stop(AudioVoice voice)
    {
        Calls.Add($"stop {voice.Clip.Name}");
        Voices.Remove(voice);
    }

    public void Update() => Updates++;
}
