using System.Runtime.InteropServices;
using Raylib_cs;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// Shows each drawn frame one engine frame late. A frame's drawing is handed to the GPU at once (with
/// a software renderer the flush starts its threads rasterising) and the buffers are swapped only
/// before the next frame is drawn, so the rasterising runs beside the next engine frame instead of
/// stalling the main thread in the swap. Input is polled where raylib's end of drawing would poll it.
/// </summary>
internal sealed unsafe class FramePresenter
{
    static readonly delegate* unmanaged<void> GlFlush = FindGlFlush();
    bool pending;

    /// <summary>Ends a frame's drawing (the batch already flushed): starts the GPU on it and polls input.</summary>
    public void Submit()
    {
        Rlgl.DrawRenderBatchActive();
        if (GlFlush is not null) GlFlush();
        pending = true;
        Raylib.PollInputEvents();
    }

    /// <summary>Shows the frame submitted last, if it is not shown yet; waits for the GPU to finish it.</summary>
    public void Present()
    {
        if (!pending) return;
        pending = false;
        Raylib.SwapScreenBuffer();
    }

    // Raylib does not export glFlush; the system's GL library does (GL 1.0). Without it the frame is
    // still shown, only rasterised at the swap.
    static delegate* unmanaged<void> FindGlFlush()
    {
        var name = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(name, out var library) || !NativeLibrary.TryGetExport(library, "glFlush", out var flush)) return null;
        return (delegate* unmanaged<void>)flush;
    }
}
