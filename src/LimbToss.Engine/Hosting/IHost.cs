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

    /// <summary>Runs until the end; returns the process exit status.</summary>
    int Run();
}
