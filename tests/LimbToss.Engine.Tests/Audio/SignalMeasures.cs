namespace LimbToss.Engine.Tests.Sound;

/// <summary>Small measurements of rendered signals.</summary>
public static class SignalMeasures
{
    /// <summary>
    /// The frequency a pure tone with the same ratio of slope energy to energy would have: a cheap
    /// "brightness" (a sine of f Hz gives f back).
    /// </summary>
    public static float BrightnessHz(ReadOnlySpan<float> x, int sampleRate)
    {
        double energy = 0, slope = 0;
        for (var i = 1; i < x.Length; i++)
        {
            energy += x[i] * (double)x[i];
            var d = x[i] - x[i - 1];
            slope += d * (double)d;
        }
        if (energy <= 0) return 0f;
        var ratio = Math.Min(4.0, slope / energy);
        return (float)(sampleRate / Math.PI * Math.Asin(Math.Sqrt(ratio) / 2));
    }

    public static float MaxStep(ReadOnlySpan<float> x)
    {
        var max = 0f;
        for (var i = 1; i < x.Length; i++) max = MathF.Max(max, MathF.Abs(x[i] - x[i - 1]));
        return max;
    }

    public static float Peak(ReadOnlySpan<float> x, int from, int to)
    {
        var max = 0f;
        for (var i = from; i < to; i++) max = MathF.Max(max, MathF.Abs(x[i]));
        return max;
    }
}
