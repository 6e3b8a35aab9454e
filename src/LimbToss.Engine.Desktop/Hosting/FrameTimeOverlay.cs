using System.Globalization;
using Raylib_cs;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// The frame-time overlay (F3): frames per second, milliseconds per frame split into physics, game and
/// drawing, then bodies, contacts, live particle effects, draw calls, bytes allocated per frame and the
/// load governor's level, in a dark box at the top left of the window, above everything else. Figures
/// are averaged over half a second and the text is made only then, so the overlay itself allocates four
/// short strings twice a second.
/// </summary>
public sealed class FrameTimeOverlay
{
    /// <summary>Drawing order among the overlay passes: above the interface.</summary>
    public const int OverlayOrder = 1000;

    const double Window = 0.5;
    const int FontSize = 20, Pad = 8, LineGap = 4;

    readonly string[] lines = new string[4];
    double frameMs, physicsMs, drawMs, bytes, seconds;
    int frames;

    public bool Visible { get; set; }

    /// <summary>Takes in the frame just run and drawn; <paramref name="realSeconds"/> is its real length.</summary>
    public void Sample(double realSeconds, int drawCalls)
    {
        frameMs += FrameProfile.FrameMs;
        physicsMs += FrameProfile.PhysicsMs;
        drawMs += FrameProfile.DrawMs;
        bytes += FrameProfile.AllocatedBytes;
        seconds += realSeconds;
        frames++;
        if (seconds < Window && lines[0] is not null) return;
        var n = Math.Max(1, frames);
        var game = Math.Max(0, frameMs - physicsMs) / n;
        var fps = seconds > 0 ? frames / seconds : 0;
        var c = CultureInfo.InvariantCulture;
        lines[0] = string.Create(c, $"{fps:F0} fps   {(frameMs + drawMs) / n:F2} ms per frame");
        lines[1] = string.Create(c, $"physics {physicsMs / n:F2}   game {game:F2}   drawing {drawMs / n:F2} ms");
        lines[2] = string.Create(c, $"{Physics.BodyCount} bodies   {Physics.ContactPairCount} contacts   {ParticleEffect.LiveCount} live effects");
        lines[3] = string.Create(c, $"{drawCalls} draw calls   {bytes / n:F0} B allocated per frame   load {LoadGovernor.Level * 100f:F0}%");
        frameMs = physicsMs = drawMs = bytes = seconds = 0;
        frames = 0;
    }

    /// <summary>The overlay pass.</summary>
    public void Draw()
    {
        if (!Visible || lines[0] is null) return;
        var width = 0;
        foreach (var line in lines) width = Math.Max(width, Raylib.MeasureText(line, FontSize));
        var height = lines.Length * (FontSize + LineGap) - LineGap;
        Raylib.DrawRectangle(0, 0, width + 2 * Pad, height + 2 * Pad, new Raylib_cs.Color(0, 0, 0, 190));
        for (var i = 0; i < lines.Length; i++)
            Raylib.DrawText(lines[i], Pad, Pad + i * (FontSize + LineGap), FontSize, new Raylib_cs.Color(255, 255, 255, 255));
    }
}
