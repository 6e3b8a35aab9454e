namespace LimbToss.Engine;

/// <summary>
/// Frame and physics clocks. Game time is scaled by <see cref="TimeScale"/> (0 freezes it and the
/// physics) and by the player's <see cref="PlaybackSpeed"/>; real time is not. During a physics step
/// <see cref="DeltaTime"/> is the fixed step.
/// </summary>
public static class Time
{
    public const float DefaultFixedDeltaTime = 0.02f;

    /// <summary>Highest time scale accepted; more would only multiply the physics steps of one frame.</summary>
    public const float MaximumTimeScale = 100f;

    static float timeScale = 1f;
    static float playbackSpeed = 1f;
    static bool stepRequested;
    static float fixedDeltaTime = DefaultFixedDeltaTime;
    static float maximumDeltaTime = 0.1f;
    static float deltaTime;
    static double physicsAccumulator;

    /// <summary>Seconds of game time in this frame (the fixed step inside a physics step).</summary>
    public static float DeltaTime => InPhysicsStep ? FixedDeltaTime : deltaTime;

    /// <summary>Seconds of game time in this frame, even inside a physics step.</summary>
    public static float FrameDeltaTime => deltaTime;

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of game time per physics step (0.02 unless changed); 0 switches the physics steps off.</summary>
    public static float FixedDeltaTime
    {
        get => fixedDeltaTime;
        set => fixedDeltaTime = value > 0f && float.IsFinite(value) ? value : 0f;
    }

    /// <summary>Longest real frame the game clock accepts (seconds); a slower frame is clamped so physics cannot spiral.</summary>
    public static float MaximumDeltaTime
    {
        get => maximumDeltaTime;
        set => maximumDeltaTime = value > 0f && float.IsFinite(value) ? value : 0.1f;
    }

    /// <summary>How fast game time runs against real time: 1 normal, 0 frozen (no physics steps); clamped to 0..<see cref="MaximumTimeScale"/>.</summary>
    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, MaximumTimeScale);
    }

    /// <summary>Slowest <see cref="PlaybackSpeed"/> accepted.</summary>
    public const float MinimumPlaybackSpeed = 1f / 64f;

    /// <summary>
    /// The player's slow motion, apart from the game's own <see cref="TimeScale"/>: game time runs at
    /// TimeScale × PlaybackSpeed of real time, so a pause and its resume leave the chosen speed as it was.
    /// 1 unless slowed; clamped to <see cref="MinimumPlaybackSpeed"/>..1.
    /// </summary>
    public static float PlaybackSpeed
    {
        get => playbackSpeed;
        set => playbackSpeed = float.IsNaN(value) ? 1f : Math.Clamp(value, MinimumPlaybackSpeed, 1f);
    }

    /// <summary>
    /// While game time is frozen (time scale 0), makes the next frame advance it by exactly one fixed step, so
    /// the physics steps once and timers, particles and tweens on game time move on by that step. Ignored
    /// when game time is running by the time that frame begins.
    /// </summary>
    public static void StepOnce() => stepRequested = true;

    public static float GameTime => (float)GameTimeAsDouble;
    public static double GameTimeAsDouble { get; private set; }
    public static float UnscaledTime => (float)UnscaledTimeAsDouble;
    public static double UnscaledTimeAsDouble { get; private set; }

    /// <summary>Real seconds since start-up, as the host measures its frames.</summary>
    public static float RealtimeSinceStartup => (float)UnscaledTimeAsDouble;

    public static int FrameCount { get; private set; }
    public static bool InPhysicsStep { get; internal set; }

    /// <summary>Frames per second the host aims for; -1 leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    internal static void Reset()
    {
        timeScale = 1f;
        playbackSpeed = 1f;
        stepRequested = false;
        deltaTime = 0f;
        physicsAccumulator = 0;
        UnscaledDeltaTime = 0f;
        fixedDeltaTime = DefaultFixedDeltaTime;
        maximumDeltaTime = 0.1f;
        GameTimeAsDouble = 0;
        UnscaledTimeAsDouble = 0;
        FrameCount = 0;
        InPhysicsStep = false;
        TargetFrameRate = -1;
    }

    /// <summary>Advances the clocks by one frame of <paramref name="unscaledDelta"/> real seconds.</summary>
    internal static void BeginFrame(float unscaledDelta)
    {
        if (!(unscaledDelta >= 0f) || float.IsInfinity(unscaledDelta)) unscaledDelta = 0f;
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        UnscaledTimeAsDouble += unscaledDelta;
        deltaTime = MathF.Min(unscaledDelta, MaximumDeltaTime) * timeScale * playbackSpeed;
        // One fixed step on top of what the accumulator holds owes exactly one step, as the leftover is under a step.
        if (stepRequested && timeScale == 0f) deltaTime = fixedDeltaTime;
        stepRequested = false;
        GameTimeAsDouble += deltaTime;
        physicsAccumulator += deltaTime;
    }

    /// <summary>
    /// How many fixed steps the scaled clock owes now: 0, 1 or several. At most the steps that one frame of
    /// <see cref="MaximumDeltaTime"/> holds; time beyond that is dropped rather than owed to later frames.
    /// </summary>
    internal static int TakePhysicsSteps()
    {
        var step = fixedDeltaTime;
        if (step <= 0f) return 0;
        var maxSteps = Math.Max(1, (int)Math.Ceiling((double)maximumDeltaTime * Math.Max(timeScale, 1f) / step - 1e-6));
        // A small tolerance keeps 0.02 s steps from slipping a frame on float rounding.
        var owed = (int)Math.Floor((physicsAccumulator + 1e-7) / step);
        if (owed > maxSteps)
        {
            owed = maxSteps;
            physicsAccumulator = 0;
        }
        else physicsAccumulator -= owed * step;
        if (physicsAccumulator < 0) physicsAccumulator = 0;
        return owed;
    }
}
