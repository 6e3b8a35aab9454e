using System.Runtime.InteropServices;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// Whether the X display the window would open on answers. Raylib's windowing layer speaks X11 on Linux
/// and the BSDs, and when it cannot reach a display it carries on without a window and the process dies
/// in native code; so the host asks first, the same way the windowing layer will.
/// </summary>
internal static class X11Display
{
    /// <summary>Whether this platform's window goes through an X display.</summary>
    public static bool Used => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

    /// <summary>Null when a window can open, else the line that says why not.</summary>
    public static string? Problem()
    {
        if (!Used) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "Limb Toss cannot open its window: there is no display (DISPLAY is not set).";
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return $"Limb Toss cannot open its window on display \"{name}\": the display does not answer.";
            XCloseDisplay(display);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"Limb Toss cannot open its window on display \"{name}\": the X11 library ({Library}) is missing.";
        }
    }

    const string Library = "libX11.so.6";

    [DllImport(Library)]
    static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(Library)]
    static extern int XCloseDisplay(IntPtr display);
}
