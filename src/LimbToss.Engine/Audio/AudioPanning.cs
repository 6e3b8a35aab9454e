namespace LimbToss.Engine;

/// <summary>
/// Stereo placement of a sound from its horizontal distance to the listener: the pan follows the offset
/// across <c>width</c> world units on each side (never fully to one ear), and the level falls off only
/// beyond that width, halving at twice the width.
/// </summary>
public static class AudioPanning
{
    /// <summary>How far to one side a sound at or beyond the edge is placed (1 would be one ear only).</summary>
    public const float MaxPan = 0.8f;

    public static (float Pan, float Gain) Compute(float dx, float width)
    {
        if (!(width > 0f) || float.IsNaN(dx)) return (0f, 1f);
        var pan = Math.Clamp(dx / width, -1f, 1f) * MaxPan;
        var beyond = MathF.Max(0f, MathF.Abs(dx) - width);
        return (pan, 1f / (1f + beyond / width));
    }
}
