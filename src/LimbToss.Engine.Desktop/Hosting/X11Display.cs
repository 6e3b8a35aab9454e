using System.Runtime.InteropServices;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// Whether the X display the window would open on answers. Raylib's windowing layer speaks X11 on Linux
/// and the BSDs, and when it cannot reach a display it carries on without a window and the process dies
/// in native code; so the host asks first, the same way the windowing layer will, and holds the connection
/// until the window is open (a busy server may refuse a connection made just after one was closed).
/// </summary>
internal sealed class X11Display : IDisposable
{
    const string Library = "libX11.so.6";
    const int Attempts = 5;

    IntPtr handle;

    X11Display(IntPtr handle) => this.handle = handle;

    /// <summary>Whether this platform's window goes through an X display.</summary>
    public static bool Used => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

    /// <summary>
    /// Null when a window can open (with the connection to hold until it has, on platforms that use X),
    /// else the line that says why not.
    /// </summary>
    public static string? Connect(out X11Display? held)
    {
        held = null;
        if (!Used) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "Limb Toss cannot open its window: there is no display (DISPLAY is not set).";
        try
        {
            // Xlib must be told of threads before its first call, and the windowing layer asks for them
            // when it starts: this call comes first now, so it asks too.
            XInitThreads();
            for (var attempt = 1; attempt <= Attempts; attempt++)
            {
                var display = XOpenDisplay(IntPtr.Zero);
                if (display != IntPtr.Zero)
                {
                    held = new X11Display(display);
                    return null;
                }
                // A running server under load now and then refuses a connection; a moment later it takes it.
                if (attempt < Attempts) Thread.Sleep(20);
            }
            return $"Limb Toss cannot open its window on display \"{name}\": the display does not answer.";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"Limb Toss cannot open its window on display \"{name}\": the X11 library ({Library}) is missing.";
        }
    }

    public void Dispose()
    {
        if (handle == IntPtr.Zero) return;
        XCloseDisplay(handle);
        handle = IntPtr.Zero;
    }

    [DllImport(Library)]
    static extern int XInitThreads();

    [DllImport(Library)]
    static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(Library)]
    static extern int XCloseDisplay(IntPtr display);
}
