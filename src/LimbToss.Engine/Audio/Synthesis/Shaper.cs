using System.Runtime.CompilerServices;

namespace LimbToss.Engine.Synthesis;

/// <summary>Soft saturation: warm at low drive, crunchy at high drive; full scale stays full scale.</summary>
public static class Shaper
{
    public static float SoftClip(float x, float drive)
    {
        if (drive <= 0f) return x;
        var k = 1f + drive;
        return MathF.Tanh(x * k) / MathF.Tanh(k);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void SoftClip(Span<float> samples, float drive)
    {
        if (drive <= 0f) return;
        var k = 1f + drive;
        var norm = 1f / MathF.Tanh(k);
        for (var i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(samples[i] * k) * norm;
    }
}
