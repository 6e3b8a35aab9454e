namespace LimbToss.Engine.Synthesis;

/// <summary>Renders sound effects from recipes. Pure and deterministic: the same recipe always gives the same samples.</summary>
public static class Synthesizer
{
    public static float[] Render(SoundRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        var sr = recipe.SampleRate;
        var buffer = new float[Math.Max(1, (int)MathF.Ceiling(recipe.Duration * sr))];
        foreach (var layer in recipe.Layers) LayerRenderer.Render(layer, buffer, 0, sr, 1f, layer.HoldTime, 1f);
        Finish(buffer, recipe.Drive, recipe.Echo, recipe.LowPass, recipe.HighPass, sr, circular: false);
        SampleOps.FadeOut(buffer, recipe.FadeOut, sr);
        SampleOps.Normalize(buffer, recipe.Peak);
        return buffer;
    }

    public static AudioClip RenderClip(SoundRecipe recipe) => new(recipe.Name, Render(recipe), recipe.SampleRate);

    /// <summary>The master chain shared by effects and music: saturation, echo, low-pass, high-pass.</summary>
    internal static void Finish(Span<float> buffer, float drive, EchoSettings? echo, float lowPass, float highPass, int sampleRate, bool circular)
    {
        if (drive > 0f)
        {
            // Saturate relative to the mix's own level, so the drive means the same for quiet and loud mixes.
            var peak = SampleOps.Peak(buffer);
            if (peak > 0f)
            {
                for (var i = 0; i < buffer.Length; i++) buffer[i] /= peak;
                Shaper.SoftClip(buffer, drive);
            }
        }
        if (echo is { } e) SampleOps.ApplyEcho(buffer, e, sampleRate, circular);
        SampleOps.ApplyFilter(buffer, FilterKind.LowPass, lowPass, 0.707f, sampleRate, circular);
        SampleOps.ApplyFilter(buffer, FilterKind.HighPass, highPass, 0.707f, sampleRate, circular);
    }
}
