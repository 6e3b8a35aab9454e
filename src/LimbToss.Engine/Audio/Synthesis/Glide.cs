namespace LimbToss.Engine.Synthesis;

/// <summary>Exponential movement between two positive values, as pitch and cutoff sweeps are heard evenly.</summary>
public static class Glide
{
    /// <summary><paramref name="from"/> at 0, <paramref name="to"/> at 1 and beyond, geometric in between.</summary>
    public static float Exponential(float from, float to, float x)
    {
        if (x <= 0f) return from;
        if (x >= 1f) return to;
        if (from <= 0f || to <= 0f) return from + (to - from) * x;
        return from * MathF.Pow(to / from, x);
    }
}
