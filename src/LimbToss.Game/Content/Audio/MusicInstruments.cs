using LimbToss.Engine.Synthesis;

namespace LimbToss.Game.Content;

/// <summary>The soft instruments both music loops are played on: nothing bright, nothing sharp-edged.</summary>
internal static class MusicInstruments
{
    /// <summary>Two slightly detuned saws behind a low filter, slow to swell and to fade.</summary>
    public static readonly Instrument Pad = new("Pad",
    [
        new SynthLayer { Wave = Waveform.Saw, Frequency = 1f, Detune = -7f, Envelope = new Envelope(0.6f, 0.8f, 0.7f, 1.2f), Filter = Filter.LowPass(1200f, 0.6f), Gain = 0.5f },
        new SynthLayer { Wave = Waveform.Saw, Frequency = 1f, Detune = 7f, Phase = 0.37f, Envelope = new Envelope(0.6f, 0.8f, 0.7f, 1.2f), Filter = Filter.LowPass(1200f, 0.6f), Gain = 0.5f },
    ], Gain: 0.16f);

    /// <summary>A plucked triangle with a faint octave above it, for arpeggios.</summary>
    public static readonly Instrument Pluck = new("Pluck",
    [
        new SynthLayer { Wave = Waveform.Triangle, Frequency = 1f, Envelope = new Envelope(0.003f, 0.5f, 0f, 0.1f) },
        new SynthLayer { Frequency = 2f, Envelope = new Envelope(0.002f, 0.25f, 0f, 0.05f), Gain = 0.35f },
    ], Gain: 0.26f);

    /// <summary>Sine tines with a soft bell partial, for chords that ring.</summary>
    public static readonly Instrument Keys = new("Keys",
    [
        new SynthLayer { Frequency = 1f, Envelope = new Envelope(0.005f, 1.2f, 0.2f, 0.5f) },
        new SynthLayer { Wave = Waveform.Triangle, Frequency = 1f, Detune = 4f, Envelope = new Envelope(0.005f, 0.8f, 0.1f, 0.4f), Gain = 0.4f },
        new SynthLayer { Frequency = 3f, Envelope = new Envelope(0.002f, 0.3f, 0f, 0.1f), Gain = 0.15f },
    ], Gain: 0.2f);

    /// <summary>A round triangle bass, filtered so only its body is heard.</summary>
    public static readonly Instrument Bass = new("Bass",
    [
        new SynthLayer { Wave = Waveform.Triangle, Frequency = 1f, Envelope = new Envelope(0.01f, 0.4f, 0.6f, 0.15f), Filter = Filter.LowPass(700f) },
        new SynthLayer { Frequency = 1f, Envelope = new Envelope(0.01f, 0.3f, 0.5f, 0.15f), Gain = 0.6f },
    ], Gain: 0.3f);

    /// <summary>A gentle singing lead with a slow vibrato.</summary>
    public static readonly Instrument Lead = new("Lead",
    [
        new SynthLayer { Wave = Waveform.Triangle, Frequency = 1f, VibratoRate = 5f, VibratoDepth = 0.12f, Envelope = new Envelope(0.03f, 0.3f, 0.6f, 0.3f) },
        new SynthLayer { Wave = Waveform.Square, Duty = 0.3f, Frequency = 1f, Detune = 3f, VibratoRate = 5f, VibratoDepth = 0.12f, Envelope = new Envelope(0.04f, 0.3f, 0.5f, 0.3f), Filter = Filter.LowPass(2200f), Gain = 0.18f },
    ], Gain: 0.22f);

    /// <summary>A small glassy bell for sparse counter-melodies.</summary>
    public static readonly Instrument Bell = new("Bell",
    [
        new SynthLayer { Frequency = 1f, Envelope = new Envelope(0.002f, 1.5f, 0f, 0.2f) },
        new SynthLayer { Frequency = 2.76f, Envelope = new Envelope(0.002f, 0.5f, 0f, 0.1f), Gain = 0.25f },
        new SynthLayer { Frequency = 5.4f, Envelope = new Envelope(0.001f, 0.2f, 0f, 0.05f), Gain = 0.08f },
    ], Gain: 0.12f);

    /// <summary>A quiet closed hat: a tick of high noise.</summary>
    public static readonly Instrument Hat = new("Hat",
    [
        new SynthLayer { Wave = Waveform.Noise, Envelope = Envelope.Hit(0.035f, 0.001f), Filter = Filter.HighPass(7000f), Filter2 = Filter.LowPass(11000f), Seed = 7 },
    ], Gain: 0.05f);

    /// <summary>A soft kick: a sine dropping an octave.</summary>
    public static readonly Instrument Kick = new("Kick",
    [
        new SynthLayer { Frequency = 1f, FrequencyEnd = 0.5f, SweepTime = 0.08f, Envelope = Envelope.Hit(0.25f, 0.002f) },
    ], Gain: 0.3f);
}
