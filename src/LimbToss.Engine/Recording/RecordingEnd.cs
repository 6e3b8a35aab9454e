namespace LimbToss.Engine.Recording;

/// <summary>What a host does when a recorded or replayed run ends, before the engine run is torn down.</summary>
public static class RecordingEnd
{
    /// <summary>
    /// Hashes the bodies, closes the recording with it and reports how a replay went (one line: the
    /// standard output when it repeated, the error output when not). The process exit status: 1 for a
    /// replay that did not repeat, else 0.
    /// </summary>
    public static int Close(InputRecorder? recorder, InputReplay? replay, int frames)
    {
        if (recorder is null && replay is null) return 0;
        var hash = BodyHash.Compute();
        recorder?.Finish(frames, hash);
        if (replay is null) return 0;
        var (status, line) = replay.Verdict(frames, hash);
        (status == 0 ? Console.Out : Console.Error).WriteLine(line);
        return status;
    }
}
