/*
 * Checks that rendering a score gives a seamless, repeatable loop of the right length and peak,
 * working directly on the samples with no engine host.
 */
using LimbToss.Engine.Synthesis;

namespace LimbToss.Engine.Tests.Sound;

public sealed class ScoreRendererTests
{
    static readonly Instrument Organ = new("Organ",
        [new SynthLayer { Frequency = 1f, Envelope = new Envelope(0.01f, 0.1f, 0.8f, 0.5f) }]);

    /// <summary>
    /// Eight beats at 120 a minute last 4 s, which is 32000 samples at this rate.
    /// </summary>
    static Score Loop(params Note[] notes) => new()
    {
        Name = "loop",
        Tempo = 120f,
        Beats = 8f,
        SampleRate = 8000,
        Tracks = [new Track(Organ, notes)],
    };

    [Fact]
    public void Note_ringing_past_the_end_of_the_loop_continues_at_its_start_without_a_jump()
    {
        // Two beats from the end, held for three: its last beat and its release belong at the loop's start.
        var samples = ScoreRenderer.Render(Loop(new Note(6f, 3f, 69)));

        // The note sounds from 3 s to 4.5 s, so 0.5 s of it and a 0.5 s release wrap to the first
        // 8000 samples. It starts at sample 24000, which leaves 12000 to 20000 silent.
        Assert.Equal(32000, samples.Length);
        Assert.True(SignalMeasures.Peak(samples, 0, 2000) > 0.3f);
        Assert.Equal(0f, SignalMeasures.Peak(samples, 12000, 20000), 3);
        var seam = MathF.Abs(samples[0] - samples[^1]);
        // The step across the seam may be no larger than the biggest step inside the loop, give or
        // take one percent.
        Assert.True(seam <= SignalMeasures.MaxStep(samples) * 1.01f, $"seam step {seam}");
    }

    [Fact]
    public void Same_score_renders_the_same_loop_every_time()
    {
        var notes = Enumerable.Range(0, 16).Select(i => new Note(i * 0.5f, 0.75f, 60 + i % 5)).ToArray();
        var score = Loop(notes) with { Echo = new EchoSettings(0.3f, 0.4f, 0.3f) };
        Assert.Equal(ScoreRenderer.Render(score), ScoreRenderer.Render(score));
    }

    [Fact]
    public void Loop_lasts_its_beats_at_its_tempo_and_peaks_at_its_target()
    {
        var score = Loop(new Note(0f, 1f, 60)) with { Tempo = 90f, Beats = 12f, Peak = 0.5f };
        var samples = ScoreRenderer.Render(score);
        // Twelve beats at 90 a minute last 8 s.
        Assert.Equal(8f, samples.Length / 8000f, 3);
        Assert.Equal(0.5f, SampleOps.Peak(samples), 4);
    }
}
