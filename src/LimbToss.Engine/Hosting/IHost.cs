using LimbToss.Engine.Recording;

namespace LimbToss.Engine;

/// <summary>
/// A backend that runs the engine for a game, so the game can be handed one without knowing which: it
/// starts the engine run, raises <see cref="Started"/> once before the first frame, then runs frames
/// until the end.
/// </summary>
public interface IHost
{
    /// <summary>Raised once the engine run exists, before the first frame, after the backend's own parts: load scenes here.</summary>
    event Action? Started;

    /// <summary>The recording this run's input goes to, if it is recorded; the game adds the stored files it starts from.</summary>
    InputRecorder? Recorder { get; }

    /// <summary>Runs until the end; returns the process exit status.</summary>
    int Run();
}
