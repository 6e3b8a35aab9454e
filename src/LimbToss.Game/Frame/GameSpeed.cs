using LimbToss.Engine;

namespace LimbToss.Game;

/// <summary>
/// The player's slow motion and frame step. The speed is the engine's playback speed, kept apart from the
/// time scale that the pause and play buttons set, so a pause and its resume come back to the chosen speed
/// and the game at full speed runs exactly as without it. Physics, particles, timers and sounds follow it;
/// the interface keeps real time.
/// </summary>
public static class GameSpeed
{
    /// <summary>The speeds a press cycles through, in order: full, half, quarter.</summary>
    public static readonly float[] Speeds = [1f, 0.5f, 0.25f];

    /// <summary>How fast game time runs now against real time, pauses aside.</summary>
    public static float Current => Time.PlaybackSpeed;

    /// <summary>The game runs slower than full speed.</summary>
    public static bool IsSlowed => Time.PlaybackSpeed < 1f;

    /// <summary>Goes on to the next speed, after a quarter back to full.</summary>
    public static void Cycle() => Time.PlaybackSpeed = Speeds[(IndexOf(Time.PlaybackSpeed) + 1) % Speeds.Length];

    /// <summary>Back to full speed.</summary>
    public static void Reset() => Time.PlaybackSpeed = 1f;

    /// <summary>While the game is paused, runs the next frame one physics step on; otherwise nothing. Whether it stepped.</summary>
    public static bool Step()
    {
        if (GameManager.Instance.GameState != GameState.Pause) return false;
        Time.StepOnce();
        return true;
    }

    /// <summary>How the speed is shown on its button (plain digits: the font's ½ sign lacks its 2).</summary>
    public static string Label(float speed) => IndexOf(speed) switch
    {
        1 => "1/2×",
        2 => "1/4×",
        _ => "1×",
    };

    // The nearest listed speed, so a speed set from elsewhere still cycles on.
    static int IndexOf(float speed)
    {
        var best = 0;
        for (var i = 1; i < Speeds.Length; i++)
        {
            if (MathF.Abs(Speeds[i] - speed) < MathF.Abs(Speeds[best] - speed)) best = i;
        }
        return best;
    }
}
