using System.Runtime.InteropServices;

namespace LimbToss.Bench.Rendering;

/// <summary>
/// The calling thread's own CPU time, and the time it spent runnable but waiting for a core, from
/// Linux's clocks and scheduler statistics (0 elsewhere): a thread that is slow while it runs shows in
/// the first, one that other threads keep off its core in the second.
/// </summary>
static partial class ThreadClock
{
    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec { public long Sec; public long Nsec; }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec ts);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetTid();

    /// <summary>CPU time of this thread in milliseconds.</summary>
    public static double CpuMs()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        const int ThreadCpuTime = 3;
        ClockGetTime(ThreadCpuTime, out var ts);
        return ts.Sec * 1000.0 + ts.Nsec / 1e6;
    }

    /// <summary>Milliseconds this thread has waited on a run queue, from the scheduler's statistics (Linux).</summary>
    public static double WaitMs()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        try
        {
            var text = File.ReadAllText($"/proc/self/task/{GetTid()}/schedstat");
            var parts = text.Split(' ');
            return long.Parse(parts[1]) / 1e6;
        }
        catch (IOException) { return 0; }
    }
}
