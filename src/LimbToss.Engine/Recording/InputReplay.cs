namespace LimbToss.Engine.Recording;

/// <summary>
/// Plays a recording back into the engine in place of the live devices: before each frame the host calls
/// <see cref="Feed"/>, which makes that frame's recorded calls, until <see cref="IsOver"/>. Once the run
/// has ended, <see cref="Verdict"/> compares the bodies with the hash the recording ended on.
/// </summary>
public sealed class InputReplay(InputRecording recording, string name)
{
    int next;

    public InputRecording Recording { get; } = recording;

    /// <summary>How the recording is called in what the replay reports (its file name).</summary>
    public string Name { get; } = name;

    /// <summary>True once every recorded frame has been fed.</summary>
    public bool IsOver(int frame) => frame >= Recording.Frames;

    /// <summary>Makes the recorded calls of <paramref name="frame"/> (0 is the first), in their order.</summary>
    public void Feed(int frame)
    {
        var events = Recording.Events;
        while (next < events.Count && events[next].Frame <= frame)
        {
            events[next].Event.Apply();
            next++;
        }
    }

    /// <summary>
    /// The outcome after <paramref name="framesRun"/> frames that ended with the bodies hashing to
    /// <paramref name="hash"/>: status 0 and a line for the standard output when the run repeated the
    /// recording, or had no end to compare with; status 1 and a line for the error output when it did not.
    /// </summary>
    public (int Status, string Line) Verdict(int framesRun, string hash)
    {
        if (framesRun < Recording.Frames)
            return (0, $"Replay of {Name} stopped after {framesRun} of its {Recording.Frames} frames; nothing to compare.");
        if (Recording.EndHash is not { } recorded)
            return (0, $"Replay of {Name} ran its {framesRun} frames; the recording has no end (it was cut off), so nothing to compare. Bodies {hash}.");
        return recorded == hash
            ? (0, $"Replay of {Name} repeated the recording: {framesRun} frames, bodies {hash}.")
            : (1, $"Replay of {Name} did not repeat the recording: after {framesRun} frames the bodies hash {hash}, the recording ended on {recorded}.");
    }
}
