using System.Diagnostics;

namespace LimbToss.Engine;

/// <summary>
/// Where the last frame's time went, measured inside the frame itself: the whole engine frame, the world
/// steps (sync, solver, write-back and callbacks), the physics library's solver alone, the drawing a
/// backend reports, and the bytes the main thread allocated. Times are in <see cref="Stopwatch"/> ticks;
/// the <c>Ms</c> properties convert. Values hold from the end of one frame to the end of the next.
/// </summary>
public static class FrameProfile
{
    static long frameStart;
    static long bytesAtStart;
    static long physics;
    static long solver;
    static int steps;

    /// <summary>Ticks of the last engine frame, input to end of frame (drawing not included).</summary>
    public static long FrameTicks { get; private set; }

    /// <summary>Ticks of the last frame's world steps, each with its sync, write-back and callbacks.</summary>
    public static long PhysicsTicks { get; private set; }

    /// <summary>Ticks the physics library's own solver took in the last frame's steps.</summary>
    public static long SolverTicks { get; private set; }

    /// <summary>Physics steps the last frame ran.</summary>
    public static int Steps { get; private set; }

    /// <summary>Bytes the main thread allocated during the last engine frame.</summary>
    public static long AllocatedBytes { get; private set; }

    /// <summary>Ticks the backend took to draw and show the last frame; 0 headless.</summary>
    public static long DrawTicks { get; set; }

    /// <summary>Draw calls the backend issued for the last frame; 0 headless.</summary>
    public static int DrawCalls { get; set; }

    public static double FrameMs => ToMs(FrameTicks);
    public static double PhysicsMs => ToMs(PhysicsTicks);
    public static double SolverMs => ToMs(SolverTicks);
    public static double DrawMs => ToMs(DrawTicks);

    public static double ToMs(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    internal static void BeginFrame()
    {
        physics = solver = 0;
        steps = 0;
        bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
        frameStart = Stopwatch.GetTimestamp();
    }

    internal static void EndFrame()
    {
        FrameTicks = Stopwatch.GetTimestamp() - frameStart;
        AllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - bytesAtStart;
        PhysicsTicks = physics;
        SolverTicks = solver;
        Steps = steps;
    }

    internal static void AddStep(long worldTicks, long solverTicks)
    {
        physics += worldTicks;
        solver += solverTicks;
        steps++;
    }

    internal static void Reset()
    {
        FrameTicks = PhysicsTicks = SolverTicks = AllocatedBytes = DrawTicks = 0;
        Steps = DrawCalls = 0;
        physics = solver = 0;
        steps = 0;
    }
}
