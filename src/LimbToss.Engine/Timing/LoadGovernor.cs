namespace LimbToss.Engine;

/// <summary>
/// Thins cosmetic load while frames stay over their budget: <see cref="Level"/> falls a step when the
/// smoothed frame time (engine frame plus drawing) has been over <see cref="BudgetMs"/> for
/// <see cref="SlowFrames"/> frames in a row, down to <see cref="MinimumLevel"/>, and rises a step back
/// after <see cref="FastFrames"/> frames under three quarters of it. Particle effects emit that share of
/// their particles, debris ages faster, and the game may cap its effects by it; the simulation never
/// reads it. Off unless a host turns it on (the window does), so headless runs keep full load.
/// </summary>
public static class LoadGovernor
{
    public const float Step = 0.25f;
    public const float MinimumLevel = 0.25f;
    public const int SlowFrames = 30, FastFrames = 120;

    static double smoothedMs;
    static int slow, fast;

    /// <summary>Whether the governor watches the frames; off, <see cref="Level"/> stays 1.</summary>
    public static bool Enabled { get; set; }

    /// <summary>Milliseconds a whole frame may take (a 60 fps frame by default).</summary>
    public static double BudgetMs { get; set; } = 1000.0 / 60.0;

    /// <summary>Share of cosmetic load kept, from <see cref="MinimumLevel"/> to 1 (full).</summary>
    public static float Level { get; private set; } = 1f;

    /// <summary>The smoothed frame time the governor goes by, milliseconds.</summary>
    public static double SmoothedMs => smoothedMs;

    /// <summary>After each frame: takes in its time and moves <see cref="Level"/> when it has stayed off budget.</summary>
    internal static void AfterFrame(double frameMs)
    {
        if (!Enabled)
        {
            Level = 1f;
            return;
        }
        smoothedMs = smoothedMs <= 0 ? frameMs : smoothedMs + (frameMs - smoothedMs) * 0.1;
        if (smoothedMs > BudgetMs)
        {
            fast = 0;
            if (++slow < SlowFrames) return;
            slow = 0;
            Level = MathF.Max(MinimumLevel, Level - Step);
        }
        else
        {
            slow = 0;
            if (smoothedMs >= BudgetMs * 0.75 || ++fast < FastFrames) return;
            fast = 0;
            Level = MathF.Min(1f, Level + Step);
        }
    }

    internal static void Reset()
    {
        Enabled = false;
        BudgetMs = 1000.0 / 60.0;
        Level = 1f;
        smoothedMs = 0;
        slow = fast = 0;
    }
}
