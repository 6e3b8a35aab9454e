// Not ".Audio": a namespace of that name would hide the engine's Audio class in game tests.
namespace LimbToss.Game.Tests.Sound;

internal static class SignalHelpers
{
    /// <summary>The pitch of a pure tone with the same ratio of slope energy to energy: a cheap brightness.</summary>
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
        return (float)(sampleRate / Math.PI * Math.Asin(Math.Sqrt(Math.Min(4.0, slope / energy)) / 2));
    }

    public static float MaxStep(ReadOnlySpan<float> x)
    {
        var max = 0f;
        for (var i = 1; i < x.Length; i++) max = MathF.Max(max, MathF.Abs(x[i] - x[i - 1]));
        return max;
    }
}
