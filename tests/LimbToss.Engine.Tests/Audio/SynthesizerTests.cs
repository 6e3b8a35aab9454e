/*
 * Renders whole recipes and single layers and checks what listeners depend on: repeatable output,
 * a fixed peak level, a natural or gated decay, and silence for a recipe with no layers. Shot
 * supplies a four-layer recipe whose seed and gain the tests vary.
 */
using LimbToss.Engine.Synthesis;

namespace LimbToss.Engine.Tests.Sound;

public sealed class SynthesizerTests
{
    /// <summary>
    /// The seed reaches just the noise layer, while the gain scales all four layers alike, so it
    /// changes the level of the mix going in and not its balance.
    /// </summary>
    static SoundRecipe Shot(uint seed = 1, float gain = 1f) => new()
    {
        Name = "shot",
        Duration = 0.3f,
        Drive = 1f,
        Echo = new EchoSettings(0.05f, 0.3f, 0.3f),
        Layers =
        [
            new SynthLayer { Wave = Waveform.Noise, Envelope = Envelope.Hit(0.05f), Filter = Filter.LowPassSweep(8000f, 1000f, 0.05f), Seed = seed, Gain = gain },
            new SynthLayer { Frequency = 150f, FrequencyEnd = 50f, SweepTime = 0.1f, Envelope = Envelope.Hit(0.15f), Drive = 2f, Gain = gain },
            new SynthLayer { Wave = Waveform.Saw, Frequency = 300f, Envelope = Envelope.Hit(0.1f), Filter = Filter.HighPass(500f), Gain = gain },
            new SynthLayer { Wave = Waveform.Square, Frequency = 700f, VibratoRate = 20f, VibratoDepth = 1f, Offset = 0.1f, Envelope = Envelope.Hit(0.05f), Gain = gain },
        ],
    };

    [Fact]
    public void Same_recipe_renders_the_same_samples_and_another_seed_does_not()
    {
        var a = Synthesizer.Render(Shot());
        var b = Synthesizer.Render(Shot());
        var c = Synthesizer.Render(Shot(seed: 2));
        Assert.Equal(a, b);
        Assert.NotEqual(a, c);
    }

    /// <summary>
    /// From a gain of 0.01 to 50 the peak must come out at 0.89. The last sample must also be near
    /// zero, since a sound cut off at a higher level would click.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(1f)]
    [InlineData(50f)]
    public void Rendered_sound_peaks_at_its_target_whatever_the_layer_levels(float gain)
    {
        var samples = Synthesizer.Render(Shot(gain: gain));
        Assert.Equal(0.89f, SampleOps.Peak(samples), 4);
        Assert.InRange(MathF.Abs(SampleOps.Mean(samples)), 0f, 2e-3f);
        Assert.Equal(0f, samples[^1], 3);
    }

    [Fact]
    public void Hit_layer_plays_through_its_whole_decay_unless_a_gate_cuts_it()
    {
        var hit = new SynthLayer { Frequency = 200f, Envelope = Envelope.Hit(0.5f) };
        var full = new float[22050];
        var cut = new float[22050];
        // The hit's own HoldTime is passed as the hold, so its release does not cut the decay
        // short.
        LayerRenderer.Render(hit, full, 0, 44100, 1f, hit.HoldTime, 1f);
        LayerRenderer.Render(hit with { Gate = 0.1f }, cut, 0, 44100, 1f, 0.1f, 1f);
        Assert.True(SignalMeasures.Peak(full, 17640, 19845) > 0.005f); // 0.40 to 0.45 s
        // The gate closes at 0.1 s, sample 4410; from 0.2 s, sample 8820, the layer must be
        // exactly silent.
        Assert.Equal(0f, SignalMeasures.Peak(cut, 8820, 22050));
    }

    [Fact]
    public void Empty_recipe_renders_silence_without_failing()
    {
        // The peak here is zero, so scaling to the target level must not divide by it: a NaN
        // sample would fail the comparison.
        var samples = Synthesizer.Render(new SoundRecipe { Name = "none", Duration = 0.1f, Layers = [] });
        Assert.All(samples, s => Assert.Equal(0f, s));
    }
}
