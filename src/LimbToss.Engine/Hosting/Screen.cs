/*
 * Holds the size as static state for the current run; EngineRuntime.Start resets it, then applies
 * the run's options through SetSize, which raises zero or negative sizes to 1.
 */
namespace LimbToss.Engine;

/// <summary>The window's drawable size in pixels.</summary>
public static class Screen
{
    public static int Width { get; internal set; } = 1280;
    public static int Height { get; internal set; } = 720;
    public static bool FullScreen { get; set; }

    public static void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    internal static void Reset()
    {
        Width = 1280;
        Height = 720;
        FullScreen = false;
    }
}
