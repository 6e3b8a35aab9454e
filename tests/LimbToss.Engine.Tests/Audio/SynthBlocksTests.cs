/*
 * Checks the building blocks of sound synthesis one at a time: oscillator, filter, envelope, echo,
 * note names and note patterns. Signal tests fill a buffer, usually one second long through Tone,
 * then measure its peak, mean, crossings or brightness, so they assert on properties of the sound
 * and not on stored samples. The parsing tests compare whole results and also try malformed text.
 */
using LimbToss.Engine.Synthesis;

namespace LimbToss.Engine.Tests.Sound;

public sealed class SynthBlocksTests
{
    const int Rate = 44100;

    /// <summary>
    /// Each call makes its own oscillator with the same seed, so noise repeats from run to run.
    /// Noise gets noiseRate in place of hz, and its default of 0 asks for white noise.
    /// </summary>
    static float[] Tone(Waveform wave, float hz, int count = Rate, float duty = 0.5f, float noiseRate = 0f)
    {
        var osc = new Oscillator(5);
        var x = new float[count];
        osc.Fill(wave, wave == Waveform.Noise ? noiseRate : hz, Rate, duty, x);
        return x;
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Square)]
    public void Pitched_waves_stay_in_range_centred_and_at_their_pitch(Waveform wave)
    {
        var x = Tone(wave, 441f);
        Assert.InRange(SampleOps.Peak(x), 0.9f, 1.1f);
        Assert.InRange(SampleOps.Mean(x), -0.01f, 0.01f);
        var upward = 0;
        // One upward crossing per cycle: 441 Hz for one second gives about 441, with two either
        // way for a cycle cut at an end of the buffer.
        for (var i = 1; i < x.Length; i++) if (x[i - 1] < 0f && x[i] >= 0f) upward++;
        Assert.InRange(upward, 439, 443);
    }

    [Fact]
    public void Square_duty_sets_the_share_of_each_cycle_spent_high()
    {
        var x = Tone(Waveform.Square, 100f, duty: 0.25f);
        var high = x.Count(s => s > 0f) / (float)x.Length;
        Assert.Equal(0.25f, high, 2);
    }

    [Fact]
    public void Noise_is_white_unless_given_a_rate_of_steps()
    {
        var white = SignalMeasures.BrightnessHz(Tone(Waveform.Noise, 440f), Rate);
        var stepped = SignalMeasures.BrightnessHz(Tone(Waveform.Noise, 440f, noiseRate: 300f), Rate);
        // White noise has a slope energy of about twice its energy, and BrightnessHz turns a ratio
        // of 2 into a quarter of the rate, 11025 Hz, well inside this range.
        Assert.InRange(white, 9000f, 16000f);
        Assert.InRange(stepped, 50f, 600f);

        // A noise layer keeps its default pitch field, which noise must not take as a rate.
        var layer = new float[Rate];
        LayerRenderer.Render(new SynthLayer { Wave = Waveform.Noise, Envelope = new Envelope(0f, 1f, 1f, 0f) }, layer, 0, Rate, 1f, 1f, 1f);
        Assert.InRange(SignalMeasures.BrightnessHz(layer, Rate), 9000f, 16000f);
    }

    [Fact]
    public void Sine_of_turns_matches_the_library_sine()
    {
        for (var i = 0; i < 1000; i++)
        {
            // The argument is a fraction of a cycle, not radians: 0.25 turns is the crest. The
            // loop covers one cycle from 0 to 0.999.
            var p = i / 1000f;
            Assert.InRange(Oscillator.SineOfTurns(p) - MathF.Sin(2f * MathF.PI * p), -2e-5f, 2e-5f);
        }
    }

    /// <summary>
    /// The corner is 1000 Hz in each row, so 100 and 8000 Hz lie well to either side. A two-pole
    /// low-pass leaves about 1/64 of a tone three octaves up, under the 0.03 limit; the band-pass
    /// falls off more slowly, to about 0.18, hence its looser 0.2.
    /// </summary>
    [Theory]
    [InlineData(FilterKind.LowPass, 100f, 0.9f, 1.1f)]
    [InlineData(FilterKind.LowPass, 8000f, 0f, 0.03f)]
    [InlineData(FilterKind.HighPass, 100f, 0f, 0.03f)]
    [InlineData(FilterKind.HighPass, 8000f, 0.9f, 1.1f)]
    [InlineData(FilterKind.BandPass, 1000f, 0.9f, 1.1f)]
    [InlineData(FilterKind.BandPass, 8000f, 0f, 0.2f)]
    public void Filter_at_1_kHz_passes_or_stops_a_tone(FilterKind kind, float hz, float min, float max)
    {
        var x = Tone(Waveform.Sine, hz);
        var f = new StateVariableFilter();
        f.Set(kind, 1000f, 0.707f, Rate);
        f.Process(x);
        // Only the second half is measured, after the filter's response to the sudden start has
        // died away.
        Assert.InRange(SignalMeasures.Peak(x, Rate / 2, Rate), min, max);
    }

    [Fact]
    public void Envelope_rises_holds_its_sustain_and_falls_to_exactly_zero()
    {
        // Attack 0.1 s, decay 0.2 s, sustain 0.5, release 0.3 s. Level takes the time and the
        // moment of release, so with a release at 1 s the sustain runs from 0.3 to 1 s and the end
        // falls at 1.3 s.
        var env = new Envelope(0.1f, 0.2f, 0.5f, 0.3f);
        Assert.Equal(0f, env.Level(0f, 1f));
        Assert.Equal(1f, env.Level(0.1f, 1f), 4);
        Assert.Equal(0.5f, env.Level(0.6f, 1f), 4);
        Assert.Equal(0.5f, env.Level(1f, 1f), 4);
        Assert.InRange(env.Level(1.15f, 1f), 0.01f, 0.49f);
        Assert.Equal(0f, env.Level(1.3001f, 1f));
        Assert.Equal(1.3f, env.Length(1f), 5);
        // Released during the attack, it falls from where it had got to.
        Assert.InRange(env.Level(0.06f, 0.05f), 0.05f, 0.5f);
    }

    [Fact]
    public void Circular_echo_carries_the_end_of_a_loop_into_its_start()
    {
        var loop = new float[1000];
        loop[950] = 1f;
        // The delay is 100 samples and each repeat is half the last. The impulse at 950 first
        // returns at 1050, which wraps to 50 at full level, then at 150 at half. A further lap of
        // 1000 samples is ten more halvings, which adds about 0.001 at 50.
        SampleOps.ApplyEcho(loop, new EchoSettings(100f / Rate, 0.5f, 1f, 0f), Rate, circular: true);
        // The first echo, plus a faint tenth one left from the loop's previous pass.
        Assert.Equal(1f + MathF.Pow(0.5f, 10f), loop[50], 5);
        Assert.Equal(0.5f, loop[150], 3);
        var open = new float[1000];
        open[950] = 1f;
        SampleOps.ApplyEcho(open, new EchoSettings(100f / Rate, 0.5f, 1f, 0f), Rate, circular: false);
        // Without wrapping, the echo due at 1050 lies past the end and is lost, so the start stays
        // silent.
        Assert.Equal(0f, open[50]);
    }

    /// <summary>
    /// The number is 12 × (octave + 1) plus the semitone above C: F#3 is 48 + 6 = 54 and Bb1 is 24
    /// + 10 = 34. Lower case and a negative octave are accepted.
    /// </summary>
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#3", 54)]
    [InlineData("Bb1", 34)]
    [InlineData("c-1", 0)]
    public void Note_names_parse_to_note_numbers(string name, int note) => Assert.Equal(note, Pitch.Parse(name));

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#x")]
    public void Bad_note_names_are_refused(string name) => Assert.Throws<FormatException>(() => Pitch.Parse(name));

    [Fact]
    public void Pattern_lays_notes_chords_and_rests_end_to_end()
    {
        // The beat starts at 4 and moves on by each length: C4 ends at 5, the rest at 5.5, the
        // chord at 7.5. Both chord notes share one start, length and @ level, and the beat
        // advances once for them.
        var notes = NotePattern.Parse("C4:1 r:0.5 E4+G4:2@0.5 A4:0.5", startBeat: 4f);
        Assert.Equal(
            [new Note(4f, 1f, 60), new Note(5.5f, 2f, 64, 0.5f), new Note(5.5f, 2f, 67, 0.5f), new Note(7.5f, 0.5f, 69)],
            notes);
        // A note must state its length, and the length may not be negative.
        Assert.Throws<FormatException>(() => NotePattern.Parse("C4"));
        Assert.Throws<FormatException>(() => NotePattern.Parse("C4:-1"));
    }
}
